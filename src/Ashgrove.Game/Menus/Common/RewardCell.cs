namespace Ashgrove.Game.Menus;

/// <summary>A small reward: picture, amount and, for weapon and armour parts, a rarity badge.</summary>
public abstract class RewardCell : Component
{
    public required UiImage imgReward;
    public required UiLabel txtRewardAmount;
    public required UiImage imgIconRare;

    public RewardData? Shown { get; private set; }

    public virtual void Setup(RewardData rewardData)
    {
        Shown = rewardData;
        imgReward.Sprite = rewardData.spriteReward;
        txtRewardAmount.Text = MenuText.Plain(rewardData.amountReward);
        GoodsLook.Of(rewardData.objectType, rewardData.objectID).ShowRarity(imgIconRare);
    }
}

/// <summary>A reward of a daily quest or an achievement.</summary>
public sealed class MainQuestUIRewardObject : RewardCell;

/// <summary>A reward of a login day.</summary>
public sealed class ItemRewardDailyLogin : RewardCell;

/// <summary>A reward of the login day in focus. Chests are shown larger.</summary>
public sealed class ItemRewardInItemBigReward : RewardCell
{
    private const float ChestSize = 128;

    private Vector2? usualSize;

    public override void Setup(RewardData rewardData)
    {
        base.Setup(rewardData);
        usualSize ??= imgReward.Rect.SizeDelta;
        bool isChest = rewardData.itemType is ItemType.bronze_chest or ItemType.silver_chest or ItemType.gold_chest;
        imgReward.Rect.SizeDelta = isChest ? new(ChestSize) : usualSize.Value;
    }
}
