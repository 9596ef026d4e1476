namespace Ashgrove.Game.Config;

/// <summary>The login calendar. Ids are the day numbers, from 1.</summary>
public sealed class ConfigDailyLogin : KVDataConfig<ConfigDailyLoginRecord>
{
    public ConfigDailyLoginRecord? GetRecordByDay(int day) => records.Find(row => row.day == day);
}

public sealed class ConfigDailyLoginRecord : ConfigRecord
{
    public string day_name = "";
    public int day;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
