namespace Ashgrove.Game.Config;

/// <summary>Rewards weighted by the user level, whose draw may be refused by how many the player already owns.</summary>
public sealed class ConfigRandomByUserLVColl : KVDataConfig<ConfigRandomByUserLVCollRecord>
{
    public List<ConfigRandomByUserLVCollRecord> GetListConfig(int groupID) =>
        records.FindAll(row => row.random_detail_group_id == groupID);
}

public sealed class ConfigRandomByUserLVCollRecord : ConfigRandomByLevelRecord
{
    /// <summary>Chances in percent that a draw stands, by the amount owned; the last covers all above.</summary>
    [NumberColumn(',')] public string percent_by_userlv_coll_list = "";

    public int pay_gold;
    public string pay_dolla_id = "";

    public override int GoldPrice => pay_gold;

    public override string ProductId => pay_dolla_id;

    public List<int> GetListPercentByUserLevelCollect() => ListColumn.Numbers(percent_by_userlv_coll_list, ',');
}
