namespace Ashgrove.Engine.Ui;

// Sizes that come from a widget's content, or from the row, column or grid it stands in.
public sealed partial class UiRect
{
    private float? arrangedWidth, arrangedHeight;
    private Vector2? slot;
    private bool coversScreen;

    /// <summary>Take the width from the content: a label's text, or the children of a row, column or grid.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Take the height from the content.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The least size when fitting to the content.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most width when fitting to the content; longer text wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>This widget's share of the room left over along its row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Take the whole height of the row, or the whole width of the column, that the widget stands in.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Stay on the anchors although the parent is a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Lays out this widget and all that is active below it now. Every step ends by doing so.</summary>
    public void Arrange() => Arrange(Owner, isPlaced: slot is not null && !IgnoresLayout);

    internal float NaturalWidth() =>
        FitWidth && Content() is { } content ? MathF.Min(MathF.Max(content.PreferredWidth(), MinSize.X), MaxWidth) : sizeDelta.X;

    internal float NaturalHeight(float width) =>
        FitHeight && Content() is { } content ? MathF.Max(content.PreferredHeight(width), MinSize.Y) : sizeDelta.Y;

    /// <summary>Takes the place that the parent's layout has for it, counted right and down from the parent's upper left.</summary>
    internal void Place(UiRect parent, Vector2 corner, Vector2 size)
    {
        SetArranged(size.X, size.Y);
        var lowerLeft = parent.Min + new Vector2(corner.X, parent.Size.Y - corner.Y - size.Y);
        var place = lowerLeft + size * pivot - origin;
        // Writing only when the place changes lets a tween nudge a widget that stands in a layout.
        if (place != slot)
            slot = AnchoredPosition = place;
    }

    /// <summary>Makes an outermost canvas the size of the screen. Its anchors stay, in case it is nested later.</summary>
    internal void Cover(Vector2 screen, float scale)
    {
        coversScreen = true;
        SetArranged(screen.X / scale, screen.Y / scale);
        if (Owner.LocalScale != new Vector3(scale))
            Owner.LocalScale = new Vector3(scale);
        if (Owner.Position != new Vector3(screen * pivot, 0))
            Owner.Position = new Vector3(screen * pivot, 0);
    }

    private static void Arrange(SceneObject node, bool isPlaced)
    {
        var layout = node.rect is null ? null : node.Find<UiLayout>();
        if (!isPlaced)
            node.rect?.FitToContent();
        bool placesChildren = layout is { Enabled: true };
        if (placesChildren)
            layout?.PlaceChildren();

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Arrange(children[i], placesChildren && children[i].rect is { IgnoresLayout: false });
        }
    }

    private void FitToContent()
    {
        if (coversScreen)
            return;
        float? width = FitWidth && anchorMin.X == anchorMax.X ? NaturalWidth() : null;
        float? height = FitHeight && anchorMin.Y == anchorMax.Y ? NaturalHeight(width ?? Span.X + sizeDelta.X) : null;
        SetArranged(width, height);
    }

    private void SetArranged(float? width, float? height)
    {
        if (width == arrangedWidth && height == arrangedHeight)
            return;
        (arrangedWidth, arrangedHeight) = (width, height);
        Refresh();
    }

    private IMeasurable? Content() => Owner.Find<UiLayout>() ?? (IMeasurable?)Owner.Find<UiLabel>();
}
