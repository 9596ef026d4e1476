/*
 * Passes the drag calls that PointerRouter makes on to its events, so other code can follow a drag
 * without being a component itself, and makes its rectangle stop the pointer from creation on.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>Turns the drags on its rectangle into events.</summary>
public sealed class UiDragArea : UiElement, IDragTarget
{
    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => DragBegan.Raise(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) => DragEnded.Raise(pointer);

    protected override void OnCreate() => Rect.BlocksPointer = true;
}
