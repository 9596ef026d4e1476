namespace Ashgrove.Engine.Ui;

/// <summary>Takes the presses that land on its object or below it. Whoever took a press is always told of its release.</summary>
public interface IPressTarget
{
    void OnHover(bool isOver);

    void OnPress(PointerEvent pointer);

    /// <param name="isClick">The pointer is still on the object, and no drag took the press away.</param>
    void OnRelease(PointerEvent pointer, bool isClick);
}
