namespace Ashgrove.Game.Menus;

/// <summary>Binds lists of widgets to lists of things.</summary>
public static class Cells
{
    /// <summary>Shows a cell for each item and hides the rest. Items beyond the cells are left out.</summary>
    public static void Fill<TCell, TItem>(this IReadOnlyList<TCell> cells, IReadOnlyList<TItem> items, Action<TCell, TItem> setUp)
        where TCell : Component
    {
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].Owner.SetActive(i < items.Count);
            if (i < items.Count)
                setUp(cells[i], items[i]);
        }
    }

    /// <summary>Makes cells until there are enough. They are kept for good.</summary>
    public static List<TCell> GrownTo<TCell>(this List<TCell> cells, int count, Template template, SceneObject parent)
        where TCell : Component
    {
        while (cells.Count < count)
            cells.Add(template.Instantiate(parent).Get<TCell>());
        return cells;
    }

    public static void SetActive(this IEnumerable<SceneObject> marks, bool isActive)
    {
        foreach (var mark in marks)
            mark.SetActive(isActive);
    }
}
