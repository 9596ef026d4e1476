namespace Ashgrove.Engine.Ui;

/// <summary>A world's interface: its canvases, their layout, and what the pointer does to them.</summary>
public sealed class UiSystem
{
    private readonly World world;
    private readonly List<UiCanvas> canvases = [];
    private readonly DrawList drawList = new();
    private readonly PointerRouter pointer;

    internal UiSystem(World world)
    {
        this.world = world;
        pointer = new PointerRouter(this);
        Localisation = new Localisation(world);
    }

    public Localisation Localisation { get; }

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The object that the pointer was on at the start of this step; none while the pointer is captured.</summary>
    public SceneObject? UnderPointer => pointer.Over;

    /// <summary>The frontmost object that stops the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        var items = Items();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsHit(screenPoint))
                return items[i].Rect.Owner;
        }
        return null;
    }

    /// <summary>
    /// Whether a finger could press the control now: it is shown and interactable, and no blocker, mask or dialog lies over
    /// its middle. A shortcut key asks this, so that it obeys the same gates as a click. Neighbouring controls and the
    /// screen's edge do not count, since players may move controls anywhere.
    /// </summary>
    public bool CanPress(UiControl control)
    {
        if (!control.Exists() || !control.IsUsable)
            return false;
        var items = Items();
        int own = items.Count - 1;
        while (own >= 0 && items[own].Rect != control.Rect)
            own--;
        if (own < 0 || !items[own].Blocks || !items[own].Clip.Contains(control.Rect.ScreenCentre))
            return false;

        var middle = control.Rect.ScreenCentre;
        var onScreen = Vector2.Clamp(middle, Vector2.One, world.Screen.Size - Vector2.One);
        for (int i = own + 1; i < items.Count; i++)
        {
            bool isNeighbour = items[i].Canvas == items[own].Canvas && items[i].Control is not null;
            if (!isNeighbour && (items[i].IsHit(middle) || items[i].IsHit(onScreen)))
                return false;
        }
        return true;
    }

    /// <summary>Whether a blocker, mask or dialog in front of <paramref name="canvas"/> covers a screen point.</summary>
    public bool IsCovered(UiCanvas canvas, Vector2 screenPoint)
    {
        var items = Items();
        for (int i = items.Count - 1; i >= 0 && items[i].Canvas != canvas; i--)
        {
            if (items[i].IsHit(screenPoint))
                return true;
        }
        return false;
    }

    /// <summary>Fits the canvases to the screen and lays out all that is active on them.</summary>
    public void Arrange()
    {
        foreach (var canvas in canvases)
        {
            if (!canvas.IsOutermost)
                continue;
            canvas.CoverScreen();
            canvas.Rect.Arrange();
        }
    }

    internal void Add(UiCanvas canvas) => canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal List<DrawItem> Items()
    {
        drawList.Rebuild(canvases);
        return drawList.Items;
    }

    internal void RouteInput() => pointer.Route(world.Input);
}
