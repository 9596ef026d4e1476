/*
 * Builds the mission page and the dialog that warns of weak weapons. Build sets the briefing, the
 * star quests with their rewards, and the two weapon cells in a row, over a shelf with two empty
 * rows for equipment and support items. The cells of those rows are not built here but handed to
 * the controller as templates. Small helpers make the rows and cells, each with its own component,
 * and Build collects these into the lists that MissionInfoController works on.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>
/// The home view's third page: the mission, its star quests and the weapons side by side, over a shelf of supplies.
/// </summary>
public static class MissionPanel
{
    /// <summary>
    /// The two heights add up to 504 of the page's 520, which leaves 16 for the gap between them.
    /// </summary>
    private const float UpperHeight = 368, ShelfHeight = 136;
    /// <summary>
    /// The three widths add up to 1200 of the page's 1232, which leaves 32 for the two gaps.
    /// Widening one panel means narrowing another.
    /// </summary>
    private const float BriefingWidth = 456, QuestsWidth = 408, WeaponsWidth = 336;
    /// <summary>
    /// StarQuests sets both the number of quest rows and the number of stars in the briefing, so
    /// the two stay equal.
    /// </summary>
    private const int StarQuests = 3, RewardCells = 3;

    private static readonly Template EquipCell = new("Equipment", BuildEquipCell);
    private static readonly Template SupportCell = new("Support", BuildSupportCell);

    public static SceneObject Build(out MissionInfoController controller)
    {
        // The rows are made first and kept in a list, because they are used twice: as children of
        // the panel, and then for the components that the controller gets in the same order.
        var quests = Enumerable.Range(0, StarQuests).Select(_ => QuestRow()).ToList();
        var rewards = Enumerable.Range(0, RewardCells).Select(_ => RewardCell()).ToList();
        // The swap button is the last child of the weapons holder, so it lies over the two cells
        // and gets the press where they overlap. The equipment and support rows start empty and
        // are handed over as containers, together with the templates for their items.
        var page = Column(
                Row(
                    Briefing(out var name, out var need, out var picture, out var emblem),
                    Panel([Section("STAR QUESTS"), .. quests, Spacer(), Section("REWARDS"), Row([.. rewards]).Spaced(Theme.Step)])
                        .Spaced(6).Padded(new Insets(2 * Theme.Step, 12, 2 * Theme.Step, 2 * Theme.Step))
                        .Sized(QuestsWidth, UpperHeight),
                    Holder("Weapons", WeaponsWidth, UpperHeight,
                        WeaponCell(out var first).Pinned(Anchor.Top).Named("Slot1"),
                        WeaponCell(out var second).Pinned(Anchor.Bottom).Named("Slot2"),
                        IconButton(Glyphs.Swap, out var swap).Sized(56, 44).Named("Swap"))),
                Row(Row().Spaced(Theme.Step).Named("Equipment").As(out var equipment),
                    Row().Spaced(Theme.Step).Named("Support").As(out var support))
                    .Named("Supplies"))
            .AsPage().Named("Mission").Fading(out var group)
            .With(new MissionInfoController
            {
                canvasGroup = group,
                txtMission = name,
                txtNumPowerNeed = need,
                imgMission = picture,
                emblem = emblem,
                listWeaponBattle = [first, second],
                containerItemEquip = equipment,
                containerItemSupport = support,
                itemEquipInBattle = EquipCell,
                itemSupportInBattle = SupportCell,
                listItemRewardDefault = rewards.ConvertAll(cell => cell.Get<ItemRewardBattle>()),
                listMissionQuestInfo = quests.ConvertAll(row => row.Get<MissionQuestInfo>()),
            }, out controller);
        swap.Clicked += controller.OnChangeWeapon;
        return page;
    }

    /// <summary>
    /// HomeScreen registers this as the builder of the warning dialog. The message is left blank
    /// for the dialog to fill, and the three answers go to separate handlers.
    /// </summary>
    public static SceneObject Warning()
    {
        var screen = Dialog("WEAK WEAPONS", 680,
                Icon(Glyphs.Warning, 72).Tinted(Theme.Amber),
                Label("", out var content).Lettered(22).Filling(),
                Row(Button("CANCEL", out var cancel), Button("PROCEED", Tone.Danger, out var proceed),
                    Button(Glyphs.Upgrade, "UPGRADE", Tone.Main, out var upgrade)))
            .With(new WarningMissionDialog { txtContent = content }, out var dialog);
        cancel.Clicked += dialog.OnClickCancel;
        proceed.Clicked += dialog.OnClickProceed;
        upgrade.Clicked += dialog.OnClickUpgrade;
        return screen;
    }

    private static SceneObject Section(string title) =>
        Heading(title).Lettered(Theme.BodySize).Tinted(Theme.Muted).LeftAligned().Tall(28).Filling();

    /// <summary>
    /// The picture is passed out by itself and the controller receives it as imgMission, while the
    /// emblem gets the marks around it.
    /// </summary>
    private static SceneObject Briefing(out UiLabel name, out UiLabel need, out UiImage picture, out MissionEmblem emblem)
    {
        // The title and the bottom row take 60 each, and with 248 for the window they fill the
        // panel's 368 exactly. The picture is a square of 496 in a window of 450 by 248, so the
        // mask trims it.
        const float pictureHeight = 248;
        // The target icon and the boss mark share the top left corner, and the next-target badge
        // and the done mark share the top right. In each pair the two would overlap if both were
        // active.
        var panel = Picture(Frames.Panel, BriefingWidth, UpperHeight).Named("Briefing").Add(
            Title("", out name).Lettered(34).LeftAligned().Docked(Anchor.Top, 60, new Insets(Theme.Margin, 0)),
            Holder("Window", BriefingWidth - 6, pictureHeight,
                Picture(null, pictureHeight * 2, pictureHeight * 2, out picture),
                Picture(Frames.Glass, 48, 48).Add(Icon(Glyphs.Target, 32)).Pinned(Anchor.TopLeft, 2 * Theme.Step, -2 * Theme.Step)
                    .As(out var normal),
                CampaignPage.BossMark(96, out var boss).Pinned(Anchor.TopLeft, 2 * Theme.Step, -2 * Theme.Step)
                    .As(out var bossMark),
                Badge("NEXT TARGET", Tone.Main).Pinned(Anchor.TopRight, -2 * Theme.Step, -2 * Theme.Step).As(out var current),
                CampaignPage.DoneMark(40).Pinned(Anchor.TopRight, -2 * Theme.Step, -2 * Theme.Step).As(out var done)).Masked(),
            Row(Heading("", out need).Lettered(24), Spacer(), Stars(StarQuests, 34, out var stars))
                .Spaced(0).Docked(Anchor.Bottom, 60, new Insets(Theme.Margin, 0)));
        // The picture list is empty, unlike on a campaign card, because this picture is not the
        // emblem's to set. It has to be an empty list and not be left out, so that code going
        // through it finds nothing to do.
        emblem = new()
        {
            listImgMission = [],
            listImgBoss = [boss],
            groupGoBoss = bossMark,
            groupGoNormal = normal,
            listGoCurrent = [current],
            listGoComplete = [done],
            listStarDone = stars,
        };
        return panel;
    }

    /// <summary>
    /// The text takes the width that the star and the reward icon leave, and at 52 high in a row of
    /// 60 it has room for more than one line at size 17.
    /// </summary>
    private static SceneObject QuestRow() =>
        Well(Icon(Icons.Star, 28), Label("", out var text).Lettered(17).LeftAligned().Tall(52).Growing(),
            Icon(null, 36, out var reward))
            .Spaced(12).Padded(new Insets(12, 0)).Tall(60).Filling()
            .With(new MissionQuestInfo { txtDescriptionQuest = text, imgItemReward = reward });

    /// <summary>
    /// Three cells of 120 take 360 of the panel's 408, which leaves 48 for the gaps and the
    /// padding.
    /// </summary>
    private static SceneObject RewardCell() =>
        Row(Icon(null, 44, out var picture), Heading("", out var amount).Lettered(22)).Spaced(6).Sized(120, 64).On(Frames.Card)
            .With(new ItemRewardBattle { imgItem = picture, txtAmount = amount });

    /// <summary>
    /// Each cell is half of the upper height less one step, so with one pinned to the top and one
    /// to the bottom, two steps stay free between them.
    /// </summary>
    private static SceneObject WeaponCell(out GoWeaponBattle cell)
    {
        // The badge is handed over as goNeedUpgrade, so the cell's component can switch it without
        // touching the power label beside it.
        var card = Picture(Frames.Panel, WeaponsWidth, UpperHeight / 2 - Theme.Step).Clickable(out var button).Add(
                Picture(Frames.Halo, 232, 130).Tinted(Theme.Info.WithAlpha(0.3f)).CentredOn(Anchor.Left, 116, -12),
                Picture(null, 200, 96, out var picture).CentredOn(Anchor.Left, 112, -12),
                Heading("", out var name).LeftAligned().Sized(176, 36).Pinned(Anchor.TopLeft, Theme.Margin, -2 * Theme.Step),
                Picture(null, 64, 32, out var type).Tinted(Theme.Muted).Pinned(Anchor.TopRight, -2 * Theme.Step, -2 * Theme.Step),
                Heading("", out var power).Lettered(Theme.BodySize).RightAligned().Sized(104, 60)
                    .Pinned(Anchor.Right, -2 * Theme.Step, -4),
                Badge("TOO WEAK", Tone.Danger).Pinned(Anchor.BottomRight, -2 * Theme.Step, 2 * Theme.Step).As(out var weak))
            .With(new GoWeaponBattle
            {
                imgWeapon = picture,
                imgIconWeaponType = type,
                txtWeaponName = name,
                txtPower = power,
                goNeedUpgrade = weak,
            }, out cell);
        button.Clicked += cell.OnSelectWeapon;
        return card;
    }

    /// <summary>
    /// The plus button is a child of the card and has its own handler, while the card itself is not
    /// clickable.
    /// </summary>
    private static SceneObject BuildEquipCell()
    {
        var card = Picture(Frames.Card, 112, ShelfHeight).Add(
                Icon(null, 68, out var picture).Pinned(Anchor.Top, 0, -12),
                Heading("", out var amount).Sized(52, 36).Pinned(Anchor.BottomLeft, Theme.Step, 12),
                IconButton(Glyphs.Plus, Tone.Cash, out var more).Sized(40)
                    .Pinned(Anchor.BottomRight, -Theme.Step, Theme.Step).Named("More"))
            .With(new ItemEquipBattle { imgItemEquip = picture, txtAmountItem = amount }, out var cell);
        more.Clicked += cell.OnClickAddItem;
        return card;
    }

    private static SceneObject BuildSupportCell()
    {
        // All three actions get the same size and the same corner, so they lie on top of each
        // other, and the item's component receives each button to decide which one shows.
        static SceneObject Action(string text, Tone tone, out UiButton button) =>
            Button(text, tone, out button).Lettered(Theme.BodySize).Sized(160, 40)
                .Pinned(Anchor.BottomRight, -Theme.Step, Theme.Step);

        // The lit card is the base and a plain card is stretched over it. Hiding the plain one,
        // passed as imgSelectedItem, reveals the lit face, so that image stands for an item that
        // is not chosen.
        var card = Picture(Frames.LitCard, 240, ShelfHeight).Add(
                Picture(Frames.Card, 0, 0, out var unchosen).Stretched(),
                Icon(null, 60, out var picture).Pinned(Anchor.TopLeft, Theme.Step, -2 * Theme.Step),
                Label("", out var description).Lettered(Theme.CaptionSize).LeftAligned().Sized(156, 76)
                    .Pinned(Anchor.TopRight, -Theme.Step, -Theme.Step),
                Heading("", out var amount).Sized(60, 36).Pinned(Anchor.BottomLeft, Theme.Step, 12),
                Action("GET", Tone.Cash, out var add), Action("USE", Tone.Neutral, out var use),
                Action("CANCEL", Tone.Danger, out var cancel))
            .With(new ItemSupportBattle
            {
                imgItemSupport = picture,
                txtAmountItem = amount,
                txtDescription = description,
                imgSelectedItem = unchosen,
                btnAddItem = add,
                btnUseItem = use,
                btnCancle = cancel,
            }, out var cell);
        add.Clicked += cell.OnClickAddItem;
        use.Clicked += cell.OnClickUseItem;
        cancel.Clicked += cell.OnClickCancelUse;
        return card;
    }
}
