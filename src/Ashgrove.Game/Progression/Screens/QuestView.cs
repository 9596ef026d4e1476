/*
 * Switches between three tabs, of which Select leaves one container active and fills it as it
 * opens. Setup starts on the login tab and lights the notices of the other two from the live quest
 * lists. Hiding the view switches the containers off again, which the next Setup relies on.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The quest screen: the login streak, the daily quests and the achievements, a tab each.</summary>
public sealed class QuestView : BaseView
{
    public required SceneObject goContainerDailyLogin;
    public required SceneObject goContainerDailyQuest;
    public required SceneObject goContainerAchievement;
    public required IReadOnlyList<SceneObject> containerButton;
    public required SceneObject rectImgSelected;
    public required QuestViewDailyLoginTab dailyLoginTab;
    public required QuestViewDailyQuestTab dailyQuestTab;
    public required QuestViewAchivementTab achievementTab;
    public required MainQuestUIRewardNextLevel levelPanel;
    public required SceneObject goNotifyDailyQuest;
    public required SceneObject goNotifyAchievement;

    /// <summary>
    /// The order must match containerButton, because Select uses a container's place here to pick
    /// its button: goContainerDailyQuest is at 1, so containerButton[1] gets marked.
    /// </summary>
    private SceneObject[] Containers => [goContainerDailyLogin, goContainerDailyQuest, goContainerAchievement];

    public override void Setup(ViewParam? param)
    {
        BufferController.instance?.ShowObject(BufferObjectShowType.None);
        SystemUiControl.instance.topBarControl.SetIconBack(false);
        OnClickDailyLogin();
        CheckStatusOfQuestView();
        levelPanel.Setup();
    }

    public void OnClickDailyLogin() => Select(goContainerDailyLogin, dailyLoginTab.Setup);

    public void OnClickDailyQuest() => Select(goContainerDailyQuest, () => dailyQuestTab.Setup(this));

    public void OnClickAchievement() => Select(goContainerAchievement, () => achievementTab.Setup(this));

    /// <summary>
    /// Reads the quest states as they are at the moment of the call, so it must run again after a
    /// claim or a finished quest for the notices to follow.
    /// </summary>
    public void CheckStatusOfQuestView()
    {
        goNotifyDailyQuest.SetActive(QuestViewDailyQuestTab.CanClaimBonus
            || DailyQuestController.instance.listQuestData.Exists(quest => quest.questState == QuestState.Done));
        goNotifyAchievement.SetActive(AchievementController.instance.listQuestData.Exists(AchievementController.CanClaim));
    }

    public override void OnClickBack()
    {
        // OnCreate subscribes this to a shared event and hiding does not unsubscribe it, so the
        // check keeps a back click meant for another view from leading home.
        if (IsCurrent)
            HomeView.ReturnToMainPage();
    }

    public override void OnBackAndroid() => OnClickBack();

    protected override void OnCreate()
    {
        GameController.Required.eventOnClickBack += OnClickBack;
        base.OnCreate();
    }

    protected override void OnHide()
    {
        SystemUiControl.instance.topBarControl.GetListQuestDataStart();
        // With a container left active, Select would return early at the next opening and its tab
        // would not be filled anew.
        foreach (var container in Containers)
            container.SetActive(false);
    }

    private void Select(SceneObject chosen, Action setUp)
    {
        if (chosen.IsActive)
            return;
        rectImgSelected.MarkTab(containerButton[Array.IndexOf(Containers, chosen)]);
        foreach (var container in Containers)
            container.SetActive(container == chosen);
        setUp();
    }
}
