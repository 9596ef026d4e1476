namespace Ashgrove.Engine.Graphics;

/// <summary>Draws a mesh whose vertices follow bones, in one call. Only the bones place it, not its own object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    public required SceneObject[] bones;

    /// <summary>For each bone, the matrix from the mesh's space to the bone's in the pose the mesh was modelled in.</summary>
    public required Matrix4x4[] bindPoses;

    /// <summary>Binds a mesh modelled in the space of <paramref name="root"/> to the bones as they stand now.</summary>
    public static SkinnedMeshRenderer Bind(Mesh mesh, SceneObject root, SceneObject[] bones, Material? material = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        return new SkinnedMeshRenderer
        {
            mesh = mesh,
            bones = bones,
            bindPoses = Array.ConvertAll(bones, bone => root.Matrix * Inverse(bone.Matrix)),
            sharedMaterial = material ?? Material.Lit(),
        };
    }

    /// <summary>The matrix that takes a vertex of this bone from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => bindPoses[bone] * bones[bone].Matrix;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
