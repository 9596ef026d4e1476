/*
 * Claims rewards or reaches new days and levels in the real game while the backend is killed at a
 * chosen moment, then checks that the player is told and that the pay matches the claim. Inside
 * WhileDown the tests look at memory; afterwards most of them ask Profile.GetDataAgain to reach
 * the backend, restart, and look at what was stored. Amounts are noted before the claim and
 * compared as differences. The daily quest tests share FinishFirstDailyQuest, which prepares a
 * claimable quest with its starting figures, and AssertPaidOnce, which judges the end.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>Claims of the quest screen while the backend is gone: the player is told, and nothing is paid twice or lost.</summary>
public sealed class QuestFailureTests(Server server) : OnlineTest, IClassFixture<Server>
{
    private BackendProcess Backend => server.Process;

    /// <summary>
    /// Read from the controller at each use, so a check after a restart does not look at a record
    /// kept from before it.
    /// </summary>
    private static PlayerDailyQuestData Day => DailyQuestController.playerDailyQuestData;

    [Fact]
    public void A_bonus_claimed_as_the_server_goes_down_is_paid_with_its_claim_and_stored_once_when_it_is_back()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        // The loop only counts: one finished quest is reported for each quest of the day, which
        // makes the bonus for the whole day claimable.
        foreach (var _ in DailyQuestController.instance.listQuestData)
            Profile.DoneOneDailyQuest();
        game.Run(0.5f);
        OpenQuests(game, "DAILY QUESTS");
        var bonus = Tables.configDailyQuestReward.Require(Day.currentDailyQuestRewardID).GetListRewardData()[0];
        int before = Held(bonus);

        // A request takes one step, so after the click the refresh has been answered and the claim is yet to be sent.
        game.Click("ClaimBonus");
        WhileDown(Backend, () =>
        {
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            // The claim and its pay must stand in memory together. One without the other would let
            // the bonus be claimed again or be lost.
            Assert.True(Day.isClaimSumQuest);
            Assert.Equal(before + bonus.rewardAmount, Held(bonus));
            game.Click("OK");
            game.Run(0.5f);
            // Closing the error has to give the screen back; a claim still waiting for its answer
            // would leave input blocked.
            Assert.False(IsInputBlocked);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        Assert.False(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        game.Restart();
        game.AtHome();
        Assert.True(Day.isClaimSumQuest);
        Assert.Equal(before + bonus.rewardAmount, Held(bonus));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quest_claimed_while_the_server_is_down_is_paid_once(bool isDownBeforeTheRefresh)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var quest = FinishFirstDailyQuest(game);

        // A request takes one step, so after the click the refresh has been answered and the count is yet to be sent.
        // Without the refresh nothing is claimed; after it the claim and its pay are one change, kept until stored.
        var claim = game.FindControl("Claim")!;
        // Killing the backend before the click makes the refresh fail. In the other case WhileDown
        // takes it down after the click, when the refresh is already answered.
        if (isDownBeforeTheRefresh)
            Backend.Kill();
        game.Click(claim);
        WhileDown(Backend, () =>
        {
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            // With no quest claimed, 100 held and a reward of 50, a failed refresh leaves Done, 0
            // and 100, while a failed claim write leaves Rewarded, 1 and 150.
            var (state, claimed, held) = isDownBeforeTheRefresh
                ? (QuestState.Done, quest.Claimed, quest.Before)
                : (QuestState.Rewarded, quest.Claimed + 1, quest.Before + quest.Reward.rewardAmount);
            Assert.Equal((state, claimed, held), (quest.Quest.questState, Day.currentNumberDailyQuestDone, Held(quest.Reward)));
            game.Click("OK");
            game.Run(0.5f);
            Assert.False(IsInputBlocked);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        // After a failed refresh the quest is still to be claimed, so it is claimed now. In the
        // other case the claim already stands, and both must end with exactly one payment.
        if (game.FindControl("Claim") is { } again)
        {
            game.Click(again);
            game.Run(3);
        }
        game.Restart();
        game.AtHome();
        AssertPaidOnce(quest);
    }

    [Fact]
    public void A_quest_whose_claim_was_stored_just_before_the_server_went_down_is_paid_once_and_never_again()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var quest = FinishFirstDailyQuest(game);

        game.Click("Claim");
        // A request takes one step, so once memory holds the count its write has been answered, and nothing after it has.
        game.RunUntil(() => Day.currentNumberDailyQuestDone == quest.Claimed + 1);
        // The quest's own record of its claim follows, and fails; being in the claim already, it keeps no overlay.
        WhileDown(Backend, () => game.Run(2));
        Assert.False(game.IsOpen(DialogIndex.ConnectionErrorDialog));

        // Whatever memory holds reaches the backend with the next write of the inventory.
        Assert.Equal([true], Answers(game, done => Profile.CollectRewardObjectData([], done)));
        game.Restart();
        game.AtHome();
        OpenQuests(game, "DAILY QUESTS");
        // If the restarted game still offers a claim, it is pressed on purpose: a payment repeated
        // for the same quest would raise the count and the amount past what AssertPaidOnce allows.
        if (game.FindControl("Claim") is { } again)
        {
            game.Click(again);
            game.Run(3);
        }

        AssertPaidOnce(quest);
    }

    [Fact]
    public void An_achievement_claimed_while_the_server_is_down_pays_nothing_and_stays_claimable()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        // The level is made done in memory only; unlike the daily quest helper, this does not
        // store it.
        var level = AchievementController.instance.listQuestData[0];
        (level.progress, level.questState) = (level.questCondition, QuestState.Done);
        OpenQuests(game, "ACHIEVEMENTS");
        var reward = level.listQuestReward[0];
        int before = Held(reward);
        var claim = game.Find<QuestViewAchivementTab>().scroller.ShownCells.OfType<CellAchievementUiViewer>().First().btnGetReward;

        WhileDown(Backend, () =>
        {
            game.Click(claim);
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            Assert.Equal((QuestState.Done, false), (level.questState, level.isDoneAchievement));
            // The list must still hold this very object. A next level put in its place would mean
            // that the failed claim had gone through.
            Assert.Same(level, AchievementController.instance.listQuestData[0]);
            game.Click("OK");
            game.Run(2);
            Assert.Equal(before, Held(reward));
            Assert.False(IsInputBlocked);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        // The same button is pressed once more, now with the backend answering, to show that the
        // failed try used nothing up.
        game.Click(claim);
        game.Run(3);
        Assert.Equal(before + reward.rewardAmount, Held(reward));
        // A paid claim brings in the next level: exactly one other entry of the same achievement
        // group, at difficulty 2.
        Assert.Equal(2, AchievementController.instance.listQuestData.Single(quest => quest.questDetailID != level.questDetailID
            && AchievementController.RowOf(quest)?.achievementGroupDetail == AchievementController.RowOf(level)!.achievementGroupDetail).questDifficultLevel);
    }

    // A campaign's achievement is counted by first wins only, so the count that reaches its goal is the last it ever gets.
    [Fact]
    public void An_achievement_whose_last_count_fails_to_be_stored_is_done_once_it_is_stored_and_at_the_next_start()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var level = AchievementController.instance.listQuestData.Single(quest => quest is { questType: QuestType.QuestCampaign, questDifficultLevel: 1 });
        int campaign = Tables.configQuestCampaign.Require(level.questDetailID).campaign_id;
        // One short of the goal, so the single win logged below completes it. For a goal of 10
        // this sets 9.
        level.progress = level.questCondition - 1;

        WhileDown(Backend, () =>
        {
            QuestController.instance.LogQuest(new QuestActionCampaignData
            {
                idCampaign = campaign,
                idMission = Tables.configMapMission.GetListAllMission(campaign)[^1],
            });
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            game.Click("OK");
            game.Run(1);
        });

        // GetDataAgain is not called here, so the game has to store the kept count and finish the
        // level by itself within this time.
        game.Run(4);
        Assert.Equal((level.questCondition, QuestState.Done), (level.progress, level.questState));
        Assert.False(IsInputBlocked);
        game.Restart();
        game.AtHome();
        // Looked up again because the old level object belongs to the run before the restart. The
        // type is compared as well as the id, and the difficulty stays 1 because nobody has
        // claimed the level.
        var loaded = AchievementController.instance.listQuestData.Single(quest => quest.questDetailID == level.questDetailID
            && quest.questType == QuestType.QuestCampaign);
        Assert.Equal((level.questCondition, QuestState.Done, 1), (loaded.progress, loaded.questState, loaded.questDifficultLevel));
    }

    [Fact]
    public void A_new_login_day_reached_while_the_server_is_down_pays_at_once_and_is_stored_once()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        // Clears the claim of the current day first, so that it cannot be mixed up with the pay of
        // the next.
        CashFromLoginTab(game);
        var record = Profile.GetPlayerDailyLoginData();
        // These are copies of the numbers, while record stays the live object whose day is read
        // again once the clock has moved.
        var (day, cash) = (record.numberDayLogin, Cash);
        // Only the cash of the coming day is added up, as cash is what the test compares; other
        // rewards of that day are not checked.
        int paid = Tables.configDailyLogin.GetRecordByDay(day + 1)!.GetListRewardData().Concrete()
            .Where(reward => reward.itemType == ItemType.cash).Sum(reward => reward.amountReward);

        WhileDown(Backend, () =>
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            Assert.Equal((day + 1, cash + paid), (record.numberDayLogin, Cash));
            game.Click("OK");
            game.Run(2);
            Assert.False(IsInputBlocked);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        // The day was paid when it was reached, so pressing its button must add nothing.
        Assert.Equal(0, CashFromLoginTab(game));
        game.Restart();
        game.AtHome();
        // The values are read from left to right: cash first, and then what pressing the tab's
        // button adds to it.
        Assert.Equal((day + 1, cash + paid, 0), (Profile.GetPlayerDailyLoginData().numberDayLogin, Cash, CashFromLoginTab(game)));
    }

    [Fact]
    public void A_level_reached_while_the_server_is_down_pays_at_once_and_is_stored_once()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        int level = Profile.GetPlayerInfo().currentUserLevel;
        int cash = Cash;
        int paid = DataController.LevelPrizes(level + 1).Where(reward => reward.itemType == ItemType.cash).Sum(reward => reward.amountReward);
        // A level without a cash prize would make the comparisons below pass even if nothing were
        // paid.
        Assert.True(paid > 0);

        WhileDown(Backend, () =>
        {
            LevelUp(game);
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            Assert.Equal((level + 1, cash + paid), (Profile.GetPlayerInfo().currentUserLevel, Cash));
            // The new level is announced over the error.
            game.WaitFor(DialogIndex.LevelUpDialog);
            // The announcement lies over the error, so it has to be closed before OK can be
            // pressed.
            game.Click("CONTINUE", withinSeconds: 5);
            game.Click("OK");
            game.Run(1);
            Assert.False(IsInputBlocked);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        // The second start catches a prize that the first one might have paid again and stored.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            game.AtHome();
            Assert.Equal((level + 1, cash + paid), (Profile.GetPlayerInfo().currentUserLevel, Cash));
        }
    }

    private static void LevelUp(GameDriver game)
    {
        var info = Profile.GetPlayerInfo();
        SystemUiControl.instance.ToggleLoadingImage(true);
        // Grants exactly the experience still missing, so one level is gained and no more: with
        // 500 needed and 420 held, 80.
        Profile.CollectReward(Reward(ObjectType.item, (int)ItemType.exp, info.expToReachNextLevel - info.currentTotalExp), Till.Finally());
        game.Run(4);
    }

    /// <summary>
    /// Opens the login tab, presses its claim button if there is one, and returns the cash gained
    /// by that, which is 0 when no button is shown.
    /// </summary>
    private static int CashFromLoginTab(GameDriver game)
    {
        int before = Cash;
        OpenQuests(game, "DAILY LOGIN");
        // Until its button is pressed, a paid day holds the countdown to the next.
        if (game.FindControl("Claim") is { } claim)
            game.Click(claim);
        game.Escape();
        game.Run(1);
        return Cash - before;
    }

    /// <summary>Makes the first daily quest done and stores it, then opens the daily quests.</summary>
    /// <returns>The quest, with its first reward, the amount of that held and the count of quests claimed before its claim.</returns>
    private static DoneQuest FinishFirstDailyQuest(GameDriver game)
    {
        var quest = DailyQuestController.instance.listQuestData[0];
        (quest.progress, quest.questState) = (quest.questCondition, QuestState.Done);
        // Stored as well as set in memory, since a claim refreshes from the backend first and a
        // restart loads from there.
        Answers(game, done => Profile.UpdateStateQuest(quest, done));
        OpenQuests(game, "DAILY QUESTS");
        var reward = quest.listQuestReward[0];
        // Both figures are taken after the screen is open and before any claim, so they are the
        // base for one payment.
        return new(quest, reward, Held(reward), Day.currentNumberDailyQuestDone);
    }

    /// <summary>
    /// Compares for equality, so a lost payment fails as surely as a double one. It reads the
    /// current profile, and therefore belongs after the restart.
    /// </summary>
    private static void AssertPaidOnce(DoneQuest quest)
    {
        Assert.Equal(quest.Claimed + 1, Day.currentNumberDailyQuestDone);
        Assert.Equal(quest.Before + quest.Reward.rewardAmount, Held(quest.Reward));
    }

    private static int Held(RewardConfigData reward) => Profile.GetObjectAmount(reward.rewardObjectType, reward.rewardObjectID);

    /// <summary>
    /// Before and Claimed are fixed when the record is made, while Quest is the game's own object,
    /// whose state goes on changing and can be read during the test.
    /// </summary>
    private sealed record DoneQuest(QuestData Quest, RewardConfigData Reward, int Before, int Claimed);
}
