namespace Ashgrove.Game.Progression;

/// <summary>A group's entry in the achievements list: the level that its cell shows.</summary>
public sealed class AchievementUiData
{
    public QuestData questData = new();
}

/// <summary>The achievements, a cell for each group, and after them the stars earned.</summary>
public sealed class QuestViewAchivementTab : Component, IListSource
{
    public const float CellSize = 290;

    public required UiRecyclingList scroller;
    public required Template cellViewPrefab;
    public required Template cellViewAchievementDetail;

    private readonly List<AchievementUiData> _data = [];
    private QuestView? questView;

    public event Action<int>? eventUpdateProgressAchievement;

    public int countAchievementDone => _data.Sum(entry => AchievementController.StarsEarned(entry.questData));

    public void Setup(QuestView view)
    {
        if (questView is null)
        {
            _data.AddRange(AchievementController.instance.listQuestData.Select(quest => new AchievementUiData { questData = quest }));
            scroller.Source = this;
            scroller.Reload();
        }
        questView = view;
        CheckDifficultLevelToUpdateService();
        scroller.RefreshShownCells();
    }

    /// <summary>
    /// The profile is read afresh first, as before any grant, so that a claim the server cannot hear is not paid. The claim is
    /// then recorded before anything flies, so nothing that happens to the cell meanwhile can repeat it.
    /// </summary>
    public void RewardQuest(CellAchievementUiViewer cell)
    {
        var entry = _data[cell.DataIndex];
        var position = cell.Owner.Position;
        if (AchievementController.CanClaim(entry.questData))
            Till.Open(() => Claim(entry, position));
    }

    public int GetNumberOfCells(UiRecyclingList list) => _data.Count + 1;

    public float GetCellViewSize(UiRecyclingList list, int dataIndex) => CellSize;

    public UiListCell GetCellView(UiRecyclingList list, int dataIndex)
    {
        if (dataIndex == _data.Count)
        {
            var summary = list.TakeCell<CellAchievementDetailViewer>(cellViewAchievementDetail);
            eventUpdateProgressAchievement = summary.UpdateProgressAchievement;
            summary.Setup(countAchievementDone, _data.Count);
            return summary;
        }
        var cell = list.TakeCell<CellAchievementUiViewer>(cellViewPrefab);
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.cellGetRewardsClicked = RewardQuest;
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    private void Claim(AchievementUiData entry, Vector3 position)
    {
        var quest = entry.questData;
        if (!AchievementController.CanClaim(quest))
        {
            SystemUiControl.instance.ToggleLoadingImage(false);
            return;
        }
        int star = quest.questDifficultLevel;
        Analytics.Log(star == 1 ? "ACHIEVEMENT_1_STAR" : $"ACHIEVEMENT_{star}_STARS");
        SoundManager.instance?.ClaimRewardSFX();
        if (DataAPIManager.Required.dataSaveType == DataSaveType.CLOUD)
            GameServiceManager.instance?.ProcessAchievement(quest.questName);
        quest.isDoneAchievement = star >= AchievementController.StarsPerGroup;
        // The rewards and the next level of the achievement are one change, so that neither is stored without the other.
        // Memory holds the claim either way, and what failed is sent again, so the rewards fly at once.
        var rewards = quest.listQuestReward.Concrete();
        var held = RewardArrivals.instance.Hold(rewards);
        var profile = DataAPIManager.Required;
        bool isTakenBack = false;
        profile.StoreTogether(() =>
        {
            profile.CollectRewardObjectData(rewards);
            AchievementController.instance.QuestReward(quest, next => entry.questData = next);
        }, isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            // Dropped by a refusal after an outage, the claim is gone from the stored profile that memory now holds.
            profile.IfDropped(isStored, () =>
            {
                if (AchievementController.IsClaimKept(quest))
                    return;
                entry.questData = AchievementController.instance.Reopen(quest, entry.questData);
                ShowReopened();
            });
            // A change whose code threw left the profile as before it, but not the live quests, which had moved on.
            if (isStored || AchievementController.IsClaimKept(quest))
                return;
            isTakenBack = true;
            entry.questData = AchievementController.instance.Reopen(quest, entry.questData);
            RewardArrivals.instance.Land(held);
        });
        if (!isTakenBack)
            RewardPayout.Fly(held, position);
        ShowReopened();
    }

    private void ShowReopened()
    {
        scroller.RefreshShownCells();
        questView?.CheckStatusOfQuestView();
        SystemUiControl.instance.CheckNotifyUi();
        eventUpdateProgressAchievement.Raise(countAchievementDone);
    }

    // A level's name is its id at the game service: the group's stem and one I for each star.
    private void CheckDifficultLevelToUpdateService()
    {
        foreach (var quest in _data.Select(entry => entry.questData))
        {
            for (int star = 1; star <= AchievementController.StarsEarned(quest); star++)
                GameServiceManager.instance?.ProcessAchievement(quest.questName.TrimEnd('I') + new string('I', star));
        }
    }
}
