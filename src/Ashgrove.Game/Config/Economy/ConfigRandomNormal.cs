/*
 * Holds rewards in groups that share a random_detail_group_id, each row carrying a single weight
 * for players of any level.
 */
namespace Ashgrove.Game.Config;

/// <summary>Chest rewards and market offers with a fixed weight.</summary>
public sealed class ConfigRandomNormal : KVDataConfig<ConfigRandomNormalRecord>
{
    public List<ConfigRandomNormalRecord> GetListConfig(int groupID) =>
        records.FindAll(row => row.random_detail_group_id == groupID);

    public List<string> GetStoreID() => DistinctProducts(records.Select(row => row.pay_dolla_id));
}

public sealed class ConfigRandomNormalRecord : ConfigRandomRecord
{
    public int random_percent;
    public int pay_gold;
    public string pay_dolla_id = "";

    /// <summary>
    /// Lets code that holds a ConfigRandomRecord read the price without knowing the row's table.
    /// </summary>
    public override int GoldPrice => pay_gold;

    public override string ProductId => pay_dolla_id;
}
