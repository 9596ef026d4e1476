namespace Ashgrove.Game.Menus;

/// <summary>One star quest on the mission panel, with the picture of its first reward.</summary>
public sealed class MissionQuestInfo : Component
{
    public required UiImage imgItemReward;
    public required UiLabel txtDescriptionQuest;

    public void Setup(QuestData questData)
    {
        txtDescriptionQuest.Text = questData.questDescription;
        imgItemReward.Owner.SetActive(questData.listQuestReward.Count > 0);
        if (questData.listQuestReward is [var first, ..])
            imgItemReward.Sprite = RewardController.instance.GetRewardData(first).spriteReward;
    }
}
