/*
 * Builds the loading view and several small dialogs, and gives the catalog a build function for
 * each. The dialog builders follow one path: lay out the widgets, collect the ones that matter
 * through out parameters, attach the dialog component, then connect button clicks to that
 * component's methods. The component thus decides what a click does, while the code here fixes
 * only layout and starting text. The two extension methods at the top form the catalog keys, and
 * other screens use them to register their own views.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The views and small dialogs that belong to no one area of the game.</summary>
public static class SharedScreens
{
    /// <summary>
    /// The builders are passed as functions and not called here, so each must return a complete new
    /// tree and keep nothing between calls.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddView(ViewIndex.EmptyView, () => Layer("View").With(new BaseViewAnimation()).With(new EmptyView()));
        // The loading bar's fill is made 0 wide and pinned to the left of a track 752 wide.
        // LoadingView receives both, so it can show progress by widening the fill against the
        // track.
        catalog.AddView(ViewIndex.LoadingView, Loading);
        catalog.AddDialog(DialogIndex.ConnectionErrorDialog, ConnectionError);
        catalog.AddDialog(DialogIndex.QuitDialog, Quit);
        catalog.AddDialog(DialogIndex.ForceUpdateDialog, ForceUpdate);
        catalog.AddDialog(DialogIndex.SelectModeDialog, SelectMode);
        catalog.AddDialog(DialogIndex.NotifyUnlockCampaignDialog, Notice);
        catalog.AddDialog(DialogIndex.SettingDialog, OptionsScreens.Settings);
    }

    /// <summary>
    /// The enum member's name becomes part of the key: ViewIndex.ShopView gives "View/ShopView".
    /// Renaming a member therefore changes the key under which its view is found.
    /// </summary>
    public static void AddView(this Catalog catalog, ViewIndex index, Func<SceneObject> build) => catalog.AddTemplate($"View/{index}", build);

    /// <summary>
    /// The separate prefix, as in "Dialog/QuitDialog", keeps a dialog from clashing with a view
    /// whose enum member has the same name.
    /// </summary>
    public static void AddDialog(this Catalog catalog, DialogIndex index, Func<SceneObject> build) => catalog.AddTemplate($"Dialog/{index}", build);

    // It does not fade: the scene changes behind it as soon as it is up.
    private static SceneObject Loading() => Layer("View",
            Picture(TitleArt.Landscape, 0, 0).Stretched().Tinted(Theme.Edge).Blocking(),
            Column(
                Column(Picture(null, 736, 368, out var picture)).Padded(Theme.Step).On(Frames.Panel),
                Well(Icon(null, 64, out var weaponType).Tinted(Theme.Amber).As(out var weaponGroup), Label("", out var tip).Growing().LeftAligned())
                    .Sized(752, 96)).Pinned(Anchor.Centre, 0, 4 * Theme.Step),
            Heading("Loading").Shadowed().Pinned(Anchor.Bottom, 0, 7 * Theme.Step),
            Picture(Frames.Track, 752, 16, out var bar).Pinned(Anchor.Bottom, 0, 4 * Theme.Step)
                .Add(Picture(Frames.Fill(Tone.Main), 0, 16).Pinned(Anchor.Left).As(out var fill)))
        .With(new BaseViewAnimation())
        .With(new LoadingView
        {
            imgLoadingBar = bar,
            loadingImage = fill.Rect,
            description = tip,
            imgBoss = picture,
            goGroupImgRecGun = weaponGroup,
            imgIconWeaponType = weaponType,
        });

    private static SceneObject ConnectionError()
    {
        // OK starts hidden and QUIT starts visible. The dialog is given the owners of both
        // buttons, so it can switch which one the player sees.
        var screen = Dialog("ATTENTION",
                Icon(Glyphs.Warning, 72).Tinted(Theme.Amber),
                Label(ConnectionErrorDialog.StandardText, out var message).Filling(),
                Row(Button("QUIT", Tone.Danger, out var quit), Button("OK", Tone.Main, out var ok).Inactive()))
            .With(new ConnectionErrorDialog { txtDescriptopn = message, goBtnQuit = quit.Owner, goBtnOk = ok.Owner }, out var dialog);
        // Both clicks are connected whatever is visible now, so OK works as soon as it is shown.
        // This has to follow the layout, since the dialog component exists only once With has
        // handed it out.
        quit.Clicked += dialog.OnClickQuit;
        ok.Clicked += dialog.OnClickHideDialog;
        return screen;
    }

    private static SceneObject Quit()
    {
        // The texts here are fixed, so the component needs no widgets and is tied to the screen
        // through the two clicks alone.
        var screen = Dialog("QUIT GAME?",
                Label("Your progress is saved.").Filling(),
                Row(Button("STAY", out var stay), Button("QUIT", Tone.Danger, out var quit)))
            .With(new QuitDialog(), out var dialog);
        stay.Clicked += dialog.OnClickHideDialog;
        quit.Clicked += dialog.OnClickQuit;
        return screen;
    }

    private static SceneObject ForceUpdate()
    {
        var screen = Dialog("NEW VERSION",
                Icon(Glyphs.Upgrade, 72).Tinted(Theme.Amber),
                Label("This version is too old to play online. Get the new one and start the game again.").Filling(),
                Button("UPDATE", Tone.Main, out var update))
            .With(new ForceUpdateDialog(), out var dialog);
        // This is the one click connected here, and no handler that hides the dialog is attached.
        update.Clicked += dialog.OnClickUpdate;
        return screen;
    }

    private static SceneObject SelectMode()
    {
        // The button comes in ready made, so that its out variable lands in the enclosing method,
        // where the clicks are connected. The label's fixed 280 by 88 keeps the two cards' buttons
        // level although the texts differ in length.
        static SceneObject Choice(Sprite glyph, string meaning, SceneObject button) =>
            Card(Icon(glyph, 72).Tinted(Theme.Prose), Label(meaning).Sized(280, 88), button.Wide(280));

        var screen = Dialog("WHERE DO YOU KEEP YOUR PROGRESS?", 720, Row(
                Choice(Glyphs.Monitor, "On this computer. Nothing else is needed.", Button("PLAY OFFLINE", Tone.Main, out var offline)),
                Choice(Glyphs.Globe, "On a game server, which must be running whenever you play.", Button("PLAY ONLINE", out var online))))
            .With(new SelectModeDialog(), out var dialog);
        // Low and undimmed, so that the game's name stays in view above it.
        screen.FindChild("Panel")?.Pinned(Anchor.Centre, 0, -10 * Theme.Step);
        // The panel and the scrim are looked up by name with a null check, so if Dialog named them
        // otherwise these adjustments would be skipped without an error. The clear tint leaves the
        // scrim in the tree and only makes it invisible.
        screen.FindChild("Scrim")?.Tinted(Color.Clear);
        offline.Clicked += dialog.OnClickOfflineMode;
        online.Clicked += dialog.OnClickConnectServer;
        return screen;
    }

    private static SceneObject Notice()
    {
        // Title, detail and caption are handed to the component to be filled in. The title has no
        // out parameter, so it is taken as the first label found below the root: a label that came
        // before it in the search would receive the title text instead, and finding none would
        // throw.
        var screen = Dialog("", Label("", out var detail).Filling(), Button(Tone.Main, out var action, Heading("OK", out var caption)))
            .Closable(out var close).As(out var root)
            .With(new NotifyUnlockCampaignDialog
            {
                txtTitle = root.FindAllBelow<UiLabel>()[0],
                txtDescription = detail,
                goBtnOk = action.Owner,
                txtBtnOk = caption,
            }, out var dialog);
        action.Clicked += dialog.OnClickOk;
        // Closing only hides the dialog, while the main button has a handler of its own, so the
        // two ways out can have different results.
        close.Clicked += dialog.OnClickHideDialog;
        return screen;
    }
}
