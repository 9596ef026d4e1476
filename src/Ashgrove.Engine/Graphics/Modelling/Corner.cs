namespace Ashgrove.Engine.Graphics;

/// <summary>One corner of a triangle while a <see cref="Solid"/> is being modelled.</summary>
internal struct Corner
{
    public Vector3 position;
    public Vector3 normal;
    public Color color;
    public Vector2 uv;
    public float glow;
    public float gloss;
    public int bone;
    public int secondBone;
    public float secondWeight;

    /// <summary>Set on every corner of a polygon's first triangle, so that its triangles can be coloured alike.</summary>
    public bool opensFace;

    public readonly bool Matches(in Corner other) =>
        position == other.position && normal == other.normal && color == other.color && uv == other.uv && glow == other.glow
        && gloss == other.gloss && bone == other.bone && secondBone == other.secondBone && secondWeight == other.secondWeight;

    public readonly Vertex ToVertex() => new(position, normal, color)
    {
        uv = uv,
        emission = glow,
        gloss = gloss,
        bone = bone,
        secondBone = secondBone,
        secondWeight = secondWeight,
    };
}
