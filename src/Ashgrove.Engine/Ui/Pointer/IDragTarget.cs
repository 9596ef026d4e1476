namespace Ashgrove.Engine.Ui;

/// <summary>Takes the drags that begin on its object or below it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
