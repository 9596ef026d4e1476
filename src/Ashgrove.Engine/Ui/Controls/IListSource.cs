namespace Ashgrove.Engine.Ui;

/// <summary>Tells a recycling list what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(UiRecyclingList list);

    /// <summary>The cell's length along the list, in layout units. Across, a cell fills the list.</summary>
    float GetCellViewSize(UiRecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="UiRecyclingList.TakeCell"/> and binds it to the entry.</summary>
    UiListCell GetCellView(UiRecyclingList list, int dataIndex);
}
