/*
 * Registers the home view and the weak-weapons dialog with the catalog, and builds the view
 * itself. The view holds a shade and three pages side by side in one tree: the main page made
 * here, the campaign route and the mission panel. The main page starts active and the rest
 * inactive, and HomeView receives them all, so that it can switch between them. Each helper builds
 * one piece and passes its controller or button out, and Build joins these to HomeView.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The home view, and its main page: the armour to the soldier's left and his weapons to his right.</summary>
public static class HomeScreen
{
    private const float ColumnWidth = 336, ColumnHeight = 520;
    private const int MostArmourBonuses = 4;

    /// <summary>
    /// The builders are passed as methods, not called, so registering builds no view or dialog
    /// here.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddView(ViewIndex.HomeView, Build);
        catalog.AddDialog(DialogIndex.WarningMissionDialog, MissionPanel.Warning);
    }

    /// <summary>Dims the camp behind a page that fills the screen.</summary>
    public static SceneObject Shade() => Layer("Shade",
        Block(Theme.Night.WithAlpha(0.5f)).Stretched(), Picture(Frames.Vignette, 0, 0).Tinted(Theme.Night).Stretched());

    private static SceneObject Build()
    {
        // The main page stretches to fill the room between the bars, unlike the other two pages,
        // which have a fixed size. The shade is therefore a child of the view and not of this
        // layer, or it would stop at the bars.
        var main = Layer("Main",
            Holder("Left", ColumnWidth, ColumnHeight, ArmourPanel(out var armour).Pinned(Anchor.Top)).Pinned(Anchor.Left),
            ProgressDialogs.TrialWidget(out var trial).Pinned(Anchor.Bottom),
            Column(
                Row(Heading("LOADOUT").Shadowed(), Spacer(),
                    IconButton(Glyphs.Swap, out var swap).Sized(56, 44).Named("Swap")).Filling(),
                WeaponCell("PRIMARY", out var first).Named("Slot1"),
                WeaponCell("SECONDARY", out var second).Named("Slot2"),
                GiftButton(out var gift)).Spaced(12).Wide(ColumnWidth).Pinned(Anchor.Right).Named("Loadout"))
                    .Stretched(MenuBars.Between);
        // The shade comes first so that it lies behind the pages. An inactive page is still fully
        // built, so its controller can be handed to HomeView at once.
        var view = View(
                Shade().Inactive().As(out var shade),
                main,
                CampaignPage.Build(out var campaigns).Inactive(),
                MissionPanel.Build(out var mission).Inactive())
            .With(new HomeView
            {
                groupUiHomeViewMain = main,
                groupUiCampaignInfo = campaigns.Owner,
                groupUiMissionInfo = mission.Owner,
                goBgCampaign = shade,
                campaignUiController = campaigns,
                missionInfoController = mission,
                armorInfoController = armour,
                trialGunInfo = trial,
                listGoWeaponHomeView = [first, second],
            }, out var home);
        swap.Clicked += home.OnSwitchWeaponHomeView;
        gift.Clicked += home.OnClickWatchAds;
        return view;
    }

    /// <summary>
    /// The slot caption is fixed here; name, picture, type, power and parts are left blank for the
    /// cell's controller. The whole card is the button.
    /// </summary>
    private static SceneObject WeaponCell(string slot, out GoWeaponHomeView cell)
    {
        // The gear and the part count share one row, handed over as goParts, so both can be hidden
        // by switching one object.
        var card = Picture(Frames.Panel, ColumnWidth, 192).Clickable(out var button).Add(
                Picture(Frames.Halo, 320, 150).Tinted(Theme.Info.WithAlpha(0.3f)),
                Picture(null, 272, 112, out var picture).CentredOn(Anchor.Centre, 0, -2),
                Heading("", out var name).LeftAligned().Sized(200, 36).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Step),
                Picture(null, 64, 32, out var type).Tinted(Theme.Muted).Pinned(Anchor.TopRight, -2 * Theme.Step, -12),
                Row(
                    Caption(slot),
                    Row(Icon(Glyphs.Gear, 16).Tinted(Theme.Muted), Caption("", out var parts)).Spaced(4).As(out var partsLine),
                    Spacer(),
                    Row(Icon(Glyphs.Power, 20).Tinted(Theme.Gold), Heading("", out var power).Lettered(24)).Spaced(4))
                    .Spaced(Theme.Step).Docked(Anchor.Bottom, 32, new Insets(Theme.Margin, Theme.Step)))
            .With(new GoWeaponHomeView
            {
                imgWeapon = picture,
                imgIconWeaponType = type,
                txtWeaponName = name,
                txtPower = power,
                txtNumberPart = parts,
                goParts = partsLine,
            }, out cell);
        button.Clicked += cell.OnSelectWeapon;
        return card;
    }

    private static SceneObject GiftButton(out UiButton button) =>
        Button(Tone.Info, out button, Icon(Glyphs.Gift, 28), Heading("FREE SUPPLIES").Lettered(22), Icon(Glyphs.Video, 26))
            .Filling().Named("Gift");

    private static SceneObject ArmourPanel(out ArmorInfoController controller)
    {
        // The tabs follow the order of PlayerArmour.All, and the lists and numbers below rely on
        // that order.
        var tabs = Models.PlayerArmour.All.Select(armour => ArmourTab(armour.Name)).ToList();
        var bonuses = Enumerable.Range(0, MostArmourBonuses).Select(_ => Heading("").LeftAligned()).ToList();
        // The dimmer list covers every tab, but the notice list skips the first: notice 0 belongs
        // to the second tab, whose dimmer is at 1. The first tab's dot is handed to nobody and
        // stays inactive as built.
        var panel = Panel(
                Row([.. tabs.Select(tab => tab.Root)]).Spaced(Theme.Step),
                Row(Title("", out var name).LeftAligned().Tall(48).Growing(), Icon(null, 44, out var rarity)).Filling(),
                Label("", out var description).Lettered(17).LeftAligned().TopAligned().Tall(48).Filling(),
                Divider(),
                Grid(2, 140, 92, [.. bonuses]),
                Divider(),
                Row(Caption("PARTS"), Spacer(), Heading("", out var status).Lettered(Theme.BodySize).Tinted(Theme.Amber)).Filling(),
                ProgressBar(ColumnWidth - 2 * Theme.Margin, 24, Tone.Main, out var fill, out var parts))
            .Spaced(Theme.Step).Wide(ColumnWidth).Named("Armour")
            .With(new ArmorInfoController
            {
                txtNameArmor = name,
                txtDescriptions = description,
                imgIconArmorType = rarity,
                listTextInfoArmor = bonuses.ConvertAll(bonus => bonus.Get<UiLabel>()),
                txtEquipped = status,
                txtNumpartArmor = parts,
                imgFillProgress = fill,
                listGoImgNoSelected = tabs.ConvertAll(tab => tab.Dimmer),
                listGoNotify = [.. tabs.Skip(1).Select(tab => tab.Notice)],
            }, out var armours);
        // Armours are numbered from 1, so the first tab sends 1 and the second 2. Each turn of the
        // loop has its own index for the lambda to keep. The lambda uses the local armours because
        // C# does not let it capture an out parameter.
        foreach (var (index, tab) in tabs.Index())
            tab.Root.Get<UiButton>().Clicked += () => armours.OnClickSelectArmor(index + 1);
        controller = armours;
        return panel;
    }

    /// <summary>
    /// The dimmer and the notice are returned beside the root because the panel's controller
    /// switches them separately. The button is dropped here and fetched from the root when the
    /// clicks are joined.
    /// </summary>
    private static (SceneObject Root, SceneObject Dimmer, SceneObject Notice) ArmourTab(string armour)
    {
        // The portrait is looked up by the armour's name, so renaming an armour means renaming its
        // sprite too. At 62 by 66, raised by 4, it leaves 6 free at the top of a card 76 high.
        var portrait = Picture(World.Current.Assets.Find<Sprite>(armour), 62, 66).Pinned(Anchor.Bottom, 0, 4);
        var dimmer = Picture(Frames.Solid, 0, 0).Tinted(Theme.SlateDark.WithAlpha(0.66f)).Stretched();
        var notice = NoticeDot().Inactive();
        return (Picture(Frames.LitCard, 66, 76).Add(portrait, dimmer, notice).Clickable(out _).Named(armour), dimmer, notice);
    }
}
