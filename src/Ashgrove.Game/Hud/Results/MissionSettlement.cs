namespace Ashgrove.Game.Hud;

/// <summary>
/// Writes the outcome of one mission to the profile, exactly once: a refresh, then the charges and grants as one change,
/// whose answer ends the wait. It keeps what it needs of the battle, which may be gone before the backend answers.
/// </summary>
/// <param name="write">Issues the writes once the refresh has succeeded, with no callbacks of their own.</param>
public sealed class MissionSettlement(Action<MissionSettlement> write)
{
    private readonly CollectDataIngame statistics = MissionManager.Required.collectDataIngame;
    private readonly List<ItemBattleData> supportItems = [.. GameController.Required.currentMatchData.listItemSupport];
    private bool isRefreshing, hasRetried;
    private Action? later;

    private static DataAPIManager Profile => DataAPIManager.Required;

    private IEnumerable<(int Id, int Count)> UsedEquipment =>
        new[] { (ItemFunctionType.grenade, statistics.countUseItemGrenade), (ItemFunctionType.hp_buff, statistics.countUseItemHealthKit) }
            .Where(use => use.Item2 > 0)
            .Select(use => (ConfigManager.Required.configItemBattle.GetRecordByItemFunctionType(use.Item1)?.id ?? 0, use.Item2));

    /// <summary>
    /// Whether the outcome has been written and is kept; it may not have been answered yet. False again once its change
    /// is refused, or dropped with one made before it.
    /// </summary>
    public bool IsWritten { get; private set; }

    /// <summary>Settles unless that is done already, and then goes on. After a failed refresh it can be called again.</summary>
    public void Settle(Action? then = null)
    {
        if (IsWritten)
        {
            then?.Invoke();
            return;
        }
        if (isRefreshing)
            return;
        isRefreshing = true;
        SystemUiControl.instance.ToggleLoadingImage(true);
        Profile.GetDataAgain(success =>
        {
            isRefreshing = false;
            if (!success)
            {
                ReportFailedRefresh();
                return;
            }
            // The outcome is one change: stored whole, or not at all. Taken back, refused, or dropped after an outage with
            // a change made before it, it is still to be written, and pay that comes later waits to go with it rather than
            // being stored alone.
            bool isGone = false;
            bool isWhole = Profile.StoreTogether(() =>
            {
                write(this);
                later?.Invoke();
            }, isStored =>
            {
                Profile.WhenGone(isStored, () => (isGone, IsWritten) = (true, false));
                SystemUiControl.instance.EndWait(isStored);
            });
            IsWritten = isWhole && !isGone;
            then?.Invoke();
        });
    }

    /// <summary>
    /// Pays more for this mission: in the outcome's change while that is still to be written, else in a change of its own.
    /// Either way the busy overlay stays until the change is answered.
    /// </summary>
    public void PayMore(Action writes)
    {
        // Kept for an outcome written again: a change of its own, made after the outcome's, goes if that goes.
        later += writes;
        if (!IsWritten)
            return;
        SystemUiControl.instance.ToggleLoadingImage(true);
        Profile.StoreTogether(writes, isStored => SystemUiControl.instance.EndWait(isStored));
    }

    public void PayHeadshots(int cash)
    {
        if (cash > 0)
            Profile.ChangeItemAmount(ItemType.cash, cash);
    }

    /// <summary>Takes the grenades, medkits and support items that were used, and grants what was picked up.</summary>
    public void WriteItems()
    {
        foreach (var (id, count) in UsedEquipment)
            Profile.ChangeObjectDataAmount(ObjectType.item_battle, id, -count);
        foreach (var reward in statistics.listRewardData)
            Profile.CollectReward(reward);
        foreach (var item in supportItems)
            Profile.ChangeObjectDataAmount(ObjectType.item_battle, item.id, -1);
    }

    /// <summary>Every report may move several quests, and each stores its step: so they are stored as one, in one frame.</summary>
    public void ReportToQuests() => Profile.StoreTogether(() =>
    {
        var usedIds = UsedEquipment.SelectMany(use => Enumerable.Repeat(use.Id, use.Count)).Concat(supportItems.Select(item => item.id));
        foreach (int id in usedIds)
            QuestController.instance.LogQuest(new QuestActionUseItemData { idItem = id });
        foreach (var kill in statistics.listQuestActionKillEnemyData)
            QuestController.instance.LogQuest(kill);
    });

    /// <summary>Has the top bar announce the daily quests that this mission moved on.</summary>
    public static void AnnounceQuests() => SystemUiControl.instance.topBarControl.ShowNotifyQuest();

    private void ReportFailedRefresh()
    {
        SystemUiControl.instance.EndWait(false);
        if (!hasRetried)
            DialogManager.Required.StartRoutine(RetryOnceAcknowledged());
        hasRetried = true;
    }

    private IEnumerator<Wait> RetryOnceAcknowledged()
    {
        yield return Wait.While(static () => DialogManager.Required.GetCurrentDialog(DialogIndex.ConnectionErrorDialog, out _));
        Settle();
    }
}
