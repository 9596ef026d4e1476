namespace Ashgrove.Engine.Scenes;

// Chainable setters with which templates are written. Poses are local.
public sealed partial class SceneObject
{
    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject Turned(Quaternion turn)
    {
        LocalRotation = turn;
        return this;
    }

    public SceneObject Turned(float pitch, float yaw, float roll) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public SceneObject Scaled(Vector3 scale)
    {
        LocalScale = scale;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Names the object in the middle of a template's expression, to wire it to a field.</summary>
    public SceneObject As(out SceneObject self) => self = this;
}
