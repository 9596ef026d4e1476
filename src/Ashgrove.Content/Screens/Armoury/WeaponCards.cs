/*
 * Builds the weapon card and the item card, and offers each as a template made from a builder
 * method. A builder lays out the whole card first, with blank texts and null pictures, and catches
 * the parts that change in out variables. It then passes them to a component,
 * WeaponViewWeaponElement or WeaponViewItemElement, and joins the buttons' clicks to that
 * component's methods. That order is fixed, since the component does not exist until With yields
 * it. Action gives the buttons of both cards their common size and lettering.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The cards on the weapon view's shelves.</summary>
public static class WeaponCards
{
    /// <summary>
    /// Both cards use this height, so weapons and supplies fill a shelf to the same level although
    /// their widths differ.
    /// </summary>
    private const float Height = 424;
    private const float WeaponWidth = 272, ItemWidth = 194;
    /// <summary>
    /// The width for the power well, the progress bar and the buttons, which leaves two steps free
    /// at either side when they are centred.
    /// </summary>
    private const float Inner = WeaponWidth - 4 * Theme.Step;
    /// <summary>
    /// The EQUIPPED row takes this height as well as the buttons, so it fills the same space as a
    /// button would.
    /// </summary>
    private const float ActionHeight = 6 * Theme.Step;

    /// <summary>
    /// One sprite serves the gold frame of every weapon card. Static initialisers run from top to
    /// bottom, so it is ready before the templates below are made.
    /// </summary>
    private static readonly Sprite GoldFrame = Frames.NewLitCard("GoldWeapon", Theme.Gold);

    /// <summary>
    /// The template takes the method itself and not a finished card, so a card's objects come from
    /// a run of the builder.
    /// </summary>
    public static Template Weapon { get; } = new("WeaponCard", BuildWeapon);
    public static Template Item { get; } = new("ItemCard", BuildItem);

    private static SceneObject BuildWeapon()
    {
        // The halo and the weapon's picture share a centre 156 below the top edge, so they must be
        // moved together. The actions stand in one column at the bottom, and most of them go to
        // the component as separate objects, which lets it show the ones that suit the weapon's
        // state. For the rarity it gets a function instead of the parts: showRarity changes the
        // frame's sprite and tints the halo in the rarity's colour at half strength. A new part
        // needs both an out variable here and a field in the component.
        var root = Holder("Card", WeaponWidth, Height,
                Picture(Frames.Card, 0, 0, out var frame).Stretched(),
                Picture(GoldFrame, 0, 0).Stretched().As(out var goldFrame),
                Picture(Frames.Halo, WeaponWidth, 200, out var halo).CentredOn(Anchor.Top, 0, -156),
                Picture(null, 256, 128, out var picture).CentredOn(Anchor.Top, 0, -156).Turned(0, 0, 12),
                Heading("", out var name).Lettered(28).LeftAligned().Sized(192, 40)
                    .Pinned(Anchor.TopLeft, 2 * Theme.Step, -Theme.Step),
                Icon(null, 40, out var rarity).Pinned(Anchor.TopRight, -12, -12),
                Row(Picture(null, 56, 28, out var type).Tinted(Theme.Muted),
                    Heading("", out var level).Lettered(18).Tinted(Theme.Prose))
                    .Spaced(Theme.Step).Pinned(Anchor.TopLeft, 2 * Theme.Step, -48),
                Well(Heading("", out var power).Lettered(22)).Sized(Inner, 44).Pinned(Anchor.Top, 0, -240),
                Column(
                    ProgressBar(Inner, 24, Tone.Info, out var partFill, out var parts).As(out var partBar),
                    Badge("FOUND IN A PACK", Tone.Info).As(out var inPack),
                    Row(Icon(Glyphs.Check, 22).Tinted(Theme.Cash), Heading("EQUIPPED").Lettered(22).Tinted(Theme.Cash))
                        .Spaced(Theme.Step).Tall(ActionHeight).As(out var equipped),
                    Action("Equip", Button("EQUIP", Tone.Info, out var equip)),
                    Action("Detail", Button(Glyphs.Upgrade, "DETAILS", Tone.Neutral, out var detail)),
                    Action("BuyForCash", PriceButton(Icons.Cash, "", Tone.Cash, out var buyCash, out var cash)),
                    Action("BuyForGold", PriceButton(Icons.Gold, "", Tone.Gold, out var buyGold, out var gold)),
                    Action("Collect", Button(Glyphs.Gear, "COLLECT", Tone.Info, out var collect)),
                    Action("ToPack", Button(Glyphs.Cart, "SEE PACKS", Tone.Info, out var toPack)))
                    .Spaced(Theme.Step).Pinned(Anchor.Bottom, 0, 2 * Theme.Step).Named("Actions"),
                LockCover(out var needed).As(out var cover),
                NoticeDot().CentredOn(Anchor.TopRight, -14, -Theme.Step).As(out var notice))
            .With(new WeaponViewWeaponElement
            {
                goFrameNormal = frame.Owner,
                goFrameGold = goldFrame,
                showRarity = rare => (frame.Sprite, halo.Color) = (Frames.CardOf(rare), Theme.Of(rare).WithAlpha(0.5f)),
                imgWeapon = picture,
                txtNameWeapon = name,
                iconWeaponType = type,
                imgIconRareType = rarity,
                txtLevelWeapon = level,
                txtPower = power,
                goProgressPart = partBar,
                imgFillNumPart = partFill,
                txtNumberPart = parts,
                goGetInPacket = inPack,
                goEquipped = equipped,
                goBtnEquip = equip.Owner,
                goBtnDetail = detail.Owner,
                goBtnBuyCash = buyCash.Owner,
                goBtnBuyGold = buyGold.Owner,
                goBtnCollect = collect.Owner,
                goBtnGoPacket = toPack.Owner,
                txtNumCash = cash,
                txtNumGold = gold,
                goLock = cover,
                txtNeedUpgardeLv = needed,
                goNotify = notice,
            }, out var card);
        // The component holds the buttons' owners, not the buttons, so the clicks have to be
        // joined here, where both are at hand.
        equip.Clicked += card.OnClickEquip;
        detail.Clicked += card.OnClickDetail;
        buyCash.Clicked += card.OnClickBuyCash;
        buyGold.Clicked += card.OnClickBuyGold;
        collect.Clicked += card.OnClickCollect;
        toPack.Clicked += card.OnClickGoPacket;
        return root;
    }

    /// <summary>
    /// The width suits the weapon card. A narrower card must set its own afterwards, as BuildItem
    /// does with Wide. The name goes on the button's root object.
    /// </summary>
    private static SceneObject Action(string name, SceneObject button) =>
        button.Lettered(22).Sized(Inner, ActionHeight).Named(name);

    // It stops the pointer, and so the cash button below it.
    private static SceneObject LockCover(out UiLabel needed) => Layer("Lock",
        Picture(Frames.Solid, 0, 0).Tinted(Theme.Night.WithAlpha(0.42f)).Stretched(),
        Row(Icon(Glyphs.Lock, 28).Tinted(Theme.Amber),
            Label("", out needed).Lettered(17).Tinted(Theme.Bright).LeftAligned().Tall(48).Growing())
            .Spaced(Theme.Step).Sized(Inner, 52).Pinned(Anchor.Bottom, 0, 76)).Blocking();

    /// <summary>
    /// This card is a plain column instead of parts pinned in place. The description is the one row
    /// that grows, so it takes up the height the others leave, and the owned count and the prices
    /// stay at the bottom however short the text is.
    /// </summary>
    private static SceneObject BuildItem()
    {
        // Hides nothing of the class's Inner, which is reckoned from the wider weapon card and
        // would overrun this one.
        const float inner = ItemWidth - 3 * Theme.Step;
        var root = Card(
                Heading("", out var name).Lettered(22).Sized(inner, 36),
                Holder("Goods", inner, 136,
                    Picture(Frames.Halo, 180, 160).Tinted(Theme.Info.WithAlpha(0.35f)),
                    Icon(null, 112, out var picture),
                    Badge("", Tone.Main, out var amount).Lettered(22).Pinned(Anchor.TopRight)),
                Label("", out var description).Lettered(Theme.CaptionSize).Wide(inner).Growing(),
                Well(Heading("", out var owned).Lettered(18)).Sized(inner, 40),
                Action("BuyForCash", PriceButton(Icons.Cash, "", Tone.Cash, out var buyCash, out var cash)).Wide(inner),
                Action("BuyForGold", PriceButton(Icons.Gold, "", Tone.Gold, out var buyGold, out var gold)).Wide(inner))
            .Padded(new Insets(12, 2 * Theme.Step)).Sized(ItemWidth, Height)
            .With(new WeaponViewItemElement
            {
                txtNameItem = name,
                imgItem = picture,
                txtNumItemPlus = amount,
                txtDescription = description,
                txtOwned = owned,
                goBuyCash = buyCash.Owner,
                goBuyGold = buyGold.Owner,
                txtNumCash = cash,
                txtNumGold = gold,
            }, out var card);
        // Both prices lead to the same handler, which is not told which button was pressed, so the
        // currency has to come from the card's own state.
        buyCash.Clicked += card.OnClickBuyItem;
        buyGold.Clicked += card.OnClickBuyItem;
        return root;
    }
}
