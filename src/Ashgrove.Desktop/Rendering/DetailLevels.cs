using System.Runtime.CompilerServices;

namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// Coarser copies of meshes, for drawing what is far enough away that its finest details fall within a pixel. In
/// software every vertex is placed on the drawing thread, so far soldiers and their guns cost less this way. Each copy is
/// made on first need, off the drawing thread; a frame of play draws the whole mesh until it is ready.
/// </summary>
internal static class DetailLevels
{
    /// <summary>The grid of the finest copy; each next one doubles it.</summary>
    private const float FinestCell = 0.02f;

    private const int Levels = 6;

    /// <summary>Below this a copy would save less than it costs in state and memory.</summary>
    private const int LeastTriangles = 96;

    /// <summary>A copy is kept only if it drops at least this share of the triangles of the finer one.</summary>
    private const float LeastSaving = 0.15f;

    private static readonly ConditionalWeakTable<Mesh, Task<Mesh>?[]> Copies = [];

    /// <summary>The coarsest copy whose corners stray from the mesh by less than the given distance in its own units.</summary>
    /// <param name="waits">Whether to wait for a copy that is still being made, as a kept picture should.</param>
    public static Mesh For(Mesh mesh, float straying, bool waits)
    {
        // Merged corners move at most across their cube's diagonal.
        int level = (int)MathF.Floor(MathF.Log2(straying / (FinestCell * MathF.Sqrt(3))));
        if (level < 0 || mesh.TriangleCount < LeastTriangles)
            return mesh;
        var copies = Copies.GetValue(mesh, static _ => new Task<Mesh>?[Levels]);
        for (level = Math.Min(level, Levels - 1); level >= 0; level--)
        {
            var copy = copies[level] ??= Make(mesh, level, copies);
            if (copy.IsCompleted || waits)
                return copy.Result;
        }
        return mesh;
    }

    private static Task<Mesh> Make(Mesh mesh, int level, Task<Mesh>?[] copies)
    {
        var finer = level > 0 ? copies[level - 1] ??= Make(mesh, level - 1, copies) : Task.FromResult(mesh);
        return finer.ContinueWith(done =>
        {
            var coarse = mesh.Coarsened(FinestCell * MathF.Pow(2, level));
            return coarse.TriangleCount > done.Result.TriangleCount * (1 - LeastSaving) ? done.Result : coarse;
        }, TaskScheduler.Default);
    }
}
