/*
 * Defines the templates from which the shop's shelf makes its cells. Cash and gold packs share one
 * builder and differ in frame, colour and component, while packets, market offers and spare parts
 * each have their own. Every builder starts from Cell, collects its widgets through out
 * parameters, hands them to a component and connects the buttons to it. Names, amounts and
 * pictures start empty because the component fills them for the item on show. The templates go to
 * the shop's controller, and the chest cards borrow Showpiece.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The cells of the shop's shelf. Each fills whatever width the list gives it.</summary>
public static class ShopCards
{
    /// <summary>
    /// Width of the showpiece and of the wide buttons. The halo in a showpiece is 272 by 216
    /// against a holder of 242 by 184, so its light spills past the edges by 15 at each side and 16
    /// above and below.
    /// </summary>
    private const float Inner = 242;

    /// <summary>
    /// The frames are made once, when the class is initialised, and shared by the cells built
    /// later. Static initialisers run in the order they are written, so the frames stay above the
    /// templates that use them.
    /// </summary>
    private static readonly Sprite CashFrame = Frames.NewLitCard("CashPack", Theme.Cash);
    private static readonly Sprite GoldFrame = Frames.NewLitCard("GoldPack", Theme.Gold);
    private static readonly Sprite PacketFrame = Frames.NewLitCard("Bundle", Theme.Amber);
    private static readonly Sprite MarketFrame = Frames.NewLitCard("Market", Theme.Info);

    /// <summary>
    /// Currency has to create the widgets before a component can take them, so the caller passes a
    /// function that makes the right component from the finished set.
    /// </summary>
    public static Template Cash { get; } = new("Cash", () => Currency(CashFrame, Theme.Cash, widgets => new ItemCashDetail { widgets = widgets }));
    public static Template Gold { get; } = new("Gold", () => Currency(GoldFrame, Theme.Gold, widgets => new ItemGoldDetail { widgets = widgets }));
    /// <summary>
    /// These are initialised properties and not computed ones, so each read returns the same
    /// Template object.
    /// </summary>
    public static Template Packet { get; } = new("Packet", BuildPacket);
    public static Template Offer { get; } = new("Offer", BuildOffer);
    public static Template SpareParts { get; } = new("SpareParts", BuildSpareParts);

    /// <summary>A picture in a pool of light.</summary>
    public static SceneObject Showpiece(Color light, out UiImage picture, params ReadOnlySpan<SceneObject> marks) =>
        Holder("Showpiece", Inner, 184, [Picture(Frames.Halo, 272, 216).Tinted(light.WithAlpha(0.4f)), Picture(null, 208, 168, out picture), .. marks]);

    /// <summary>
    /// The outer object takes its size from the list, and the card stretches to fill it less an
    /// inset of one step. The inset belongs to the card, so the gap between neighbours holds at any
    /// cell width.
    /// </summary>
    private static SceneObject Cell(Sprite frame, params ReadOnlySpan<SceneObject> body) =>
        new SceneObject("Cell", Card(body).On(frame).Stretched(new Insets(Theme.Step, 0)));

    /// <summary>
    /// The fixed height keeps the rest of the cell in place even while the name is empty.
    /// </summary>
    private static SceneObject Name(out UiLabel label) => Heading("", out label).Tall(40).Filling();

    /// <summary>
    /// The offset of 64 puts the badge below the name's line, over the picture.
    /// </summary>
    private static SceneObject Discount(out UiLabel text) => Badge("", Tone.Danger, out text).Pinned(Anchor.TopRight, -Theme.Step, -64);

    private static SceneObject Currency(Sprite frame, Color colour, Func<CurrencyPackWidgets, CurrencyPackCell> makeCell)
    {
        // The description grows to take the spare height, which holds the buy button at the bottom
        // whatever the length of the text.
        var root = Cell(frame,
            Name(out var name),
            Showpiece(colour, out var picture),
            Caption("", out var plain).Lettered(20),
            Title("", out var total).Tinted(colour),
            Label("", out var daily).Tinted(colour).Filling(),
            Caption("", out var description).Filling().Growing(),
            Button(Tone.Main, out var buy, Heading("", out var price)).Wide(Inner).Named("Buy"),
            Discount(out var percent).As(out var badge));
        // The amount without the bonus is struck out.
        plain.Owner.Add(Block(Theme.Danger).Spanning(Anchor.Left, Anchor.Right, new Insets(-4, -1)));
        // The widgets are passed by position and several are labels of the same type, so swapping
        // two, such as total and price, would still compile and put texts in the wrong places.
        // Attach returns the component, whose BuyItem is then connected. The strike-out line is a
        // child of the plain amount's own object, so it follows that label's width and is hidden
        // along with it.
        buy.Clicked += root.Attach(makeCell(new(buy, plain, total, price, name, daily, description, picture, badge, percent))).BuyItem;
        return root;
    }

    private static SceneObject BuildPacket()
    {
        // The contents row starts empty and is filled from the two templates passed below.
        // Discount has already pinned the badge at the top right; the later Pinned moves it to the
        // bottom right, 80 up, clear of the buy button.
        var root = Cell(PacketFrame,
                Name(out var title),
                Caption("", out var description).Tall(48).Filling(),
                Row().Spaced(4).Growing().As(out var contents),
                Button(Tone.Main, out var buy, Heading("", out var price)).Wide(Inner).Named("Buy"),
                Discount(out var percent).Pinned(Anchor.BottomRight, -Theme.Step, 80).As(out var badge))
            .With(new ItemComboPacketDetail
            {
                btnBuy = buy,
                txtTitlePacket = title,
                descriptoin = description,
                txtCost = price,
                containerListCombo = contents,
                prfabWeaponCombo = new("Weapon", BundledWeapon),
                prefabCombo = new("Good", BundledGood),
                goPercentBonus = badge,
                txtPercentBonus = percent,
            }, out var cell);
        buy.Clicked += cell.BuyItem;
        return root;
    }

    /// <summary>
    /// Weapons and goods use the same component, but txtDescription means a different thing in
    /// each: the weapon's name here, the amount in BundledGood. No rarity icon is set for a weapon,
    /// so code that uses imgIconRare must cope without one.
    /// </summary>
    private static SceneObject BundledWeapon() => Column(
            Holder("Stand", 272, 168, Sunburst(232, Theme.Amber.WithAlpha(0.45f)), Picture(null, 272, 136, out var picture).Turned(0, 0, 12)),
            Heading("", out var name).Tinted(Theme.Amber))
        .Spaced(0).With(new ItemElementComboPacket { imgElementCombo = picture, txtDescription = name });

    /// <summary>
    /// Goods are only 78 wide against the weapon's stand of 272, so several fit beside it in the
    /// packet's row.
    /// </summary>
    private static SceneObject BundledGood() => Column(
            Icon(null, 64, out var picture).Add(Icon(null, 24, out var rarity).CentredOn(Anchor.TopRight)),
            Heading("", out var amount).Lettered(20))
        .Spaced(4).Padded(Theme.Step).On(Frames.Well).Wide(78)
        .With(new ItemElementComboPacket { imgElementCombo = picture, txtDescription = amount, imgIconRare = rarity });

    private static SceneObject BuildOffer()
    {
        // One cell serves both paid and advertised offers. The free badge, the coin and the two
        // buttons are handed over separately, so the component can show the set that suits the
        // item.
        var root = Cell(MarketFrame,
                Name(out var name),
                Showpiece(Theme.Info, out var picture,
                    Icon(null, 44, out var rarity).Pinned(Anchor.TopLeft),
                    Badge("FREE", Tone.Cash).Pinned(Anchor.TopRight).As(out var free)),
                Title("", out var amount).Growing(),
                Button(Tone.Gold, out var buy, Icon(Icons.Gold, 34).As(out var coin), Heading("", out var price)).Wide(Inner).Named("Buy"),
                Button(Glyphs.Video, "WATCH", Tone.Info, out var watch).Wide(Inner))
            .With(new ItemMarketDetail
            {
                txtNameItem = name,
                imgItem = picture,
                imgIconRare = rarity,
                goWatchAds = free,
                txtAmount = amount,
                btnBuy = buy,
                goCost = coin,
                txtPayNum = price,
                btnWatchADS = watch.Owner,
            }, out var cell);
        // Each button has its own handler, so buying and watching stay apart without a check of
        // the item's state.
        buy.Clicked += cell.OnClickBuyItem;
        watch.Clicked += cell.OnClickWatchADS;
        return root;
    }

    private static SceneObject BuildSpareParts()
    {
        // The label inside the price button is passed as txtAmountCollect: it shows what the
        // player receives and not what is paid. The button itself is not given to the component,
        // which hears of it only through the click.
        var root = Cell(CashFrame,
                Name(out var name),
                Showpiece(Theme.Cash, out var picture, Icon(null, 44, out var rarity).Pinned(Anchor.TopLeft)),
                Title("", out var amount),
                Caption("Sells one part. A weapon needs all of its parts to be built.").Filling().Growing(),
                PriceButton(Icons.Cash, "", Tone.Cash, out var sell, out var price).Wide(Inner).Named("SellPart"))
            .With(new ItemMarketSellDetail
            {
                txtNameItem = name,
                imgItem = picture,
                imgIconRare = rarity,
                txtAmount = amount,
                txtAmountCollect = price,
            }, out var cell);
        sell.Clicked += cell.OnClickSell;
        return root;
    }
}
