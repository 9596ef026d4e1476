/*
 * Works out each particle afresh from its birth record and age, so nothing about its flight is
 * stored between pictures. Add reseeds the random source from the birth, and the same draws in the
 * same order give the same particle every time. An inserted or reordered draw therefore changes
 * all values drawn after it.
 */
namespace Ashgrove.Engine.Graphics;

/// <summary>Works out from a particle's birth and age where it is and how it looks, and adds its triangles.</summary>
internal static class ParticleShaper
{
    /// <summary>
    /// Keeps the divisions in Fly finite when drag is 0; such a particle still loses about 2% of
    /// its speed a second.
    /// </summary>
    private const float LeastDrag = 0.02f;

    public static void Add(EffectGeometry geometry, ParticleEmitter emitter, in ParticleEmitter.Birth birth, float age, float scale)
    {
        var random = new EffectRandom(birth.Seed);
        var life = age / random.Within(emitter.lifetime);
        // The negated range also rejects NaN, which age 0 over lifetime 0 gives, and keeps
        // Sample's index within its stops.
        if (life is not (>= 0 and < 1))
            return;
        var (offset, direction) = Launch(emitter, ref random);
        var velocity = Vector3.Transform(direction, birth.Rotation) * (random.Within(emitter.speed) * scale);
        var position = birth.Position + Vector3.Transform(offset, birth.Rotation) * scale + Fly(emitter, age, scale, ref velocity);
        var size = random.Within(emitter.size) * scale * Sample(emitter.sizeOverLife, life, float.Lerp);
        var shade = 1 - emitter.shadeVariation * random.Fraction();
        var color = Sample(emitter.colorOverLife, life, Maths.Lerp) * new Color(shade, shade, shade);
        var spin = random.Within(emitter.spin);
        // No landing is remembered: the path is worked out from birth each time and tested against
        // the floor again.
        if (emitter.floorHeight is { } floor && position.Y < floor)
            (position.Y, velocity, spin) = (floor, Vector3.Zero, 0);
        var angle = float.DegreesToRadians(random.Within(emitter.startAngle) + spin * age);

        if (emitter.mesh != null)
            geometry.AddMesh(emitter.mesh, position, Quaternion.CreateFromAxisAngle(random.InCone(180), angle), size, color);
        else if (emitter.look == ParticleLook.Stretched)
            AddStreak(geometry, position, velocity * emitter.stretchSeconds, size, color);
        else if (emitter.look == ParticleLook.Flat)
            AddTurned(geometry, position, Vector3.UnitX * size / 2, Vector3.UnitZ * size / 2, angle, color);
        else
            AddTurned(geometry, position, geometry.Right * size / 2, geometry.Up * size / 2, angle, color);
    }

    /// <summary>
    /// Takes the random source by reference so that Add's later draws carry on from here instead of
    /// repeating these values.
    /// </summary>
    private static (Vector3 Offset, Vector3 Direction) Launch(ParticleEmitter emitter, ref EffectRandom random)
    {
        switch (emitter.shape)
        {
            case EmitterShape.Sphere:
                var outwards = random.InCone(180);
                // The cube root fills the ball evenly: a fraction of 0.125 lands at half the
                // radius, which encloses an eighth of the volume.
                return (outwards * (emitter.radius * MathF.Cbrt(random.Fraction())), outwards);
            case EmitterShape.Ring:
                var round = random.OnCircle();
                var level = new Vector3(round.X, 0, round.Y);
                return (level * emitter.radius, level);
            case EmitterShape.Box:
                return (random.InCube() * emitter.boxSize, random.InCone(emitter.coneAngle));
            default:
                var onDisc = random.OnCircle() * (emitter.radius * MathF.Sqrt(random.Fraction()));
                return (new Vector3(onDisc, 0), random.InCone(emitter.coneAngle));
        }
    }

    // Flight under a steady pull and a drag that grows with speed has a closed form.
    private static Vector3 Fly(ParticleEmitter emitter, float age, float scale, ref Vector3 velocity)
    {
        var drag = Math.Max(emitter.drag, LeastDrag);
        var terminal = new Vector3(0, -emitter.gravity * scale / drag, 0);
        var kept = MathF.Exp(-drag * age);
        var travel = (velocity - terminal) * ((1 - kept) / drag) + (terminal + emitter.wind) * age;
        // Leaves the velocity at this age, wind included, for streaks to follow. With gravity 10,
        // drag 2 and scale 1, the fall levels out at 5 units a second.
        velocity = (velocity - terminal) * kept + terminal + emitter.wind;
        return travel;
    }

    private static T Sample<T>(T[] stops, float life, Func<T, T, float, T> blend)
    {
        // With three stops, life 0.75 gives place 1.5, halfway between the last two. A single stop
        // blends with itself; an empty array throws.
        var place = life * (stops.Length - 1);
        var index = (int)place;
        return blend(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }

    private static void AddTurned(EffectGeometry geometry, Vector3 centre, Vector3 right, Vector3 up, float angle, Color color)
    {
        var (sin, cos) = MathF.SinCos(angle);
        geometry.AddQuad(centre, right * cos + up * sin, up * cos - right * sin, color);
    }

    private static void AddStreak(EffectGeometry geometry, Vector3 head, Vector3 travel, float size, Color color)
    {
        // Adds half the size beyond each end: travel 0.4 and size 0.2 make a streak 0.6 long.
        var halfLength = (travel + travel.Normalized * size) / 2;
        var side = Vector3.Cross(head - geometry.Eye, travel).Normalized;
        geometry.AddQuad(head - travel / 2, halfLength, side * (size / 2), color);
    }
}
