namespace Ashgrove.Content.Screens;

// Texts, pictures and read-outs. A text is as large as its words until it is given a size; then it wraps and shrinks.
public static partial class Widgets
{
    private const float HeadingTracking = 0.035f;

    public static SceneObject Title(string text) => Heading(text).Lettered(Theme.TitleSize).Shadowed().Named("Title");

    public static SceneObject Title(string text, out UiLabel label) => Title(text).Out(out label);

    /// <summary>One line of condensed capitals; also the face for numbers.</summary>
    public static SceneObject Heading(string text) => Fitting(new SceneObject("Heading")).With(new UiLabel
    {
        Text = text,
        Font = UiFont.Heading,
        FontSize = Theme.HeadingSize,
        Tracking = HeadingTracking,
        Capitals = true,
        Wraps = false,
        Color = Theme.Bright,
    });

    public static SceneObject Heading(string text, out UiLabel label) => Heading(text).Out(out label);

    public static SceneObject Label(string text) =>
        Fitting(new SceneObject("Label")).With(new UiLabel { Text = text, FontSize = Theme.BodySize, Color = Theme.Prose });

    public static SceneObject Label(string text, out UiLabel label) => Label(text).Out(out label);

    public static SceneObject Caption(string text) => Label(text).Lettered(Theme.CaptionSize).Tinted(Theme.Muted).Named("Caption");

    public static SceneObject Caption(string text, out UiLabel label) => Caption(text).Out(out label);

    /// <summary>A sprite. One that code supplies later starts as the default picture, which shows if it never comes.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Holder("Picture", width, height).With(new UiImage { Sprite = sprite ?? Icons.Default });

    public static SceneObject Picture(Sprite? sprite, float width, float height, out UiImage image) =>
        Picture(sprite, width, height).Out(out image);

    public static SceneObject Icon(Sprite? sprite, float size) => Picture(sprite, size, size).Named("Icon");

    public static SceneObject Icon(Sprite? sprite, float size, out UiImage image) => Icon(sprite, size).Out(out image);

    public static SceneObject Block(Color colour) => Holder("Block", 0, 0).With(new UiImage { Color = colour });

    /// <summary>A currency's picture and an amount.</summary>
    public static SceneObject PriceTag(Sprite? currency, string amount, out UiLabel label) =>
        Row(Icon(currency, 32), Heading(amount, out label)).Spaced(Theme.Step).Named("Price");

    /// <summary>A word on a small slanted tag: NEW, -30%, EQUIPPED.</summary>
    public static SceneObject Badge(string text, Tone tone) =>
        Row(Heading(text).Lettered(Theme.CaptionSize).Tinted(Theme.LetteringOn(tone))).Padded(new Insets(12, 2))
            .On(Frames.Tag(tone)).Named("Badge");

    public static SceneObject Badge(string text, Tone tone, out UiLabel label) => Badge(text, tone).Out(out label);

    /// <summary>The red dot that says there is something to collect, on its parent's upper right corner.</summary>
    public static SceneObject NoticeDot() => Icon(Glyphs.Disc, 24).Tinted(Theme.Bright)
        .Add(Icon(Glyphs.Disc, 20).Tinted(Theme.Danger), Heading("!").Lettered(Theme.CaptionSize))
        .CentredOn(Anchor.TopRight, -4, -4).Named("Notice");

    /// <summary>A row of empty stars, each with a gold one over it for code to switch on and off.</summary>
    public static SceneObject Stars(int count, float size, out SceneObject[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Star, size).Named("Lit"))];
        return Row([.. lit.Select(star => Icon(Icons.EmptyStar, size).Add(star))]).Spaced(size / 12).Named("Stars");
    }

    public static SceneObject KeyCap(string key)
    {
        var cap = Row(Heading(key).Lettered(15).Tinted(Theme.SlateDark).Out(out UiLabel label))
            .Padded(new Insets(6, 0, 6, 3)).Tall(24).On(Frames.KeyCap).Named("Key");
        cap.Rect.MinSize = new Vector2(24);
        label.Translates = false;
        return cap;
    }

    /// <param name="fill">Set its fill amount.</param>
    public static SceneObject ProgressBar(float width, float height, Tone tone, out UiImage fill) =>
        Picture(Frames.Track, width, height)
            .Add(Picture(Frames.Fill(tone), 0, 0, out fill).Stretched(new Insets(3, 2)).Named("Fill")).Named("Bar");

    /// <summary>A bar with its figures written on it; 24 is a good height.</summary>
    public static SceneObject ProgressBar(float width, float height, Tone tone, out UiImage fill, out UiLabel figures)
    {
        var bar = ProgressBar(width, height, tone, out fill).Add(Heading("", out figures).Lettered(Theme.CaptionSize).Shadowed());
        // A deeper filling keeps the white figures readable.
        fill.Color = Color.White.Shaded(0.72f);
        return bar;
    }

    /// <summary>Something that turns for as long as it is shown, also while the game is paused.</summary>
    public static SceneObject Turning(this SceneObject widget, float degreesPerSecond) => widget.With(new Turner(degreesPerSecond));

    public static SceneObject Spinner(float size) => Icon(Glyphs.Spinner, size).Tinted(Theme.Amber).Turning(-300).Named("Spinner");

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static SceneObject Sunburst(float size, Color colour) =>
        Icon(Frames.Rays, size).Tinted(colour.WithAlpha(0.5f)).Turning(-14).CentredOn(Anchor.Centre).Named("Sunburst");

    private sealed class Turner(float degreesPerSecond) : Component
    {
        protected override void OnUpdate() => Owner.Rotate(0, 0, degreesPerSecond * Time.UnscaledDelta);
    }
}
