namespace Ashgrove.Game.Hud;

/// <summary>One star quest in the win dialog: what it asks, what it pays, and whether it was earned now or before.</summary>
public sealed class ItemRewardStarWinDialog : Component
{
    public required SceneObject goClaimed;
    public required SceneObject goReward;
    public required SceneObject goStarDone;
    public required UiLabel txtDescription;
    public required UiLabel txtAmount;
    public required UiImage imgIconItem;

    /// <param name="missionData">The mission's record from earlier wins, if there were any.</param>
    public void Setup(QuestData questData, MissionData? missionData)
    {
        bool isClaimed = IsClaimed(questData, missionData);
        txtDescription.Text = questData.questDescription;
        goStarDone.SetActive(isClaimed || questData.questState == QuestState.Done);
        goClaimed.SetActive(isClaimed);
        goReward.SetActive(!isClaimed && questData.listQuestReward.Count > 0);
        if (questData.listQuestReward is not [var entry, ..])
            return;
        var reward = RewardController.instance.GetRewardData(entry);
        txtAmount.Text = reward.amountReward.ToString(CultureInfo.InvariantCulture);
        imgIconItem.Sprite = reward.spriteReward;
    }

    public static bool IsClaimed(QuestData quest, MissionData? missionData) => missionData?.listStarQuestDone.Contains(StarIndexOf(quest)) == true;

    /// <summary>The quest's place among the star quests of the match's mission, which is how the profile records a star.</summary>
    public static int StarIndexOf(QuestData quest) => ConfigManager.Required.configMissionQuest
        .GetListMissionQuest(GameController.Required.currentMatchData.currentIdMission)
        .FindIndex(row => row.quest_detail_id == quest.questDetailID && row.quest_type == quest.questType);
}
