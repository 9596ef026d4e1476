namespace Ashgrove.Game.Menus;

/// <summary>The plainest reward cell: a picture and an amount.</summary>
public sealed class ItemRewardWatchADS : Component
{
    public required UiImage imgItem;
    public required UiLabel txtAmount;

    public void Setup(RewardData rewardData)
    {
        imgItem.Sprite = rewardData.spriteReward;
        txtAmount.Text = rewardData.amountReward.ToString(CultureInfo.InvariantCulture);
    }
}
