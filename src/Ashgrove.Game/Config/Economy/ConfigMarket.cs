namespace Ashgrove.Game.Config;

/// <summary>The market's slots. At each reset every slot rolls one offer from its group.</summary>
public sealed class ConfigMarket : KVDataConfig<ConfigMarketRecord>
{
    public List<ConfigMarketRecord> GetListConfig(int groupID) =>
        records.FindAll(row => row.random_detail_group_id == groupID);
}

public sealed class ConfigMarketRecord : ConfigRecord
{
    public string market_name = "";
    public string description = "";
    public RandomType random_type;
    public int random_detail_group_id;
}
