/*
 * Measures its members into one shared list of sizes, then places them one after another along the
 * axis. Measure settles widths first, sharing or squeezing them in a row, and only then asks for
 * heights. PreferredHeight and PlaceChildren both go through Measure, so a stack wraps its text
 * alike when asked for its height and when placed at the same width. The height of a column is
 * shared out only in PlaceChildren, where the room is known.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>
/// A row or a column. Children keep their own size, except that those that grow share the room left over, and those that
/// fit their content give way when a row is too narrow.
/// </summary>
public sealed class UiStack : UiLayout
{
    /// <summary>
    /// Runs parallel to the members, index by index; Measure must fill it before Length,
    /// ShareSpareRoom or Squeeze reads it.
    /// </summary>
    private readonly List<Vector2> sizes = [];

    public Axis Axis { get; set; }
    public Align Along { get; set; } = Align.Centre;
    public Align Across { get; set; } = Align.Centre;

    public override float PreferredWidth()
    {
        var members = Members();
        float total = Gaps(members.Count), widest = 0;
        foreach (var member in members)
        {
            float width = member.NaturalWidth();
            total += width;
            widest = MathF.Max(widest, width);
        }
        return Padding.Horizontal + (Axis == Axis.Horizontal ? total : widest);
    }

    public override float PreferredHeight(float width)
    {
        var members = Members();
        Measure(members, width - Padding.Horizontal);
        float total = Gaps(members.Count), tallest = 0;
        foreach (var size in sizes)
        {
            total += size.Y;
            tallest = MathF.Max(tallest, size.Y);
        }
        return Padding.Vertical + (Axis == Axis.Horizontal ? tallest : total);
    }

    internal override void PlaceChildren()
    {
        var members = Members();
        var room = Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        Measure(members, room.X);
        if (Axis == Axis.Vertical)
            ShareSpareRoom(members, room.Y);

        // The axis doubles as a vector index, 0 for X and 1 for Y, so one loop serves both rows
        // and columns.
        int along = (int)Axis, across = 1 - along;
        float next = Offset(Along, room[along] - Length(along));
        for (int i = 0; i < members.Count; i++)
        {
            Vector2 size = sizes[i], corner = default;
            // Only the local copy is widened, and before the offset below, which then comes to
            // zero for a member that fills.
            if (members[i].FillsAcross)
                size[across] = room[across];
            corner[along] = next;
            corner[across] = Offset(Across, room[across] - size[across]);
            members[i].Place(Rect, corner + new Vector2(Padding.Left, Padding.Top), size);
            next += size[along] + Spacing;
        }
    }

    // Widths come first, because the height of wrapped text depends on its width.
    private void Measure(List<UiRect> members, float roomWidth)
    {
        sizes.Clear();
        foreach (var member in members)
            sizes.Add(new Vector2(Axis == Axis.Horizontal ? member.NaturalWidth() : WidthInColumn(member, roomWidth), 0));
        if (Axis == Axis.Horizontal)
        {
            ShareSpareRoom(members, roomWidth);
            Squeeze(members, Length(0) - roomWidth);
        }
        for (int i = 0; i < members.Count; i++)
            sizes[i] = sizes[i] with { Y = members[i].NaturalHeight(sizes[i].X) };
    }

    private static float WidthInColumn(UiRect member, float roomWidth) =>
        member.FillsAcross ? roomWidth : member.FitWidth ? MathF.Min(member.NaturalWidth(), roomWidth) : member.NaturalWidth();

    /// <summary>
    /// Growers give up their own size and divide what the others and the gaps leave. With room 500,
    /// two gaps of 10, a fixed 180 and shares 1 and 2, the spare 300 splits into 100 and 200. When
    /// nothing is left they get 0, never less.
    /// </summary>
    private void ShareSpareRoom(List<UiRect> members, float room)
    {
        int along = (int)Axis;
        float shares = 0, spare = room - Gaps(members.Count);
        for (int i = 0; i < members.Count; i++)
        {
            shares += members[i].Grow;
            spare -= members[i].Grow > 0 ? 0 : sizes[i][along];
        }
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Grow > 0)
                sizes[i] = sizes[i].WithElement(along, MathF.Max(spare, 0) * members[i].Grow / shares);
        }
    }

    /// <summary>
    /// Shrinks the members that fit their width by one common factor. Widths of 100 and 300 that
    /// overrun by 40 are scaled by 1 - 40 / 400 = 0.9, to 90 and 270; the factor stops at 0, so the
    /// row may still overrun.
    /// </summary>
    private void Squeeze(List<UiRect> members, float excess)
    {
        float yielding = 0;
        for (int i = 0; i < members.Count; i++)
            yielding += members[i].FitWidth ? sizes[i].X : 0;
        if (excess < 0.01f || yielding <= 0)
            return;
        for (int i = 0; i < members.Count; i++)
        {
            // Scaling the whole vector touches only the width, because Y is still 0 until Measure
            // asks for heights.
            if (members[i].FitWidth)
                sizes[i] *= MathF.Max(1 - excess / yielding, 0);
        }
    }

    private float Length(int axis)
    {
        float length = Gaps(sizes.Count);
        foreach (var size in sizes)
            length += size[axis];
        return length;
    }
}
