namespace Ashgrove.Game.Config;

/// <summary>One entry of a reward column: "amount,type,id".</summary>
public sealed class RewardConfigData
{
    public int rewardAmount;
    public ObjectType rewardObjectType;
    public int rewardObjectID;
}
