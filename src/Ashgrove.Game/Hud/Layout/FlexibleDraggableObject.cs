namespace Ashgrove.Game.Hud;

/// <summary>Lets the player drag a control of the layout dialog anywhere.</summary>
public sealed class FlexibleDraggableObject : Component
{
    public required SceneObject Target;

    public void OnDrag(PointerEvent pointer) => Target.Position += Target.ToWorldDirection(new Vector3(pointer.Delta, 0));

    protected override void OnStart() => Owner.Get<UiDragArea>().AddEventTrigger(OnDrag, DragMoment.Move);
}
