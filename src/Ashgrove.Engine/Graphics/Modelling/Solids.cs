namespace Ashgrove.Engine.Graphics;

/// <summary>
/// The primitives that models start from, white and flat-shaded; meant for <c>using static</c>. <see cref="Box"/>,
/// <see cref="Ball"/>, <see cref="Blob"/> and <see cref="Ring"/> are centred on the origin; the upright ones stand on it.
/// </summary>
public static partial class Solids
{
    /// <summary>Joins the pieces made for 0 up to <paramref name="count"/>.</summary>
    public static Solid Many(int count, Func<int, Solid> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A box centred on the origin, its edges cut by the bevel.</summary>
    public static Solid Box(float width, float height, float depth, float bevel = 0) =>
        Block(width, height, depth, bevel).At(0, -height / 2, 0);

    /// <summary>A box standing on the origin.</summary>
    public static Solid Block(float width, float height, float depth, float bevel = 0) =>
        Taper((width, depth), (width, depth), height, bevel);

    /// <summary>A standing box whose top has another size than its bottom and may lean along Z.</summary>
    public static Solid Taper(
        (float Width, float Depth) bottom, (float Width, float Depth) top, float height, float bevel = 0, float lean = 0)
    {
        Vector3[] Level(float y, float inset, float cut)
        {
            float t = y / height;
            float width = MathF.Max(float.Lerp(bottom.Width, top.Width, t) - 2 * inset, 0);
            float depth = MathF.Max(float.Lerp(bottom.Depth, top.Depth, t) - 2 * inset, 0);
            var outline = Outline.Chamfered(width, depth, MathF.Min(cut, width / 2), MathF.Min(cut, depth / 2));
            return Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y + lean * t));
        }

        bevel = MathF.Min(bevel, height / 2);
        return bevel <= 0
            ? Skin(Level(0, 0, 0), Level(height, 0, 0))
            : Skin(Level(0, bevel, 0), Level(bevel, 0, bevel), Level(height - bevel, 0, bevel), Level(height, bevel, 0));
    }

    /// <summary>A standing ramp that rises towards +Z.</summary>
    public static Solid Wedge(float width, float height, float depth) =>
        Profile(width, 0, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height));

    public static Solid Cylinder(float radius, float height, int sides = 8, float bevel = 0) => bevel <= 0
        ? Lathe(sides, (radius, 0), (radius, height))
        : Lathe(sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height));

    public static Solid Cone(float radius, float height, float topRadius = 0, int sides = 8) =>
        Lathe(sides, (radius, 0), (topRadius, height));

    public static Solid Ball(float radius, int sides = 8) => Lathe(sides, Arc(radius, -90, 90, Math.Max(sides / 2, 2) + 1));

    /// <summary>The upper half of a ball.</summary>
    public static Solid Dome(float radius, int sides = 8) => Lathe(sides, Arc(radius, 0, 90, Math.Max(sides / 4, 2) + 1));

    /// <summary>A ring lying flat: tyres, hoops, rims. The radius reaches to the middle of its thickness.</summary>
    public static Solid Ring(float radius, float thickness, int sides = 12, int thicknessSides = 4)
    {
        var profile = Arc(thickness / 2, 0, 360f * (thicknessSides - 1) / thicknessSides, thicknessSides - 1);
        var rings = Array.ConvertAll(profile, point => Circle(radius + point.Radius, point.Y, sides));
        return Skin([.. rings, rings[0]], capped: false);
    }

    /// <summary>An open-ended standing cylinder with a wall: muzzles, pipe ends, hoops.</summary>
    public static Solid Sleeve(float radius, float wall, float height, int sides = 8)
    {
        Vector3[] start = Circle(radius, 0, sides);
        return Skin(
            [start, Circle(radius, height, sides), Circle(radius - wall, height, sides), Circle(radius - wall, 0, sides), start],
            capped: false);
    }

    /// <summary>A profile spun round the Y axis and closed at both ends.</summary>
    public static Solid Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Skin(Array.ConvertAll(profile, point => Circle(point.Radius, point.Y, sides)));

    /// <summary>A faceted lump for rocks, foliage and smoke: 20 triangles, or 80 when fine.</summary>
    public static Solid Blob(float radius, int seed = 0, float roughness = 0.22f, bool fine = false)
    {
        var faces = new FaceList();
        foreach (var (a, b, c) in Icosahedron())
        {
            if (!fine)
            {
                faces.Add(a, b, c);
                continue;
            }
            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            faces.Add(a, ab, ca);
            faces.Add(b, bc, ab);
            faces.Add(c, ca, bc);
            faces.Add(ab, bc, ca);
        }
        return faces.ToBody().Roughened(fine ? roughness / 2 : roughness, seed).Turned(seed * 47, seed * 71).Scaled(radius);
    }

    /// <summary>One flat face, seen from the side where its points run clockwise.</summary>
    public static Solid Face(params ReadOnlySpan<Vector3> points)
    {
        var faces = new FaceList();
        faces.Add(points);
        return faces.ToSolid();
    }

    /// <summary>An upright rectangle centred on the origin and seen from -Z, with a whole texture across it (v runs down).</summary>
    public static Solid Panel(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return Face(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0))
            .Mapped(point => new(0.5f + point.X / width, 0.5f - point.Y / height));
    }

    /// <summary>A flat circle seen from above.</summary>
    public static Solid Disc(float radius, int sides = 12) => Face(Circle(radius, 0, sides));

    // Half a step round, so that even-sided shapes present a flat face to each axis and can lie on the ground.
    private static Vector3[] Circle(float radius, float y, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new(sin * radius, y, cos * radius);
        }
        return points;
    }

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = (cos * radius, sin * radius);
        }
        return points;
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        float y = 1 / MathF.Sqrt(5);
        var belt = Circle(2 * y, y, 10);
        for (int i = 1; i < belt.Length; i += 2)
            belt[i].Y = -y;
        for (int i = 0; i < belt.Length; i += 2)
        {
            Vector3 high = belt[i], low = belt[i + 1], nextHigh = belt[(i + 2) % 10], nextLow = belt[(i + 3) % 10];
            yield return (Vector3.UnitY, high, nextHigh);
            yield return (high, low, nextHigh);
            yield return (nextHigh, low, nextLow);
            yield return (-Vector3.UnitY, nextLow, low);
        }
    }
}
