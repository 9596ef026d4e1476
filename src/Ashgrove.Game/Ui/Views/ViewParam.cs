namespace Ashgrove.Game.Ui;

/// <summary>The base of what a view is told when it is shown. A view tests the type it receives.</summary>
public class ViewParam;
