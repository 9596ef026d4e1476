/*
 * Builds the chest view from two layers: the chest cards, and a reveal that starts hidden and
 * holds a row for rewards with a button to continue. Each chest card carries a ChestObject, and
 * the view's controller collects these by searching the finished cards layer. The controller also
 * receives the component for received rewards and the one that runs the reveal, which makes its
 * reward cards from a template built here. Most texts start empty and are handed to the components
 * as widgets to fill.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The chest view: three cards, and the cards of a reveal.</summary>
public static class ChestScreen
{
    /// <summary>
    /// This fixes how many labels a chest card has for its description, and so the length of the
    /// list that ChestObject receives.
    /// </summary>
    private const int DescriptionLines = 4;
    /// <summary>
    /// The title, the description lines and the buttons share this width. The card is wider by four
    /// steps, which leaves two on each side.
    /// </summary>
    private const float Inner = 288;

    public static void Register(Catalog catalog) => catalog.AddView(ViewIndex.ChestView, Build);

    private static SceneObject Build()
    {
        var cards = Layer("Cards", HomeScreen.Shade(), Row(
            Chest(ChestType.BronzeChest, Icons.BronzeChest),
            Chest(ChestType.SilverChest, Icons.SilverChest),
            Chest(ChestType.GoldChest, Icons.GoldChest)).Spaced(Theme.Margin).CentredOn(Anchor.Centre, 0, MenuBars.PageMiddle));
        // The row is left empty on purpose: it is handed over as the container for the reward
        // cards.
        var reveal = Layer("Reveal",
            Row().Pinned(Anchor.Top, 0, -Theme.Margin).As(out var rewards),
            Button("CONTINUE", Tone.Main, out var close).Pinned(Anchor.Bottom, 0, Theme.Margin)).Inactive();

        // The components are attached from the innermost outwards, because each needs the ones
        // before it: the controller takes roll and opened, and ChestView takes the controller. The
        // cards must already be complete, since the search for ChestObject sees only what is in
        // the layer at that moment.
        var view = View(cards, reveal)
            .With(new ChestViewGetReceivedRewards(), out var roll)
            .With(new ChestViewOpenedControl
            {
                goChestOpened = reveal,
                goPrefabRewarded = new("Reward", RewardCard),
                rectContainerRewarded = rewards,
                goBtnHideGroupOpened = close.Owner,
            }, out var opened)
            .With(new ChestViewController
            {
                listChestObject = cards.FindAllBelow<ChestObject>(),
                chestGetReceivedRewards = roll,
                chestViewOpenedControl = opened,
                groupChest = cards,
            }, out var controller)
            .With(new ChestView { chestViewController = controller });
        close.Clicked += opened.OnClickHideGoOpened;
        return view;
    }

    private static SceneObject Chest(ChestType type, Sprite picture)
    {
        // Bronze is the free kind. It gets a video button and passes its timer on, while its
        // currency picture and price label stay null. The other kinds pass both of those and a
        // null timer, so code that uses ChestObject's widgets has to allow for either set being
        // absent.
        bool isFree = type == ChestType.BronzeChest;
        var colour = ChestModel.MetalOf(type);
        // The spread runs the Select once, so the labels in the column are the same objects that
        // FindAllBelow returns further down.
        var lines = Column([.. Enumerable.Range(0, DescriptionLines).Select(_ => Label("").Lettered(18).LeftAligned().Wide(Inner))]);
        UiImage? currency = null;
        UiLabel? price = null;
        // The button itself is discarded in both branches, as it is fetched from pay when the
        // click is connected, in one line that serves both forms.
        var pay = isFree
            ? Button(Glyphs.Video, "WATCH", Tone.Info, out _)
            : Button(type == ChestType.GoldChest ? Tone.Gold : Tone.Cash, out _, Icon(null, 34, out currency), Heading("", out price));

        var card = Card(
                Title("", out var name).Lettered(32).Sized(Inner, 44),
                ShopCards.Showpiece(colour, out var image),
                lines.Spaced(2).Growing(),
                Heading("", out var timer).Lettered(22).Tinted(Theme.Amber).Inactive(),
                pay.Wide(Inner).Named("Pay"),
                Button(Tone.Main, out var open, Heading("", out var count)).Wide(Inner).Named("Open"),
                NoticeDot().CentredOn(Anchor.TopRight, -Theme.Step, -Theme.Step).As(out var notice))
            .On(Frames.NewLitCard($"{type}", colour)).Sized(Inner + 4 * Theme.Step, 496).Named($"{type}")
            .With(new ChestObject
            {
                chestType = type,
                txtNameChest = name,
                listTextDescription = lines.FindAllBelow<UiLabel>(),
                txtChestFreeTime = isFree ? timer : null,
                goPrice = pay,
                imgItemPrice = currency,
                txtChestPrice = price,
                goOpen = open.Owner,
                txtAmountChestData = count,
                goNotify = notice,
            }, out var chest);
        image.Sprite = picture;
        // Paying and opening share one handler, which is not told which button was pressed, so it
        // must work that out from the chest's own state.
        pay.Get<UiButton>().Clicked += chest.OnClickOpenChest;
        open.Clicked += chest.OnClickOpenChest;
        return card;
    }

    private static SceneObject RewardCard()
    {
        // In a card 228 wide this leaves 228 - 196 = 32, or 16 on each side.
        const float inner = 196;
        // One full-size background is made for each of these four rarities and kept under its
        // rarity as the key. Indexing the dictionary with a rarity that is not in the array would
        // throw, so a new rarity needs an entry here or the plain background.
        var backgrounds = new[] { RareType.normal, RareType.common, RareType.epic, RareType.legendary }
            .ToDictionary(rarity => rarity, rarity => Picture(Frames.CardOf(rarity), 0, 0).Stretched());
        // The backgrounds stand before the column in the list, so that the texts and the picture
        // lie over them. The fade covers the whole card through its canvasGroup.
        return Holder("Card", 228, 328,
            [
                Picture(Frames.Card, 0, 0).Stretched().As(out var plain),
                .. backgrounds.Values,
                Column(
                    Heading("", out var name).Lettered(22).Sized(inner, 32),
                    Picture(null, inner, 128, out var picture).Add(Icon(null, 36, out var rarity).Pinned(Anchor.TopLeft)),
                    Title("", out var amount).Tinted(Theme.Amber),
                    Caption("", out var description).Sized(inner, 72)).Spaced(4),
            ])
            .Fading(out var fade)
            .With(new ChestViewPrefabRewarded
            {
                imgBgDefault = plain,
                backgroundsByRarity = backgrounds,
                txtRewardName = name,
                imgItemReward = picture,
                imgIconRare = rarity,
                txtRewardAmount = amount,
                txtRewardDescription = description,
                canvasGroup = fade,
            });
    }
}
