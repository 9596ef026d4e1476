namespace Ashgrove.Game.Config;

/// <summary>The kinds of enemy soldier.</summary>
public sealed class ConfigEnemy : KVDataConfig<ConfigEnemyRecord>;

public sealed class ConfigEnemyRecord : ConfigEnemyKindRecord
{
    /// <summary>Template names joined by ","; each new soldier takes one at random.</summary>
    public string prefab_name_list = "";

    public int damage_rate;
    public int damage_rate_cover;
    public int damage_rate_move;
    public int damage_melee;
    public int total_Magazine_Bullet;
    public float radius_grenade;

    /// <summary>The lengths of a burst of fire, in seconds.</summary>
    [DecimalColumn] public string list_time_attack = "";

    public string GetPrefabNameEnemyNormal() => HelperMethods.GetRandomObjectInList(prefab_name_list.Split(','));

    public string GetTimeAttackRandom() => HelperMethods.GetRandomObjectInList(list_time_attack.Split(';'));
}
