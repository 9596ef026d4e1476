namespace Ashgrove.Game.Config;

/// <summary>Which deals may be offered once the player has reached a mission.</summary>
public sealed class ConfigOneTimeDealSchedule : KVDataConfig<ConfigOneTimeDealScheduleRecord>
{
    /// <summary>The row of the latest mission reached; the earlier row wins a tie.</summary>
    public ConfigOneTimeDealScheduleRecord? GetOneTimeDeal(int idMisson) =>
        records.Where(row => row.mission_unlock >= 0 && row.mission_unlock <= idMisson).MaxBy(row => row.mission_unlock);
}

public sealed class ConfigOneTimeDealScheduleRecord : ConfigRecord
{
    public int mission_unlock;
    [NumberColumn(';')] public string one_time_deal_list = "";
}
