namespace Ashgrove.Game.Config;

/// <summary>Weapons the player may try in a timed mission and then buy at a discount. Ids run from 1.</summary>
public sealed class ConfigTrialGun : KVDataConfig<ConfigTrialGunRecord>;

public sealed class ConfigTrialGunRecord : ConfigRecord
{
    public string trial_name = "";
    public string description = "";
    public int gun_id;
    public int purchase_id;
    public string old_price_id = "";
    public string pay_dolla_id = "";
    public int sale_off_percent;
    public int mission_time;
    public int battle_id;
    public int mission_detail_id;
    public float mission_dif;
    [RewardColumn] public string reward_random_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_random_list);
}
