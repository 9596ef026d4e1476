namespace Ashgrove.Engine.Ui;

/// <summary>Whether a canvas lies over everything, or belongs to a camera and lies under every overlay.</summary>
public enum CanvasMode
{
    Camera,
    Overlay,
}

/// <summary>
/// A layer of the interface. An outermost canvas covers the screen and scales its layout to it. A canvas inside another
/// is an ordinary rectangle that is drawn after the outer one's own widgets, ranked among its fellows by sort order.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public int SortOrder { get; set; }

    /// <summary>Counts on an outermost canvas only.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>In camera mode the canvas is hidden while this camera is off. Without one it always shows.</summary>
    public Component? Camera { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>0 scales by the screen's width and 1 by its height; null takes whichever keeps the whole layout in view.</summary>
    public float? Match { get; set; }

    /// <summary>Pixels to a layout unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    internal bool IsOutermost => Owner.Parent?.FindAbove<UiCanvas>() is null;

    internal bool IsShown => Mode == CanvasMode.Overlay || Camera is null || Camera.Exists() && Camera.IsRunning;

    protected override void OnEnable()
    {
        World.Ui.Add(this);
        if (IsOutermost)
            CoverScreen();
    }

    protected override void OnDisable() => World.Ui.Remove(this);

    internal void CoverScreen()
    {
        var screen = Vector2.Max(World.Screen.Size, Vector2.One);
        var ratio = screen / ReferenceSize;
        ScaleFactor = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        Rect.Cover(screen, ScaleFactor);
    }
}
