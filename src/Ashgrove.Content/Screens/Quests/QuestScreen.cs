/*
 * Builds the quest view: a row of tabs above three bodies that occupy the same area, of which the
 * view shows one when it is needed. Build calls Login, Daily and Achievements, which return a
 * hidden body with its component, and passes these to QuestView together with the tabs and their
 * notice dots. Lists start empty; their components get a name and a builder method, from which
 * days, quest rows and achievement cards are made later. Rewards supplies the small prize cells
 * for the lists and for side cards, typed by the component that reads them.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The quest view: three tabs, each a list with a card beside it.</summary>
public static class QuestScreen
{
    /// <summary>How many rewards a quest row, an achievement, a login day or the daily bonus can show.</summary>
    public const int RewardCells = 3;

    /// <summary>
    /// The side card and the list inset follow SideWidth, but ListWidth is a separate number that
    /// sizes the quest rows. Changing SideWidth therefore does not resize the rows.
    /// </summary>
    private const float HeaderHeight = 56, SideWidth = 320, ListWidth = 888, BodyHeight = 464;

    public static void Register(Catalog catalog) => catalog.AddView(ViewIndex.QuestView, Build);

    /// <summary>A row of small reward cells, of whichever kind the row's owner reads.</summary>
    public static SceneObject Rewards<T>(float size, out List<T> cells) where T : RewardCell
    {
        // A local function cannot capture an out parameter, so Cell adds to this second reference
        // to the same list.
        var made = cells = [];
        // Select is lazy, but the spread runs it at once, so the list already holds its three
        // cells when the method returns.
        return Row([.. Enumerable.Range(0, RewardCells).Select(_ => Cell())]).Spaced(Theme.Step);

        SceneObject Cell()
        {
            // The measures derive from size: 56 gives a well of 64 by 72, a picture of 40 and an
            // amount label 64 wide. The picture sits 4 below the top, which leaves the bottom for
            // the amount.
            var cell = Picture(Frames.Well, size + 8, size + 16).Add(
                Picture(null, size - 16, size - 16, out var picture).Pinned(Anchor.Top, 0, -4),
                Icon(null, 22, out var rarity).Pinned(Anchor.TopRight),
                Heading("", out var amount).Lettered(18).Sized(size + 8, 26).Pinned(Anchor.Bottom, 0, 2));
            // The kinds differ in type only, and their required fields rule out a new() constraint.
            var shown = Activator.CreateInstance<T>();
            (shown.imgReward, shown.txtRewardAmount, shown.imgIconRare) = (picture, amount, rarity);
            // Cells are added in row order, so index 0 is the first one shown. Activator bypasses
            // the compiler's check of required members, so a kind that gains another one raises no
            // error here and has to be given its value by hand.
            made.Add(shown);
            return cell.With(shown);
        }
    }

    /// <summary>
    /// With "out var" the compiler cannot infer T, so callers that name no type, such as quest
    /// rows, achievements and the level prizes, bind to this overload and get main quest cells.
    /// </summary>
    public static SceneObject Rewards(float size, out List<MainQuestUIRewardObject> cells) => Rewards<MainQuestUIRewardObject>(size, out cells);

    private static SceneObject Build()
    {
        // The array order is the order on screen and also that of containerButton. The dots are
        // caught apart from their tabs so that the view can switch them on their own; the login
        // tab has none.
        SceneObject[] tabs =
        [
            Tab("DAILY LOGIN", out var login),
            Tab("DAILY QUESTS", out var daily).Add(NoticeDot().CentredOn(Anchor.TopRight, -8, -6).As(out var dailyDot)),
            Tab("ACHIEVEMENTS", out var achievements).Add(NoticeDot().CentredOn(Anchor.TopRight, -8, -6).As(out var achievementDot)),
        ];
        // Arguments are evaluated from left to right, so the marker, the three tab components and
        // the level panel are all assigned before the view is created below.
        var page = Layer("Page",
            Tabs(out var marker, tabs).Pinned(Anchor.TopLeft),
            Login(out var loginTab),
            Daily(out var dailyTab),
            Achievements(out var achievementTab, out var level)).AsPage();
        // The view gets both the component and the owner object of a tab: the object to show or
        // hide, the component to set up its content.
        var root = View(HomeScreen.Shade(), page).With(new QuestView
        {
            goContainerDailyLogin = loginTab.Owner,
            goContainerDailyQuest = dailyTab.Owner,
            goContainerAchievement = achievementTab.Owner,
            containerButton = tabs,
            rectImgSelected = marker,
            dailyLoginTab = loginTab,
            dailyQuestTab = dailyTab,
            achievementTab = achievementTab,
            levelPanel = level,
            goNotifyDailyQuest = dailyDot,
            goNotifyAchievement = achievementDot,
        }, out var view);
        login.Clicked += view.OnClickDailyLogin;
        daily.Clicked += view.OnClickDailyQuest;
        achievements.Clicked += view.OnClickAchievement;
        return root;
    }

    // Tabs start hidden: the view sets one up only when it has to show it.
    private static SceneObject Body(string name, SceneObject list, SceneObject side, params ReadOnlySpan<SceneObject> more) => Layer(name,
        [
            list.Named("List").Stretched(new Insets(0, 0, SideWidth + 2 * Theme.Step, 0)),
            side.Sized(SideWidth, BodyHeight).Named("Side").Pinned(Anchor.Right),
            .. more,
        ]).Stretched(new Insets(0, HeaderHeight, 0, 0)).Inactive();

    /// <summary>
    /// The component is attached to the body, so tab.Owner is the container that Build hands to the
    /// view.
    /// </summary>
    private static SceneObject Login(out QuestViewDailyLoginTab tab)
    {
        // A cell plus the gap below it must add up to RowHeight, the step by which the tab
        // scrolls. Row n then begins at exactly n times RowHeight; a different gap would make the
        // strip drift further off with every row.
        const float DayHeight = QuestViewDailyLoginTab.RowHeight - Theme.Step;
        var days = Grid(QuestViewDailyLoginTab.DaysPerRow, 168, DayHeight).Spaced(Theme.Step);
        // The grid is empty at this point. The tab receives it as rectContainerBigReward, along
        // with the "Day" template to fill it.
        var strip = ScrollList(Axis.Vertical, days, out var scroll);
        // The tab scrolls the strip a row at a time to the day's row, and the last row has to reach the top too.
        scroll.LeastShown = DayHeight;
        var body = Body("Login", strip, Panel(
                Title("", out var title),
                Icon(Glyphs.Calendar, 96).Tinted(Theme.Amber),
                Rewards<ItemRewardDailyLogin>(76, out var cells),
                Heading("", out var countdown).Tinted(Theme.Amber),
                Button("CLAIM", Tone.Main, out var claim).Wide(256).Named("Claim")))
            .With(new QuestViewDailyLoginTab
            {
                txtNumberDailyLogin = title,
                txtCountDown = countdown,
                rectContainerBigReward = days,
                listPrefabReward = cells,
                goItemBigReward = new("Day", Day),
                btnClaim = claim.Owner,
            }, out tab);
        claim.Clicked += tab.OnClickClaim;
        return body;
    }

    /// <summary>
    /// Children are added from back to front: the gold frame lies over the plain card but under the
    /// text, and the dark layer with the check mark comes last so that it covers the whole day. The
    /// gold frame is made with size 0 because stretching gives it the size of the card. The width
    /// of 168 repeats the cell width of the grid in Login.
    /// </summary>
    private static SceneObject Day() => Picture(Frames.Card, 168, 172).Add(
            Picture(Frames.CardOf(RareType.legendary), 0, 0).Stretched().As(out var gold),
            Heading("", out var name).Lettered(22).Sized(152, 32).Pinned(Anchor.Top, 0, -Theme.Step),
            Rewards<ItemRewardInItemBigReward>(66, out var cells)
                .CentredOn(Anchor.Centre, 0, -18),
            Layer("Taken", Block(Theme.Night.WithAlpha(0.55f)).Stretched(), Icon(Glyphs.Check, 72).Tinted(Theme.Cash)).As(out var taken))
        .With(new GoItemBigReward { goBgGold = gold, listItemRewardDailyLogin = cells, txtNameReward = name, goRewarded = taken });

    private static SceneObject Daily(out QuestViewDailyQuestTab tab)
    {
        // Stays empty until the tab adds rows built from the "Quest" template.
        var rows = Column().Spaced(Theme.Step);
        // Shifted left by half the side card, 160, so that it sits over the list and not in the
        // middle of the whole body. It goes to Body as an extra child, which puts it above the
        // list and keeps it independent of the rows.
        var cleared = Heading("All done. New quests come tomorrow.").Shadowed().CentredOn(Anchor.Centre, -SideWidth / 2, 0);
        var list = ScrollList(Axis.Vertical, rows, out _);
        // The claim button and the locked box have the same size, so the card looks steady when
        // one replaces the other. The label inside the locked box goes to the tab as txtClaim.
        var body = Body("Daily", list, Panel(
                Heading("", out var description).Lettered(22).Sized(272, 60),
                Icon(Glyphs.Gift, 88).Tinted(Theme.Amber),
                Rewards<PrefabDailyQuestReward>(76, out var cells),
                ProgressBar(256, 24, Tone.Main, out var fill, out var figures),
                Button("CLAIM", Tone.Main, out var claim).Wide(256).Named("ClaimBonus"),
                Locked(256, Theme.ButtonHeight, "", out var state).As(out var locked)), cleared)
            .With(new QuestViewDailyQuestTab
            {
                txtDescription = description,
                txtProcessSumQuest = figures,
                imgSumQuestProcess = fill,
                prefabQuestUI = new("Quest", QuestRow),
                container = rows,
                listPrefabDailyQuestReward = cells,
                btnClaimSumQuestGray = locked,
                btnClaimSumQuestYellow = claim.Owner,
                txtClaim = state,
                txtClearedDailyQuest = cleared,
                goScrollbar = list.FindChild("ScrollBar")!,
            }, out tab);
        claim.Clicked += tab.OnClaimSumQuest;
        return body;
    }

    /// <summary>
    /// Looks like a disabled button but is a plain picture without a click event, so no handler has
    /// to check whether claiming is allowed. Callers with a changing text keep the label; the quest
    /// row discards it, as its text is fixed.
    /// </summary>
    private static SceneObject Locked(float width, float height, string text, out UiLabel label) =>
        Picture(Frames.Well, width, height).Add(Heading(text, out label).Lettered(22).Tinted(Theme.Muted).Stretched());

    private static SceneObject QuestRow()
    {
        // Positions are fixed, so widths must be checked by hand. From the right, the claim button
        // takes 16 to 184 and the rewards start at 200, which leaves a gap of 16. From the left,
        // the guide button takes 440 to 488. The claim button and its locked twin lie on the same
        // spot, so only one of them should be visible.
        var root = Picture(Frames.Panel, ListWidth - 2 * Theme.Step, 84).Add(
                Heading("", out var description).Lettered(22).LeftAligned().Sized(400, 32).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Step),
                ProgressBar(400, 22, Tone.Info, out var fill, out var figures).Pinned(Anchor.BottomLeft, Theme.Margin, 14),
                IconButton(Glyphs.Info, out var guide).Sized(48, 44).Pinned(Anchor.Left, 440, 0).Named("Guide"),
                Rewards(56, out var cells).Pinned(Anchor.Right, -200, 0),
                Button("CLAIM", Tone.Main, out var claim).Wide(168).Pinned(Anchor.Right, -16, 0).Named("Claim"),
                Locked(168, Theme.ButtonHeight, "CLAIM", out _).Pinned(Anchor.Right, -16, 0).As(out var locked))
            .With(new DailyQuestUIObject
            {
                txtQuestDescription = description,
                txtNumProgressLevel = figures,
                imgQuestProcess = fill,
                goRewardBtn = claim.Owner,
                goRewardBtnGray = locked,
                goBtnQuestion = guide.Owner,
                listRewardObject = cells,
            }, out var row);
        claim.Clicked += row.OnRewardQuest;
        guide.Clicked += row.OnClickQuestion;
        return root;
    }

    /// <summary>
    /// Yields two components: the tab sits on the body, the level panel on the side card. Build
    /// passes both to the view, because the level panel is not a field of the tab.
    /// </summary>
    private static SceneObject Achievements(out QuestViewAchivementTab tab, out MainQuestUIRewardNextLevel level)
    {
        // The row with the next level and the "Max" heading are caught separately as goLevel and
        // goMaxLevel, since a player at the top has no next level to show.
        var side = Panel(
                Heading("", out var current),
                ProgressBar(256, 22, Tone.Info, out var fill, out var figures),
                Row(Caption("NEXT LEVEL"), Heading("", out var next).Lettered(22)).Spaced(Theme.Step).As(out var coming),
                Heading("Max").Tinted(Theme.Amber).As(out var highest),
                ProgressDialogs.Prizes(88, out var prizes)).Spaced(Theme.Step)
            .With(new MainQuestUIRewardNextLevel
            {
                prizes = prizes,
                imgFillLevel = fill,
                txtProgressLevel = figures,
                goMaxLevel = highest,
                goLevel = coming,
                txtCurrentLevel = current,
                txtReachLevel = next,
            }, out level);
        // The list gets two templates, one for achievements and one for the summary card. Both are
        // built through ListCard, so they share the cell size that the tab defines.
        return Body("Achievements", RecyclingList(Axis.Horizontal, out var list), side).With(new QuestViewAchivementTab
        {
            scroller = list,
            cellViewPrefab = new("Achievement", Achievement),
            cellViewAchievementDetail = new("Summary", Summary),
        }, out tab);
    }

    /// <summary>
    /// The card is 10 narrower than its cell. The list places cells edge to edge by CellSize, so
    /// this difference is the visible gap between neighbouring cards.
    /// </summary>
    private static SceneObject ListCard(params ReadOnlySpan<SceneObject> content) => Holder("Cell", QuestViewAchivementTab.CellSize, 440,
        Card(content).Spaced(6).Sized(QuestViewAchivementTab.CellSize - 10, 440).Named("Card"));

    private static SceneObject Achievement()
    {
        // The claim button and the locked box follow each other in the column here, instead of
        // lying on one spot as in QuestRow. The guide button is pinned to the corner, 64 down,
        // which keeps it clear of the name.
        var root = ListCard(
                Heading("", out var name).Sized(240, 34),
                Icon(null, 88, out var picture),
                StarBar(out var stars),
                Label("", out var description).Lettered(17).Sized(240, 48),
                ProgressBar(240, 22, Tone.Info, out var fill, out var figures),
                Rewards(56, out var cells),
                Button("CLAIM", Tone.Main, out var claim).Wide(240).Named("Claim"),
                Locked(240, Theme.ButtonHeight, "", out var state).As(out var locked),
                IconButton(Glyphs.Info, out var guide).Sized(48, 44).Pinned(Anchor.TopRight, -12, -64).Named("Guide"))
            .With(new CellAchievementUiViewer
            {
                lsGoReward = cells,
                txtName = name,
                txtAchievementDescription = description,
                txtProgress = figures,
                imgProcess = fill,
                txtClaim = state,
                imgAchievement = picture,
                rectStarLevel = stars,
                btnGetReward = claim.Owner,
                goBtnGetRewardLock = locked,
                goBtnQuestion = guide.Owner,
            }, out var cell);
        claim.Clicked += cell.RewardQuest;
        guide.Clicked += cell.OnClickQuestion;
        return root;
    }

    // Unlit stars under lit ones, which show only as far as the bar reaches.
    private static SceneObject StarBar(out UiRect bar)
    {
        // Taken from the viewer, which sets the width of the bar, so that drawing and arithmetic
        // use the same star width.
        const float Star = CellAchievementUiViewer.StarWidth;
        // Both rows come from this function and have no spacing, so star k begins at k times Star
        // in either row and a lit star covers its unlit one exactly.
        SceneObject StarsOf(Sprite sprite) =>
            Row([.. Enumerable.Range(0, AchievementController.StarsPerGroup).Select(_ => Icon(sprite, Star - 2).Sized(Star, Star))]).Spaced(0);
        // The mask starts at width 0 and hides the lit stars. At a width of 2 times Star it
        // uncovers two of them. The row inside is pinned to the left, so the stars stay in place
        // while the mask widens.
        var lit = Holder("Level", 0, Star, StarsOf(Icons.Star).Pinned(Anchor.Left)).Pinned(Anchor.Left).Masked();
        bar = lit.Rect;
        return Holder("Stars", Star * AchievementController.StarsPerGroup, Star, StarsOf(Icons.EmptyStar).Pinned(Anchor.Left), lit);
    }

    private static SceneObject Summary()
    {
        // The notice and the user block are two separate groups, so the viewer can show the hint
        // to connect or the player's details.
        var root = ListCard(
                Heading("STARS EARNED"),
                Icon(Icons.Star, 96),
                ProgressBar(240, 22, Tone.Gold, out var fill, out var figures),
                Column(Icon(Glyphs.Lock, 32).Tinted(Theme.Muted), Caption("Play online to report your achievements.").Sized(240, 48)).As(out var notice),
                Column(Icon(null, 72, out var avatar), Heading("", out var name).Sized(240, 40), Button("SHOW", out var show).Wide(240))
                    .As(out var user))
            .With(new CellAchievementDetailViewer
            {
                goNotifyConnectService = notice,
                goInfoUser = user,
                txtNameUser = name,
                imgAvartaUser = avatar,
                imgProgressAchievement = fill,
                txtProgress = figures,
            });
        // The handler is static, which is why this builder needs no reference to the component
        // that it attaches.
        show.Clicked += CellAchievementDetailViewer.OnClickConnectService;
        // A player's name is the same in every language, even one that reads like a rank.
        name.Translates = false;
        return root;
    }
}
