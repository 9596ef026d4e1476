namespace Ashgrove.Game.Progression;

/// <summary>One group of achievements, at its current level.</summary>
public sealed class CellAchievementUiViewer : UiListCell
{
    /// <summary>How much of the star bar one star takes.</summary>
    public const float StarWidth = 30;

    public required IReadOnlyList<MainQuestUIRewardObject> lsGoReward;
    public required UiLabel txtName;
    public required UiLabel txtAchievementDescription;
    public required UiLabel txtProgress;
    public required UiImage imgProcess;
    public required UiLabel txtClaim;
    public required UiImage imgAchievement;
    /// <summary>The stars earned in the group, as a bar as wide as they are.</summary>
    public required UiRect rectStarLevel;
    public required SceneObject btnGetReward;
    public required SceneObject goBtnGetRewardLock;
    public required SceneObject goBtnQuestion;
    public Action<CellAchievementUiViewer>? cellGetRewardsClicked;
    public AchievementUiData data = new();

    /// <summary>The entry's level, which moves on when a level is claimed.</summary>
    public QuestData questData => data.questData;

    public void SetData(AchievementUiData entry)
    {
        data = entry;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        bool canClaim = AchievementController.CanClaim(questData);
        string picture = AchievementController.RowOf(questData)?.image_name + (canClaim || questData.isDoneAchievement ? "" : "_Off");
        imgAchievement.Sprite = SystemUiControl.instance.GetSpriteByName(picture);
        rectStarLevel.Width = StarBarWidth(questData);
        goBtnQuestion.SetActive(GuideQuestDialogParam.For(questData) is not null);
        txtName.Text = questData.questName;
        txtAchievementDescription.Text = questData.questDescription;
        txtProgress.Text = $"{questData.progress}/{questData.questCondition}";
        imgProcess.FillAmount = Maths.Clamp01((float)questData.progress / questData.questCondition);
        btnGetReward.SetActive(canClaim);
        goBtnGetRewardLock.SetActive(!canClaim);
        txtClaim.Text = questData.isDoneAchievement ? "DONE" : "IN PROGRESS";
        lsGoReward.Show(questData.listQuestReward.Concrete());
    }

    /// <summary>The level being worked on is not earned yet; a finished group's last level is.</summary>
    public static float StarBarWidth(QuestData quest) => (quest.questDifficultLevel - (quest.isDoneAchievement ? 0 : 1)) * StarWidth;

    public void RewardQuest() => cellGetRewardsClicked?.Invoke(this);

    public void OnClickQuestion() => DialogManager.Required.ShowDialog(DialogIndex.GuideQuestDialog, GuideQuestDialogParam.For(questData));
}
