namespace Ashgrove.Game.Config;

/// <summary>Every mission: its texts and pictures, battle, waves, difficulty and pay.</summary>
public sealed class ConfigMission : KVDataConfig<ConfigMissionRecord>;

public sealed class ConfigMissionRecord : ConfigRecord
{
    public string mission_name = "";
    public string description = "";

    /// <summary>The tip shown while the mission loads; 0 for a random one.</summary>
    public int id_tip;

    public string image_name = "";
    public string boss_image = "";
    public int battle_id;

    /// <summary>The group of waves.</summary>
    public int mission_detail_id;

    /// <summary>The weapon power at which the player deals unscaled damage.</summary>
    public float mission_dif;

    [RewardColumn] public string reward_list = "";
    [RewardColumn] public string reward_list_replay = "";
    [WeaponKindColumn] public string recommend_gun_type = "";
    public bool is_main_mission;

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);

    public List<RewardConfigData> GetListRewardReplayData() => ListColumn.Rewards(reward_list_replay);

    public List<WeaponType> GetListRecommendWeapon() => ListColumn.WeaponKinds(recommend_gun_type);
}
