namespace Ashgrove.Game.Menus;

/// <summary>The plainest reward cell: a picture and an amount.</summary>
public sealed class ItemRewardWatchADS : AmountPicture
{
    public void Setup(RewardData rewardData) => Setup(rewardData.spriteReward, rewardData.amountReward);
}
