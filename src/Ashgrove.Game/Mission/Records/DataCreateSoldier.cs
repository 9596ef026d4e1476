namespace Ashgrove.Game.Mission;

/// <summary>One soldier's numbers, already scaled by his wave, and his route.</summary>
public sealed class DataCreateSoldier : EnemyCreateData
{
    /// <summary>The enemy kind.</summary>
    public int id;

    public int maxHealth;
    public float stayTimeFactor;
    public int damageWeapon;

    // Chances in percent to hit a player who aims, hides or runs.
    public int hitRateNormal, hitRateCover, hitRateMoving;

    public int totalMagazineBullet;

    /// <summary>What his gun, or the robot's, needs to know.</summary>
    public DataCreateEnemyWeapon WeaponData => new()
    {
        damage = damageWeapon,
        hitRate = hitRateNormal,
        hitRateCover = hitRateCover,
        hitRateMoving = hitRateMoving,
        totalMagazineBullet = totalMagazineBullet,
    };

    /// <summary>He fires where his route says to throw.</summary>
    public bool isNoneGrenade;

    public int damageGrenade;
    public float radiusGrenadeExplodeEffect;
    public int damageMelee;
    public required List<PointPickup> listPointStrategy;

    /// <summary>What he does after his last point.</summary>
    public FreeFightType freeFightType;

    // Seconds of aiming before the first burst and after each one.
    public int time_aim_first, time_aim_after;

    public int recover_hp_percent;
    public float recover_hp_time;

    /// <summary>The number on his health bar.</summary>
    public int level;

    public static DataCreateSoldier For(
        ConfigMissionDetailRecord wave, int enemyId, int levelId, List<PointPickup> route, FreeFightType freeFightType)
    {
        var kind = ConfigManager.Required.configEnemy.Require(enemyId);
        var stats = ConfigManager.Required.configEnemyLevel.GetConfig(enemyId, levelId)
            ?? throw new KeyNotFoundException($"Enemy {enemyId} has no level {levelId}.");
        return new()
        {
            id = kind.id,
            maxHealth = Maths.FloorToInt(wave.enemy_hp_factor * stats.hp),
            stayTimeFactor = wave.enemy_time_delay_factor,
            damageWeapon = Maths.CeilToInt(wave.enemy_damage_factor * stats.damage),
            hitRateNormal = kind.damage_rate,
            hitRateCover = kind.damage_rate_cover,
            hitRateMoving = kind.damage_rate_move,
            totalMagazineBullet = kind.total_Magazine_Bullet,
            isNoneGrenade = wave.enemy_is_none_grenade,
            damageGrenade = stats.damage_grenade,
            radiusGrenadeExplodeEffect = kind.radius_grenade,
            damageMelee = kind.damage_melee,
            listPointStrategy = route,
            freeFightType = freeFightType,
            time_aim_first = wave.time_aim_first,
            time_aim_after = wave.time_aim_after,
            recover_hp_percent = stats.recover_hp_percent,
            recover_hp_time = stats.recover_hp_time,
            level = wave.enemy_level_ui,
        };
    }
}
