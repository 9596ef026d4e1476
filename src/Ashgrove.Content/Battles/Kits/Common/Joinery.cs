using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The walls, roofs, frames and fittings that the buildings of every kit are put together from.</summary>
public static class Joinery
{
    public static readonly Color Iron = Color.Hex(0x3B4048), Steel = Color.Hex(0x8D969C), Gloom = Color.Hex(0x1B1A20);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A), Warning = Color.Hex(0xE6B82E);

    /// <summary>A little lighter or darker, so that no two boards, bags or logs are quite alike.</summary>
    public static Solid Varied(this Solid solid, int seed, float amount = 0.1f) => solid.Shaded(1 + Noise.Signed(seed, 77) * amount);

    /// <summary>Copies spread evenly along X from one end of a span to the other.</summary>
    public static Solid Across(this Solid solid, int count, float span) =>
        solid.At(-span / 2, 0, 0).Repeated(count, x: span / Math.Max(count - 1, 1));

    /// <summary>A copy at each corner of a rectangle.</summary>
    public static Solid AtCorners(this Solid solid, float width, float depth) =>
        solid.At(width / 2, 0, depth / 2).Mirrored().MirroredZ();

    /// <summary>Four walls round the origin from a rule that makes one, facing -Z, of a given width.</summary>
    public static Solid Walls(float width, float depth, Func<float, Solid> wall) =>
        wall(width).At(0, 0, -depth / 2).MirroredZ() + wall(depth).Turned(yaw: -90).At(width / 2, 0, 0).Mirrored();

    /// <summary>A wall of lapped horizontal boards, seen from -Z.</summary>
    public static Solid Siding(float width, float height, Color color, float board = 0.36f)
    {
        const float Lap = 0.05f;
        int rows = Math.Max((int)MathF.Round(height / board), 1);
        float step = height / rows, x = width / 2;
        Solid row =
        [
            Face(new(-x, 0, -Lap), new(-x, step, 0), new(x, step, 0), new(x, 0, -Lap)).Gradient(color, color.Shaded(0.86f)),
            Face(new(-x, 0, 0), new(-x, 0, -Lap), new(x, 0, -Lap), new(x, 0, 0)).Paint(color).Shaded(0.5f),
        ];
        return Many(rows, i => row.At(0, i * step, 0).Varied(i + (int)(width * 10), 0.07f));
    }

    /// <summary>A sheet of corrugated metal standing on the origin, seen from -Z.</summary>
    public static Solid Corrugated(float width, float height, Color color, float pitch = 0.5f)
    {
        int ribs = Math.Max((int)MathF.Round(width / pitch), 1);
        float step = width / ribs, deep = step * 0.16f;
        Solid Strip(float fromX, float fromZ, float toX, float toZ) =>
            Face(new(fromX, 0, fromZ), new(fromX, height, fromZ), new(toX, height, toZ), new(toX, 0, toZ)).Paint(color);

        Solid rib =
        [
            Strip(0, 0, step * 0.2f, -deep).Shaded(0.84f),
            Strip(step * 0.2f, -deep, step * 0.8f, -deep),
            Strip(step * 0.8f, -deep, step, 0).Shaded(0.84f),
        ];
        return rib.At(-width / 2, 0, 0).Repeated(ribs, x: step);
    }

    /// <summary>A pitched roof of metal sheets with its eaves at y = 0 and its ridge along Z.</summary>
    public static Solid Roof(float width, float depth, float rise, Color color)
    {
        const float SheetWidth = 1.1f;
        int sheets = (int)MathF.Ceiling(depth / SheetWidth);
        float step = depth / sheets;
        Vector3 eave = new(width / 2, 0, 0), ridge = new(0, rise, 0), lift = new(0, 0.08f, 0);
        return
        [
            Many(sheets, i => Beam(eave, ridge, step, 0.12f).At(0, 0, (i + 0.5f) * step - depth / 2).Paint(color)
                .Varied(i, 0.06f)).Mirrored(),
            Beam(eave + lift, ridge + lift, 0.08f).At(0, 0, -depth / 2).Repeated(sheets + 1, z: step).Mirrored().Paint(color)
                .Shaded(0.8f),
            Box(0.4f, 0.16f, depth + 0.1f).At(0, rise + 0.08f, 0).Paint(color).Shaded(0.75f),
        ];
    }

    /// <summary>The triangle of wall under each end of a pitched roof.</summary>
    public static Solid Gables(float width, float depth, float rise) => Extrude(depth, 0, (-width / 2, 0), (0, rise), (width / 2, 0));

    /// <summary>A framed window centred on the origin, seen from -Z; dark unless it is given a light.</summary>
    public static Solid Window(float width, float height, Color frame, Color? light = null) =>
    [
        Box(width + 0.2f, height + 0.2f, 0.16f).Paint(frame),
        light is { } glow
            ? Panel(width, height).At(0, 0, -0.09f).Gradient(glow, glow.Shaded(0.8f)).Glowing()
            : Panel(width, height).At(0, 0, -0.09f).Gradient(Color.Hex(0x22303A), Color.Hex(0x4A6672)).Glossy(),
        (Panel(0.06f, height) + Panel(width, 0.06f)).At(0, 0, -0.11f).Paint(frame),
    ];

    /// <summary>A dark opening in a frame, standing on the origin and seen from -Z.</summary>
    public static Solid Doorway(float width, float height, Color frame) =>
    [
        Block(width + 0.36f, height + 0.18f, 0.24f).Paint(frame),
        Panel(width, height).At(0, height / 2, -0.13f).Gradient(Gloom.Shaded(1.6f), Gloom),
    ];

    /// <summary>A band of warning stripes centred on the origin, seen from -Z.</summary>
    public static Solid Stripes(float width, float height)
    {
        int count = Math.Max((int)(width / (height * 1.6f)), 1);
        float step = (width - height * 0.6f) / count, y = height / 2, lean = height * 0.6f;
        var stripe = Face(new(0, -y, 0), new(lean, y, 0), new(lean + step / 2, y, 0), new(step / 2, -y, 0));
        return Panel(width, height).Paint(Warning)
            + stripe.At(step / 4 - width / 2, 0, -0.006f).Repeated(count, x: step).Paint(Gloom);
    }

    public static Solid Ladder(float height) =>
        Block(0.06f, height, 0.06f).At(0.25f, 0, 0).Mirrored()
            + Bar(new(-0.25f, 0.3f, 0), new(0.25f, 0.3f, 0), 0.05f).Repeated((int)(height / 0.42f), y: 0.42f);

    /// <summary>A handrail along X.</summary>
    public static Solid Railing(float length, float bar = 0.06f) =>
    [
        Bar(Vector3.Zero, new(0, 1.05f, 0), bar).Across((int)MathF.Ceiling(length / 1.6f) + 1, length),
        Bar(new(-length / 2, 0.55f, 0), new(length / 2, 0.55f, 0), bar).Repeated(2, y: 0.5f),
    ];

    /// <summary>A thin strut for frames with many members: three sides and no ends.</summary>
    public static Solid Bar(Vector3 from, Vector3 to, float thickness) =>
        Cylinder(thickness * 0.7f, Vector3.Distance(from, to), sides: 3).Without((_, normal) => MathF.Abs(normal.Y) > 0.9f)
            .Between(from, to);

    /// <summary>An upright square frame of legs and zigzag braces; lay it down with <see cref="Solids.Between"/>.</summary>
    public static Solid Lattice(float width, float topWidth, float height, int bays, float leg)
    {
        Vector3 Corner(int level, float side)
        {
            float half = float.Lerp(width, topWidth, (float)level / bays) / 2;
            return new(side * half, height * level / bays, -half);
        }

        Solid Bay(int i)
        {
            float side = i % 2 == 0 ? 1 : -1;
            return Bar(Corner(i, side), Corner(i + 1, -side), leg * 0.55f) + Bar(Corner(i + 1, 1), Corner(i + 1, -1), leg * 0.55f);
        }

        return (Beam(Corner(0, 1), Corner(bays, 1), leg) + Many(bays, Bay)).Around(4);
    }

    /// <summary>A slack cable.</summary>
    public static Solid Cable(Vector3 from, Vector3 to, float sag, float radius = 0.025f)
    {
        const int Spans = 6;
        var points = Enumerable.Range(0, Spans + 1).Select(i => (float)i / Spans)
            .Select(t => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0));
        return Pipe(radius, 3, [.. points]).Paint(Gloom);
    }

    /// <summary>A wheel whose axle lies along X through the origin.</summary>
    public static Solid Wheel(float radius, float width, Color hub) =>
        (Cylinder(radius, width, 10, bevel: radius * 0.16f).Centred().Paint(Color.Hex(0x26262A))
            + Cylinder(radius * 0.5f, width + 0.04f, 6).Centred().Paint(hub)).AlongX();

    /// <summary>A chimney's smoke, frozen in puffs that grow and drift along +X.</summary>
    public static Solid Plume(float size, Color near, Color far) => Many(7, i =>
        Blob(size * (0.55f + i * 0.26f), i).At(size * i * i * 0.2f, size * i * 1.05f, Noise.Signed(i) * size * 0.4f))
        .Gradient(near, far).LitAs(Vector3.UnitY);
}
