namespace Ashgrove.Engine.Graphics;

// Colour, shading and binding. Paint first; the operations that vary a colour work on what is already there.
public sealed partial class Solid
{
    public Solid Paint(Color color) => Edited((ref corner) => corner.color = color);

    /// <summary>Paints each face by its centre and normal; a face that is answered null keeps its colour.</summary>
    public Solid PaintFaces(Func<Vector3, Vector3, Color?> choose)
    {
        var painted = (Corner[])corners.Clone();
        for (int start = 0, end; start < painted.Length; start = end)
        {
            end = EndOfFace(start);
            if (choose(CentreOf(start, end), painted[start].normal) is not { } color)
                continue;
            for (int i = start; i < end; i++)
                painted[i].color = color;
        }
        return new(painted);
    }

    /// <summary>Recolours each corner from its position and present colour; the colours blend across the faces.</summary>
    public Solid PaintCorners(Func<Vector3, Color, Color> choose) =>
        Edited((ref corner) => corner.color = choose(corner.position, corner.color));

    /// <summary>Paints the faces that look roughly one way: the cut ends of a log, snow on whatever faces up.</summary>
    public Solid PaintFacing(Vector3 direction, Color color, float withinDegrees = 40)
    {
        float least = MathF.Cos(float.DegreesToRadians(withinDegrees));
        var unit = Vector3.Normalize(direction);
        return PaintFaces((_, normal) => Vector3.Dot(normal, unit) >= least ? color : null);
    }

    /// <summary>Paints a blend from the solid's lowest point to its highest.</summary>
    public Solid Gradient(Color bottom, Color top)
    {
        var (min, max) = Extent;
        float height = MathF.Max(max.Y - min.Y, float.Epsilon);
        return PaintCorners((point, _) => Maths.Lerp(bottom, top, (point.Y - min.Y) / height));
    }

    /// <summary>Darker below 1, lighter above.</summary>
    public Solid Shaded(float factor) => Edited((ref corner) => corner.color = corner.color.Shaded(factor));

    /// <summary>
    /// Each face a touch lighter or darker than its neighbours, which keeps plain colour from looking like plastic.
    /// </summary>
    public Solid Mottled(float amount = 0.04f, int seed = 0)
    {
        var mottled = (Corner[])corners.Clone();
        float factor = 1;
        for (int i = 0; i < mottled.Length; i++)
        {
            if (i % 3 == 0 && mottled[i].opensFace)
                factor = 1 + Noise.Signed(i, seed) * amount;
            mottled[i].color = mottled[i].color.Shaded(factor);
        }
        return new(mottled);
    }

    /// <summary>Darkened towards y = 0, where little light reaches. What glows is left alone.</summary>
    public Solid Grounded(float height = 0.8f, float darkest = 0.68f) => Edited((ref corner) =>
    {
        if (corner.glow == 0)
            corner.color = corner.color.Shaded(float.Lerp(darkest, 1, Math.Clamp(corner.position.Y / height, 0, 1)));
    });

    /// <summary>Gives off its own colour, whatever the light: visors, lamps, embers.</summary>
    public Solid Glowing(float strength = 1) => Edited((ref corner) => corner.glow = strength);

    /// <summary>
    /// Paints in the light of a lamp that never moves, at no cost when drawing. It is only as fine as the faces are.
    /// </summary>
    public Solid LitBy(Vector3 lamp, Color color, float range) => Edited((ref corner) =>
    {
        var toLamp = lamp - corner.position;
        float nearness = 1 - toLamp.Length() / range;
        if (nearness <= 0 || corner.glow >= 1)
            return;
        float light = MathF.Min(
            2.2f * nearness * nearness * MathF.Max(0.2f + Vector3.Dot(corner.normal, toLamp.Normalized), 0), 0.95f);
        corner.color = Maths.Lerp(corner.color, corner.color * color, light / (light + corner.glow + 0.12f));
        corner.glow = MathF.Min(corner.glow + light, 0.95f);
    });

    /// <summary>Makes whatever is painted in exactly this colour glow.</summary>
    public Solid GlowingWhere(Color color, float strength) => Edited((ref corner) =>
    {
        if (corner.color == color)
            corner.glow = strength;
    });

    /// <summary>Catches the sun, from 0 (matt, as made) to 1: gunmetal, glass, water.</summary>
    public Solid Glossy(float gloss = 0.6f) => Edited((ref corner) => corner.gloss = gloss);

    /// <summary>Follows one bone of a figure. Model the figure in its rest pose, bind each piece, and join them all.</summary>
    public Solid Bone(int index) => Edited((ref corner) => corner.bone = index);

    /// <summary>
    /// Stretches across a joint: each corner follows the second bone by the share, 0 to 1, answered for its position.
    /// </summary>
    public Solid Bones(int first, int second, Func<Vector3, float> share) => Edited((ref corner) =>
        (corner.bone, corner.secondBone, corner.secondWeight) = (first, second, Math.Clamp(share(corner.position), 0, 1)));

    /// <summary>Lays a texture over the solid by a rule from position to texture coordinates.</summary>
    public Solid Mapped(Func<Vector3, Vector2> map) => Edited((ref corner) => corner.uv = map(corner.position));

    /// <summary>Shaded as a curved surface wherever faces meet at less than the crease angle.</summary>
    public Solid Smooth(float creaseDegrees = 50)
    {
        var meeting = new Dictionary<Vector3, HashSet<Vector3>>();
        foreach (var corner in corners)
        {
            if (!meeting.TryGetValue(corner.position, out var normals))
                meeting[corner.position] = normals = [];
            normals.Add(corner.normal);
        }
        float least = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        return Edited((ref corner) =>
        {
            var sum = Vector3.Zero;
            foreach (var normal in meeting[corner.position])
                sum += Vector3.Dot(normal, corner.normal) >= least ? normal : Vector3.Zero;
            corner.normal = Vector3.Normalize(sum);
        });
    }

    /// <summary>Every triangle shaded flat by the way it really faces.</summary>
    public Solid Faceted()
    {
        var flat = (Corner[])corners.Clone();
        for (int i = 0; i < flat.Length; i += 3)
        {
            var normal = Vector3.Cross(flat[i + 1].position - flat[i].position, flat[i + 2].position - flat[i].position);
            if (normal.LengthSquared() > 0)
                flat[i].normal = flat[i + 1].normal = flat[i + 2].normal = Vector3.Normalize(normal);
        }
        return new(flat);
    }

    /// <summary>Lit as if every face looked one way: grass that should take the light of the ground it grows from.</summary>
    public Solid LitAs(Vector3 normal) => Edited((ref corner) => corner.normal = normal);
}
