namespace Ashgrove.Engine.Graphics;

// Bodies swept from outlines and along lines. Outlines may be concave and may run either way round.
public static partial class Solids
{
    /// <summary>An outline as seen from the front, made deep along Z and centred on z = 0.</summary>
    public static Solid Extrude(float depth, float bevel, params (float X, float Y)[] outline) =>
        Sweep(outline, -depth / 2, depth / 2, bevel, (point, z) => new(point.X, point.Y, z));

    /// <summary>An outline as seen from the side, made wide along X and centred on x = 0: guns, boots, cabs.</summary>
    public static Solid Profile(float width, float bevel, params (float Z, float Y)[] outline) =>
        Sweep(outline, -width / 2, width / 2, bevel, (point, x) => new(x, point.Y, point.X));

    /// <summary>An outline as seen from above, standing on y = 0: decks, wings, floors.</summary>
    public static Solid Slab(float height, float bevel, params (float X, float Z)[] outline) =>
        Sweep(outline, 0, height, bevel, (point, y) => new(point.X, y, point.Y));

    /// <summary>A body through sections stacked along Y, their depth along Z: torsos, limbs, helmets.</summary>
    public static Solid Loft(params Section[] sections) => Through(sections, (point, y) => new(point.X, y, point.Y));

    /// <summary>A body through sections strung along Z, their depth along Y: fuselages, hulls, stocks.</summary>
    public static Solid Hull(params Section[] sections) => Through(sections, (point, z) => new(point.X, point.Y, z));

    /// <summary>A closed body through rings of your own, which all have the same number of points.</summary>
    public static Solid Skin(params Vector3[][] rings) => Skin(rings, capped: true);

    /// <summary>A square-cut bar between two points; its width stays level. It is square when no thickness is given.</summary>
    public static Solid Beam(Vector3 from, Vector3 to, float width, float? thickness = null, float bevel = 0) =>
        Block(width, Vector3.Distance(from, to), thickness ?? width, bevel).Between(from, to);

    /// <summary>A round bar between two points, tapering when it has another radius at its end.</summary>
    public static Solid Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides).Between(from, to);

    /// <summary>A round bar bent through the points: pipes, cables, rails.</summary>
    public static Solid Pipe(float radius, int sides, params Vector3[] points)
    {
        var circle = Circle(radius, 0, sides);
        var frame = Frame(points[0], points[1]);
        var ring = Array.ConvertAll(circle, point => Vector3.Transform(point, frame));
        var rings = new List<Vector3[]> { ring };
        for (int i = 1; i < points.Length; i++)
        {
            // Sliding each ring onto the plane that halves the bend mitres the joint without a twist.
            Vector3 joint = points[i], along = Vector3.Normalize(joint - points[i - 1]);
            var mitre = i == points.Length - 1 ? along : along + Vector3.Normalize(points[i + 1] - joint);
            ring = Array.ConvertAll(ring, point => point + along * (Vector3.Dot(joint - point, mitre) / Vector3.Dot(along, mitre)));
            rings.Add(ring);
        }
        return Skin([.. rings]);
    }

    /// <summary>Stands an upright solid on <paramref name="from"/> and tips it to point at <paramref name="to"/>.</summary>
    public static Solid Between(this Solid upright, Vector3 from, Vector3 to) => upright.Transformed(Frame(from, to));

    private static Matrix4x4 Frame(Vector3 from, Vector3 to)
    {
        var up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var level = Vector3.Cross(Vector3.UnitY, up);
        var right = level.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(level);
        return Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(right, up), 0),
            new Vector4(from, 1));
    }

    private static Solid Sweep((float, float)[] outline, float start, float end, float bevel, Func<Vector2, float, Vector3> place)
    {
        Vector3[] Level(Vector2[] points, float along) => Array.ConvertAll(points, point => place(point, along));

        var full = Array.ConvertAll(outline, point => new Vector2(point.Item1, point.Item2));
        if (bevel <= 0)
            return Skin(Level(full, start), Level(full, end));
        bevel = MathF.Min(bevel, (end - start) / 2);
        var inset = Outline.Inset(full, bevel);
        return Skin(Level(inset, start), Level(full, start + bevel), Level(full, end - bevel), Level(inset, end));
    }

    private static Solid Through(Section[] sections, Func<Vector2, float, Vector3> place) =>
        Skin(Array.ConvertAll(sections, section =>
    {
        var outline = Outline.Chamfered(section.Width, section.Depth, section.Width * section.Round / 2,
            section.Depth * section.Round / 2);
        return Array.ConvertAll(outline, point => place(point + new Vector2(section.Side, section.Shift), section.Along));
    }));

    private static Solid Skin(Vector3[][] rings, bool capped)
    {
        var faces = new FaceList();
        for (int level = 1; level < rings.Length; level++)
        {
            Vector3[] below = rings[level - 1], above = rings[level];
            if (below.Length != above.Length)
                throw new ArgumentException("Every ring of a skin needs the same number of points.", nameof(rings));
            for (int i = 0; i < below.Length; i++)
            {
                int next = (i + 1) % below.Length;
                faces.Add(below[i], below[next], above[next], above[i]);
            }
        }
        if (capped)
        {
            faces.Add([.. Enumerable.Reverse(rings[0])]);
            faces.Add(rings[^1]);
        }
        return faces.ToBody();
    }
}
