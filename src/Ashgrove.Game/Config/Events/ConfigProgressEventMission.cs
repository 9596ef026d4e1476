/*
 * Gives the missions of one series, each with its battle, weapons and rewards. The table picks the
 * rows by mission_id, and a row then parses its own reward and weapon lists from text when asked.
 */
namespace Ashgrove.Game.Config;

/// <summary>The missions of the progress events.</summary>
public sealed class ConfigProgressEventMission : KVDataConfig<ConfigProgressEventMissionRecord>
{
    /// <summary>
    /// A mission_id names a group, not one row: rows that share it are answered together in id
    /// order, and an unknown one gives an empty list.
    /// </summary>
    public List<ConfigProgressEventMissionRecord> GetListConfigProgressEventMission(int mission_id) =>
        records.FindAll(row => row.mission_id == mission_id);
}

public sealed class ConfigProgressEventMissionRecord : ConfigRecord
{
    public string mission_name = "";
    public string description = "";
    public int mission_id;
    public int battle_id;
    public int mission_detail_id;
    public float mission_dif;
    [NumberColumn(';')] public string gun_list = "";
    [RewardColumn] public string reward_list = "";
    public string mission_image = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);

    public List<int> GetListIdWeapon() => ListColumn.Numbers(gun_list, ';');
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigProgressEventMissionData
{
    public List<ConfigProgressEventMissionRecord> records = [];
}
