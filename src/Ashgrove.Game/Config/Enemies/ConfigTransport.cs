/*
 * Holds what is fixed for a vehicle kind, found by id through the inherited lookups; hp and damage
 * by level are in ConfigTransportLevel.
 */
namespace Ashgrove.Game.Config;

/// <summary>The kinds of vehicle.</summary>
public sealed class ConfigTransport : KVDataConfig<ConfigTransportRecord>;

public sealed class ConfigTransportRecord : ConfigEnemyKindRecord
{
    public string prefab_name = "";
    public int damage_rate;
    public int damage_rate_cover;
    public int damage_rate_move;
    public int total_Magazine_Bullet;
    public float radius_rpg;
}
