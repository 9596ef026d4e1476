namespace Ashgrove.Game.Config;

/// <summary>What a bonus of an armour or a skin changes.</summary>
public enum PropertyType
{
    damage_percent = 1,
    accuracy_percent = 2,
    critical_percent = 3,
    fire_rate_percent = 4,
    clip_size = 5,
    headshot_cash = 6,
    hp_percent = 7,
}
