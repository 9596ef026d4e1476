/*
 * Wins a mission while the backend process is dead, then checks that the pay and the step to the
 * next mission arrive once it is back. The player answers the connection dialog either straight
 * into a live backend or first into one more failure. The totals are read after a restart, so they
 * come from the stored profile.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Mission;

public sealed class SettlementFailureTests
{
    private const int MissionId = 2;

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static int Cash => Profile.GetItemAmount(ItemType.cash);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinWhileTheServerIsAwayIsStoredOnceWhenItReturns(bool isBackForTheFirstRetry)
    {
        using var backend = BackendProcess.Start();
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(backend)).AtHome();
        // Star quests would add pay of their own.
        ConfigManager.Required.configMissionQuest.CreateBinaryFile("header");
        int before = Cash, pay = ConfigManager.Required.configMission.Require(MissionId).GetListRewardData()[0].rewardAmount;
        game.EnterMission(MissionId);
        backend.Kill();
        MissionManager.Required.OnEnemyDie(new() { isDieAndFinishMission = true });
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        game.Run(3);

        if (!isBackForTheFirstRetry)
        {
            game.Click("OK");
            game.Run(1);
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
        }
        // The win is already on screen while cash still equals what it was before the mission: a
        // failed settlement must not pay in memory.
        Assert.Equal((true, before), (game.IsOpen(DialogIndex.WinDialog), Cash));
        backend.Restart();
        game.Click("OK");
        game.Run(1);
        game.Click("CONTINUE");
        game.AtHome();
        game.RunUntil(() => !SystemUiControl.instance.IsBlocking);

        game.Restart();
        game.AtHome();
        Assert.Equal((before + pay, MissionId + 1), (Cash, Profile.GetIdCurrentMissionMain()));
    }
}
