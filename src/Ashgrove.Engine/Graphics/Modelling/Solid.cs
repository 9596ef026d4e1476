using System.Runtime.CompilerServices;

namespace Ashgrove.Engine.Graphics;

/// <summary>
/// A piece of a model. Solids never change: every operation answers a new one, so a piece can be reused freely and
/// kept in a static field. Start from <see cref="Solids"/>, join with <c>[a, b, ..more]</c> or <c>a + b</c>, and end
/// with <see cref="ToMesh"/>.
/// </summary>
/// <example><code>
/// Solid stool =
/// [
///     Cylinder(0.2f, 0.04f, bevel: 0.01f).At(0, 0.45f, 0).Paint(Leather),
///     Rod(new(0.2f, 0, 0), new(0.1f, 0.45f, 0), 0.015f).Around(3).Paint(Steel),
/// ];
/// Mesh mesh = stool.Mottled().Grounded().ToMesh();
/// </code></example>
[CollectionBuilder(typeof(Solid), nameof(Join))]
public sealed partial class Solid
{
    private readonly Corner[] corners;

    internal Solid(Corner[] corners) => this.corners = corners;

    private delegate void CornerEdit(ref Corner corner);

    public static Solid Empty { get; } = new([]);

    public int TriangleCount => corners.Length / 3;

    /// <summary>The lowest and the highest corner of the box around the solid.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            Vector3 min = corners.Length == 0 ? Vector3.Zero : corners[0].position, max = min;
            foreach (ref readonly var corner in corners.AsSpan())
                (min, max) = (Vector3.Min(min, corner.position), Vector3.Max(max, corner.position));
            return (min, max);
        }
    }

    public static Solid Join(params ReadOnlySpan<Solid> pieces)
    {
        int count = 0;
        foreach (var piece in pieces)
            count += piece.corners.Length;
        var joined = new Corner[count];
        count = 0;
        foreach (var piece in pieces)
        {
            piece.corners.CopyTo(joined, count);
            count += piece.corners.Length;
        }
        return new(joined);
    }

    public static Solid operator +(Solid a, Solid b) => Join(a, b);

    /// <summary>Lets a list in square brackets be a solid. A solid is one whole, so it yields only itself.</summary>
    public IEnumerator<Solid> GetEnumerator()
    {
        yield return this;
    }

    /// <summary>The solid without the triangles for whose centre and normal the test holds: faces nobody will see.</summary>
    public Solid Without(Func<Vector3, Vector3, bool> test)
    {
        var kept = new List<Corner>(corners.Length);
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (!test(CentreOf(i, i + 3), corners[i].normal))
                kept.AddRange(corners.AsSpan(i, 3));
        }
        return new([.. kept]);
    }

    /// <summary>The finished mesh, in which neighbouring triangles share the corners that are alike in every way.</summary>
    public Mesh ToMesh()
    {
        // Nearly all alike corners lie within one face or the next, so a short look back finds them without a table.
        const int LookBack = 6;
        var vertices = new List<Vertex>(corners.Length);
        var sources = new List<int>(corners.Length);
        var indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            int found = sources.Count - 1, oldest = Math.Max(sources.Count - LookBack, 0);
            while (found >= oldest && !corners[sources[found]].Matches(corners[i]))
                found--;
            if (found < oldest)
            {
                found = vertices.Count;
                vertices.Add(corners[i].ToVertex());
                sources.Add(i);
            }
            indices[i] = found;
        }
        return new Mesh([.. vertices], indices);
    }

    private Solid Edited(CornerEdit edit)
    {
        var copy = (Corner[])corners.Clone();
        for (int i = 0; i < copy.Length; i++)
            edit(ref copy[i]);
        return new(copy);
    }

    private Vector3 CentreOf(int start, int end)
    {
        var sum = Vector3.Zero;
        for (int i = start; i < end; i++)
            sum += corners[i].position;
        return sum / (end - start);
    }

    private int EndOfFace(int start)
    {
        int end = start + 3;
        while (end < corners.Length && !corners[end].opensFace)
            end += 3;
        return end;
    }
}
