/*
 * Builds the campaign route page and hands its changing parts to controllers that fill them in.
 * Build makes the frame: backdrop, recycling list, lock cover, two arrow buttons and a header. The
 * list's cells come from a template around BuildPage, which lays out one route as a row of main
 * missions with a side mission under each, and Node makes each card. Texts and pictures start
 * empty. BossMark and DoneMark also serve the mission panel.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The home view's second page: each campaign as a route of mission cards over a picture of its place.</summary>
public static class CampaignPage
{
    private const float Width = MenuBars.PageWidth, HeaderHeight = 72;
    /// <summary>
    /// Cards 184 wide at a pitch of 220 leave 36 between neighbours, enough for an arrow of 26.
    /// Rows at 108 and -108 are 216 apart, which leaves 40 between cards 176 high.
    /// </summary>
    private const float NodeWidth = 184, NodeHeight = 176, NodePitch = 220;
    private const float MainRowY = 108, SideRowY = -108;
    private const int StarsInMission = 3;

    private static readonly Template Page = new("Cell", BuildPage);

    public static SceneObject Build(out CampaignUiController controller)
    {
        // Children go from back to front, so the two buttons stay above the lock cover. The
        // picture is 1232 by 616 and the map about 1226 by 436 once the insets are taken off the
        // page, so the mask trims what sticks out.
        var map = Layer("Map",
            Layer("Backdrop", Picture(null, Width, Width / 2, out var picture).Tinted(Theme.Edge.Lighter(0.1f)),
                Picture(Frames.Vignette, 0, 0).Tinted(Theme.Night).Stretched()).Masked(),
            RecyclingList(Axis.Horizontal, out var list, pages: true).Stretched(),
            LockCover(out var lockText).As(out var cover),
            IconButton(Glyphs.Back, out var previous).Sized(48, 88).Pinned(Anchor.Left, Theme.Step).Named("Previous"),
            IconButton(Glyphs.Next, out var next).Sized(48, 88).Pinned(Anchor.Right, -Theme.Step).Named("Next"));
        var header = Row(
            Icon(Glyphs.Flag, 36).Tinted(Theme.Amber), Title("", out var name), Spacer(),
            Well(Icon(Icons.Star, 32), Heading("", out var stars)).Spaced(Theme.Step));
        var page = Picture(Frames.Panel, 0, 0).AsPage().Named("Campaigns")
            .Add(map.Stretched(new Insets(3, HeaderHeight, 3, 12)),
                header.Docked(Anchor.Top, HeaderHeight, new Insets(4 * Theme.Step, 0, 2 * Theme.Step, 0)))
            .Fading(out var group)
            .With(new CampaignUiController
            {
                canvasGroup = group,
                scroller = list,
                cellViewPrefab = Page,
                rectSizeOneCampaign = list.Rect,
                goBtnPrevious = previous.Owner,
                goBtnNext = next.Owner,
                txtCampaignName = name,
                txtProgressStarCampaign = stars,
                imgCampaign = picture,
                goLockCampaign = cover,
                txtDescriptionCampaignLock = lockText,
            }, out controller);
        // The controller exists once With has run, so the buttons can be joined to it from here
        // on.
        previous.Clicked += controller.OnClickPrevious;
        next.Clicked += controller.OnClickNext;
        return page;
    }

    /// <summary>The red plate with a boss's portrait.</summary>
    public static SceneObject BossMark(float size, out UiImage portrait) =>
        Icon(Glyphs.Disc, size).Tinted(Theme.Danger).Named("Boss").Add(
            Icon(Glyphs.Disc, size - 6).Tinted(Theme.Night), Icon(null, size * 0.8f, out portrait),
            Badge("BOSS", Tone.Danger).CentredOn(Anchor.Bottom));

    public static SceneObject DoneMark(float size) =>
        Icon(Glyphs.Disc, size).Tinted(Theme.Cash.Darker(0.25f)).Add(Icon(Glyphs.Check, size * 0.6f)).Named("Done");

    // It lets the pointer through, so that a closed campaign can still be dragged away.
    private static SceneObject LockCover(out UiLabel text) => Layer("Lock",
        Block(Theme.Night.WithAlpha(0.2f)).Stretched(),
        Row(Icon(Glyphs.Lock, 44).Tinted(Theme.Amber), Heading("", out text).Shadowed()).On(Frames.Banner).Sized(1104, 72));

    private static SceneObject BuildPage()
    {
        // Place 0 is at -440, place 2 at 0 and place 4 at 440. The fixed 2 centres a route of
        // five; another count of main missions would need another middle.
        var places = Enumerable.Range(0, CellCampaignUiViewer.MainMissions).Select(place => (place - 2) * NodePitch).ToList();
        // With n places, the first n - 1 arrows sit halfway to the next card, at x + 110; the last
        // place has no neighbour. The next n are turned to point down at the side cards. The
        // viewer gets the list in this order.
        List<SceneObject> arrows =
        [
            .. places.SkipLast(1).Select(x => Arrow().CentredOn(Anchor.Centre, x + NodePitch / 2, MainRowY)),
            .. places.Select(x => Arrow().CentredOn(Anchor.Centre, x, 0).Turned(0, 0, -90)),
        ];
        // Main cards come first, so with n places the side card under place i is at index n + i.
        List<SceneObject> nodes =
        [
            .. places.Select((x, place) => Node(Heading($"{place + 1}")).CentredOn(Anchor.Centre, x, MainRowY)
                .Named($"Main{place}")),
            .. places.Select((x, place) => Node(Heading("SIDE")).CentredOn(Anchor.Centre, x, SideRowY).Named($"Side{place}")),
        ];
        return Layer("Cell", [.. arrows, .. nodes]).With(new CellCampaignUiViewer
        {
            listGoArrow = arrows,
            listPrefabNodeMission = nodes.ConvertAll(node => node.Get<PrefabNodeMissionInfor>()),
        });
    }

    private static SceneObject Arrow() => Icon(Glyphs.Next, 26).Tinted(Theme.Amber).Named("Arrow");

    private static SceneObject Node(SceneObject number)
    {
        // The picture is a square of 192 behind a window of 172 by 96, so the mask shows a part of
        // it.
        const float pictureWidth = NodeWidth - 12, pictureHeight = 96;
        // The clear Select picture comes last and covers the whole card, so it takes a press
        // anywhere on it. The padlock, 40 high and 34 from the top, has its middle at 54, like the
        // window, which runs from 6 to 102.
        var card = Picture(Frames.Card, NodeWidth, NodeHeight).Add(
            Holder("Window", pictureWidth, pictureHeight,
                Picture(null, pictureHeight * 2, pictureHeight * 2, out var picture)).Masked()
                .Pinned(Anchor.Top, 0, -6),
            Heading("", out var name).Lettered(19).Sized(NodeWidth - 12, 32).Pinned(Anchor.Bottom, 0, 40),
            Stars(StarsInMission, 28, out var stars).Pinned(Anchor.Bottom, 0, 10),
            Row(number.Lettered(18)).Padded(new Insets(12, 2)).On(Frames.Glass).Pinned(Anchor.TopLeft, 2, -2).As(out var normal),
            BossMark(64, out var boss).Pinned(Anchor.TopLeft, -Theme.Step, Theme.Step).As(out var bossMark),
            Picture(Frames.Solid, 0, 0).Tinted(Theme.Night.WithAlpha(0.6f)).Stretched().As(out var dimmer),
            Icon(Glyphs.Lock, 40).Tinted(Theme.Prose).Pinned(Anchor.Top, 0, -34).As(out var padlock),
            Picture(Frames.Highlight, 0, 0).Stretched().As(out var current),
            DoneMark(32).CentredOn(Anchor.TopRight, -Theme.Step, -Theme.Step).As(out var done),
            Picture(Frames.Solid, 0, 0).Tinted(Color.Clear).Stretched().Clickable(out var select).Named("Select"));
        card.With(new PrefabNodeMissionInfor
        {
            txtMission = name,
            goBtnSelectMission = select.Owner,
            listGoLock = [dimmer, padlock],
            emblem = new()
            {
                listImgMission = [picture],
                listImgBoss = [boss],
                groupGoBoss = bossMark,
                groupGoNormal = normal,
                listGoCurrent = [current],
                listGoComplete = [done],
                listStarDone = stars,
            },
        }, out var node);
        select.Clicked += node.OnClickMission;
        return card;
    }
}
