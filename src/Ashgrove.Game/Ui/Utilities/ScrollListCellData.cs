namespace Ashgrove.Game.Ui;

/// <summary>The base of the items that the cells of a recycling list show.</summary>
public class ScrollListCellData;
