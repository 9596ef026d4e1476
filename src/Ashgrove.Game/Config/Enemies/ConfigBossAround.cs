/*
 * Adds no lookup of its own: a boss or drone kind is found by id with the inherited GetRecordByKey
 * or Require.
 */
namespace Ashgrove.Game.Config;

/// <summary>The kinds of boss and drone.</summary>
public sealed class ConfigBossAround : KVDataConfig<ConfigBossAroundRecord>;

public sealed class ConfigBossAroundRecord : ConfigEnemyKindRecord
{
    public string prefab_name = "";
    public int damage_rate;
    public int damge_rate_cover;
    public int damge_rate_move;
    public int total_Magazine_Bullet;
    public float radius_rpg;
    public BossType boss_type;
}
