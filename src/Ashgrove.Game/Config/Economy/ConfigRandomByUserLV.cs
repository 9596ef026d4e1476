/*
 * Holds rewards in groups that share a random_detail_group_id, each row taking its weights from
 * the list it inherits.
 */
namespace Ashgrove.Game.Config;

/// <summary>Chest rewards and market offers weighted by the user level.</summary>
public sealed class ConfigRandomByUserLV : KVDataConfig<ConfigRandomByUserLVRecord>
{
    /// <summary>
    /// An unknown groupID gives an empty list, not null.
    /// </summary>
    public List<ConfigRandomByUserLVRecord> GetListConfig(int groupID) =>
        records.FindAll(row => row.random_detail_group_id == groupID);
}

public sealed class ConfigRandomByUserLVRecord : ConfigRandomByLevelRecord
{
    public int pay_gold;
    public string pay_dolla_id = "";

    public override int GoldPrice => pay_gold;

    public override string ProductId => pay_dolla_id;
}
