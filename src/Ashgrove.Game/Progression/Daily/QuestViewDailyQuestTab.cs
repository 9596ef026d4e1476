namespace Ashgrove.Game.Progression;

/// <summary>The day's quests, and the bonus for claiming them all.</summary>
public sealed class QuestViewDailyQuestTab : Component
{
    private const string FinishedDaysKey = "CountFinishDailyQuest";
    private const int FinishedDaysReported = 7;
    private const float FillSeconds = 0.5f;
    private const int RowsInView = 4;

    public required UiLabel txtDescription;
    public required UiLabel txtProcessSumQuest;
    public required UiImage imgSumQuestProcess;
    public required Template prefabQuestUI;
    public required SceneObject container;
    public required IReadOnlyList<PrefabDailyQuestReward> listPrefabDailyQuestReward;
    public required SceneObject btnClaimSumQuestGray;
    public required SceneObject btnClaimSumQuestYellow;
    public required UiLabel txtClaim;
    public required SceneObject txtClearedDailyQuest;
    public required SceneObject goScrollbar;

    private readonly List<DailyQuestUIObject> listPrefabQuestUI = [];
    private List<RewardData> listSumQuestRewarData = [];
    private QuestView? questView;

    public static bool CanClaimBonus => Day is { isClaimSumQuest: false } day && day.currentNumberDailyQuestDone >= amountDailyQuest;

    private static PlayerDailyQuestData Day => DailyQuestController.playerDailyQuestData;
    private static ConfigDailyQuestReward Bonuses => ConfigManager.Required.configDailyQuestReward;
    private static int amountDailyQuest => ConfigManager.Required.configDailyQuest.GetAllRecords().DistinctBy(row => row.slot).Count();

    public void Setup(QuestView view)
    {
        if (questView is null)
        {
            var open = DailyQuestController.instance.listQuestData;
            listPrefabQuestUI.GrownTo(open.Count, prefabQuestUI, container).Fill(open, (row, quest) => row.Setup(quest, this));
            SetupDailyQuestReward();
        }
        questView = view;
        container.Rect.AnchoredPosition = Vector2.Zero;
        listPrefabQuestUI.ForEach(row => row.SetProgress());
        txtDescription.Text = $"COMPLETE {amountDailyQuest} DAILY QUESTS";
        ShowBonusProgress();
        goScrollbar.SetActive(container.Children.Count > RowsInView);
    }

    public void RewardQuest(DailyQuestUIObject row)
    {
        var day = Day;
        var profile = DataAPIManager.Required;
        // The claim, its count and its rewards are one change: stored apart, a failure between them would leave a
        // counted quest claimable after a restart, to be paid again.
        var entries = day.listDailyQuestData
            .Where(entry => entry.questState != QuestState.Rewarded && DailyQuestController.IsEntryOf(entry, row.questData))
            .ToList();
        var held = RewardArrivals.instance.Hold(row.Rewards);
        profile.StoreTogether(() =>
        {
            // Marked inside the change, so that a change taken back takes the mark back with it.
            entries.ForEach(entry => entry.questState = QuestState.Rewarded);
            profile.DoneOneDailyQuest();
            profile.CollectRewardObjectData([.. row.Rewards]);
        }, isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            // A change whose code threw left nothing of itself: the quest stays to be claimed, and the quest's own record
            // of a claim would store it without its rewards.
            if (!entries.TrueForAll(entry => entry.questState == QuestState.Rewarded))
            {
                RewardArrivals.instance.Land(held);
                return;
            }
            // Memory holds the claim either way, and what failed is sent again: the row goes, or it would pay twice. Dropped
            // after an outage, the claim was never made, and the quest is to claim again as the stored profile holds it.
            DailyQuestController.instance.QuestReward(row.questData);
            row.ShowReward(held);
            ShowClaim();
            profile.IfDropped(isStored, () =>
            {
                if (!DailyQuestController.instance.Reopen(row.questData))
                    return;
                row.Setup(row.questData, this);
                row.Owner.SetActive(true);
                ShowClaim();
            });
        });
    }

    public void OnClaimSumQuest()
    {
        if (CanClaimBonus)
            Till.Open(ClaimBonus);
    }

    // Counted at once, as the claim shows as made, and counted out again if the claim is dropped after an outage; reported
    // only once the claim is stored, since a report cannot be taken back.
    private void CountFinishedDay(bool isStored)
    {
        int days = World.Preferences.GetInt(FinishedDaysKey) + 1;
        World.Preferences.SetInt(FinishedDaysKey, days);
        var profile = DataAPIManager.Required;
        profile.WhenStored(isStored, () =>
        {
            Analytics.Log("DAILY_QUEST_CLAIM_REWARD");
            if (days <= FinishedDaysReported)
                Analytics.Log($"FINISH_DAILY_QUEST_{days}");
        });
        profile.IfDropped(isStored, () =>
        {
            World.Preferences.SetInt(FinishedDaysKey, World.Preferences.GetInt(FinishedDaysKey) - 1);
            ShowClaim();
        });
    }

    private void ClaimBonus()
    {
        var day = Day;
        var bonus = listSumQuestRewarData;
        var held = RewardArrivals.instance.Hold(bonus);
        DataAPIManager.Required.StoreTogether(() =>
        {
            day.isClaimSumQuest = true;
            day.currentDailyQuestRewardID = day.currentDailyQuestRewardID % Bonuses.GetAllRecords().Count + 1;
            DataAPIManager.Required.UpdatePlayerDailyQuestData(day);
            DataAPIManager.Required.CollectRewardObjectData([.. bonus]);
        }, isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            // Memory holds the claim either way, and what failed is sent again; a change taken back or refused left the
            // bonus to claim.
            if (DataAPIManager.Required.IsKept(isStored))
            {
                CountFinishedDay(isStored);
                SoundManager.instance?.ClaimRewardSFX();
                RewardPayout.Fly(held, Owner.Position);
            }
            else
            {
                RewardArrivals.instance.Land(held);
            }
            ShowClaim();
        });
    }

    /// <summary>A list shorter than a day's quests is not a finished day, even when all of it was claimed.</summary>
    public static bool IsDayCleared(PlayerDailyQuestData day, int amount) =>
        day.listDailyQuestData.Count >= amount && day.listDailyQuestData.Take(amount).All(quest => quest.questState == QuestState.Rewarded);

    private void SetupDailyQuestReward()
    {
        int due = Day.currentDailyQuestRewardID;
        int shown = !Day.isClaimSumQuest ? due : due > 1 ? due - 1 : Bonuses.GetAllRecords().Count;
        listSumQuestRewarData = Bonuses.Require(shown).GetListRewardData().Concrete();
        listPrefabDailyQuestReward.Show(listSumQuestRewarData);
        imgSumQuestProcess.FillAmount = 0f;
    }

    private void ShowClaim()
    {
        ShowBonusProgress();
        questView?.CheckStatusOfQuestView();
        SystemUiControl.instance.CheckNotifyUi();
    }

    private void ShowBonusProgress()
    {
        int claimed = Math.Clamp(Day.currentNumberDailyQuestDone, 0, amountDailyQuest);
        txtProcessSumQuest.Text = $"{claimed}/{amountDailyQuest}";
        imgSumQuestProcess.KillTweens();
        imgSumQuestProcess.TweenFill((float)claimed / amountDailyQuest, FillSeconds);
        btnClaimSumQuestYellow.SetActive(CanClaimBonus);
        btnClaimSumQuestGray.SetActive(!CanClaimBonus);
        txtClaim.Text = Day.isClaimSumQuest ? "CLAIMED" : "CLAIM";
        txtClearedDailyQuest.SetActive(IsDayCleared(Day, amountDailyQuest));
    }
}

/// <summary>A reward of the day's bonus.</summary>
public sealed class PrefabDailyQuestReward : RewardCell;
