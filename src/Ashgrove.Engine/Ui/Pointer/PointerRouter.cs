/*
 * Turns the input events of a frame into presses, drags, clicks, wheel turns and hovering. Route
 * takes the events in order, then works out hovering once from the final pointer position. A press
 * picks both a press target and a drag target, which stay chosen until the release, wherever the
 * pointer goes. If a drag starts on a different target than the press, the press ends without a
 * click.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>
/// Hands the pointer's events to the widgets, one by one in the order they happened. Each goes to the nearest taker on or
/// above the object that was hit.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private IPressTarget? hovered, pressed;
    private IDragTarget? draggable;
    private bool isDragging;
    private Vector2 lastPosition;

    public SceneObject? Over { get; private set; }

    public void Route(InputState input)
    {
        foreach (var inputEvent in input.Events)
        {
            try
            {
                // Each event has its own try, so a widget that throws does not cost the later
                // events their turn.
                Take(inputEvent, input);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, Over);
            }
        }
        Over = input.IsPointerCaptured ? null : ui.HitTest(input.PointerPosition);
        // During a drag the hover stays with the pressed widget even when the pointer leaves it;
        // if the drag took the press away, nothing is hovered.
        Hover(isDragging ? pressed : Taker<IPressTarget>(Over));
    }

    private static T? Taker<T>(SceneObject? hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            // A taker that is not running is passed over, and the search goes on with the parent.
            if (node.Find<T>() is { } found && found is Component { IsRunning: true })
                return found;
        }
        return null;
    }

    private static bool IsThere(object? taker) => taker is Component { IsDestroyed: false };

    private void Take(InputEvent inputEvent, InputState input)
    {
        bool isFree = !input.IsPointerCaptured;
        switch (inputEvent)
        {
            case { Kind: InputKind.ButtonDown, Button: MouseButton.Left } when isFree:
                Press(inputEvent.Position);
                break;
            // Unlike the other cases this one also runs while the pointer is captured, so a press
            // or drag begun earlier still ends, though not as a click.
            case { Kind: InputKind.ButtonUp, Button: MouseButton.Left }:
                // The release that comes with losing the focus is not the player's own.
                Release(inputEvent.Position, mayClick: isFree && input.HasFocus);
                break;
            case { Kind: InputKind.Move } when isFree:
                Drag(inputEvent.Position);
                break;
            case { Kind: InputKind.Wheel } when isFree:
                Taker<IWheelTarget>(ui.HitTest(inputEvent.Position))?.OnWheel(inputEvent.Delta.Y);
                break;
        }
    }

    private void Hover(IPressTarget? target)
    {
        if (target == hovered)
            return;
        hovered?.OnHover(false);
        hovered = target;
        target?.OnHover(true);
    }

    private void Press(Vector2 position)
    {
        var hit = ui.HitTest(position);
        lastPosition = position;
        draggable = Taker<IDragTarget>(hit);
        pressed = Taker<IPressTarget>(hit);
        pressed?.OnPress(new PointerEvent(position));
    }

    private void Drag(Vector2 position)
    {
        if (draggable is null || !IsThere(draggable))
            return;
        if (!isDragging)
        {
            // A slider follows from the first pixel; a list waits, so that a shaky click on a cell is still a click.
            bool isOwnDrag = ReferenceEquals(draggable, pressed);
            // lastPosition stays at the press while waiting, so the first delta covers the whole
            // way: with a threshold of 10, moves from 100 to 106 and 112 report nothing, then 12.
            if (!isOwnDrag && Vector2.Distance(position, lastPosition) < ui.DragThreshold)
                return;
            isDragging = true;
            if (!isOwnDrag)
                EndPress(position, isClick: false);
            draggable.OnBeginDrag(new PointerEvent(position));
        }
        var pointer = new PointerEvent(position, position - lastPosition);
        lastPosition = position;
        draggable.OnDrag(pointer);
    }

    private void Release(Vector2 position, bool mayClick)
    {
        // The drag state is cleared before any widget is called, so a handler that throws cannot
        // leave the router dragging.
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        // After a drag took the press, pressed is null and no click can come of it.
        EndPress(position, mayClick && pressed is not null && Taker<IPressTarget>(ui.HitTest(position)) == pressed);
        if (IsThere(dragged))
            dragged?.OnEndDrag(new PointerEvent(position));
    }

    private void EndPress(Vector2 position, bool isClick)
    {
        var target = pressed;
        // Cleared before the call, so that one press gets at most one release.
        pressed = null;
        if (IsThere(target))
            target?.OnRelease(new PointerEvent(position), isClick);
    }
}
