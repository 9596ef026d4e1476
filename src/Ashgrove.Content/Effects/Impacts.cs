/*
 * Defines the templates for bullet and shell hits. Each holds a factory that assembles a scene
 * object: Impact does so for bullets on a surface or figure, adding a hole where one belongs, and
 * Blast wraps an explosion for shells and plasma. Both attach a sound source and an ImpactControl,
 * which gets the sounds and the lifespan. EnemyBullet uses neither and wraps Ricochet itself, with
 * a control but no sound source.
 */
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Content.Effects.Particles;

namespace Ashgrove.Content.Effects;

/// <summary>What a bullet leaves on each surface. They are pooled, and stand with +Y along the surface's normal.</summary>
public static class Impacts
{
    private const float HoleSize = 0.17f;
    private const float HoleSeconds = 6;
    /// <summary>
    /// Lifts the hole off the surface, since two faces in one plane would flicker.
    /// </summary>
    private const float AboveSurface = 0.015f;

    /// <summary>On a figure. It leaves no hole, which would hang in the air once the figure moved.</summary>
    public static Template Body { get; } = new("ImpactBody", () => Impact(BattleSounds.BodyHits, hasHole: false, Upwards(
        Flash(Hostile, 0.9f, 0.1f),
        Dust(Color.Hex(0xB5301F), count: 4, size: 0.65f, speed: 3.5f, cone: 60),
        Chips(Color.Hex(0xC8381E), count: 7, size: 0.08f, speed: 4.5f, cone: 70))));

    public static Template Metal { get; } = new("ImpactMetal", () => Impact(BattleSounds.MetalHits, hasHole: true, Ricochet()));

    public static Template Dirt { get; } = new("ImpactDirt", () => Impact(BattleSounds.DirtHits, hasHole: true, Upwards(
        Flash(Flame, 0.5f, 0.06f),
        Dust(Color.Hex(0xF5E6C4), count: 4, size: 0.9f, speed: 7, cone: 22),
        Chips(Color.Hex(0x4A3320), count: 8, size: 0.14f, speed: 5.5f, cone: 32))));

    public static Template Concrete { get; } = new("ImpactConcrete", () => Impact(BattleSounds.ConcreteHits, hasHole: true, Upwards(
        Flash(Flame, 0.6f, 0.06f),
        Dust(Color.Hex(0xF2F0EA), count: 4, size: 0.85f, speed: 5),
        Chips(Color.Hex(0x8C867C), count: 8, size: 0.12f, speed: 5))));

    /// <summary>
    /// Where an enemy's bullet lands. It faces the shooter along +Z; the battle's sound manager gives it its sound.
    /// </summary>
    public static Template EnemyBullet { get; } =
        new("ImpactEnemyBullet", () => new SceneObject("Impact", Ricochet().Turned(0, 0, 0).Scaled(0.4f))
            .With(new ImpactControl { lifespan = 0.9f, poolName = BulletPools.EnemyName }));

    /// <summary>An exploding shell, on any surface.</summary>
    public static Template Shell { get; } = new("ImpactShell", () => Blast(Explosions.Blast(2.6f), BattleSounds.Explosion));

    public static Template PlasmaBolt { get; } =
        new("ImpactPlasma", () => Blast(Explosions.EnergyBlast(2.8f, Plasma), BattleSounds.Explosion));

    /// <summary>
    /// Shared by Metal, which leaves it pointing along +Y, and EnemyBullet, which turns it to +Z
    /// and shrinks it to 0.4.
    /// </summary>
    private static SceneObject Ricochet() => Upwards(
        Flash(Flame, 0.95f, 0.08f),
        Sparks(Flame, count: 12, speed: 8, size: 0.08f),
        Dust(Ash, count: 2, size: 0.4f, speed: 1.5f));

    /// <summary>
    /// The lifespan of 2.4 s outlasts the smoke of a default blast, which is gone after 2 s, so the
    /// object doesn't vanish while smoke is still showing.
    /// </summary>
    private static SceneObject Blast(SceneObject blast, SoundClip sound) => new SceneObject("Impact", blast.At(0, 0.3f, 0))
        .With(new SoundSource { isPositioned = true, nearDistance = Explosions.HeardWithin })
        .With(new ImpactControl { sfxImpact = [sound], lifespan = Explosions.Seconds });

    private static SceneObject Impact(SoundClip[] sounds, bool hasHole, SceneObject particles)
    {
        // A hole keeps the object for 6 s; a hit without one has only its particles and sound, and
        // goes after 1 s.
        var impact = new SceneObject("Impact", particles.At(0, 0.06f, 0))
            .With(new SoundSource { isPositioned = true, nearDistance = 12, priority = SoundSource.DefaultPriority + 32 })
            .With(new ImpactControl { sfxImpact = sounds, textures = BulletHoles, lifespan = hasHole ? HoleSeconds : 1 });
        if (!hasHole)
            return impact;
        var hole = new MeshRenderer
        {
            mesh = Mark,
            sharedMaterial = Material.UnlitTransparent(texture: BulletHoles[0]),
            castsShadow = false,
        };
        // Mark is one unit square, so the scale is the width of the hole: 0.17.
        return impact.Add(new SceneObject("Hole").With(hole).At(0, AboveSurface, 0).Scaled(HoleSize));
    }
}
