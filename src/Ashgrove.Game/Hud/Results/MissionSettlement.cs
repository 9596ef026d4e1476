namespace Ashgrove.Game.Hud;

/// <summary>
/// Writes the outcome of one mission to the profile, exactly once: a refresh, then the charges and grants as one change.
/// It keeps what it needs of the battle, which may be gone before the backend answers.
/// </summary>
/// <param name="write">Issues the writes once the refresh has succeeded.</param>
public sealed class MissionSettlement(Action<MissionSettlement> write)
{
    private readonly CollectDataIngame statistics = MissionManager.Required.collectDataIngame;
    private readonly List<ItemBattleData> supportItems = [.. GameController.Required.currentMatchData.listItemSupport];
    private bool isWritten, isRefreshing, hasRetried, hasFailure;
    private int unanswered;

    private static DataAPIManager Profile => DataAPIManager.Required;

    private IEnumerable<(int Id, int Count)> UsedEquipment =>
        new[] { (ItemFunctionType.grenade, statistics.countUseItemGrenade), (ItemFunctionType.hp_buff, statistics.countUseItemHealthKit) }
            .Where(use => use.Item2 > 0)
            .Select(use => (ConfigManager.Required.configItemBattle.GetRecordByItemFunctionType(use.Item1)?.id ?? 0, use.Item2));

    /// <summary>Settles unless that is done already, and then goes on. After a failed refresh it can be called again.</summary>
    public void Settle(Action? then = null)
    {
        if (isWritten)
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
            isWritten = true;
            // Held open, so that writes which answer at once do not end the wait before the last is issued. The
            // outcome is one change: stored whole, or not at all.
            var issued = Answer();
            Profile.StoreTogether(() => write(this));
            issued(true);
            then?.Invoke();
        });
    }

    /// <summary>The callback for one more write. The busy overlay stays until every such callback has been called.</summary>
    public Action<bool> Answer()
    {
        unanswered++;
        return success =>
        {
            hasFailure |= !success;
            if (--unanswered == 0)
                SystemUiControl.instance.EndWait(!hasFailure);
        };
    }

    public void PayHeadshots(int cash)
    {
        if (cash > 0)
            Profile.ChangeItemAmount(ItemType.cash, cash, Answer());
    }

    /// <summary>Takes the grenades, medkits and support items that were used, and grants what was picked up.</summary>
    public void WriteItems()
    {
        foreach (var (id, count) in UsedEquipment)
            Profile.ChangeObjectDataAmount(ObjectType.item_battle, id, -count, Answer());
        foreach (var reward in statistics.listRewardData)
            Profile.CollectReward(reward, Answer());
        foreach (var item in supportItems)
            Profile.ChangeObjectDataAmount(ObjectType.item_battle, item.id, -1, Answer());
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
