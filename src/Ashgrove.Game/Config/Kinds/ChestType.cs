namespace Ashgrove.Game.Config;

/// <summary>The three chests.</summary>
public enum ChestType
{
    BronzeChest = 1,
    SilverChest = 2,
    GoldChest = 3,
}
