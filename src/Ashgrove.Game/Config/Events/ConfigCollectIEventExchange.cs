namespace Ashgrove.Game.Config;

/// <summary>What the items of a collect event can be exchanged for.</summary>
public sealed class ConfigCollectIEventExchange : KVDataConfig<ConfigCollectIEventExchangeRecord>
{
    public List<ConfigCollectIEventExchangeRecord> GetListConfigCollectEventItem(int exchange_id) =>
        records.FindAll(row => row.exchange_id == exchange_id);
}

public sealed class ConfigCollectIEventExchangeRecord : ConfigRecord
{
    public int exchange_id;
    public int require_num_item;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigCollectIEventExchangeData
{
    public List<ConfigCollectIEventExchangeRecord> records = [];
}
