/*
 * Gives rows, columns and grids their common ground: a subclass measures itself from Members and
 * Gaps, and UiRect.Arrange calls PlaceChildren before it goes down to the children.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class UiLayout : UiElement, IMeasurable
{
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    public abstract float PreferredWidth();

    public abstract float PreferredHeight(float width);

    internal abstract void PlaceChildren();

    /// <summary>
    /// The number of the alignment counts halves of the spare room: 0 puts none of it in front, 1
    /// half, 2 the whole.
    /// </summary>
    private protected static float Offset(Align align, float spare) => spare * (int)align / 2;

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>
    /// Refills one list per layout, so a result holds only until the next call on the same layout.
    /// </summary>
    private protected List<UiRect> Members()
    {
        members.Clear();
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, rect: { IgnoresLayout: false } rect })
                members.Add(rect);
        }
        return members;
    }
}
