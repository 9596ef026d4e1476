namespace Ashgrove.Game.Ui;

/// <summary>The base of what a dialog is told when it opens. A dialog ignores a parameter of another type.</summary>
public class DialogParam;
