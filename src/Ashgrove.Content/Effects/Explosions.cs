using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Content.Effects.Particles;

namespace Ashgrove.Content.Effects;

/// <summary>
/// Blasts: a flash, a fireball, smoke, debris and a shake. The templates sound and remove themselves; <see cref="Blast"/>
/// and <see cref="EnergyBlast"/> are the bare effect, which plays whenever it is switched on.
/// </summary>
public static class Explosions
{
    /// <summary>How long the templates live.</summary>
    public const float Seconds = 2.4f;

    /// <summary>The distance up to which a blast is heard at full volume.</summary>
    public const float HeardWithin = 22;

    private const float SmokeDelay = 0.22f;

    /// <summary>A drone or a rocket.</summary>
    public static Template Small { get; } = Unpooled("ExplosionSmall", 1.5f, BattleSounds.SmallExplosion);

    /// <summary>A grenade.</summary>
    public static Template Medium { get; } = Unpooled("ExplosionMedium", 3, BattleSounds.Explosion);

    /// <summary>A vehicle or a boss.</summary>
    public static Template Large { get; } = Unpooled("ExplosionLarge", 5.5f, BattleSounds.BigExplosion);

    /// <summary>An energy ball's blast; it is spawned from the enemy bullet pool and returns there.</summary>
    public static Template EnergyBall { get; } = new("ExplosionEnergyBall", () => EnergyBlast(2.6f, Hostile)
        .With(Sound(BattleSounds.Explosion))
        .With(new ImpactControl { poolName = BulletPools.EnemyName, lifespan = Seconds }));

    /// <param name="radius">About how far the fireball reaches.</param>
    /// <param name="smokeSeconds">When the last smoke has gone.</param>
    public static SceneObject Blast(float radius, float smokeSeconds = 2)
    {
        var smoke = Smoke(Soot, count: 9, size: radius * 0.62f, speed: radius * 2.3f, smokeSeconds - SmokeDelay, cone: 55);
        smoke.delay = SmokeDelay;
        return Burst(radius, Flame, Ember).Add(Upwards(
            smoke,
            Chips(Soot, count: 14, size: 0.09f + radius * 0.05f, speed: 7 + radius * 1.6f, cone: 65)), GroundDust(radius));
    }

    public static SceneObject EnergyBlast(float radius, Color color) =>
        Burst(radius, color, color.Shaded(0.6f)).Add(Upwards(Flash(color, radius * 2.6f, 0.3f, Ring)), GroundDust(radius));

    /// <summary>A source that plays a blast's sound whenever its object is switched on.</summary>
    public static SoundSource Sound(SoundClip clip) =>
        new() { clip = clip, playOnEnable = true, isPositioned = true, nearDistance = HeardWithin, farDistance = 250 };

    private static SceneObject Burst(float radius, Color hot, Color cool) => new SceneObject(
            "Blast",
            Upwards(
                Fire(hot, cool, count: 20, size: radius * 0.68f, speed: radius * 4.2f, cone: 90),
                Sparks(hot, count: 22, speed: 11 + radius * 2.5f, cone: 85, size: 0.11f),
                ShockRing(hot, radius * 3)),
            Upwards(Flash(hot, radius * 2.6f, 0.12f), Flash(cool, radius * 3, 0.5f, Texture.SoftDot)).At(0, radius * 0.4f, 0))
        .With(new PointLight { color = hot, intensity = 6, range = radius * 4, fadeSeconds = 0.4f })
        .With(new BlastShake { strength = radius * 0.2f, reach = 25 + radius * 7 });

    private static SceneObject GroundDust(float radius)
    {
        var dust = Dust(Color.Hex(0xB8A78E), count: 6, size: radius * 0.75f, speed: radius * 6);
        (dust.shape, dust.lifetime, dust.speed) = (EmitterShape.Ring, (0.7f, 1.2f), (radius * 4.5f, radius * 6));
        return Forwards(dust);
    }

    private static Template Unpooled(string name, float radius, SoundClip sound) => new(name, () => Blast(radius)
        .With(Sound(sound))
        .With(new AutoDestroyObjectWithTime { timeDelayDestroy = MathF.Max(Seconds, sound.Seconds) }));
}
