namespace Ashgrove.Engine.Ui;

/// <summary>Cuts what is below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : UiElement;
