namespace Ashgrove.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;

    public string Tag => Object.Tag;

    public int Layer => Object.Layer;
}
