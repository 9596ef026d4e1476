namespace Ashgrove.Game.Config;

/// <summary>Currencies, experience and chests. An item's id equals its number here.</summary>
public enum ItemType
{
    none = 0,
    cash = 1,
    gold = 2,
    exp = 3,
    bronze_chest = 4,
    silver_chest = 5,
    gold_chest = 6,
    pvp_ticket = 7,
}
