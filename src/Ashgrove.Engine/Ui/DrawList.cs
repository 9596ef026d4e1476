/*
 * Flattens the objects under the shown canvases into one list of items from back to front, each
 * carrying the alpha, clip, control and pointer rules gathered from its ancestors. Rebuild ranks
 * the outermost canvases and gives each to CollectCanvas, which walks its objects through Collect
 * and then recurses into the canvases met on the way. Those wait in a list that the whole
 * recursion shares as a stack, so each level must trim it back to where it began.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>A rectangle that shows or blocks something, with what its ancestors do to it.</summary>
/// <param name="Control">The nearest control on or above it.</param>
internal readonly record struct DrawItem(
    UiRect Rect, UiGraphic? Graphic, UiCanvas Canvas, UiControl? Control,
    float Alpha, float Density, ScreenBox Clip, bool Blocks, bool Interactable)
{
    public bool IsHit(Vector2 point) => Blocks && Clip.Contains(point) && Rect.Contains(point);
}

/// <summary>Everything on the shown canvases, from the back to the front. Painting and hit testing both read it.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> outermost = [];
    private readonly List<DrawItem> nested = [];

    public List<DrawItem> Items { get; } = [];

    public void Rebuild(List<UiCanvas> canvases)
    {
        Items.Clear();
        outermost.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsShown && canvas.IsOutermost)
                InsertRanked(outermost, 0,
                    new DrawItem(canvas.Rect, null, canvas, null, 1, canvas.ScaleFactor, ScreenBox.Everywhere, true, true), true);
        }
        foreach (var start in outermost)
            CollectCanvas(start);
    }

    private static void InsertRanked(List<DrawItem> list, int first, in DrawItem start, bool byMode)
    {
        // Searching from the end and stopping at the first canvas that does not outrank the new
        // one keeps equals in order of arrival. With sort orders 0 and 2 listed, a 1 goes between
        // them; the search does not pass below first, where the entries of outer levels lie.
        int at = list.Count;
        while (at > first && Outranks(list[at - 1].Canvas, start.Canvas, byMode))
            at--;
        list.Insert(at, start);
    }

    private static bool Outranks(UiCanvas a, UiCanvas b, bool byMode) =>
        byMode && a.Mode != b.Mode ? a.Mode > b.Mode : a.SortOrder > b.SortOrder;

    private void CollectCanvas(in DrawItem start)
    {
        int first = nested.Count;
        Collect(start.Canvas.Owner, start, first);
        int end = nested.Count;
        // Deeper calls append behind end and remove what they added, so these indexes stay valid
        // throughout the loop.
        for (int i = first; i < end; i++)
            CollectCanvas(nested[i]);
        nested.RemoveRange(first, end - first);
    }

    // On the way down, an item stands for what is inherited: Blocks there means "may block".
    private void Collect(SceneObject node, DrawItem inherited, int firstNested)
    {
        UiGraphic? graphic = null;
        bool masks = false;
        var outer = inherited;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiCanvas canvas when canvas != inherited.Canvas:
                    // A nested canvas starts from outer, not inherited, because its own pass
                    // visits this object again and would otherwise apply a group on it twice.
                    // Returning leaves the whole branch to that pass, or drops it if the canvas is
                    // disabled or hidden.
                    if (canvas.Enabled && canvas.IsShown)
                        InsertRanked(nested, firstNested, outer with { Canvas = canvas }, false);
                    return;
                case UiGraphic { Enabled: true } found:
                    graphic = found;
                    break;
                case UiControl { Enabled: true } control:
                    inherited = inherited with { Control = control };
                    break;
                case UiGroup { Enabled: true } group:
                    inherited = Within(group, inherited);
                    break;
                case UiMask { Enabled: true }:
                    masks = true;
                    break;
            }
        }

        // The narrowed value goes into this item only; children keep the inherited permission, so
        // a child may block though its parent does not.
        bool blocks = inherited.Blocks && node.rect is { BlocksPointer: true };
        if (graphic is not null || blocks)
            Items.Add(inherited with { Rect = node.Rect, Graphic = graphic, Blocks = blocks });
        // The mask narrows the clip after the object's own item is stored, so it cuts the children
        // and not the object's own graphic.
        if (masks)
            inherited = inherited with { Clip = inherited.Clip.Intersect(node.Rect.ScreenBounds) };

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Collect(children[i], inherited, firstNested);
        }
    }

    private static DrawItem Within(UiGroup group, in DrawItem item) => item with
    {
        Alpha = item.Alpha * group.Alpha,
        Blocks = item.Blocks && group.BlocksPointer,
        Interactable = item.Interactable && group.Interactable,
    };
}
