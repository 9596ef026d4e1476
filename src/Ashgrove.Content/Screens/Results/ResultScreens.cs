/*
 * Builds the pause dialog, the win and lose dialogs of missions, training and events, and the
 * waiting dialog shown before an online match. Register gives the catalog one builder per dialog
 * index. The five outcome dialogs share the Verdict frame, a glowing headline over a panel, and
 * differ in body and behaviour object. The winning ones get an empty row and the shared reward
 * template, from which their behaviour object can add as many cells as were earned. Buttons are
 * connected after that object has been attached.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The dialogs that interrupt or end a mission.</summary>
public static class ResultScreens
{
    private const float Width = 720;
    /// <summary>
    /// Sets how many star rows the win dialog lays out, and so the length of listItemRewardStar,
    /// which is collected from those rows.
    /// </summary>
    private const int StarRows = 3;

    // The quest banner slides down over the result dialogs; their headlines sit below it.
    private const float BannerClearance = 4 * Theme.Step;

    /// <summary>
    /// One template serves the three winning dialogs. It holds the builder and not a finished cell,
    /// so sharing it does not share widgets.
    /// </summary>
    private static Template RewardCellTemplate { get; } = new("Reward", RewardCell);

    public static void Register(Catalog catalog)
    {
        catalog.AddDialog(DialogIndex.PauseDialog, Pause);
        catalog.AddDialog(DialogIndex.WinDialog, Win);
        catalog.AddDialog(DialogIndex.LoseDialog, Lose);
        catalog.AddDialog(DialogIndex.WinDialogTutorial, TutorialWin);
        catalog.AddDialog(DialogIndex.WinEventDialog, EventWin);
        catalog.AddDialog(DialogIndex.LoseEventDialog, EventLose);
        catalog.AddDialog(DialogIndex.WaitingOnlineDialog, Waiting);
    }

    private static SceneObject Pause()
    {
        // The rows and the width come from OptionsScreens, so a setting added to the shared rows
        // turns up here too. The options object carries their widgets to the dialog. Resuming only
        // hides the dialog, while quitting has a handler of its own.
        var screen = Dialog("PAUSED", OptionsScreens.Width,
                OptionsScreens.SharedRows(out var options),
                Divider(),
                Row(Button("QUIT MISSION", Tone.Danger, out var quit), Button(Glyphs.Play, "RESUME", Tone.Main, out var resume)))
            .With(new PauseDialog { options = options, goBtnQuit = quit.Owner }, out var dialog);
        quit.Clicked += dialog.OnClickQuit;
        resume.Clicked += dialog.HideDialog;
        return screen;
    }

    private static SceneObject Win()
    {
        // Built ahead of the dialog because the component list below is gathered by searching this
        // column. StarRow returns only a tree, so the search is how the dialog gets at the row
        // components, three in number.
        var stars = Column([.. Enumerable.Range(0, StarRows).Select(_ => StarRow())]).Spaced(Theme.Step).Filling();
        // Verdict centres headline and panel as one block and then moves it down by the banner
        // clearance, so a taller body grows in both directions and lifts the headline towards the
        // banner.
        var screen = Verdict("MISSION COMPLETE", Theme.Amber,
                stars,
                Row().As(out var rewards),
                Label("", out var headshots).Tinted(Theme.Cash),
                Row(Button(Glyphs.Video, "DOUBLE CASH", Tone.Cash, out var video), Button("CONTINUE", Tone.Main, out var home)))
            .With(new WinDialog
            {
                listItemRewardStar = stars.FindAllBelow<ItemRewardStarWinDialog>(),
                itemReward = RewardCellTemplate,
                containerItemReward = rewards,
                btnWatchADS = video,
                txtCashHeadShot = headshots,
            }, out var dialog);
        video.Clicked += dialog.OnClicDoubleCash;
        home.Clicked += dialog.OnHomeView;
        return screen;
    }

    private static SceneObject Lose()
    {
        // The advice is fixed text; the headshot label is the only widget that the dialog object
        // receives.
        var screen = Verdict("MISSION FAILED", Theme.Danger,
                Icon(Glyphs.Skull, 104).Tinted(Theme.Danger),
                // Narrower than the panel, so that the advice breaks into two even lines rather than leaving a word alone.
                Label("Hide when the fire gets heavy, and bring a weapon whose power matches the mission.").Wide(480),
                Label("", out var headshots).Tinted(Theme.Cash),
                Row(Button(Glyphs.Home, "HOME", Tone.Neutral, out var home), Button(Glyphs.Upgrade, "UPGRADE", Tone.Main, out var upgrade)))
            .With(new LoseDialog { txtCashHeadShot = headshots }, out var dialog);
        home.Clicked += dialog.OnClickQuit;
        upgrade.Clicked += dialog.OnClickGoUpgrade;
        return screen;
    }

    private static SceneObject TutorialWin()
    {
        // The rewards row is empty here, and its cells come from the template. Filling gives the
        // message the width of the panel, so it can wrap within it.
        var screen = Verdict("TRAINING COMPLETE", Theme.Amber,
                Icon(Glyphs.Trophy, 96).Tinted(Theme.Gold),
                Label("Well shot, marksman. Here is your first pay.").Filling(),
                Row().As(out var rewards),
                Button("CONTINUE", Tone.Main, out var home))
            .With(new WinDialogTutorial { itemReward = RewardCellTemplate, containerItemReward = rewards }, out var dialog);
        home.Clicked += dialog.OnHomeView;
        return screen;
    }

    private static SceneObject EventWin()
    {
        // Follows the same pattern as the tutorial win, but its button leads to the event view
        // instead of the home view.
        var screen = Verdict("EVENT WON", Theme.Amber,
                Icon(Glyphs.Trophy, 96).Tinted(Theme.Gold), Row().As(out var rewards), Button("CONTINUE", Tone.Main, out var home))
            .With(new WinEventDialog { itemReward = RewardCellTemplate, containerItemReward = rewards, idProgressMission = 1 }, out var dialog);
        home.Clicked += dialog.OnClickEventView;
        return screen;
    }

    private static SceneObject EventLose()
    {
        // Nothing on this dialog changes, so the component has no fields to fill and is attached
        // for its click handler alone.
        var screen = Verdict("EVENT LOST", Theme.Danger, Icon(Glyphs.Skull, 104).Tinted(Theme.Danger), Button("CONTINUE", Tone.Main, out var home))
            .With(new LoseEventDialog(), out var dialog);
        home.Clicked += dialog.OnClickEventView;
        return screen;
    }

    /// <summary>
    /// Has no button, so the player cannot close it from here. The countdown is passed as an object
    /// and not as a label, unlike the opponent's name. The description field takes a list, which
    /// holds a single line.
    /// </summary>
    private static SceneObject Waiting() =>
        Dialog("GET READY", Spinner(72), Title("").As(out var count), Heading("", out var opponent), Label("", out var line))
            .With(new WaitingOnlineDialog { countObject = count, txtEnemyInfo = opponent, listTextDescription = [line] });

    /// <summary>A panel under a large headline, in the light of its colour.</summary>
    private static SceneObject Verdict(string headline, Color colour, params ReadOnlySpan<SceneObject> body) => Modal(
        Column(
            Holder("Headline", Width, 80,
                Picture(Frames.Halo, Width + 160, 200).Tinted(colour.WithAlpha(0.55f)),
                Title(headline).Lettered(64).Shadowed().Sized(Width, 80)),
            Panel(body).Wide(Width)).Spaced(Theme.Step).CentredOn(Anchor.Centre, 0, -BannerClearance));

    /// <summary>
    /// The size is fixed at 120 by 128, so reward cells line up in a row whatever their pictures
    /// and amounts are. Every call makes a new cell with its own component.
    /// </summary>
    private static SceneObject RewardCell() => Card(Picture(null, 96, 72, out var picture), Heading("0", out var amount))
        .Spaced(0).Padded(Theme.Step).Sized(120, 128)
        .With(new ItemRewardWinDialog { imgItem = picture, txtAmount = amount });

    /// <summary>
    /// The lit star is a child of the empty one and has the same size, so showing it covers the
    /// outline without moving the row. The description takes up the spare width, which pushes the
    /// reward and the badge to the right edge. These two are caught separately, so that a claimed
    /// reward can be marked as such.
    /// </summary>
    private static SceneObject StarRow() => Well(
            Icon(Icons.EmptyStar, 40).Add(Icon(Icons.Star, 40).As(out var star)),
            Label("", out var description).LeftAligned().Growing(),
            Row(Icon(null, 36, out var picture), Heading("", out var amount)).Spaced(Theme.Step).As(out var reward),
            Badge("CLAIMED", Tone.Neutral).As(out var claimed))
        .Tall(56).Filling()
        .With(new ItemRewardStarWinDialog
        {
            goStarDone = star,
            txtDescription = description,
            goReward = reward,
            imgIconItem = picture,
            txtAmount = amount,
            goClaimed = claimed,
        });
}
