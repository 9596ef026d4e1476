/*
 * Plays the daily login, daily packs, daily quests, achievements, level rewards and weapon trials
 * through the menus, and compares what is paid with what is stored. Tests report kills straight to
 * the quest controller, press the claim, and then use ComeBack to move the clock and restart the
 * game, which shows whether the result was saved. Faults are injected through quest events to
 * prove that a claim is kept whole or not at all. The second class drives the opening tutorial
 * with a game of its own, since it has to begin before the home screen is reached.
 */
using Ashgrove.Game.Tests.Menus;
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Progression;

public sealed class DailyProgressTests : MenuTest
{
    /// <summary>
    /// Read from the controller at each use, because a claimed quest leaves the list and a restart
    /// builds a new one. Keep a quest in a local if it is needed after its claim.
    /// </summary>
    private static List<QuestData> Dailies => DailyQuestController.instance.listQuestData;
    /// <summary>
    /// Single throws unless exactly one achievement name starts this way, so this also guards
    /// against two live levels of the same group.
    /// </summary>
    private static QuestData Kills => AchievementController.instance.listQuestData.Single(quest => quest.questName.StartsWith("Veteran"));

    [Fact]
    public void The_login_streak_pays_each_day_once_and_continues_breaks_and_wraps()
    {
        // The first day was paid on the way home, with its record.
        Assert.Equal(1, Profile.GetPlayerDailyLoginData().numberDayLogin);
        // Opening the tab must add nothing, as the first day is already paid, and a restart on the
        // same day must add nothing either.
        Assert.Equal(0, CashFromLogin());
        Assert.Equal(0, CashFromComingBack(days: 0));
        Assert.Equal(1000, CashFromComingBack(days: 1));
        // Two days on, one login day has been missed, so the streak falls back from day 2 to day
        // 1.
        ComeBack(days: 2);
        Assert.Equal(1, Profile.GetPlayerDailyLoginData().numberDayLogin);

        var record = Profile.GetPlayerDailyLoginData();
        // Puts the streak on the table's last row, so that the next day has no row of its own and
        // must wrap to day 1.
        record.numberDayLogin = Tables.configDailyLogin.GetAllRecords().Count;
        Profile.UpdatePlayerDailyLoginData(record);
        ComeBack(days: 1);
        Assert.Equal(1, Profile.GetPlayerDailyLoginData().numberDayLogin);
    }

    // The strip moves a row of 180 for each five days passed, and the day's row then stands at the top of the view.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_login_strip_scrolls_to_the_days_row_at_any_window_size(int width, int height)
    {
        Game.World.Screen.Resize(width, height);
        // Day 15 has 14 days behind it, which is two whole rows, so its offset is 2 * 180 = 360.
        // Day 5 comes last to show that the strip also moves back to 0 after standing lower down.
        foreach (var (day, offset) in ((int, float)[])[(1, 0), (6, 180), (11, 360), (15, 360), (5, 0)])
        {
            var record = Profile.GetPlayerDailyLoginData();
            record.numberDayLogin = day;
            Profile.UpdatePlayerDailyLoginData(record);
            Open("DAILY LOGIN");
            Game.Run(0.6f);

            var strip = Game.Find<QuestViewDailyLoginTab>().rectContainerBigReward;
            var view = strip.Parent!.Get<UiScrollView>();
            Assert.Equal(offset, view.Offset, 0.5f);
            // Days count from 1 and children from 0, hence day - 1. With both corners of the cell
            // inside the view, the whole cell is visible.
            var (cell, shown) = (strip.Children[day - 1].Rect.ScreenBounds, view.Rect.ScreenBounds);
            Assert.True(shown.Contains(cell.Min) && shown.Contains(cell.Max), $"Day {day}'s cell {cell} lies outside the view {shown}.");
            Game.Escape();
        }
    }

    [Fact]
    public void A_daily_pack_pays_through_its_dialog_once_on_each_of_its_days_and_never_after()
    {
        const int Daily = 3000, Days = 7;
        int cash = Cash;
        Game.Choose("Shop");
        Game.Choose("CASH");
        Game.Choose("$1.99");
        Game.Choose("BUY");
        Game.Run(2);
        // The purchase itself pays the first of the seven days.
        Assert.Equal(cash + Daily, Cash);

        // The days after each gap: a second start on one day, and a return after a gap of two, pay what they should.
        (int Gap, int Paid)[] comebacks = [(0, 0), (1, 1), (0, 0), (1, 1), (2, 2), (0, 0), (1, 1), (1, 1), (1, 0), (3, 0)];
        List<(int, int)> seen = [];
        // Counted from the purchase, the returns fall on days 0, 1, 1, 2, 4, 4, 5, 6, 7 and 10.
        // The return on day 4 pays days 3 and 4 together, and day 6 is the last one paid.
        foreach (var (gap, _) in comebacks)
        {
            cash = Cash;
            ComeBack(gap);
            Game.Run(2);
            bool isOpen = Game.IsOpen(DialogIndex.RewardItemDailyDialog);
            if (isOpen)
                Game.Choose("CONTINUE");
            // Coming home again the same day opens nothing more.
            Game.Choose("Shop");
            Game.Escape();
            Game.Run(2);
            Assert.False(Game.IsOpen(DialogIndex.RewardItemDailyDialog));
            // Whole division drops the smaller login cash: a pack day of 3000 with a login day of
            // 1000 gives 4000 / 3000 = 1.
            seen.Add((gap, (Cash - cash) / Daily));
            // A login day may pay some cash too, though never a pack's day of it.
            Assert.Equal((Cash - cash) >= Daily, isOpen);
        }

        Assert.Equal(comebacks, seen);
        // Guards the list above: 1 + 1 + 2 + 1 + 1 = 6 days, which with the day paid at the
        // purchase makes seven.
        Assert.Equal(Days - 1, comebacks.Sum(comeback => comeback.Paid));
        // A pack that has run out must also leave the stored list, or it would be looked at again
        // on later days.
        Assert.Empty(Profile.GetPlayerDailyLoginData().listShopPackDaily);
    }

    [Fact]
    public void A_daily_quest_pays_once_for_a_double_click_and_is_drawn_afresh_the_next_day()
    {
        var quest = Dailies[0];
        // Reporting exactly as many kills as the quest asks for takes it to its goal, so its Claim
        // can be pressed.
        Kill(quest.questCondition);
        Open("DAILY QUESTS");
        int gold = Gold, cash = Cash;
        DoubleClick(Game.FindControl("Claim")!.Owner);

        // The first reward is expected in cash, once, although the button was clicked twice; gold
        // must not move.
        Assert.Equal((cash + quest.listQuestReward[0].rewardAmount, gold), (Cash, Gold));
        ComeBack(days: 0);
        // The restart on the same day proves that the claim was stored: the claimed quest stays
        // out of the list and the count of quests done stays at 1.
        Assert.Equal((4, 1), (Dailies.Count, DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone));
        ComeBack(days: 1);
        Assert.Equal((5, 0), (Dailies.Count, DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone));
    }

    [Fact]
    public void A_daily_quest_claim_cut_short_by_a_fault_inside_it_stores_none_of_itself_and_stays_claimable()
    {
        var quest = Dailies[0];
        // The fault below depends on this: without experience among the rewards the claim would
        // reach no level and nothing would throw.
        Assert.Contains(quest.listQuestReward, reward => reward is { rewardObjectType: ObjectType.item, rewardObjectID: (int)ItemType.exp });
        Kill(quest.questCondition);
        // The claim's experience reaches a level, which the quests hear inside the claim's change.
        var info = Profile.GetPlayerInfo();
        // One point short of the next level, so any positive experience reward crosses it.
        info.currentTotalExp = info.expToReachNextLevel - 1;
        Profile.UpdatePlayerInfo(info);
        Open("DAILY QUESTS");
        int cash = Cash;
        // Throws for the level report alone, so other reports made during the claim still pass.
        Action<QuestActionData> fault = action =>
        {
            if (action.questActionType == QuestActionType.UserLevel)
                throw new InvalidOperationException("The level cannot be counted.");
        };

        QuestController.instance.onQuestCollectDataHandle += fault;
        int errors = ErrorsWhile(() => Game.Click(Game.FindControl("Claim")!.Owner));
        // Taken off again before the checks, so that the fault strikes during this one claim and
        // nowhere later.
        QuestController.instance.onQuestCollectDataHandle -= fault;

        Assert.Equal(1, errors);
        // Nothing of the claim may be left in memory: five quests, none done, and the cash as
        // before.
        Assert.Equal((5, 0, cash), (Dailies.Count, DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone, Cash));
        // The restart reads the store, where a half-written claim would now show.
        ComeBack(days: 0);
        Assert.Equal((5, 0, cash), (Dailies.Count, DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone, Cash));
        // Looked up by its id, because the restart has replaced the list that the earlier quest
        // object came from.
        Assert.Equal(QuestState.Done, Dailies.Single(daily => daily.questDetailID == quest.questDetailID).questState);
    }

    [Theory]
    [InlineData("DAILY LOGIN")]
    [InlineData("DAILY QUESTS")]
    [InlineData("VIDEO")]
    public void A_claims_counters_rise_as_its_icons_arrive_and_end_at_what_is_stored(string claim)
    {
        // The login day was stored on the way home, and is claimed first when another claim is the one to watch.
        const string ClaimDay = "QuestView/Page/Login/Side/Claim";
        Open("DAILY LOGIN");
        if (claim != "DAILY LOGIN")
        {
            Game.Click(At(ClaimDay));
            Game.Run(3);
        }
        if (claim == "DAILY QUESTS")
        {
            // The kills come before the tab is opened, so the tab is first drawn with a quest
            // ready to claim.
            Kill(Dailies[0].questCondition);
            Game.Choose(claim);
        }
        // Taken after the preparing claim has had its three seconds to finish, so that its icons
        // cannot move the counters being watched.
        var before = Counters();
        if (claim == "VIDEO")
            DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
        else
            Game.Click(claim == "DAILY LOGIN" ? At(ClaimDay) : Game.FindControl("Claim")!.Owner);
        Game.RunUntil(() => Game.World.Objects.Find<PrefabReward>() is not null);

        // The icons are now in flight while the reward may already be stored, and the counters
        // must still show the old amounts.
        Game.Run(0.4f);
        Assert.Equal(before, Counters());
        Game.Run(1.5f);
        var info = Profile.GetPlayerInfo();
        // The expected texts are built from the profile, so the counters have to end at the stored
        // amounts and not merely rise.
        Assert.Equal((MenuText.Grouped(Cash), MenuText.Grouped(Gold), $"{info.currentTotalExp}/{info.expToReachNextLevel}"), Counters());
        Assert.NotEqual(before, Counters());
    }

    [Theory]
    [InlineData("date")]
    [InlineData("row")]
    [InlineData("bonus")]
    public void A_damaged_daily_record_is_drawn_afresh_or_starts_the_bonuses_again(string damage)
    {
        var day = DailyQuestController.playerDailyQuestData;
        switch (damage)
        {
            // There is no month 31, no hour 25 and no minute 61, so the date cannot be read in any
            // order of its fields.
            case "date": day.currentDateCreateQuest = "31/31/2026 25:61"; break;
            case "row": day.listDailyQuestData[0].id = 999; break;
            default: day.currentDailyQuestRewardID = 99; break;
        }
        // Stores the damaged record, so that the restart meets it as it would meet a save that was
        // already broken.
        Profile.UpdatePlayerDailyQuestData(day);
        ComeBack(days: 0);

        day = DailyQuestController.playerDailyQuestData;
        // Several rows may share a slot and a day draws one quest for each slot, so distinct slots
        // are counted and not rows.
        int slots = Tables.configDailyQuest.GetAllRecords().DistinctBy(row => row.slot).Count();
        Assert.Equal(slots, Dailies.Count);
        // The checks from here on run for all three kinds of damage: whichever part was broken,
        // the whole record must be usable again.
        Assert.All(day.listDailyQuestData, quest => Assert.NotNull(Tables.configDailyQuest.GetRecordByKey(quest.id)));
        Assert.NotNull(Tables.configDailyQuestReward.GetRecordByKey(day.currentDailyQuestRewardID));
        Assert.True(DateText.TryRead(day.currentDateCreateQuest, out _));
    }

    [Fact]
    public void The_days_bonus_is_paid_once_and_the_next_bonus_is_then_due()
    {
        // Counts one finished quest for each quest in the list without pressing a claim, so the
        // day's bonus falls due while no quest reward changes the gold.
        foreach (var _ in Dailies)
            Profile.DoneOneDailyQuest();
        Open("DAILY QUESTS");
        int gold = Gold;
        DoubleClick(At("QuestView/Page/Daily/Side/ClaimBonus"));

        // The double click pays 10 gold once and moves on to bonus 2; a second payment would show
        // as 20 gold or as bonus 3.
        Assert.Equal((gold + 10, 2), (Gold, DailyQuestController.playerDailyQuestData.currentDailyQuestRewardID));
        Assert.True(IsShown("CLAIMED"));
    }

    [Fact]
    public void An_achievement_pays_each_of_its_levels_once_and_stays_finished()
    {
        Open("ACHIEVEMENTS");
        int cash = Cash;
        for (int star = 1; star <= 3; star++)
        {
            // After a claim the next level is live and starts from zero, so a full count of kills
            // is needed again in each round.
            Assert.Equal((star, 0), (Kills.questDifficultLevel, Kills.progress));
            // The bar shows the stars already earned: none while the first level is worked on.
            Assert.Equal((star - 1) * 30, StarBarOfKills().Width);
            Kill(Kills.questCondition);
            // Going to another tab and back draws the list afresh, so the finished level offers
            // its Claim.
            Game.Choose("DAILY LOGIN");
            Game.Choose("ACHIEVEMENTS");
            DoubleClick(Game.FindControl("Claim")!.Owner);
        }

        // The sum over all three levels, so a level that was skipped or paid twice would change
        // it.
        Assert.Equal(cash + 12_000, Cash);
        Assert.Equal(3, Game.Find<QuestViewAchivementTab>().countAchievementDone);
        // Three stars of 30 each fill the bar to 90; it must read the same after the restart
        // below.
        Assert.Equal(90, StarBarOfKills().Width);
        ComeBack(days: 0);
        Assert.True(Kills.isDoneAchievement);
        Open("ACHIEVEMENTS");
        Assert.Equal(90, StarBarOfKills().Width);
    }

    [Fact]
    public void An_achievement_claim_cut_short_by_a_fault_inside_it_leaves_its_level_to_claim()
    {
        Kill(Kills.questCondition);
        Open("ACHIEVEMENTS");
        int cash = Cash;
        // Throws when the claim announces its reward, which is another point inside the claim than
        // the one used by the daily quest test.
        Action<QuestData> fault = _ => throw new InvalidOperationException("The claim cannot be heard.");

        bool isFlown = false;
        QuestController.instance.rewardQuestEvent += fault;
        int errors = ErrorsWhile(() =>
        {
            Game.Click(KillsCell().btnGetReward);
            Game.Run(0.2f);
            // Looked for before the connection dialog is answered, as an icon in flight would show
            // a reward that was never stored.
            isFlown = Game.World.Objects.Find<PrefabReward>() is not null;
        });
        QuestController.instance.rewardQuestEvent -= fault;
        // One error, no icon, and level 1 still done and waiting for its claim.
        Assert.Equal((1, false, 1, QuestState.Done), (errors, isFlown, KillsCell().questData.questDifficultLevel, KillsCell().questData.questState));
        // A kill counted afterwards goes to the level that is live, and stores its group.
        Kill(1);
        ComeBack(days: 0);

        // Read after the restart, so the level to claim was stored with the later kill and no cash
        // was paid.
        Assert.Equal((1, QuestState.Done, cash), (Kills.questDifficultLevel, Kills.questState, Cash));
    }

    /// <summary>Plays what the change's fault cuts short, and answers the connection dialog that follows.</summary>
    /// <returns>The errors logged meanwhile, each taken as it is written, since the driver fails on any it finds.</returns>
    private int ErrorsWhile(Action play)
    {
        int errors = LoggedErrors.While(Game, play);
        Game.Choose("OK");
        Game.Run(1);
        return errors;
    }

    /// <summary>
    /// Needs the achievements tab to be open and the row in view, since it searches the cells being
    /// shown. The short run lets the list draw before it is searched.
    /// </summary>
    private CellAchievementUiViewer KillsCell()
    {
        Game.Run(0.1f);
        return Game.Find<QuestViewAchivementTab>().scroller.ShownCells.OfType<CellAchievementUiViewer>()
            .Single(cell => cell.questData.questName.StartsWith("Veteran"));
    }

    private UiRect StarBarOfKills() => KillsCell().rectStarLevel;

    [Fact]
    public void Two_quick_levels_are_each_paid_once()
    {
        int cash = Cash;
        var levels = ConfigManager.Required.configUserLevel;
        // The test runs no frames between these four rewards, so level 3 is reached before the
        // player could answer the dialog for level 2.
        foreach (int exp in (int[])[levels.Require(2).exp_collect, 1, levels.Require(3).exp_collect, 1])
            Profile.CollectReward(RewardController.instance.GetRewardData(ObjectType.item, 3, exp, exp));
        Game.WaitFor(DialogIndex.LevelUpDialog);
        Game.Run(3);

        // Both level rewards are added up, 500 + 750 = 1250, so one lost to the other would show
        // here.
        Assert.Equal(cash + 500 + 750, Cash);
        Assert.True(IsShown("Level 3 reached"));
    }

    [Fact]
    public void A_trial_runs_out_pays_and_leads_to_a_sale_after_which_the_next_weapon_is_offered()
    {
        // The lowered unlock is read by Setup, so it must be set first for the trial card to be
        // offered.
        Tables.configDefault.trialgun_campaign_unlock = 1;
        Home.trialGunInfo.Setup();
        int cash = Cash;
        Game.Choose("TrialCard");
        Game.Choose("PlayTrial");
        // The test takes no action in the battle, so the trial has to end by itself within this
        // wait.
        Game.WaitFor(DialogIndex.ResultTrialGunDialog, 120);
        Assert.Equal(cash + 1500, Cash);
        Game.Choose("CONTINUE");
        Game.WaitFor(DialogIndex.SaleOffGunDialog);
        Assert.False(Home.trialGunInfo.isPermitTrial);

        Game.Choose("Buy");
        Game.Choose("BUY");
        Game.Run(2);
        Assert.NotNull(Arsenal.EntryOf(Tables.configTrialGun.Require(1).gun_id));
        // With the first trial's weapon bought, the offer must move on to trial 2 and be open
        // again.
        Assert.Equal((2, true), (Home.trialGunInfo.configTrialGun?.id, Home.trialGunInfo.isPermitTrial));
    }

    // A trial is no campaign mission: soldiers placed in its battle once read their rows by the last campaign mission, or by none.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_trial_mission_begins_with_its_battle_manned(int trial)
    {
        GameController.Required.PlayTrialGun(Tables.configTrialGun.Require(trial));
        // The manager is null until the battle exists; the pattern is then false and the wait goes
        // on.
        Game.RunUntil(() => MissionManager.instance is { isCanStartAttack: true });
        Game.Run(5);
        // The pattern also fails when a soldier has no data, so a soldier placed without its row
        // does not count.
        Assert.Contains(Game.World.Objects.FindAll<SoldierControl>(), soldier => soldier.dataCreateSoldier is { maxHealth: > 0 });
    }

    /// <summary>
    /// Reads the texts on the bar and not the profile, so a test can tell what the player sees from
    /// what is stored.
    /// </summary>
    private static (string Cash, string Gold, string Exp) Counters() =>
        (TopBar.txtCurrentCash.Text, TopBar.txtCurrentGold.Text, TopBar.txtProgressLevel.Text);

    /// <summary>
    /// Reports the kills directly, without a battle. They advance whichever live quests accept a
    /// plain soldier kill.
    /// </summary>
    private static void Kill(int soldiers)
    {
        for (int i = 0; i < soldiers; i++)
            QuestController.instance.LogQuest(new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier });
    }

    private void Open(string tab)
    {
        Game.Choose("Quests");
        Game.Choose(tab);
    }

    private int CashFromLogin()
    {
        int before = Cash;
        Open("DAILY LOGIN");
        Game.Escape();
        return Cash - before;
    }

    /// <summary>
    /// The cash is noted before the restart, so the result covers what is paid on the way home as
    /// well as on the tab.
    /// </summary>
    private int CashFromComingBack(int days)
    {
        int before = Cash;
        ComeBack(days);
        CashFromLogin();
        return Cash - before;
    }

    /// <summary>
    /// The clock moves before the restart, so the new start already sees the later date. With zero
    /// days it is a plain restart on the same day, which shows what was stored.
    /// </summary>
    private void ComeBack(int days)
    {
        Game.Clock.Advance(TimeSpan.FromDays(days));
        Game.Restart();
        Game.AtHome();
    }
}

public sealed class MenuTutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_tutorial_reaches_the_play_button_after_a_restart_at_any_step(int stepsBeforeRestart)
    {
        using var game = new GameDriver();
        var menus = game.PlayOpening();
        // Stops after the given number of steps; the call after the restart has no count and
        // follows the tutorial to its end from wherever the saved progress resumes.
        menus.FollowTutorial(stepsBeforeRestart);
        game.Restart();
        game.AtHome();
        menus.FollowTutorial();

        Assert.True(DataAPIManager.Required.GetTutorialData().isDoneTutorialUI);
        Assert.NotNull(game.FindControl("PLAY"));
    }
}
