namespace Ashgrove.Game.Config;

/// <summary>Whether a battle item is used by hand in a mission or supports a whole mission.</summary>
public enum ItemBattleType
{
    equip = 1,
    support = 2,
}
