/*
 * Checks that a tutorial tap which needs the network leaves step and view as they were while the
 * network is off, and that the same tap moves both on once it is back.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

public sealed class OfflineTutorialTests(Server server) : OnlineTest, IClassFixture<Server>
{
    private const int CampaignStep = 7, MissionStep = 8, LastBigStep = 4;

    [Fact]
    public void Without_a_network_a_tap_that_would_change_view_shows_the_error_and_the_tutorial_waits()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        // The record is changed in place before StartBigStep, so that the tutorial begins at big
        // step 4 with its UI still to be done.
        var record = Profile.GetTutorialData();
        (record.indexStep, record.isDoneTutorialUI) = (LastBigStep, false);
        TutorialManager.instance.StartBigStep();
        game.RunUntil(() => Tap() is not null);

        Platform.Reachability.Switch(isOn: false);
        game.Click(Tap()!);
        game.Run(1);
        Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        Assert.Equal(CampaignStep, TutorialManager.instance.cf_miniStep?.id);
        Assert.True(HomeView.Current!.isUiHomeViewMain);

        game.Click("OK");
        Platform.Reachability.Switch(isOn: true);
        game.Run(1);
        game.Click(Tap()!);
        game.Run(1);
        Assert.Equal(MissionStep, TutorialManager.instance.cf_miniStep?.id);
        Assert.True(HomeView.Current!.isUiCampaignInfo);
    }

    /// <summary>
    /// Null when no step is current or its tap is inactive. It is looked up anew for each click, as
    /// the step may have changed.
    /// </summary>
    private static SceneObject? Tap() =>
        TutorialManager.instance.currentStep?.Owner.FindDescendant("Tap") is { IsActiveInTree: true } tap ? tap : null;
}
