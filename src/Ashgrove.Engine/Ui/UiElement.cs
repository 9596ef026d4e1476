namespace Ashgrove.Engine.Ui;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => Owner.Rect;
}
