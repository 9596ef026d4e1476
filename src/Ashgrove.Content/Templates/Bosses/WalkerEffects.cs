using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;

namespace Ashgrove.Content.Templates;

/// <summary>What the walking bosses' templates share: sound sources, force fields, dust, and the blasts of a death.</summary>
internal static class WalkerEffects
{
    private const float HeardWithin = 26;

    private static readonly Color Dust = Color.Hex(0xCDB894);

    public static SoundSource Voice(this SceneObject part, float volume = 1) =>
        part.Attach(new SoundSource { isPositioned = true, nearDistance = HeardWithin, volume = volume });

    public static void On(this Animator animator, string clipEvent, Action answer) => animator.ClipEvent += name =>
    {
        if (name == clipEvent)
            answer();
    };

    /// <summary>A force field that ripples under bullets and stops them.</summary>
    public static SceneObject Field(Mesh skin, Shape wall, Color color, bool startsOn, out ForceField field)
    {
        var shield = new SceneObject("Field").Tagged(HitTags.Shield).OnLayer(Layers.Enemy);
        var renderer = shield.Attach(new MeshRenderer
        {
            mesh = skin,
            sharedMaterial = Material.ForceField(color),
            castsShadow = false
        });
        field = shield.Attach(new ForceField { renderer = renderer, startsOn = startsOn, transitionSeconds = 0.35f });
        return shield.With(new ShieldWall { field = field, wall = shield.Attach(new Collider { Shape = wall, Enabled = startsOn }) })
            .With(new ShieldImpact { shield = field, audioSFX = shield.Voice(0.6f), sfx = BattleSounds.ShieldHit });
    }

    /// <summary>A ring of dust along the ground, which plays whenever it is switched on.</summary>
    public static SceneObject DustRing(float radius)
    {
        var dust = Particles.Dust(Dust, count: 26, size: radius * 0.7f, speed: radius * 2.5f);
        (dust.shape, dust.radius) = (EmitterShape.Ring, radius);
        return Particles.Forwards(dust).At(0, 0.3f, 0).Inactive();
    }

    /// <summary>Raises a puff wherever a foot comes down.</summary>
    public static void KickUpDust(StepSolver walk, float size)
    {
        var dust = Particles.Dust(Dust, count: 24, size, speed: 3 * size, cone: 85);
        dust.playOnEnable = false;
        walk.Owner.Add(Particles.Upwards(dust));
        walk.Landed += leg =>
        {
            dust.Owner.Position = leg.Foot.Position with { Y = walk.Owner.Position.Y + 0.15f };
            dust.Emit(3);
        };
    }

    /// <summary>The death clip's bursts go off at the points in turn; its crash leaves the last of them burning.</summary>
    public static void BlowUpWhenDying(WalkerBody body, Animator animator, WalkerBone trunk, params Vector3[] points)
    {
        SceneObject[] charges = [.. points.Select(point => body.Anchor(trunk, "Charge", point))];
        var fire = Fires.Burning(1.1f).Inactive();
        body.Root.Add(fire);
        int next = 0;
        animator.On(WalkerClips.BurstEvent,
            () => Explosions.Small.Instantiate(charges[next++ % charges.Length].Position, Quaternion.Identity));
        animator.On(WalkerClips.CrashEvent, () =>
        {
            fire.Position = charges[^1].Position;
            fire.SetActive(true);
            Explosions.Large.Instantiate(fire.Position, Quaternion.Identity);
        });
    }
}
