namespace Ashgrove.Game.Config;

/// <summary>The kinds of thing a player can own; says which table an object id points into.</summary>
public enum ObjectType
{
    gun_part = 1,
    material = 2,
    skin = 3,
    item = 4,
    item_battle = 5,
    gun = 6,
    armor_part = 7,
}
