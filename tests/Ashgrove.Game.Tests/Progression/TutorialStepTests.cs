/*
 * Plays the tutorial in a running game: paging through tips, staying quiet once finished, and
 * waiting for a target that appears late. A test first fills the step and tutorial tables with its
 * own rows, then calls Begin, which rewinds the stored record and starts the big step. Progress is
 * read from the driver's current step and from the analytics log.
 */
using System.Text.Json;
using Ashgrove.Game.Tests.Menus;
using Ashgrove.Playtest.Driving;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Game.Tests.Progression;

public sealed class TutorialStepTests : MenuTest
{
    private static TutorialManager Driver => TutorialManager.instance;

    [Fact]
    public void Tips_page_both_ways_and_the_last_pages_next_ends_the_tutorial_once()
    {
        Fill(Tables.configTutorialStep, "1,2,,,\"{x:0,y:0,z:0}\",,0");
        // The big step holds a single mini step, so the end of its tips is also the end of the
        // tutorial.
        Fill(Tables.configTutorial, "1,1");
        Begin(bigStep: 1);
        // Begin has already started this step. Starting it again must not double anything, as each
        // event below is expected once.
        Driver.StartBigStep();
        var tips = Assert.IsType<TutorialStepIngame>(Driver.currentStep);
        var next = tips.Owner.FindDescendant("Tap")!;
        var back = tips.Owner.FindDescendant("Back")!;

        // Back on the first page has nowhere to go and must leave the page as it is.
        Game.Click(back);
        Assert.Equal(("1/3", false), (tips.txtRateProgress.Text, tips.imgButtonBackOn.IsActive));
        Game.Click(next);
        Game.Click(next);
        Assert.Equal(("3/3", true), (tips.txtRateProgress.Text, tips.imgButtonBackOn.IsActive));
        Game.Click(back);
        Assert.Equal("2/3", tips.txtRateProgress.Text);
        Game.Click(next);
        Game.Click(next);
        Game.Run(1);

        Assert.Null(Driver.currentStep);
        Assert.True(Profile.GetTutorialData().isDoneTutorialUI);
        Assert.False(SystemUiControl.instance.IsBlocking);
        Assert.Equal(["TUTORIAL_UI", "UNLOCK_CAMPAIGN_1"], TutorialEvents());
    }

    [Fact]
    public void A_finished_tutorial_does_not_start_again_in_the_weapon_view_at_its_login_step()
    {
        // Only the index is moved and the done flag is left as the profile has it, so the index
        // alone must not restart anything.
        Profile.GetTutorialData().indexStep = TutorialManager.LoginStep;
        Game.Choose("Weapons");

        Assert.True(ViewManager.Required.IsCurrent(ViewIndex.WeaponView));
        Assert.Null(Driver.currentStep);
    }

    [Fact]
    public void A_mission_step_waits_for_a_late_target_and_moves_on_without_pressing_it()
    {
        Fill(Tables.configTutorialStep,
            "1,3,,This is your next mission.,\"{x:0,y:0,z:0}\",Views/HomeView/Campaigns/Map/List/Viewport/Content/Cell 0/Main0/Select,0",
            "2,4,,,\"{x:0,y:0,z:0}\",,0");
        Fill(Tables.configTutorial, "1,1;2");
        Begin(bigStep: 1);
        // Two seconds pass without the target, and the driver must neither skip the step nor give
        // up on it.
        Game.Run(2);
        Assert.Equal(1, Driver.cf_miniStep?.id);

        HomeView.Current!.SetStateUi();
        Game.RunUntil(() => Driver.currentStep?.Owner.FindDescendant("Tap") is { IsActiveInTree: true });
        Game.Run(1.2f);
        Game.Click(Driver.currentStep!.Owner.FindDescendant("Tap")!);
        Game.Run(0.5f);

        Assert.Equal(2, Driver.cf_miniStep?.id);
        // The campaign info is still up, so the tap moved the tutorial on without pressing Select.
        Assert.True(HomeView.Current!.isUiCampaignInfo);
    }

    /// <summary>
    /// Reads the events back in the order they were logged and keeps repeats, so an event sent
    /// twice fails the comparison.
    /// </summary>
    private List<string> TutorialEvents() =>
        [.. File.ReadLines(Path.Combine(Game.DataFolder, AnalyticsLog.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
            .Where(name => name is "TUTORIAL_UI" or "UNLOCK_CAMPAIGN_1")];

    private void Begin(int bigStep)
    {
        // The record is changed in place and not written back, which relies on GetTutorialData
        // handing out the live object.
        var record = Profile.GetTutorialData();
        (record.indexStep, record.isDoneTutorialUI) = (bigStep, false);
        Driver.StartBigStep();
        Game.Run(0.5f);
    }
}
