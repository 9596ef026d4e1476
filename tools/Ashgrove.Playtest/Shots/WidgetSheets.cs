/*
 * Lays out samples of the interface kit as two scene objects, one of controls and one of icons.
 * The controls are put together by small builders that call the kit's widget functions with
 * made-up names, prices and figures. Where a sample needs a certain state, the builder keeps the
 * reference that the widget hands out and sets it before returning the finished tree. The icons
 * are found by reflection, so a new sprite property on the icon holders appears without being
 * listed here. No state is kept between calls.
 */
using Ashgrove.Content.Screens;
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Playtest.Shots;

/// <summary>The interface kit laid out to be looked at: every widget in one picture, and every icon in another.</summary>
public static class WidgetSheets
{
    public static SceneObject Controls() => Canvas("Widgets", 100,
        Row(Column(TabRow(), Cards(), Readouts()).Aligned(Align.Start, Align.Start), Settings()).Spaced(32));

    /// <summary>
    /// The second grid joins three sources: sprites that are no frames, the part of each rarity
    /// with repeats dropped, and heaps. Range(2, 3) gives 2, 3 and 4 rows, and each is built in
    /// cash and in gold, which makes six heaps.
    /// </summary>
    public static SceneObject Pictures() => Canvas("Icons", 100, Panel(
        Grid(16, 64, 56, [.. SpritesOf(typeof(Glyphs)).Select(sprite => Icon(sprite, 0))]),
        Grid(11, 96, 96,
        [
            .. SpritesOf(typeof(Icons)).Where(sprite => !sprite.IsFrame).Select(sprite => Icon(sprite, 0)),
            .. Enum.GetValues<RareType>().Select(Icons.PartOf).Distinct().Select(sprite => Icon(sprite, 0)),
            .. Enumerable.Range(2, 3)
                .SelectMany(rows => new[] { Icons.Cash, Icons.Gold }.Select(piece => Icon(Icons.NewHeap("Heap", piece, rows), 0))),
        ])));

    /// <summary>
    /// Reads public properties only. Passing null as the target works for static ones, so an
    /// instance property on the holder would throw. OfType drops nulls and values of other types.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type holder) =>
        holder.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

    private static SceneObject TabRow() =>
        Tabs(out _, Tab("PACKS", out _), Tab("CASH", out _), Tab("GOLD", out _), Tab("MARKET", out _).Add(NoticeDot()));

    private static SceneObject Cards() => ScrollList(Axis.Horizontal, Row(
        Good(RareType.normal, Icons.Grenade, "Grenade", Icons.Cash, Tone.Cash),
        Good(RareType.common, Icons.SilverChest, "Silver Chest", Icons.Gold, Tone.Neutral),
        Good(RareType.epic, Icons.Medkit, "Medkit", Icons.Gold, Tone.Info),
        Good(RareType.legendary, Icons.GoldChest, "Gold Chest", Icons.Gold, Tone.Gold)), out _).Sized(660, 276);

    private static SceneObject Good(RareType rarity, Sprite picture, string name, Sprite currency, Tone tone) =>
        Card(Heading(name), Icon(picture, 112), PriceButton(currency, "1,250", tone, out _, out _).Filling(),
            Badge("NEW", Tone.Danger).Pinned(Anchor.TopRight, -8, -56))
            .On(Frames.CardOf(rarity)).Sized(184, 260);

    private static SceneObject Readouts()
    {
        // The label mixes a colour tag, an inline sprite and Vietnamese accents, so one line shows
        // how markup and font cope together.
        var panel = Panel(
            Row(Title("Timber yard"), Spacer(), Stars(3, 40, out var stars)).Filling(),
            Label("Earn <color=orange>12</color> <sprite=0> to unlock. Tiêu diệt toàn bộ kẻ địch để mở khóa.").LeftAligned()
                .Filling(),
            Row(ProgressBar(0, 24, Tone.Cash, out var fill, out var figures).Growing(),
                Well(PriceTag(Icons.Cash, "48,200", out _)), Badge("-30%", Tone.Gold)).Filling(),
            Row(IconButton(Glyphs.Back, out _), IconButton(Glyphs.Reload, out _).WithKey("R"),
                Button(Glyphs.Lock, "LOCKED", Tone.Main, out var locked),
                Button("QUIT", Tone.Danger, out _), Spinner(48))).Wide(660);
        // Indices start at 0, so this turns off the third star and leaves two of three. The bar's
        // fill and its text are set separately and must be kept in agreement by hand: 18 / 30 is
        // 0.6.
        stars[2].SetActive(false);
        (fill.FillAmount, figures.Text, locked.Interactable) = (0.6f, "18 / 30", false);
        return panel;
    }

    private static SceneObject Settings()
    {
        // Only the slider and the first toggle are kept, to be given sample values once the window
        // is built.
        var window = Window("Settings", 500,
            Setting(Glyphs.Target, "Aim", Slider(1, 10, true, out var slider).Wide(240)),
            Setting(Glyphs.Sound, "Sound", Toggle(out var sound)),
            Setting(Glyphs.Music, "Music", Toggle(out _)),
            Divider(),
            Card(Heading("A card"), Caption("With a caption that is long enough to need a second line in this window.")).Filling(),
            Row(Button("CANCEL", out _), Button("SAVE", Tone.Main, out _))).Closable(out _);
        (slider.Value, sound.IsOn) = (6, true);
        return window;
    }

    private static SceneObject Setting(Sprite glyph, string name, SceneObject control) =>
        Row(Icon(glyph, 28).Tinted(Theme.Muted), Heading(name).Lettered(22), Spacer(), control).Filling();
}
