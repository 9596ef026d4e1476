namespace Ashgrove.Game.Hud;

/// <summary>The moments of a drag that a control can be listened to for.</summary>
public enum DragMoment { Begin, Move, End }

public static class FlexibleExtensions
{
    /// <summary>Adds a listener for one kind of pointer event to a control.</summary>
    public static void AddEventTrigger(this UiDragArea trigger, Action<PointerEvent> listener, DragMoment moment)
    {
        if (moment == DragMoment.Begin)
            trigger.DragBegan += listener;
        else if (moment == DragMoment.Move)
            trigger.Dragged += listener;
        else
            trigger.DragEnded += listener;
    }
}
