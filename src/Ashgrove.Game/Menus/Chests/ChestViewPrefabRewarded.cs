/*
 * Fills one reward card from the look that GoodsLook finds for the reward's type and id, then
 * fades it in. ChestViewOpenedControl reuses its cards, so SetupReward must reset what an earlier
 * reward left behind, such as the background and the alpha.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The card of one reward from a chest. Showing a battle item is what the quests count as getting one.</summary>
public sealed class ChestViewPrefabRewarded : Component
{
    private const float FadeSeconds = 0.25f;

    public required SceneObject imgBgDefault;
    public required IReadOnlyDictionary<RareType, SceneObject> backgroundsByRarity;
    public required UiImage imgItemReward;
    public required UiLabel txtRewardName;
    public required UiLabel txtRewardDescription;
    public required UiLabel txtRewardAmount;
    public required UiImage imgIconRare;
    public required UiGroup canvasGroup;

    public void SetupReward(RewardData currentRewardData)
    {
        var look = GoodsLook.Of(currentRewardData.objectType, currentRewardData.objectID);
        // Without a rarity, as for an item, the default background shows, and the loop below hides
        // the others because no key equals null.
        imgBgDefault.SetActive(look.Rarity is null);
        foreach (var (rarity, background) in backgroundsByRarity)
            background.SetActive(rarity == look.Rarity);
        txtRewardName.Text = look.Name;
        txtRewardDescription.Text = look.Description;
        txtRewardAmount.Text = MenuText.Plain(currentRewardData.amountReward);
        look.ShowPicture(imgItemReward);
        look.ShowRarity(imgIconRare);
        // Logged per call, so setting up a card again for the same reward would count the item
        // twice.
        if (currentRewardData.objectType == ObjectType.item_battle)
            QuestController.instance.LogQuest(new QuestActionGetItemData { idItem = currentRewardData.objectID });
        // A reused card was left at 1 by its last fade, so it must start from 0 for the tween to
        // be seen.
        canvasGroup.Alpha = 0f;
        ScaleItem();
    }

    public void ScaleItem() => canvasGroup.TweenAlpha(1f, FadeSeconds);
}
