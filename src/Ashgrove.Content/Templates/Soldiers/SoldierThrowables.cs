using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;
using static Ashgrove.Content.Effects.Particles;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Templates;

/// <summary>What soldiers throw, and the glow of a soldier whom a syringe is healing.</summary>
public static class SoldierThrowables
{
    // Time enough to see the warning and run to the next cover, even for a slow hand, and short enough that a grenade
    // still drives the player out of his cover rather than waiting while he fights on from it.
    private const float FuseSeconds = 3f;

    private static readonly Color Healing = Color.Hex(0x5CFF8A);
    private static readonly Mesh GrenadeMesh = Grenades.Model(EffectArt.Hostile).ToMesh();

    private static readonly Mesh SyringeMesh = Solid.Join(
        Cylinder(0.05f, 0.26f, sides: 6).Paint(Healing).Glowing(1.5f),
        Cylinder(0.075f, 0.03f, sides: 6).At(0f, -0.03f, 0f).Paint(Color.White),
        Cone(0.03f, 0.16f, sides: 4).At(0f, 0.26f, 0f).Paint(Color.White)).Centred().ToMesh();

    private static readonly Template HealingBurst = new("HealingBurst", () => new SceneObject("Burst", Upwards(
            Flash(Healing, 3f, 0.3f), ShockRing(Healing, 16f), Sparks(Healing, 24, 7f), Dust(Healing, 10, 1.6f, 5f, cone: 80f))
                .At(0f, 0.2f, 0f))
        .With(Explosions.Sound(BattleSounds.Heal))
        .With(new AutoDestroyObjectWithTime { timeDelayDestroy = 1.5f }));

    // It goes off beside the camera, where a full cloud would blind the player for seconds.
    private static readonly Template GrenadeBlast = new("EnemyGrenadeBlast", () => Explosions.Blast(1.8f, smokeSeconds: 0.7f)
        .With(Explosions.Sound(BattleSounds.Explosion))
        .With(new AutoDestroyObjectWithTime { timeDelayDestroy = Explosions.Seconds }));

    /// <summary>Its streak and red light show where it is going, and where it lies.</summary>
    public static Template Grenade { get; } = new("EnemyGrenade", () => new SceneObject("Grenade", Streak(EffectArt.Hostile))
        .With(new MeshRenderer { mesh = GrenadeMesh })
        .With(new PointLight { color = EffectArt.Hostile, intensity = 2f, range = 3f })
        .With(new SoundSource { isPositioned = true }, out var sound)
        .With(new EnemyGrenade
        {
            explosion = GrenadeBlast,
            waitTime = FuseSeconds,
            grenadeAudio = sound,
            grenadeSound = BattleSounds.GrenadeBounces[0],
        }));

    public static Template Syringe { get; } = new("EnemySyringe", () => new SceneObject("Syringe", Streak(Healing))
        .With(new MeshRenderer { mesh = SyringeMesh })
        .With(new EnemySyringe { explosion = HealingBurst }));

    /// <summary>Green motes that rise round a figure while the object is on.</summary>
    public static SceneObject HealingGlow()
    {
        var motes = Flash(Healing, 0.35f, 0.9f);
        (motes.radius, motes.speed, motes.coneAngle) = (0.45f, (1.2f, 2.2f), 5f);
        return Upwards(motes.Streaming(22f)).Named("Healing").At(0f, 0.3f, 0f).Inactive();
    }

    private static SceneObject Streak(Color color) => Forwards(Flash(color, 0.3f, 0.25f, Texture.SoftDot).Streaming(60f));
}
