namespace Ashgrove.Playtest.Bots;

/// <summary>
/// Collects what the menus owe, as a player would between missions: opens the chests held, then claims the finished daily
/// quests, the day's bonus and the finished achievements on the quest screen.
/// </summary>
public sealed class QuestClerk(GameDriver game, MenuWalker menus)
{
    private static readonly ChestType[] Chests = [ChestType.BronzeChest, ChestType.SilverChest, ChestType.GoldChest];

    private static bool IsDailyDue => QuestViewDailyQuestTab.CanClaimBonus
        || DailyQuestController.instance.listQuestData.Exists(quest => quest.questState == QuestState.Done);

    private static bool IsAchievementDue => AchievementController.instance.listQuestData.Exists(AchievementController.CanClaim);

    /// <summary>Whatever a claim paid that its row does not hold, for each claim that was so.</summary>
    public List<string> WrongPayments { get; } = [];

    public int Claims { get; private set; }

    public void CollectAll()
    {
        // Progress past a goal is lost once the next level starts, so a chest that finishes a level waits for the claim.
        while (OpenChests())
            ClaimQuests();
        ClaimQuests();
    }

    private void ClaimQuests()
    {
        if (!IsDailyDue && !IsAchievementDue)
            return;
        menus.GoHome();
        game.Choose("Quests");
        if (IsDailyDue)
        {
            game.Choose("DAILY QUESTS");
            ClaimDaily();
        }
        if (IsAchievementDue)
        {
            game.Choose("ACHIEVEMENTS");
            ClaimAchievements();
        }
        menus.GoHome();
    }

    /// <returns>Whether it stopped for a finished achievement with chests still to open.</returns>
    private bool OpenChests()
    {
        if (!Chests.Any(ChestViewController.CheckStatusChestView) || IsAchievementDue)
            return false;
        menus.GoHome();
        game.Choose("Chests");
        menus.Repeat("the chests to be opened", () => OpenButton() is null || IsAchievementDue, () =>
        {
            menus.Choose(OpenButton()!);
            // Without the backend the chest stays shut, and the press is made again once the error is answered.
            game.RunUntil(() => game.FindControl("CONTINUE") is not null || game.IsOpen(DialogIndex.ConnectionErrorDialog), 20,
                "a chest's reveal to end");
            if (game.FindControl("CONTINUE") is not null)
                game.Choose("CONTINUE");
            menus.ClearDialogs();
        });
        bool isStopped = OpenButton() is not null;
        menus.GoHome();
        return isStopped;

        SceneObject? OpenButton() => game.World.Objects.FindAll<ChestObject>().Select(card => card.goOpen).FirstOrDefault(game.CanClick);
    }

    private void ClaimDaily()
    {
        menus.Repeat("the daily quests to be claimed", () => ClaimButton() is null, () =>
        {
            menus.Choose(ClaimButton()!);
            Claims++;
            menus.ClearDialogs();
        });
        var tab = game.Find<QuestViewDailyQuestTab>();
        if (QuestViewDailyQuestTab.CanClaimBonus && game.CanClick(tab.btnClaimSumQuestYellow))
        {
            menus.Choose(tab.btnClaimSumQuestYellow);
            Claims++;
            menus.ClearDialogs();
        }

        SceneObject? ClaimButton() => game.World.Objects.FindAll<DailyQuestUIObject>()
            .Where(row => row.questData.questState == QuestState.Done).Select(row => row.goRewardBtn).FirstOrDefault(game.CanClick);
    }

    // The list shows a few groups at a time: wheel back to its start, then along it, claiming whatever comes into view.
    private void ClaimAchievements()
    {
        var list = game.Find<QuestViewAchivementTab>().scroller;
        game.MoveMouseTo(list.Owner.Rect.ScreenCentre);
        menus.Repeat("the start of the achievements", () => list.Offset <= 0, () =>
        {
            game.Wheel(10);
            game.Run(0.5f);
        });
        menus.Repeat("the end of the achievements", () => !IsAchievementDue || list.Offset >= list.MaxOffset, () =>
        {
            while (list.ShownCells.OfType<CellAchievementUiViewer>().FirstOrDefault(cell => game.CanClick(cell.btnGetReward)) is { } cell)
                Claim(cell);
            if (IsAchievementDue)
            {
                game.Wheel(-1);
                game.Run(0.5f);
            }
        });
    }

    private void Claim(CellAchievementUiViewer cell)
    {
        var quest = cell.questData;
        var owed = quest.listQuestReward;
        int cash = Profile.GetItemAmount(ItemType.cash), gold = Profile.GetItemAmount(ItemType.gold);
        string? dayBefore = Profile.GetPlayerDailyLoginData().lastDayLogin;
        menus.Choose(cell.btnGetReward);
        // Without the backend the profile cannot be read afresh, and the claim waits for the next press.
        if (quest.questState != QuestState.Rewarded && game.IsOpen(DialogIndex.ConnectionErrorDialog))
        {
            menus.ClearDialogs();
            return;
        }
        Claims++;
        if (quest.questState != QuestState.Rewarded)
            throw new PlaytestFailure($"The claim of \"{quest.questName}\" was not taken.");

        // Nothing else on this screen pays cash or gold but a login day that begins meanwhile (online its hour is the
        // backend's), so what they gained, less that day's pay, is what the claim paid.
        var login = Profile.GetPlayerDailyLoginData();
        if (login.lastDayLogin != dayBefore && ConfigManager.Required.configDailyLogin.GetRecordByDay(login.numberDayLogin) is { } day)
            owed = [.. owed, .. day.GetListRewardData()];
        int paidCash = Profile.GetItemAmount(ItemType.cash) - cash, paidGold = Profile.GetItemAmount(ItemType.gold) - gold;
        var (owedCash, owedGold) = (Owed(ItemType.cash), Owed(ItemType.gold));
        if ((paidCash, paidGold) != (owedCash, owedGold))
            WrongPayments.Add($"\"{quest.questName}\" paid {paidCash} cash and {paidGold} gold for {owedCash} and {owedGold}");
        menus.ClearDialogs();

        int Owed(ItemType item) => owed.Where(reward => reward.rewardObjectType == ObjectType.item && reward.rewardObjectID == (int)item)
            .Sum(reward => reward.rewardAmount);
    }

    private static DataAPIManager Profile => DataAPIManager.Required;
}
