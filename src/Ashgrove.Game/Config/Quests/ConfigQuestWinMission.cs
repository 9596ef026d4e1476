namespace Ashgrove.Game.Config;

/// <summary>Quests for won missions. A filter left at 0 or false lets every win through.</summary>
public sealed class ConfigQuestWinMission : KVDataConfig<ConfigQuestWinMissionRecord>;

public sealed class ConfigQuestWinMissionRecord : ConfigQuestRecord
{
    public int num_win;

    /// <summary>The least health, in hit points, with which a win counts.</summary>
    public int remain_hp_percent;

    public bool consecutive;
    public WeaponType weapon_type;
    public bool is_grenade;
}
