namespace Ashgrove.Content.Screens;

/// <summary>
/// The pieces that every screen is put together from; import them with <c>using static</c>. Each is a scene object, placed
/// with <see cref="UiPlacing"/> and styled with <see cref="WidgetStyles"/>. This file holds the containers.
/// </summary>
public static partial class Widgets
{
    private const float UsualDialogWidth = 560;

    /// <summary>A layer of the interface that covers the screen, or inside another canvas covers its parent.</summary>
    public static SceneObject Canvas(string name, int sortOrder, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new UiCanvas { SortOrder = sortOrder }).With(new CanvasScalerMatch());

    /// <summary>A layer that lies above every ordinary one.</summary>
    public static SceneObject Overlay(string name, int sortOrder, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).With(new UiCanvas { SortOrder = sortOrder, Mode = CanvasMode.Overlay }).With(new CanvasScalerMatch());

    /// <summary>An invisible holder as large as its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).Stretched();

    /// <summary>An invisible holder of a given size, whose children are pinned to it or lie on its middle.</summary>
    public static SceneObject Holder(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).Sized(width, height);

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Stack("Row", Axis.Horizontal, children);

    /// <summary>Children from the top down. It is as large as they are until it is given a size.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Stack("Column", Axis.Vertical, children);

    /// <param name="columns">0 for as many as its width holds.</param>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<SceneObject> children) =>
        Fitting(new SceneObject("Grid", children))
            .With(new UiGrid { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Theme.Step });

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();

    public static SceneObject Gap(float length) => new SceneObject("Gap").Sized(length);

    public static SceneObject Divider() => Picture(Frames.Rule, 0, 2).Tinted(Theme.Edge.WithAlpha(0.6f)).Filling().Named("Divider");

    /// <summary>A column on a slate panel.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Padded(Theme.Margin).On(Frames.Panel).Blocking().Named("Panel");

    /// <summary>A column on a lighter plate: one entry of a list or grid.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Spaced(Theme.Step).Padded(2 * Theme.Step).On(Frames.Card).Named("Card");

    /// <summary>A row in a dark recess.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Padded(new Insets(2 * Theme.Step, Theme.Step)).On(Frames.Well).Named("Well");

    /// <summary>Dims what is behind it and stops the pointer.</summary>
    public static SceneObject Scrim() => Block(Theme.Scrim).Stretched().Blocking().Named("Scrim");

    /// <summary>Stops the pointer over the whole of its parent, unseen.</summary>
    public static SceneObject Blocker(string name = "Blocker") => Layer(name).Blocking();

    public static SceneObject Dialog(string title, params ReadOnlySpan<SceneObject> body) => Dialog(title, UsualDialogWidth, body);

    /// <summary>
    /// A titled window over a scrim, as tall as its body, which is a column. The title is the window's first label.
    /// </summary>
    public static SceneObject Dialog(string title, float width, params ReadOnlySpan<SceneObject> body) =>
        Modal(Window(title, width, body));

    /// <summary>The root of a dialog of any shape: its own canvas, a scrim, its animation, and the content, named "Panel".</summary>
    public static SceneObject Modal(SceneObject panel) => Canvas("Dialog", 0, Scrim(), panel.Named("Panel"))
        .With(new UiGroup(), out var group)
        .With(new DialogAnimationGeneral { rect = panel.Rect, canvasGroup = group });

    /// <summary>The root of a full-screen view that fades in and out.</summary>
    public static SceneObject View(params ReadOnlySpan<SceneObject> children) =>
        Layer("View", children).With(new UiGroup { Alpha = 0 }, out var group).With(new ViewAnimationFade { canvasGroup = group });

    /// <summary>A dialog's window alone.</summary>
    public static SceneObject Window(string title, float width, params ReadOnlySpan<SceneObject> body)
    {
        const float side = 4 * Theme.Step;
        var heading = Title(title).Lettered(34).LeftAligned()
            .Docked(Anchor.Top, Theme.DialogHeaderHeight - 3, new Insets(side + Theme.Step, 0, 72, 0));
        return Column([heading, .. body]).Spaced(Theme.Margin)
            .Padded(new Insets(side, Theme.DialogHeaderHeight + Theme.Margin, side, side))
            .Wide(width).On(Frames.Dialog).Blocking().Named("Panel");
    }

    /// <summary>Adds a close button to the header of a dialog or window.</summary>
    public static SceneObject Closable(this SceneObject dialog, out UiButton close)
    {
        (dialog.FindChild("Panel") is { } panel && dialog.Find<UiCanvas>() is not null ? panel : dialog)
            .Add(IconButton(Glyphs.Close, out close).Sized(48, 44).Pinned(Anchor.TopRight, -Theme.Step, -Theme.Step).Named("Close"));
        return dialog;
    }

    private static SceneObject Stack(string name, Axis axis, ReadOnlySpan<SceneObject> children) =>
        Fitting(new SceneObject(name, children)).With(new UiStack { Axis = axis, Spacing = 2 * Theme.Step });

    private static SceneObject Fitting(SceneObject widget)
    {
        widget.Rect.FitWidth = widget.Rect.FitHeight = true;
        return widget;
    }
}
