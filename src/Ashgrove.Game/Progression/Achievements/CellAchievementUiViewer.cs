namespace Ashgrove.Game.Progression;

/// <summary>One group of achievements, at its current level.</summary>
public sealed class CellAchievementUiViewer : UiListCell
{
    public required IReadOnlyList<MainQuestUIRewardObject> lsGoReward;
    public required UiLabel txtName;
    public required UiLabel txtAchievementDescription;
    public required UiLabel txtProgress;
    public required UiImage imgProcess;
    public required UiLabel txtClaim;
    public required UiImage imgAchievement;
    public required IReadOnlyList<SceneObject> stars;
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
        foreach (var (place, star) in stars.Index())
            star.SetActive(place < AchievementController.StarsEarned(questData));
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

    public void RewardQuest() => cellGetRewardsClicked?.Invoke(this);

    public void OnClickQuestion() => DialogManager.Required.ShowDialog(DialogIndex.GuideQuestDialog, GuideQuestDialogParam.For(questData));
}
