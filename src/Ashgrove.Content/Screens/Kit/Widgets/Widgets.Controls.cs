namespace Ashgrove.Content.Screens;

// Buttons, tabs, sliders, toggles and lists.
public static partial class Widgets
{
    private const float LeastButtonWidth = 160;
    private const float ScrollBarRoom = 2 * Theme.Step;

    // The face of a button ends above its lip.
    private const float Lip = 4;

    public static SceneObject Button(string text, out UiButton button) => Button(text, Tone.Neutral, out button);

    /// <summary>A button as wide as its words need. It is named after them, for lookups by path.</summary>
    public static SceneObject Button(string text, Tone tone, out UiButton button) =>
        Button(tone, out button, Heading(text)).Named(text);

    public static SceneObject Button(Sprite glyph, string text, Tone tone, out UiButton button) =>
        Button(tone, out button, Icon(glyph, 26).Tinted(Theme.LetteringOn(tone)), Heading(text)).Named(text);

    /// <summary>A button around a row of anything. The texts in it take the tone's lettering colour.</summary>
    public static SceneObject Button(Tone tone, out UiButton button, params ReadOnlySpan<SceneObject> content)
    {
        var widget = Row(content).Spaced(Theme.Step).Padded(new Insets(2 * Theme.Step, 0, 2 * Theme.Step, Lip))
            .Tall(Theme.ButtonHeight).On(Frames.Face(tone)).Clickable(out button).Named("Button");
        widget.Rect.MinSize = new Vector2(LeastButtonWidth, 0);
        foreach (var label in widget.FindAllBelow<UiLabel>(includeInactive: true))
            (label.Color, label.HasShadow) = (Theme.LetteringOn(tone), Theme.LetteringOn(tone) == Theme.Bright);
        return widget;
    }

    /// <summary>A button that shows what it costs.</summary>
    public static SceneObject PriceButton(Sprite? currency, string amount, Tone tone, out UiButton button, out UiLabel price) =>
        Button(tone, out button, Icon(currency, 34), Heading(amount, out price));

    public static SceneObject IconButton(Sprite glyph, out UiButton button) => IconButton(glyph, Tone.Neutral, out button);

    /// <summary>A square button. Its symbol follows whatever size it is given.</summary>
    public static SceneObject IconButton(Sprite glyph, Tone tone, out UiButton button) =>
        Picture(Frames.Face(tone), Theme.ButtonHeight, Theme.ButtonHeight)
            .Add(Icon(glyph, 0).Tinted(Theme.LetteringOn(tone))
            .Spanning(new Vector2(0.21f), new Vector2(0.79f), new Insets(0, 0, 0, Lip)))
            .Clickable(out button).Named("Button");

    /// <summary>Makes any widget a button.</summary>
    public static SceneObject Clickable(this SceneObject widget, out UiButton button) =>
        widget.SilentlyClickable(out button).With(new ButtonSFX());

    /// <summary>A button without the click sound, for one whose action has a sound of its own.</summary>
    public static SceneObject SilentlyClickable(this SceneObject widget, out UiButton button) =>
        widget.With(new UiButton(), out button);

    /// <summary>Shows a control's key on its lower edge.</summary>
    public static SceneObject WithKey(this SceneObject control, string key) =>
        control.Add(KeyCap(key).CentredOn(Anchor.Bottom, 0, -2));

    /// <summary>Shows a key on a button and lets that key click it.</summary>
    public static SceneObject WithShortcut(this SceneObject button, Key key) =>
        button.WithKey(key.ToString()).With(new UiShortcut(key));

    /// <summary>A row of tabs. To choose one, code makes the marker that tab's first child, at anchored position zero.</summary>
    public static SceneObject Tabs(out SceneObject marker, params ReadOnlySpan<SceneObject> tabs)
    {
        tabs[0].Add(marker = Picture(Frames.TabMarker, 0, 0).Stretched().Named("Marker"));
        marker.MoveToFirstSibling();
        return Row(tabs).Spaced(-Theme.Step).Named("Tabs");
    }

    public static SceneObject Tab(string text, out UiButton button) => Tab(out button, Heading(text).Lettered(22)).Named(text);

    public static SceneObject Tab(out UiButton button, params ReadOnlySpan<SceneObject> content)
    {
        var tab = Row(content).Spaced(Theme.Step).Padded(new Insets(4 * Theme.Step, 0)).Tall(6 * Theme.Step).On(Frames.Tab)
            .Clickable(out button);
        // Screens disable the tab that is open, which should not look unavailable.
        button.GreysOut = false;
        return tab.Named("Tab");
    }

    public static SceneObject Slider(float min, float max, bool wholeNumbers, out UiSlider slider)
    {
        var track = Picture(Frames.Track, 0, 0).Spanning(Anchor.Left, Anchor.Right, new Insets(Theme.Step, -7)).Named("Track").Add(
            Picture(Frames.Fill(Tone.Main), 0, 0).Stretched(new Insets(2, 2, 0, 2)).Named("Fill").As(out var fill),
            Picture(Frames.KeyCap, 18, 32).CentredOn(Anchor.Left).Named("Handle").As(out var handle));
        slider = new UiSlider
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            Track = track.Rect,
            Fill = fill.Rect,
            Handle = handle.Rect
        };
        return Holder("Slider", 280, 40, track).With(slider);
    }

    /// <summary>A switch that reads ON or OFF.</summary>
    public static SceneObject Toggle(out UiToggle toggle)
    {
        var (on, off) = (SwitchSide("ON", Tone.Main, 0.4f), SwitchSide("OFF", Tone.Neutral, 0));
        return Picture(Frames.Well, 104, 40).Add(on, off)
            .With(new UiToggle { ShownWhenOn = on, ShownWhenOff = off }, out toggle).Named("Toggle");
    }

    public static SceneObject CheckBox(out UiToggle toggle)
    {
        var tick = Icon(Glyphs.Check, 26).Tinted(Theme.Amber);
        return Picture(Frames.Well, 40, 40).Add(tick).With(new UiToggle { ShownWhenOn = tick }, out toggle).Named("CheckBox");
    }

    /// <summary>Scrolls a row, column or grid. Give the result a size, or let it stretch or grow.</summary>
    public static SceneObject ScrollList(Axis axis, SceneObject content, out UiScrollView view)
    {
        view = new UiScrollView { Axis = axis, Content = AsScrolled(content, axis) };
        (content.Rect.FitWidth, content.Rect.FitHeight) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        return Scrolling(view, hasBar: true);
    }

    /// <summary>A list whose cells come from a data source. With <paramref name="pages"/> it snaps and has no scroll bar.</summary>
    public static SceneObject RecyclingList(Axis axis, out UiRecyclingList list, bool pages = false)
    {
        list = new UiRecyclingList { Axis = axis, Content = AsScrolled(new SceneObject("Content"), axis), Snaps = pages };
        return Scrolling(list, hasBar: !pages);
    }

    private static SceneObject SwitchSide(string text, Tone tone, float left) =>
        Picture(Frames.Tag(tone), 0, 0).Spanning(new Vector2(left, 0), new Vector2(left + 0.6f, 1), 4).Named(text)
            .Add(Heading(text).Lettered(Theme.BodySize).Tinted(Theme.LetteringOn(tone)));

    private static UiRect AsScrolled(SceneObject content, Axis axis) =>
        content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left, 0).Named("Content").Rect;

    private static SceneObject Scrolling(UiScrollView view, bool hasBar)
    {
        bool isVertical = view.Axis == Axis.Vertical;
        float room = hasBar ? ScrollBarRoom : 0;
        var window = Layer("Viewport", view.Content.Owner)
            .Stretched(isVertical ? new Insets(0, 0, room, 0) : new Insets(0, 0, 0, room))
            .With(new UiMask()).With(view);
        var list = Holder("List", 0, 0, window);
        if (!hasBar)
            return list;
        var thumb = Picture(Frames.Pill, 0, 0).Tinted(Theme.Edge.Lighter(0.2f)).Stretched().Named("Thumb");
        return list.Add(Picture(Frames.Pill, 0, 0).Tinted(Theme.Night.WithAlpha(0.7f))
            .Docked(isVertical ? Anchor.Right : Anchor.Bottom, Theme.Step)
            .Add(thumb).Fading(out var fade).With(new UiScrollBar { View = view, Thumb = thumb.Rect, Fade = fade })
            .Named("ScrollBar"));
    }
}
