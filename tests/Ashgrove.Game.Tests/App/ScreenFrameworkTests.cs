/*
 * Drives the running game through its dialogs, views, loading screen and a few single controls,
 * and checks what is left after requests that overlap or repeat. A test makes a request through a
 * manager or an input, lets game time pass with Run, Step or RunUntil, then looks at the world.
 * The waits between requests create the overlaps, so changing one changes what is tested. xUnit
 * builds a new instance for each case, so no case inherits the open dialogs of another.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.App;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly GameDriver game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

    private static DialogManager Dialogs => DialogManager.Required;
    private static ViewManager Views => ViewManager.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackKeyFindsTheTopDialogWhateverWasOpenedOrClosedTwice()
    {
        // Hiding a dialog that this test has not opened must do no harm, and asking for QuitDialog
        // twice must not add a layer: three dialogs give a sort order of Dialogs + 3, not + 4.
        Dialogs.HideDialog(DialogIndex.RatingGameDialog);
        Dialogs.ShowDialog(DialogIndex.SettingDialog);
        Dialogs.ShowDialog(DialogIndex.NotifyUnlockCampaignDialog);
        Dialogs.ShowDialog(DialogIndex.QuitDialog);
        Dialogs.ShowDialog(DialogIndex.QuitDialog);
        game.Run(0.5f);
        Assert.Equal(UiLayers.Dialogs + 3, game.Find<QuitDialog>().canvas.SortOrder);

        // Runs from the top down, the reverse of the opening order; 0.2 seconds after each Escape
        // the next dialog must already count as the highest.
        foreach (var top in new[] { DialogIndex.QuitDialog, DialogIndex.NotifyUnlockCampaignDialog, DialogIndex.SettingDialog })
        {
            Assert.Equal(top, Dialogs.CurrentHighestOrderDialog?.index);
            game.Press(Key.Escape);
            game.Run(0.2f);
        }
        Assert.Null(game.World.Objects.Find<BaseDialog>());
    }

    [Fact]
    public void ADialogReopenedWhileClosingStaysAndCloseAllCatchesOneThatIsStillOpening()
    {
        Dialogs.ShowDialog(DialogIndex.QuitDialog);
        game.Run(0.5f);
        Dialogs.HideDialog(DialogIndex.QuitDialog);
        // One step starts the closing without finishing it. The second that follows the reopening
        // outlasts it, so a close that was not called off would have removed the dialog by then.
        game.Step();
        Dialogs.ShowDialog(DialogIndex.QuitDialog);
        game.Run(1);
        Assert.NotNull(game.FindControl("STAY"));

        Dialogs.ShowDialog(DialogIndex.SettingDialog);
        // No step runs between showing and hiding, so SettingDialog has not finished opening when
        // it is told to close.
        Dialogs.HideAllDialog();
        game.Run(0.5f);
        Assert.Null(game.World.Objects.Find<BaseDialog>());
    }

    [Fact]
    public void APressAndAReleaseInsideOneStepIsAClickOnEveryKindOfControl()
    {
        QuickClick(game.FindControl("Settings")!.Rect.ScreenCentre);
        game.Run(1);
        var settings = game.Find<SettingDialog>();
        var (music, aimSpeed) = (settings.options.toggleBGM, settings.options.sliderSensitivity);
        bool wasOn = music.IsOn;

        QuickClick(music.Rect.ScreenCentre);
        QuickClick(game.FindControl("NextLanguage")!.Rect.ScreenCentre);
        // A slider without a separate track is measured by its own rectangle. A click one unit
        // inside the right end must already give Max.
        var track = (aimSpeed.Track ?? aimSpeed.Rect).ScreenBounds;
        QuickClick(new Vector2(track.Max.X - 1, track.Centre.Y));

        Assert.Equal((!wasOn, Localisation.Vietnamese, aimSpeed.Max), (music.IsOn, Localisation.Current.Language, aimSpeed.Value));
        QuickClick(game.FindControl("CANCEL")!.Rect.ScreenCentre);
        game.Run(1);
        Assert.False(game.IsOpen(DialogIndex.SettingDialog));
    }

    [Fact]
    public void OfOverlappingViewSwitchesTheLastDecides()
    {
        Views.SwitchView(ViewIndex.LoadingView);
        game.Run(0.2f);
        Views.SwitchView(ViewIndex.HomeView);
        game.Run(2);

        Assert.Equal(ViewIndex.HomeView, Assert.Single(game.World.Objects.FindAll<BaseView>()).viewIndex);
    }

    [Fact]
    public void TheBusyOverlayHoldsClicksAndTheBackKeyUntilOneReleaseUndoesEveryHold()
    {
        Dialogs.ShowDialog(DialogIndex.QuitDialog);
        game.Run(0.5f);
        // Sets two holds, which the one delayed release must undo together. STAY returning
        // afterwards also proves that the Escape pressed meanwhile did not close the dialog.
        SystemUiControl.instance.ToggleLoadingImage(true);
        SystemUiControl.instance.DelayOffLoading(1);
        game.Press(Key.Escape);
        Assert.Null(game.FindControl("STAY"));

        game.Run(1);
        Assert.NotNull(game.FindControl("STAY"));
    }

    [Fact]
    public void ASceneChangesOnlyBehindTheLoadingViewWhichIsHeldForItsTip()
    {
        // Stays null if no scene loads, and Assert.True fails on null as it does on false.
        bool? wasCovered = null;
        float? doneAt = null;
        float start = game.World.Time.Now;
        game.World.Scenes.Loaded += _ => wasCovered = Views.IsCurrent(ViewIndex.LoadingView);

        LoadSceneManager.instance.LoadScence(SceneNames.Menu, () => doneAt = game.World.Time.Now);
        game.RunUntil(() => doneAt is not null);

        Assert.True(wasCovered);
        Assert.InRange(doneAt - start ?? 0, 3.5f, 3.8f);
    }

    /// <summary>
    /// Of two objects with an ordinary name the later one survives. For "!EventSystem" neither tag
    /// may survive, so the object left must be another than the two spawned here.
    /// </summary>
    [Theory]
    [InlineData("Anything", "second")]
    [InlineData("!EventSystem", null)]
    public void OneLastingObjectIsKeptForEachName(string name, string? survivorsTag)
    {
        foreach (string tag in new[] { "first", "second" })
            game.World.Spawn(new SceneObject(name).Tagged(tag).With(new GlobalData()));

        Assert.Equal(survivorsTag ?? "", Assert.Single(game.World.Objects.Roots, root => root.Name == name).Tag);
    }

    /// <summary>
    /// A page is 530 wide, so a drag of -53 is exactly a tenth and does not turn it, while -60
    /// does. Dragging 200 the other way on the first page must spring back to 0.
    /// </summary>
    [Theory]
    [InlineData(-53, 0)]
    [InlineData(-60, 1)]
    [InlineData(200, 0)]
    public void APagerTurnsAfterATenthOfAPageAndStopsAtItsEnds(float drag, int page)
    {
        var pager = game.World.Spawn(new SceneObject("Pager"))
            .Attach(new PageScroll { numberPage = 2, buttonNextGO = new("Next"), buttonPreviousGO = new("Previous") });
        pager.OnBeginDrag(default);
        pager.OnDrag(new(default, new(drag, 0)));
        pager.OnEndDrag(default);
        game.Run(0.4f);

        Assert.Equal((-530f * page, page == 0), (pager.Rect.AnchoredPosition.X, pager.buttonNextGO.IsActive));
    }

    /// <summary>
    /// Presses and releases with no step between, so the game meets both in the same step; a
    /// control that merely polls whether the button is down would miss the click.
    /// </summary>
    private void QuickClick(Vector2 screenPoint)
    {
        game.MoveMouseTo(screenPoint);
        game.ButtonDown();
        game.ButtonUp();
        game.Step(2);
    }
}
