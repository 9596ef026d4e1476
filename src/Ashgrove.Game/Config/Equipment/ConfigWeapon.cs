namespace Ashgrove.Game.Config;

/// <summary>Every weapon the player can own: how it is had, how it fights and what its upgrades cost.</summary>
public sealed class ConfigWeapon : KVDataConfig<ConfigWeaponRecord>;

public sealed class ConfigWeaponRecord : ConfigRecord
{
    public string weaponName = "";
    public string description = "";

    /// <summary>Names the weapon's icon and its templates.</summary>
    public string prefabName = "";

    public string part_name = "";
    public string part_decription = "";
    public int part_sell_price;
    public WeaponType weaponType;
    public RareType rare_type;
    public int userLevelUnlock;
    public int numPartNeed;
    public int costCashBuy;
    public int costGoldBuy;
    public int packet_id;
    public int event_id;
    public int weaponLevelID;
    public float range;
    public int damage;
    public float accuracy;

    /// <summary>Shots a minute.</summary>
    public float rateOfFire;

    public float replaceBulletTime;
    public float criticalRate;
    public int clipSizeBullet;
    public int total_bullet;
    public int costCashBuyBullet;
    public int weaponPower;
    public int weapon_power_max;
    public int progressDamage;
    public int progressAccuracy;
    public int progressRateOfFire;
    public int progressCritical;
    public int maxProgressAccuracy;
    public int maxProgressCritical;
    public int minValue;
    public int maxValue;
    public int maxLevel;
    public float growthFactor;
    public int min_value_gold;
    public int max_value_gold;
    public int max_level_gold;
    public float growth_factor_gold;
    public int min_value_part;
    public int max_value_part;
    public int max_level_part;
    public float growth_factor_part;
    public int min_value_time;
    public int max_value_time;
    public int max_level_time;
    public float growth_factor_time;

    /// <summary>Minutes that one video takes off a running upgrade.</summary>
    public int time_skip_upgrade;

    /// <summary>The cash that the upgrade from <paramref name="level"/> costs.</summary>
    public int UpgradeCash(int level) => Curve(level, minValue, maxValue, maxLevel, growthFactor);

    /// <summary>The gold that finishes the upgrade from <paramref name="level"/> at once.</summary>
    public int UpgradeGold(int level) => Curve(level, min_value_gold, max_value_gold, max_level_gold, growth_factor_gold);

    public int UpgradeParts(int level) => Curve(level, min_value_part, max_value_part, max_level_part, growth_factor_part);

    public int UpgradeMinutes(int level) => Curve(level, min_value_time, max_value_time, max_level_time, growth_factor_time);

    private static int Curve(int level, int min, int max, int levels, float exponent)
    {
        if (levels < 2)
            return min;
        // A weapon still in parts is at level 0, and a negative base has no fractional power.
        var progress = Math.Max(level - 1, 0) / (float)(levels - 1);
        return (int)(min + (max - min) * MathF.Pow(progress, exponent));
    }
}
