namespace Ashgrove.Game.Config;

/// <summary>What a battle item does.</summary>
public enum ItemFunctionType
{
    none = -1,
    grenade = 1,
    hp_buff = 2,
    double_cash = 3,
    double_critical = 4,
    damage_buff = 5,
    rate_of_fire_buff = 6,
}
