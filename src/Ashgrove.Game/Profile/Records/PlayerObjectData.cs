/*
 * Keeps the owned items, battle items, materials and skins in four dictionaries under string keys,
 * which DataController raises singly or writes back whole after a list of rewards.
 */
namespace Ashgrove.Game.Profile;

/// <summary>The inventory.</summary>
public sealed class PlayerObjectData
{
    public PlayerItemData playerItemData = new();
    public PlayerItemBattleData playerItemBattleData = new();
    public PlayerMaterialData playerMaterialData = new();
    public PlayerSkinPartData playerSkinData = new();
}

public sealed class PlayerItemData
{
    /// <summary>
    /// AddAmount declines an item without an entry here.
    /// </summary>
    public Dictionary<string, ItemData> dicItemData = [];
}

public sealed class PlayerItemBattleData
{
    public Dictionary<string, ItemBattleData> dicItemBattleData = [];
}

public sealed class PlayerMaterialData
{
    public Dictionary<string, MaterialData> dicMaterialData = [];
}

public sealed class PlayerSkinPartData
{
    public Dictionary<string, SkinPartData> dicSkinPartData = [];
}
