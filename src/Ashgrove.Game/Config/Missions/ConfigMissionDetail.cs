namespace Ashgrove.Game.Config;

/// <summary>The waves of the missions, one to a row. A group's waves run in id order.</summary>
public sealed class ConfigMissionDetail : KVDataConfig<ConfigMissionDetailRecord>
{
    public List<ConfigMissionDetailRecord> GetListConfig(int missionDetailsID) =>
        records.FindAll(row => row.mission_detail_id == missionDetailsID);
}

public sealed class ConfigMissionDetailRecord : ConfigRecord
{
    public int mission_detail_id;

    /// <summary>The wave starts once no more than this many enemies are alive.</summary>
    public int remain_enemy;

    public float delay_time;
    public float enemy_damage_factor;
    public int time_aim_first;
    public int time_aim_after;

    /// <summary>The wave's group of soldiers within the mission's battle.</summary>
    public string enemy_normal_id = "";

    public int permission_attack;
    public int enemy_level_id;
    public float enemy_hp_factor;
    public float enemy_time_delay_factor;
    public bool enemy_is_none_grenade;

    /// <summary>The wave's vehicle within the battle; 0 for none.</summary>
    public int enemy_transport_id;

    public int enemy_transport_level;
    public float enemy_transport_hp_factor;

    /// <summary>One entry for each drop of the vehicle, naming the groups it lets out ("a,b;c").</summary>
    public string enemy_drop_list = "";

    public bool is_random_drop;

    /// <summary>A vehicle repeats its route once no more than this many enemies are alive.</summary>
    public int remain_enemy_transport_drop;

    /// <summary>The wave's group of bosses and drones within the battle; empty for none.</summary>
    public string enemy_boss_around_id = "";

    public int enemy_boss_around_level;
    public float enemy_boss_around_hp_factor;
    public int enemy_level_ui;

    public List<List<string>>? GetListEnemyDrop() =>
        enemy_drop_list.Length == 0 ? null : ListColumn.Entries(enemy_drop_list, entry => entry.ToList());
}
