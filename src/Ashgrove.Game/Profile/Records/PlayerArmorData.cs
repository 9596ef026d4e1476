namespace Ashgrove.Game.Profile;

/// <summary>The armour being worn and the parts collected of each.</summary>
public sealed class PlayerArmorData
{
    public int idCurrentArmor;
    public Dictionary<string, ArmorData> dicArmorData = [];
}

public sealed class ArmorData
{
    public int id;
    public int numPartArmor;
}
