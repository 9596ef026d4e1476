/*
 * Registers the weapon view and its two dialogs, and builds the view from two layers: the racks
 * and the detail panel, which starts inactive. Racks makes the tabs and two scrolling shelves, one
 * for weapons and one for supplies, and hands them with the card templates to a
 * WeaponChangeControl. The shelves are built empty, and the control gets their containers to fill.
 * A click on a tab reaches the control as that tab's index.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The weapon view: a row of tabs over a shelf of cards.</summary>
public static class WeaponScreen
{
    private const float TabsHeight = 8 * Theme.Step;
    /// <summary>
    /// Tabs and shelf together are one step higher than the page. Racks sets their middle half a
    /// step low, so the whole of that step falls below the page and the top edge keeps its place.
    /// </summary>
    private const float ShelfHeight = MenuBars.PageHeight - TabsHeight + Theme.Step;

    /// <summary>
    /// This order is the order of the tabs on the screen. A tab's index comes from its enum value
    /// instead, so rows can be moved without changing what a click means.
    /// </summary>
    private static readonly (WeaponType Type, string Name, Sprite Glyph)[] Types =
    [
        (WeaponType.Assault, "ASSAULT", Glyphs.Assault), (WeaponType.Sniper, "SNIPER", Glyphs.Sniper),
        (WeaponType.SubMachine, "SMG", Glyphs.SubMachine), (WeaponType.Shotgun, "SHOTGUN", Glyphs.Shotgun),
        (WeaponType.Machine, "MACHINE GUN", Glyphs.Machine), (WeaponType.Special, "SPECIAL", Glyphs.Special),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddView(ViewIndex.WeaponView, Build);
        catalog.AddDialog(DialogIndex.UpgradeSuccessDialog, WeaponDialogs.UpgradeSuccess);
        catalog.AddDialog(DialogIndex.EquipGunDialog, WeaponDialogs.Equip);
    }

    private static SceneObject Build() =>
        View(Racks(out var racks), WeaponDetailPanel.Build(out var detail).Fading(out var fade).Inactive())
        .With(new WeaponView { weaponChangeControl = racks, weaponDetailControl = detail, canvasGroupWeaponDetail = fade });

    private static SceneObject Racks(out WeaponChangeControl control)
    {
        const float middle = MenuBars.PageMiddle - Theme.Step / 2;
        // The shelf's top edge is also the tabs' bottom edge. With a shelf of 500, tabs of 60 and
        // a middle of 0 it lies at 220, and the tabs, centred at 250, reach from 220 to 280.
        const float shelfTop = middle + (ShelfHeight - TabsHeight) / 2;
        // One place for each weapon type and one for the supplies. The enum values and ItemTab
        // must fill 0 to 6 without a clash: a higher one would overrun the array, and a gap would
        // leave a null that breaks the loop below.
        var buttons = new UiButton[Types.Length + 1];
        var notices = Types.ToDictionary(tab => tab.Type,
            _ => NoticeDot().CentredOn(Anchor.TopRight, -2 * Theme.Step, -Theme.Step));
        // Select is lazy, but the spread runs it at once, so the array is full before the control
        // and the loop use it. The supplies tab gets no notice dot.
        SceneObject[] tabs =
        [
            .. Types.Select(tab => TypeTab(tab.Name, tab.Glyph, out buttons[(int)tab.Type]).Add(notices[tab.Type])),
            TypeTab("SUPPLIES", Glyphs.Grenade, out buttons[WeaponViewParam.ItemTab]),
        ];
        // The insets count from the screen's middle line, so a negative top moves the edge up. In
        // the example above, the shelf reaches from 220 down to 220 - 500 = -280.
        SceneObject Shelf(string name, out UiScrollView view) =>
            ScrollList(Axis.Horizontal, Row().Spaced(12).Padded(new Insets(2, 0)).With(new AtLeastAsWideAsParent()),
                out view).Named(name)
                .Spanning(Anchor.Left, Anchor.Right, new Insets(Theme.Margin, -shelfTop, Theme.Margin, shelfTop - ShelfHeight));

        var racks = Layer("Racks",
                HomeScreen.Shade(),
                Tabs(out var marker, tabs).CentredOn(Anchor.Centre, 0, middle + ShelfHeight / 2),
                Shelf("Weapons", out var weapons).As(out var weaponShelf),
                Shelf("Items", out var items).As(out var itemShelf))
            .With(new WeaponChangeControl
            {
                tabs = buttons,
                tabNotices = notices,
                rectImgSelected = marker.Rect,
                goScrollWeapon = weaponShelf,
                goScrollItem = itemShelf,
                rectContainerWeapon = weapons.Content,
                rectContainerItem = items.Content,
                goPrefabWeapon = WeaponCards.Weapon,
                goPrefabItem = WeaponCards.Item,
            }, out var tabControl);
        // Each turn of the loop has its own index, so each handler keeps the right one. The
        // handlers use the local tabControl because a lambda may not capture an out parameter.
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => tabControl.OnClickWeaponType(index);
        control = tabControl;
        return racks;
    }

    /// <summary>
    /// Seven tabs of 182 need 1274 in width, which is worth checking before another is added.
    /// </summary>
    private static SceneObject TypeTab(string name, Sprite glyph, out UiButton button) =>
        Tab(out button, Column(Picture(glyph, 64, 30).Tinted(Theme.Prose), Heading(name).Lettered(17)).Spaced(0))
            .Padded(new Insets(2 * Theme.Step, 0)).Sized(182, TabsHeight).Named(name);

    /// <summary>On a screen wide enough for all its cards, a shelf gathers them in the middle.</summary>
    private sealed class AtLeastAsWideAsParent : UiElement
    {
        /// <summary>
        /// With a parent 1200 wide and cards that need 800, the row becomes 1200 and has room to
        /// centre them. Cards that need more keep their greater width and scroll. Setting it on
        /// update follows a change of the window's size, and without a parent the minimum is 0.
        /// </summary>
        protected override void OnUpdate() => Rect.MinSize = new Vector2(Owner.Parent?.Rect.Width ?? 0, 0);
    }
}
