namespace Ashgrove.Engine.Ui;

/// <summary>The base of a recycling list's cells. One cell shows many entries in its life.</summary>
public class UiListCell : UiElement
{
    /// <summary>The entry that the cell shows now.</summary>
    public int DataIndex { get; internal set; }

    internal Template? Template { get; set; }

    /// <summary>Redraws the cell from the entry it is bound to.</summary>
    public virtual void RefreshCellView()
    {
    }
}
