/*
 * Plays missions from entry to result and checks waves, pay, used items and the way home. Enter
 * writes the wave table and then starts the mission, Kill deals deadly damage to living soldiers,
 * and WinByOneHeadshot joins the two into the shortest win. The game is driven in simulated
 * seconds, so the waits in the tests are part of what they check. Mission, Profile and Cash are
 * looked up at each use, because a mission's manager is gone once the game is home again. Tests
 * edit the config tables of their own game, which Dispose ends.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Mission;

public sealed class MissionFlowTests : IDisposable
{
    private const int MissionId = 2;

    private readonly GameDriver game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

    private static MissionManager Mission => MissionManager.Required;
    private static DataAPIManager Profile => DataAPIManager.Required;
    private static int Cash => Profile.GetItemAmount(ItemType.cash);
    private static int HeadshotCash => ConfigManager.Required.configDefault.headShotReward;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaveComesItsDelayAfterTheThresholdOrAtOnceOnAnEmptyField()
    {
        Enter(("trio", 0), ("pair", 2), ("pair", 1));
        game.RunUntil(() => Mission.isEndCreateWave);
        // One of three falls and two remain, which is the second wave's threshold. Its delay of 5
        // seconds starts now, so the wave is still out at 4.8 and has come at 5.1.
        Kill(1);
        game.Run(4.8f);
        Assert.Equal(0, Mission.indexWaveConfig);
        game.Run(0.3f);
        Assert.Equal(1, Mission.indexWaveConfig);

        // Nothing is released while a wave is still coming in.
        Kill(3);
        Assert.Equal(1, Mission.indexWaveConfig);
        game.RunUntil(() => Mission.isEndCreateWave);
        // Five soldiers have come and this is the fifth to fall. The field is empty, so the last
        // wave follows without its delay.
        Kill(1);
        Assert.Equal(2, Mission.indexWaveConfig);
    }

    [Fact]
    public void AnEmptyLastWaveStillEndsInTheWin()
    {
        Enter(("sniper", 0), ("", 0));
        Kill(1);
        game.WaitFor(DialogIndex.WinDialog);
    }

    [Fact]
    public void KillsInAChainAreRecordedAndAVehicleThatLeavesIsNot()
    {
        Enter(("trio", 0));
        game.RunUntil(() => Mission.isEndCreateWave);
        Kill(2);
        // The report below stands for a vehicle that leaves. The count is raised first, so that
        // taking it off again leaves the number of soldiers right.
        Mission.currentEnemyNumber++;
        Mission.OnEnemyDie(new() { enemyType = EnemyTypeEnum.None, enemyID = 100 });
        // Just longer than the time allowed between chained kills, so the next kill starts afresh.
        // The list then reads 0 for the first kill, 2 for the second in the chain and 0 for the
        // late one, with no entry for the vehicle.
        game.Run(ConfigManager.Required.configDefault.timeBetweenMultipleKill + 0.1f);
        Kill(1);

        Assert.Equal([0, 2, 0], Mission.collectDataIngame.listQuestActionKillEnemyData.Select(kill => kill.multipleKill));
        Assert.Equal([1], Mission.collectDataIngame.listIdWeaponUse);
    }

    [Fact]
    public void AWinIsPaidOnceAndAgainForAVideoAndASecondMissionStartsClean()
    {
        var mission = ConfigManager.Required.configMission.Require(MissionId);
        int before = Cash;
        WinByOneHeadshot();
        // A first win pays the mission's reward and one headshot. The video then adds the same sum
        // again, and the replay below pays from the replay list.
        int pay = mission.GetListRewardData()[0].rewardAmount + HeadshotCash;
        Assert.Equal(before + pay, Cash);
        game.Click("DOUBLE CASH");
        game.RunUntil(() => Cash == before + 2 * pay);

        game.Click("CONTINUE");
        game.AtHome();
        Assert.Null(MissionManager.instance);
        before = Cash;
        WinByOneHeadshot();
        Assert.Equal(before + mission.GetListRewardReplayData()[0].rewardAmount + HeadshotCash, Cash);

        game.Restart();
        game.AtHome();
        // Two wins of the same mission move the campaign on by one only, and the restart shows
        // that this was saved.
        Assert.Equal(MissionId + 1, Profile.GetIdCurrentMissionMain());
    }

    [Fact]
    public void AnUnaskedAdvertFollowsEveryFifthMissionAndNoSooner()
    {
        List<int> adverts = [];
        for (int played = 1; played <= 10; played++)
        {
            WinByOneHeadshot();
            if (game.World.Objects.Find<AdvertSheet>() is { IsOpen: true })
            {
                adverts.Add(played);
                // The advert has to play out before the dialog beneath it can be pressed.
                game.Run(AdvertSheet.Seconds + 1);
            }
            game.Click("CONTINUE");
            game.AtHome();
        }
        Assert.Equal([5, 10], adverts);
    }

    [Fact]
    public void TheCoverHintsAreRetiredByAWonMissionPastTheirNumberAndADealAwaitsEveryNthReturnHome()
    {
        // A deal is due on every second return home. The hint numbers are 2 and 3 while both
        // rounds play mission 2: the first win retires neither hint, and the second only the one
        // numbered 2.
        var tuning = ConfigManager.Required.configDefault;
        (tuning.numShowOneDealTime, tuning.numMissionWarningHideCover, tuning.numMissionWarningChangeCover) =
            (2, MissionId, MissionId + 1);
        var preferences = game.World.Preferences;
        List<string> seen = [];
        for (int played = 1; played <= 2; played++)
        {
            WinByOneHeadshot();
            seen.Add($"hints {preferences.Has(PreferenceKeys.WarningHideCover)} {preferences.Has(PreferenceKeys.WarningChangeCover)}");
            game.Click("CONTINUE");
            game.AtHome();
            seen.Add($"deal {game.IsOpen(DialogIndex.OneTimeDealDialog)}");
        }

        Assert.Equal(["hints False False", "deal False", "hints True False", "deal True"], seen);
    }

    [Fact]
    public void LeavingTheWinDialogBeforeItHasCountedLeavesNoBlockerBehind()
    {
        Enter(("sniper", 0));
        Kill(1);
        game.WaitFor(DialogIndex.WinDialog);
        // Escape is pressed as soon as the dialog is up, without the 3 seconds that
        // WinByOneHeadshot grants it.
        game.Press(Key.Escape);
        game.AtHome();

        Assert.False(SystemUiControl.instance.IsBlocking);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALossOrAQuitTakesWhatWasUsedAndOnlyALossPaysHeadshots(bool isQuit)
    {
        var doubleCash = Profile.GetPlayerItemBattleData().Values.First(item => item.itemFunctionType == ItemFunctionType.double_cash);
        var grenades = Profile.GetPlayerItemBattleData().Values.First(item => item.itemFunctionType == ItemFunctionType.grenade);
        // Copied as plain numbers before the mission starts, so later changes to the items cannot
        // move them.
        var before = (Cash, grenades.amount, doubleCash.amount);
        // With two waves and one kill the mission cannot be won, so it ends only by the quit or
        // the loss below.
        SetWaves(("pair", 0), ("pair", 0));
        game.EnterMission(MissionId, doubleCash);
        Kill(1, inHead: true);
        game.Run(2.5f);
        game.Press(Key.G);
        game.RunUntil(() => Mission.collectDataIngame.countUseItemGrenade == 1);

        if (isQuit)
        {
            game.Press(Key.Escape);
            game.WaitFor(DialogIndex.PauseDialog);
            Assert.Equal(0f, game.World.Time.Scale);
            game.Click("QUIT MISSION");
        }
        else
        {
            PlayerControl.Required.OnTakeDamage(1000);
            game.WaitFor(DialogIndex.LoseDialog);
            game.Click("HOME");
        }
        game.AtHome();

        // A loss pays the one headshot twice over, because the double cash item was taken along,
        // and a quit pays nothing. One grenade and one double cash are gone either way.
        Assert.Equal((before.Cash + (isQuit ? 0 : 2 * HeadshotCash), before.Item2 - 1, before.Item3 - 1),
            (Cash, Profile.GetObjectAmount(ObjectType.item_battle, grenades.id), Profile.GetObjectAmount(ObjectType.item_battle, doubleCash.id)));
        // The mission is still the current one, and the time stopped by the pause runs again.
        Assert.Equal((MissionId, 1f), (Profile.GetIdCurrentMissionMain(), game.World.Time.Scale));
    }

    [Fact]
    public void TheEventDialogPaysItsRecordAndLeadsHomeAndTheCountdownClosesEverythingOnce()
    {
        ConfigManager.Required.configProgressEventMission.CreateBinaryFile("header\n1,Event,,1,2,2,10,,\"70,4,1\"");
        int before = Cash, calls = 0;
        DialogManager.Required.ShowDialog(DialogIndex.WinEventDialog);
        game.Click("CONTINUE");
        game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.LoadingView));
        game.AtHome();
        Assert.Equal(before + 70, Cash);

        DialogManager.Required.ShowDialog(DialogIndex.WaitingOnlineDialog);
        game.Find<WaitingOnlineDialog>().OnCountDown(() => calls++);
        game.Run(2);
        // The second call restarts the countdown and drops the first callback. Nothing has fired
        // 4.4 seconds later, though 6.4 have passed since the first call, and at 4.6 exactly one
        // callback has run and no dialog is left.
        game.Find<WaitingOnlineDialog>().OnCountDown(() => calls++);
        game.Run(4.4f);
        Assert.Equal(0, calls);
        game.Run(0.2f);
        Assert.Equal((1, 0), (calls, DialogManager.Required.numberDialogShow));
    }

    private void WinByOneHeadshot()
    {
        // Star quests would add pay of their own.
        ConfigManager.Required.configMissionQuest.CreateBinaryFile("header");
        Enter(("sniper", 0));
        Kill(1, inHead: true);
        game.WaitFor(DialogIndex.WinDialog);
        // Gives the dialog time to finish counting, so that callers can read the pay and press its
        // buttons.
        game.Run(3);
    }

    private void Enter(params (string Group, int Remain)[] waves)
    {
        SetWaves(waves);
        game.EnterMission(MissionId);
    }

    /// <summary>
    /// Waves are numbered from 1 in the order given. Remain is the number of soldiers left at which
    /// the wave is called, and the 5 after it is the delay in seconds. An empty group makes a wave
    /// without soldiers.
    /// </summary>
    private static void SetWaves(params (string Group, int Remain)[] waves) => ConfigManager.Required.configMissionDetail.CreateBinaryFile(
        "header\n" + string.Join('\n', waves.Select((wave, i) => $"{i + 1},{MissionId},{wave.Remain},5,0,1,1,{wave.Group},0,1,1,1,1")));

    private void Kill(int count, bool inHead = false)
    {
        // The list is fixed before any damage is dealt, since a lazy query would test isAlive
        // again during the loop. The count is asserted so that a test that expects more soldiers
        // than are alive fails here.
        var soldiers = game.World.Objects.FindAll<SoldierControl>().Where(soldier => soldier.isAlive).Take(count).ToList();
        Assert.Equal(count, soldiers.Count);
        foreach (var soldier in soldiers)
        {
            // Takes the first hit box that is a head, or the first that is not, so a plain kill
            // never earns headshot pay by chance.
            soldier.Owner.FindAllBelow<EnemyOnDamage>().First(hitBox => (hitBox.typeBodyHit == TypeBodyHit.HEAD) == inHead)
                .ApplyDamage(Vector3.Forward, soldier.Owner.Position, damage: 10_000, idWeapon: 1);
        }
    }
}
