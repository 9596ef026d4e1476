namespace Ashgrove.Engine.Ui;

/// <summary>
/// The rectangle of a widget, in layout units with y up; reach it as <c>sceneObject.Rect</c>. Anchors are shares of the
/// parent's rectangle: where they coincide the widget has a size of its own, and where they lie apart it stretches. The
/// pivot sits at the object's position, which under a canvas is a screen point in pixels.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 anchorMin = Centre, anchorMax = Centre, pivot = Centre;
    private Vector2 sizeDelta;

    // The point of the parent that the anchored position counts from.
    private Vector2 origin;

    internal UiRect()
    {
    }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the distance between the anchors; with coinciding anchors, simply the size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Whether the pointer stops here. Controls turn it on for themselves.</summary>
    public bool BlocksPointer { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>Setting it keeps the anchors.</summary>
    public float Width
    {
        get => Size.X;
        set
        {
            FitWidth = false;
            arrangedWidth = null;
            sizeDelta.X = value - Span.X;
            Refresh();
        }
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public float Height
    {
        get => Size.Y;
        set
        {
            FitHeight = false;
            arrangedHeight = null;
            sizeDelta.Y = value - Span.Y;
            Refresh();
        }
    }

    /// <summary>Where the pivot is, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y) - origin;
        set => Owner.LocalPosition = new Vector3(origin + value, Owner.LocalPosition.Z);
    }

    /// <summary>The lower left corner, counted from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, counted from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The lower left corner in the object's own space.</summary>
    public Vector2 Min => -pivot * Size;

    public Vector2 ScreenCentre => LocalToScreen(Min + Size / 2);

    /// <summary>The upright box around the rectangle on the screen, in pixels.</summary>
    public ScreenBox ScreenBounds => ScreenBox.Around(Min, Size, ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var matrix = Owner.Matrix;
            return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    private UiRect? ParentRect => Owner.Parent?.rect;

    private Vector2 Span => (anchorMax - anchorMin) * (ParentRect?.Size ?? Vector2.Zero);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A screen point in the object's own space; zero while the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inverse))
            return false;
        var point = Vector2.Transform(screenPoint, inverse) - Min;
        return point.X >= 0 && point.Y >= 0 && point.X <= Size.X && point.Y <= Size.Y;
    }

    /// <summary>A widget moved with its world pose stays where it is; otherwise it keeps its anchored position.</summary>
    internal void OnReparented(bool keptWorldPose)
    {
        arrangedWidth = arrangedHeight = null;
        slot = null;
        if (keptWorldPose)
            origin = Origin();
        Refresh();
        if (!coversScreen)
            return;
        coversScreen = false;
        AnchoredPosition = Vector2.Zero;
        Owner.LocalScale = Vector3.One;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh(movesChildren: true);
    }

    private Vector2 Origin() =>
        ParentRect is { } parent ? parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot) : Vector2.Zero;

    private void Refresh(bool movesChildren = false)
    {
        var newOrigin = Origin();
        if (newOrigin != origin)
        {
            var anchored = AnchoredPosition;
            origin = newOrigin;
            AnchoredPosition = anchored;
        }

        var own = Span + sizeDelta;
        var size = Vector2.Max(new Vector2(arrangedWidth ?? own.X, arrangedHeight ?? own.Y), Vector2.Zero);
        if (size == Size && !movesChildren)
            return;
        Size = size;
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].rect?.Refresh();
    }
}
