namespace Ashgrove.Game.Profile;

/// <summary>One entry of the inventory. Its amount has no bounds: callers check that they can pay.</summary>
public class ObjectData
{
    public ObjectType objectType;
    public int id;
    public int amount;
}

public sealed class ItemData : ObjectData
{
    public ItemType itemType;
}

public sealed class ItemBattleData : ObjectData
{
    public ItemBattleType itemBattleType;
    public ItemFunctionType itemFunctionType;
}

public sealed class MaterialData : ObjectData
{
    public MaterialType materialType;
    public WeaponType weaponType;
}

public sealed class SkinPartData : ObjectData
{
    public bool isUnlocked;
}
