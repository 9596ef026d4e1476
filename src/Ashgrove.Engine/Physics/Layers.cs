namespace Ashgrove.Engine.Physics;

/// <summary>The values of <see cref="SceneObject.Layer"/> that rays and bodies tell apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Solid, but only seen by rays that ask for it.</summary>
    public const int IgnoreRays = 2;

    public const int Enemy = 10;
    public const int Metal = 11;

    /// <summary>What figures stand on, and the scenery that is not metal.</summary>
    public const int Ground = 13;
}
