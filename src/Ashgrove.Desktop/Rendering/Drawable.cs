namespace Ashgrove.Desktop.Rendering;

/// <summary>One draw call: triangles, their material and where they stand.</summary>
/// <param name="Mesh">None for an effect, whose triangles are in the picture's shared buffer.</param>
/// <param name="Placement">Its matrix, or those of its bones, within <see cref="DrawQueue"/>.</param>
internal readonly record struct Drawable(Material Material, Mesh? Mesh, int FirstIndex, int IndexCount, Range Placement, Box Bounds)
{
    public bool IsSkinned { get; init; }
    public bool IsMirrored { get; init; }
    public bool IsStatic { get; init; }

    /// <summary>Whether its indices are the queue's chosen triangles of its mesh, not the mesh's own.</summary>
    public bool HasOnlyFacing { get; init; }

    /// <summary>How far in the world its corners may stray and still look the same from the eye.</summary>
    public float Straying { get; init; }

    /// <summary>How much larger it is drawn than its mesh is made.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>From the eye; what the queue is sorted by.</summary>
    public float Distance { get; init; }

    public float Dissolved => Material.GetFloat(Material.DissolveName);
    public Features ShapeFeatures => (IsSkinned ? Features.Skinned : 0) | (Dissolved > 0 ? Features.Dissolve : 0);
}
