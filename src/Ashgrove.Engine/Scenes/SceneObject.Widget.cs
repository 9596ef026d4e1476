namespace Ashgrove.Engine.Scenes;

// The object as a widget of the interface.
public sealed partial class SceneObject
{
    internal UiRect? rect;

    /// <summary>The object's rectangle in the interface, made on first use.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect is null)
                Attach(rect = new UiRect()).OnReparented(keptWorldPose: true);
            return rect;
        }
    }
}
