/*
 * Builds the shop view: main tabs, a buy and sell switch, a countdown and weapon filters above one
 * recycling shelf. The layout hands its widgets to a single ShopViewController, together with the
 * cell templates from ShopCards, and each tab's click calls a method of that controller. Choosing
 * what the shelf shows is therefore the controller's work. Registration also adds the heap
 * pictures to the catalog.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The shop view: its tabs and the market's switches over one shelf.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The clock and the filters are this tall, and the shelf starts one step below it, so changing
    /// the value moves them together.
    /// </summary>
    private const float HeaderHeight = 6 * Theme.Step;

    public static void Register(Catalog catalog)
    {
        catalog.AddView(ViewIndex.ShopView, Build);
        // Range takes a start and a count, so rows runs through 2, 3, 4 and 5. That gives eight
        // sprites, from Heap_Cash2 and Heap_Gold2 to Heap_Cash5 and Heap_Gold5.
        foreach (int rows in Enumerable.Range(2, 4))
            catalog.AddSprites(Icons.NewHeap($"Heap_Cash{rows}", Icons.Cash, rows), Icons.NewHeap($"Heap_Gold{rows}", Icons.Gold, rows));
    }

    private static SceneObject Build()
    {
        // The array is filled through out parameters while the filter tabs are being made, and the
        // spread completes that before the page exists. Slot i belongs to WeaponFilters[i], on
        // which the pairing at the end relies.
        var filters = new UiButton[TabMarker.WeaponFilters.Count];
        // The clock and the filter row are pinned at almost the same place, 264 and 248 in from
        // the right, so they would overlap if both were visible.
        var page = Layer("Page",
            Tabs(out var marker, Tab("PACKS", out var packs), Tab("CASH", out var cash), Tab("GOLD", out var gold), Tab("MARKET", out var market))
                .Pinned(Anchor.TopLeft),
            Tabs(out var sideMarker, Tab("BUY", out var buy), Tab("SELL", out var sell)).Pinned(Anchor.TopRight).As(out var sides),
            Well(Icon(Glyphs.Clock, 24).Tinted(Theme.Amber), Label("", out var countdown).Wide(216).LeftAligned())
                .Tall(HeaderHeight).Pinned(Anchor.TopRight, -264, 0).As(out var clock),
            Tabs(out var filterMarker, [.. TabMarker.WeaponFilters.Select((type, i) => Filter(type, out filters[i]))])
                .Pinned(Anchor.TopRight, -248, 0).As(out var filterRow),
            RecyclingList(Axis.Horizontal, out var shelf).Named("Shelf").Stretched(new Insets(0, HeaderHeight + Theme.Step, 0, 0)),
            Heading("Nothing here for now.", out var empty).Shadowed()).AsPage();

        var view = View(HomeScreen.Shade(), page).With(new ShopViewController
        {
            scroller = shelf,
            itemPacketDetail = ShopCards.Packet,
            itemCashDetail = ShopCards.Cash,
            itemGoldDetail = ShopCards.Gold,
            itemMarketBuyDetail = ShopCards.Offer,
            itemMarketSellDetail = ShopCards.SpareParts,
            rectImgSelected = marker,
            btnPacks = packs.Owner,
            btnCash = cash.Owner,
            btnGold = gold.Owner,
            btnMarket = market.Owner,
            txtTimeReset = countdown,
            goTimeReset = clock,
            txtEmptyMarketSell = empty,
            groupBtnBuySell = sides,
            goBtnBuy = buy.Owner,
            goBtnSell = sell.Owner,
            rectImgSelectedBuySell = sideMarker,
            groupBtnSelectWeaponType = filterRow,
            rectImgSelectedWeaponType = filterMarker,
        }, out var shop).With(new ShopView { shopViewController = shop });

        packs.Clicked += shop.OnClickPacket;
        cash.Clicked += shop.OnClickCash;
        gold.Clicked += shop.OnClickGold;
        // MARKET and BUY share a handler, so the market opens on its buying side.
        market.Clicked += shop.OnClickMarketBuy;
        buy.Clicked += shop.OnClickMarketBuy;
        sell.Clicked += shop.OnClickMarketSell;
        // The loop variables are new in each pass, so each click keeps its own weapon type.
        foreach (var (button, type) in filters.Zip(TabMarker.WeaponFilters))
            button.Clicked += () => shop.OnClickWeaponType(type);
        return view;
    }

    /// <summary>
    /// A type without a glyph of its own falls through to the general layout icon and still gets a
    /// tab of the same size. Tabs are named after their type, as in FilterSniper.
    /// </summary>
    private static SceneObject Filter(WeaponType type, out UiButton button) => Tab(out button, type switch
    {
        WeaponType.SubMachine => Picture(Glyphs.SubMachine, 44, 22),
        WeaponType.Assault => Picture(Glyphs.Assault, 44, 22),
        WeaponType.Shotgun => Picture(Glyphs.Shotgun, 44, 22),
        WeaponType.Sniper => Picture(Glyphs.Sniper, 44, 22),
        WeaponType.Machine => Picture(Glyphs.Machine, 44, 22),
        WeaponType.Special => Picture(Glyphs.Special, 44, 22),
        _ => Icon(Glyphs.Layout, 24),
    }).Padded(new Insets(Theme.Step, 0)).Sized(68, HeaderHeight).Named($"Filter{type}");
}
