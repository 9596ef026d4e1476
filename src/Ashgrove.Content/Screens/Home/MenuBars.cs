/*
 * Builds the top bar, the bottom bar and the quest banner, and holds the measurements that menu
 * pages use to fit between the bars. Each bar is a strip of widgets on its own canvas with a
 * controller that receives the labels, icons and dots to update, and the button clicks are joined
 * to that controller last. Sliding wraps both strips and the banner's plate in a watcher that
 * hides them once they have moved far enough away. The watcher asks the bar's controller whether
 * the bar is wanted, through a variable that is filled in after the tree is built.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The two bars that frame every menu view, and the banner that announces quest progress.</summary>
public static class MenuBars
{
    public const float TopHeight = 9 * Theme.Step;
    public const float BottomHeight = 12 * Theme.Step;
    public const float PageWidth = 1232, PageHeight = 520;
    /// <summary>
    /// The bottom bar is 3 steps taller than the top one, so the middle of the free room is 1.5
    /// steps above the middle of the screen.
    /// </summary>
    public const float PageMiddle = (BottomHeight - TopHeight) / 2;

    private const float ControlSize = 6 * Theme.Step;

    /// <summary>
    /// Both controllers get this same array, so the bars agree on the views that hide them.
    /// </summary>
    private static readonly ViewIndex[] ViewsWithoutBars = [ViewIndex.EmptyView, ViewIndex.LoadingView];

    /// <summary>The room that the bars leave to a view, less the margins.</summary>
    public static Insets Between { get; } =
        new(Theme.Margin, TopHeight + 2 * Theme.Step, Theme.Margin, BottomHeight + 2 * Theme.Step);

    /// <summary>Gives a page the size of the least room between the bars, and centres it in whatever room there is.</summary>
    public static SceneObject AsPage(this SceneObject page) =>
        page.Sized(PageWidth, PageHeight).CentredOn(Anchor.Centre, 0, PageMiddle);

    /// <summary>
    /// Arguments are evaluated from left to right, so TopBar has set the banner by the time it is
    /// passed as the last child.
    /// </summary>
    public static SceneObject Build(out TopBarController top, out BottomBarController bottom) =>
        new("Bars", TopBar(out top, out var banner), BottomBar(out bottom), banner);

    private static SceneObject TopBar(out TopBarController bar, out SceneObject banner)
    {
        var strip = Row(
                BackButton(out var back, out var homeIcon, out var backIcon),
                LevelPlate(out var level, out var levelFill, out var experience),
                Spacer(),
                Tool("DailyLogin", Glyphs.Calendar, out var daily).Add(NoticeDot().Inactive().As(out var dailyDot)),
                Button(Tone.Neutral, out var freeGold, Icon(Glyphs.Video, 26), Icon(Icons.Gold, 30),
                    Heading("FREE").Lettered(Theme.BodySize))
                    .Tall(ControlSize).Named("FreeGold"),
                Balance("Cash", Icons.Cash, Tone.Cash, 192, out var cash, out var moreCash),
                Balance("Gold", Icons.Gold, Tone.Gold, 168, out var gold, out var moreGold),
                Tool("Settings", Glyphs.Gear, out var settings),
                Tool("Quit", Glyphs.Close, out var quit))
            .Padded(new Insets(Theme.Margin, 0, Theme.Margin, 2)).On(Frames.TopStrip).Blocking()
            .Docked(Anchor.Top, TopHeight).Named("Strip");
        // The strip starts at its hidden position. The watcher counts a distance of exactly
        // HiddenY as out of sight, so the bar is neither painted nor pressable until it slides in.
        strip.Rect.AnchoredPosition = new(0, TopBarController.HiddenY);

        // An overlay, since it also announces over the result dialogs.
        banner = Overlay("QuestBanner", UiLayers.FlyingRewards,
            Sliding(QuestPlate(out var quest, out var progress, out var questFill))
                .Pinned(Anchor.Top, 0, TopBarController.HiddenY).As(out var plate));
        // The watcher's lambda is made before the controller it asks, so it reads this variable,
        // which is null until the end of the method. Until then the bar counts as wanted. The out
        // parameter could not stand in, since a lambda cannot capture one.
        TopBarController? controller = null;
        // The banner's parts go to this controller too, although the banner is a separate overlay.
        // The progress fill's parent is its track, whose rect gives the full width; the fill's own
        // rect is a fallback for a fill without a parent.
        var canvas = Canvas("TopBar", UiLayers.Bars, Sliding(strip, () => controller?.isShow ?? true)).With(new TopBarController
        {
            topRect = strip.Rect,
            listViewHideTop = ViewsWithoutBars,
            goIconHome = homeIcon,
            goIconBack = backIcon,
            txtCurrentCash = cash,
            txtCurrentGold = gold,
            txtCurrentLevel = level,
            imgCurrentLevelProcess = levelFill,
            txtProgressLevel = experience,
            goNotifyDaily = dailyDot,
            notifyQuestRect = plate.Rect,
            txtDescriptionNotifyQuest = quest,
            txtProgressNotifyQuest = progress,
            imgProgress = questFill,
            parentImgProgressRect = questFill.Owner.Parent?.Rect ?? questFill.Rect,
        }, out var top);
        back.Clicked += top.OnClickBack;
        daily.Clicked += top.ShowDailyLoginDialog;
        freeGold.Clicked += top.OnWatchAdsFreeGold;
        // ShowShop takes a plain number, so the section of the shop is cast from its enum.
        moreCash.Clicked += () => top.ShowShop((int)TypeContainInShop.Cash);
        moreGold.Clicked += () => top.ShowShop((int)TypeContainInShop.Gold);
        settings.Clicked += top.ShowSetting;
        quit.Clicked += top.OnClickQuit;
        // Setting controller here lets the watcher follow isShow from now on. Without it the strip
        // would stay pressable while sliding away.
        bar = controller = top;
        return canvas;
    }

    private static SceneObject Tool(string name, Sprite glyph, out UiButton button) =>
        IconButton(glyph, out button).Sized(ControlSize).Named(name);

    /// <summary>
    /// Both icons sit on the same spot, so one at a time should be active. The home icon is the one
    /// shown at first.
    /// </summary>
    private static SceneObject BackButton(out UiButton button, out SceneObject home, out SceneObject back) =>
        Picture(Frames.Face(Tone.Neutral), 8 * Theme.Step, ControlSize).Clickable(out button).Named("Back").Add(
            home = Icon(Glyphs.Home, 28).CentredOn(Anchor.Centre, 0, 2),
            back = Icon(Glyphs.Back, 28).CentredOn(Anchor.Centre, 0, 2).Inactive());

    private static SceneObject LevelPlate(out UiLabel level, out UiImage fill, out UiLabel experience) => Row(
            Icon(Icons.Exp, 44),
            Heading("", out level).Lettered(28).LeftAligned().Sized(84, 40),
            ProgressBar(176, 24, Tone.Info, out fill, out experience))
        .Spaced(Theme.Step).Named("Level");

    /// <summary>
    /// The tone colours the plus button and, lightened, the amount. The amount takes the spare
    /// width and is aligned right, so the number stays next to the button however many digits it
    /// has.
    /// </summary>
    private static SceneObject Balance(string name, Sprite currency, Tone tone, float width, out UiLabel amount,
        out UiButton more) =>
        Row(
            Icon(currency, 36),
            Heading("0", out amount).Lettered(24).Tinted(Theme.Of(tone).Lighter(0.35f)).RightAligned().Tall(36).Growing(),
            IconButton(Glyphs.Plus, tone, out more).Sized(36, 38).Named($"More{name}"))
        .Spaced(Theme.Step).Padded(new Insets(Theme.Step, 0, 5, 0)).Sized(width, ControlSize).On(Frames.Well).Named(name);

    /// <summary>
    /// The fill starts at width 0 and is pinned to the left of a track 304 wide, so widening it
    /// makes it grow to the right; half done would be 152.
    /// </summary>
    private static SceneObject QuestPlate(out UiLabel quest, out UiLabel progress, out UiImage fill) => Row(
            Icon(Glyphs.Quest, 48).Tinted(Theme.Amber),
            Column(
                Label("", out quest).Tinted(Theme.Bright).LeftAligned().Sized(440, 32),
                Row(
                    Picture(Frames.Track, 304, 14).Add(Picture(Frames.Fill(Tone.Main), 0, 14, out fill).Pinned(Anchor.Left)),
                    Heading("", out progress).Lettered(Theme.BodySize).RightAligned().Sized(120, 28))).Spaced(0))
        .Padded(new Insets(Theme.Margin, 2 * Theme.Step)).On(Frames.Panel).Named("Plate");

    private static SceneObject BottomBar(out BottomBarController bar)
    {
        // Section fills this as a side effect, one marker for each view, so the sections have to
        // be built before the controller receives it. The campaign button is not a section and has
        // no marker.
        var markers = new Dictionary<ViewIndex, SceneObject>();
        // The icon is 36 high and as wide as its shape asks: a glyph twice as wide as high becomes
        // 72 wide. The marker is the first child, so it lies behind the icon and the name.
        SceneObject Section(string name, ViewIndex view, Sprite glyph, out UiButton button) =>
            Row(markers[view] = Picture(Frames.TabMarker, 0, 0).Stretched().Inactive(),
                    Icon(glyph, 36).Wide(36 * glyph.Size.X / glyph.Size.Y).Tinted(Theme.Prose),
                    Heading(name.ToUpperInvariant()).Lettered(24))
                .Spaced(12).Sized(216, 8 * Theme.Step).On(Frames.Tab).Clickable(out button).Named(name);

        var buttons = Row(
                Section("Weapons", ViewIndex.WeaponView, Glyphs.Assault, out var weapons).Wide(248)
                    .Add(NoticeDot().As(out var weaponDot)),
                Section("Chests", ViewIndex.ChestView, Glyphs.Chest, out var chests).Add(NoticeDot().As(out var chestDot)),
                Section("Shop", ViewIndex.ShopView, Glyphs.Cart, out var shop),
                Section("Quests", ViewIndex.QuestView, Glyphs.Quest, out var quests),
                Spacer(),
                Button(Tone.Main, out var campaign, Heading(HomeView.MainPageLabel, out var label).Lettered(36),
                    Icon(Glyphs.Play, 26).Tinted(Theme.Ink))
                    .Sized(304, 9 * Theme.Step).Named("Campaign"))
            .Spaced(0).Padded(new Insets(Theme.Margin, 2, Theme.Margin, 0)).On(Frames.BottomStrip).Blocking()
            .Docked(Anchor.Bottom, BottomHeight).Named("Buttons");
        // As in the top bar, the watcher needs a variable it can capture before the controller
        // exists, and the bar counts as wanted until it is set below.
        BottomBarController? controller = null;
        var canvas = Canvas("BottomBar", UiLayers.Bars, Sliding(buttons, () => controller?.isShow ?? true)).With(new BottomBarController
        {
            txtCampaign = label,
            groupBunttonRect = buttons.Rect,
            goNotifyChest = chestDot,
            goNotifyWeapon = weaponDot,
            listViewHideBot = ViewsWithoutBars,
            viewMarkers = markers,
        }, out bar);
        weapons.Clicked += bar.OnWeaponView;
        chests.Clicked += bar.OnChestView;
        shop.Clicked += bar.OnShopView;
        quests.Clicked += bar.OnQuestView;
        campaign.Clicked += bar.OnClickToCampaign;
        controller = bar;
        return canvas;
    }

    /// <summary>
    /// The watcher reads the position of its own object, so it has to sit on the object that slides
    /// and not on the canvas around it. Without a condition, as for the quest plate, being in sight
    /// is enough to be pressable.
    /// </summary>
    private static SceneObject Sliding(SceneObject bar, Func<bool>? isWanted = null) =>
        bar.Fading(out var group).With(new UnseenWhenAway(group, isWanted ?? (() => true)));

    /// <summary>
    /// Keeps a bar that has slid off the screen from being painted, or counted as pressable, all through a battle. A bar
    /// that is sliding away takes no clicks either: the loading view lies under it, and a battle's scene lifts the touch
    /// blocker before the bar has gone, so a press would leave the loading view or launch the mission again.
    /// </summary>
    private sealed class UnseenWhenAway(UiGroup group, Func<bool> isWanted) : UiElement
    {
        protected override void OnLateUpdate()
        {
            // The absolute value serves bars that leave upwards and downwards alike. There is no
            // gradual fade: a bar is fully painted until it is HiddenY away, then not at all. Both
            // values are written on every late update, so an alpha set on this group elsewhere
            // would not last.
            bool isInSight = MathF.Abs(Rect.AnchoredPosition.Y) < TopBarController.HiddenY;
            (group.Alpha, group.Interactable) = (isInSight ? 1 : 0, isInSight && isWanted());
        }
    }
}
