namespace Ashgrove.Game.Progression;

/// <summary>One concrete reward, ready to be shown and granted.</summary>
public sealed class RewardData
{
    public ObjectType objectType;
    public int objectID;

    /// <summary>For a plain item, its type, by which it is granted; otherwise none.</summary>
    public ItemType itemType;

    public Sprite? spriteReward;
    public int amountReward;
}
