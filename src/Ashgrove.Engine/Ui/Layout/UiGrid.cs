/*
 * Gives cells of one size to the active members; the preferred height and the placing both take
 * their columns from ColumnsIn, so a height asked for at some width suits the rows placed at that
 * width.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Where each row gathers its cells.</summary>
    public Align Along { get; set; }

    public override float PreferredWidth()
    {
        int count = Members().Count;
        return Padding.Horizontal + RowWidth(Columns > 0 ? Columns : count);
    }

    public override float PreferredHeight(float width)
    {
        // Rounds up: 7 members in 3 columns make (7 + 2) / 3 = 3 rows, and no members make 0.
        int columns = ColumnsIn(width), rows = (Members().Count + columns - 1) / columns;
        return Padding.Vertical + rows * CellSize.Y + Gaps(rows);
    }

    internal override void PlaceChildren()
    {
        var members = Members();
        int columns = ColumnsIn(Rect.Width);
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // A short last row is aligned by its own cells: of 7 members in 3 columns, row 2 holds
            // min(3, 7 - 6) = 1.
            float spare = Rect.Width - Padding.Horizontal - RowWidth(Math.Min(columns, members.Count - row * columns));
            var first = new Vector2(Padding.Left + Offset(Along, spare), Padding.Top);
            members[i].Place(Rect, first + new Vector2(column, row) * (CellSize + new Vector2(Spacing)), CellSize);
        }
    }

    private float RowWidth(int cells) => cells * CellSize.X + Gaps(cells);

    /// <summary>
    /// One extra Spacing makes up for the last cell having no gap: 320 wide with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. At least 1 is returned, since callers divide by it.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + Spacing + 0.01f) / (CellSize.X + Spacing)));
}
