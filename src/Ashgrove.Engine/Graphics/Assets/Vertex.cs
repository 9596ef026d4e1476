namespace Ashgrove.Engine.Graphics;

/// <summary>One corner of a mesh, with everything the shaders read from it.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 position = position;
    public Vector3 normal = normal;
    public Color color = color;

    /// <summary>How strongly the colour shines by itself: 0 not at all, 1 a lit panel, 3 white hot. At most 8.</summary>
    public float emission;

    /// <summary>0 is matt, 1 polished.</summary>
    public float gloss;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 uv;

    public int bone;
    public int secondBone;

    /// <summary>The share of <see cref="secondBone"/>; the rest follows <see cref="bone"/>.</summary>
    public float secondWeight;
}
