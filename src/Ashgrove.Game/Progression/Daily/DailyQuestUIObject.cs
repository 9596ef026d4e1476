/*
 * Draws one daily quest and passes its claim on to the tab. Setup binds the quest and fixes its
 * reward list, and the tab calls SetProgress again on each later opening to redraw from the live
 * quest. A claim goes from OnRewardQuest through the till to the tab, which stores it and then
 * calls ShowReward on this row.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One row of the daily tab.</summary>
public sealed class DailyQuestUIObject : Component
{
    private const float FillSeconds = 0.5f;

    public required UiLabel txtQuestDescription;
    public required UiLabel txtNumProgressLevel;
    public required UiImage imgQuestProcess;
    public required SceneObject goRewardBtn;
    public required SceneObject goRewardBtnGray;
    public required SceneObject goBtnQuestion;
    public required IReadOnlyList<MainQuestUIRewardObject> listRewardObject;
    public QuestData questData = new();

    private List<RewardData> listRewardData = [];

    /// <summary>What the quest pays, as its row shows it.</summary>
    public IReadOnlyList<RewardData> Rewards => listRewardData;
    private QuestViewDailyQuestTab? dailyQuestTab;

    public void Setup(QuestData quest, QuestViewDailyQuestTab tab)
    {
        (questData, dailyQuestTab) = (quest, tab);
        SetProgress();
        // Kept because the tab holds and grants this same list through Rewards, so the row pays
        // what it shows.
        listRewardData = quest.listQuestReward.Concrete();
        listRewardObject.Show(listRewardData);
    }

    public void SetProgress()
    {
        goBtnQuestion.SetActive(GuideQuestDialogParam.For(questData) is not null);
        // Progress past the goal is cut to it: 7 of 5 shows as 5/5 with a full bar, and a negative
        // count shows as 0.
        int shown = Math.Clamp(questData.progress, 0, questData.questCondition);
        txtQuestDescription.Text = questData.questDescription;
        txtNumProgressLevel.Text = $"{shown}/{questData.questCondition}";
        if (shown == 0)
            imgQuestProcess.FillAmount = 0f;
        else
            imgQuestProcess.TweenFill((float)shown / questData.questCondition, FillSeconds);

        // A claimed row keeps its buttons and place; ShowReward's callback decides whether it
        // stays visible.
        if (questData.questState == QuestState.Rewarded)
            return;
        bool isDone = questData.questState == QuestState.Done;
        goRewardBtn.SetActive(isDone);
        goRewardBtnGray.SetActive(!isDone);
        // Claimable rows rise to the top, the last one refreshed standing first.
        if (isDone)
            Owner.MoveToFirstSibling();
    }

    public void OnRewardQuest()
    {
        if (questData.questState == QuestState.Done)
            Till.Open(() => dailyQuestTab?.RewardQuest(this));
    }

    /// <summary>Shows the quest's rewards flying, once they have been granted with its claim.</summary>
    public void ShowReward(IReadOnlyList<HeldReward> held)
    {
        SoundManager.instance?.ClaimRewardSFX();
        // A claim dropped while its rewards fly leaves the row to claim again.
        RewardPayout.Fly(held, Owner.Position, () => Owner.SetActive(questData.questState != QuestState.Rewarded));
    }

    public void OnClickQuestion() => DialogManager.Required.ShowDialog(DialogIndex.GuideQuestDialog, GuideQuestDialogParam.For(questData));
}
