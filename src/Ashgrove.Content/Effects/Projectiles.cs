using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Effects;

/// <summary>
/// Everything that is shot: the player's projectiles and streaks, and the enemies' bullets, rockets and energy balls.
/// </summary>
public static class Projectiles
{
    private const int StockedImpacts = 24;

    private static readonly LayerSet Scenery = LayerSet.Of(Layers.Metal, Layers.Ground);

    private static readonly Mesh Dart = Lathe(4, (0, -3.2f), (0.045f, -0.35f), (0, 0)).AlongZ().ToMesh();

    private static readonly Mesh RocketBody = Solid.Join(
        Lathe(6, (0.05f, -0.35f), (0.075f, -0.28f), (0.075f, 0.15f)).Paint(Color.Hex(0xC9C6BD)),
        Lathe(6, (0.1f, 0.13f), (0.1f, 0.24f), (0, 0.46f)).Paint(Hostile).Glowing(0.4f),
        Profile(0.015f, 0, (0, -0.32f), (0.2f, -0.4f), (0.2f, -0.28f), (0, -0.1f)).Around(4).Paint(Soot)).AlongZ().ToMesh();

    private static readonly Mesh Orb = Solid.Join(
        Blob(0.36f, roughness: 0, fine: true).Paint(Hostile).Glowing(1.6f),
        Solids.Ring(0.39f, 0.1f, sides: 8).Paint(Soot).Glossy(),
        Solids.Ring(0.39f, 0.1f, sides: 8).AlongX().Paint(Soot).Glossy()).ToMesh();

    /// <summary>The player's bullet. It is too quick to be seen, so its streak shows it.</summary>
    public static Template Bullet { get; } = new("Bullet", () => PlayerProjectile(explodes: false));

    public static Template ExplodingShot { get; } = new("ExplodingShot", () => PlayerProjectile(explodes: true));

    public static Template Streak { get; } = StreakOf("Streak", Flame, width: 0.05f, speed: 170, length: 7);

    public static Template PelletStreak { get; } = StreakOf("PelletStreak", Flame, width: 0.03f, speed: 150, length: 3);

    public static Template HeavyStreak { get; } = StreakOf("HeavyStreak", WhiteHot, width: 0.06f, speed: 260, length: 30);

    public static Template ShellStreak { get; } = StreakOf("ShellStreak", Flame, width: 0.3f, speed: 240, length: 24);

    public static Template PlasmaStreak { get; } = StreakOf("PlasmaStreak", Plasma, width: 0.09f, speed: 220, length: 14);

    public static Template PlasmaBeam { get; } = StreakOf("PlasmaBeam", Plasma, width: 0.3f, speed: 400, length: 80);

    /// <summary>
    /// The bullet of every enemy gun, slow enough to be seen coming. It lands as <see cref="Impacts.EnemyBullet"/>.
    /// </summary>
    public static Template EnemyBullet { get; } = new("EnemyBullet", BuildEnemyBullet);

    public static Template EnemyRocket { get; } = new("EnemyRocket", () => new SceneObject("Rocket")
        .Add(Fires.Exhaust(0.26f).At(0, 0, -0.4f))
        .With(new MeshRenderer { mesh = RocketBody })
        .With(new Body())
        .With(new SoundSource { clip = BattleSounds.RocketLaunch, playOnEnable = true, isPositioned = true, nearDistance = 15 })
        .With(new BulletEnemyRocket { rocketVelocity = 17, layerMask = Scenery, explosion = Explosions.Small }));

    /// <summary>The mech's ball, 0.9 across. It bursts as <see cref="Explosions.EnergyBall"/>.</summary>
    public static Template EnergyBall { get; } = new("EnergyBall", BuildEnergyBall);

    /// <summary>
    /// The player's bullet pool, stocked with the impacts that all guns share. Left to the weapons, the first one would size
    /// those by its own clip, and a rifle carried behind a sniper's would have two.
    /// </summary>
    public static SceneObject PlayerPool()
    {
        var pool = new Pool(BulletPools.PlayerName);
        foreach (var impact in (Template[])[Impacts.Body, Impacts.Metal, Impacts.Dirt, Impacts.Concrete])
            pool.Add(impact, preload: StockedImpacts, limit: StockedImpacts);
        return new SceneObject(BulletPools.PlayerName).With(pool);
    }

    private static SceneObject PlayerProjectile(bool explodes) => new SceneObject("Projectile").As(out var self)
        .With(new Body())
        .With(new BulletPlayer { transDetectCollider = self, IsDamGrenade = explodes });

    private static Template StreakOf(string name, Color color, float width, float speed, float length) => new(name, () =>
    {
        var line = new LineRenderer
        {
            sharedMaterial = Particles.Glowing(Texture.SoftDot),
            startWidth = width * 2,
            endWidth = width,
            startColor = Maths.Lerp(color, Color.White, 0.35f),
            endColor = color,
        };
        return new SceneObject(name).With(line).With(new BulletStreak { line = line, speed = speed, length = length });
    });

    private static SceneObject BuildEnemyBullet()
    {
        var glow = new Material(Shader.Unlit) { Color = Hostile, Emission = 0.35f };
        var trail = new SceneObject("Trail").With(new MeshRenderer { mesh = Dart, sharedMaterial = glow, castsShadow = false });
        return new SceneObject("Bullet", trail).With(new BulletEnemyNormal
        {
            speed = 55,
            maskBullet = Scenery,
            prefabImpactMetal = Impacts.EnemyBullet,
            lineObj = trail,
            lifespan = 1.5f,
        });
    }

    private static SceneObject BuildEnergyBall()
    {
        var launch = Particles.Flash(Hostile, 3, 0.35f);
        var flight = Particles.Fire(Flame, Hostile, count: 0, size: 0.55f, speed: 1).Streaming(45);
        return new SceneObject("Ball", Particles.Forwards(launch).Inactive(), Particles.Forwards(flight).Inactive())
            .OnLayer(Layers.Enemy).Tagged(HitTags.Metal)
            .With(new MeshRenderer { mesh = Orb })
            // Wider than the ball, to give the player a fair shot at it.
            .With(new Collider { Shape = Shape.Sphere(0.7f) })
            .With(new SoundSource { isPositioned = true, nearDistance = 18 }, out var sound)
            .With(new ExplosionBulletBossMech())
            .With(
                new HommingControl
                {
                    audioSource = sound,
                    clipStart = BattleSounds.RocketLaunch,
                    clipImpact = BattleSounds.GrenadeBounces[0],
                    startFX = launch,
                    flyFX = flight,
                },
                out var homing)
            .With(new BulletEnemyEnergy { hommingControl = homing });
    }
}
