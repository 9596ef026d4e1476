/*
 * Assembles the machine-shield boss from a jointed body, and registers both it and a portrait made
 * from a bare body. Build first makes the body and its animator, then hangs hit boxes and effects
 * on the bones, and last attaches the control, which receives the weapons, the shield, the anchors
 * and the clips. The animator's named clip events link motion to sound and particles. The healing
 * shield hangs from the outer root and not from a bone, so the torso's movement does not carry it.
 */
using Ashgrove.Content.Bosses;
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Screens;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Models.ShieldBossModel;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Templates;

/// <summary>The machine-shield boss, and its portrait.</summary>
public static class ShieldBossTemplate
{
    public const int Id = 1;
    public const float Speed = 2.2f;

    private const string Portrait = "Boss_MachineShield";

    private const float FieldRadius = 2.9f;

    /// <summary>The field's solid core is narrower, so that a grenade which bounces off it still reaches the boss.</summary>
    private const float WallRadius = 2.2f, WallHeight = 6.2f;

    private const float PanelHeight = 3.2f, PanelRing = 2.6f;
    /// <summary>
    /// Six panels at PanelRing make a hexagon with sides of about 3.0. A panel is 2.6 across at its
    /// widest, so gaps of about 0.4 remain; change the count, the ring and the outline together.
    /// </summary>
    private const int Panels = 6;

    private static readonly IntroText Card = new("Boss Machine Shield",
        "- Using heavy machine gun and RPG\n\n- Can use shield and heal itself\n\n- Use grenade to destroy the shields",
            PanelWidth: 520);

    /// <summary>
    /// The profile runs from the ground up to a point on the axis at 6.5. Faces that look straight
    /// down are dropped, which leaves the dome open underneath.
    /// </summary>
    private static readonly Mesh FieldSkin =
        Lathe(20, (FieldRadius, 0), (FieldRadius + 0.2f, 2), (FieldRadius + 0.1f, 4), (2.3f, 5.5f), (1.2f, 6.3f), (0, 6.5f))
        .Without((_, normal) => normal.Y < -0.9f).Smooth().ToMesh();

    /// <summary>
    /// Must stay above PanelGlass and PanelRim: static fields are initialised in the order they are
    /// written, and both meshes read this outline.
    /// </summary>
    private static readonly (float, float)[] PanelOutline =
        [(-1.05f, 0), (-1.3f, PanelHeight - 0.9f), (0, PanelHeight), (1.3f, PanelHeight - 0.9f), (1.05f, 0)];

    private static readonly Mesh PanelGlass = Extrude(0.04f, 0, PanelOutline).ToMesh();

    private static readonly Mesh PanelRim = Solid.Join(
        Pipe(0.09f, 4, [.. PanelOutline.Select(corner => new Vector3(corner.Item1, corner.Item2, 0))]).Lamp(Mending),
        Taper((2.3f, 0.4f), (2.1f, 0.2f), 0.5f, 0.05f).Paint(WarPaint.Iron)).ToMesh();

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(EnemyReserve.BossFolder + "MachineShield", Build);
        catalog.Add(Portrait, () => MachineRig.Portrait(Portrait, () => NewBody().Root, eye: new(2, 4.6f, 12), face: new(0, 4.3f, 0)));
    }

    public static SceneObject Build()
    {
        var body = NewBody();
        var animator = body.Root.Attach(new Animator(ShieldBossMotions.Graph));
        // The path follower sits on this outer object and the animator on the body inside it, so
        // travel along the path and the clips' motion are applied at different levels.
        var root = new SceneObject("MachineShield", body.Root).With(new BlobShadow { radius = 2.4f })
            .With(new PathFollower { Style = PathStyle.OnFoot, Facing = PathFacing.Free, Speed = Speed });
        AddHitBoxes(body);
        AddEffects(body, animator);
        root.Add(BossScreens.Intro(Card, eye: new(1.5f, 1.6f, 15), lookAt: new(2.6f, 3.8f, 0),
            body.Anchor(Torso, "Reactor", Reactor), out var card));

        // Attach returns the component, where With returns the object, and the control is still
        // needed below for its warning time and its roar. The calls in this initializer also add
        // the weapons, anchors and shield to the model, so leaving one out removes the parts too.
        var boss = root.Attach(new BossMachineShieldControl
        {
            introCard = card,
            bossMachineDataBinding = new(animator),
            weaponMiniGun = Minigun(body),
            weaponRPG = RocketPod(body),
            animationShield = HealingShield(root),
            directShootThreaten = body.Anchor(Frame.Carriage, "Sky", new(12, 60, 20)),
            anchorHub = body.Anchor(Hips, "AnchorHub", new(0, 7.5f, 0)),
            bossMachineAudioSource = root.Voice(),
            startClip = WalkerSounds.Horn,
            moveClip = WalkerSounds.Servos,
            deadClip = WalkerSounds.PowerDown,
        });
        // Half a second is less than it takes a person to see the warning and press a key; this leaves room to duck.
        boss.bossMachineShieldFireRPGState.timeWarning = 0.7f;
        animator.On(ShieldBossMotions.RoarEvent, boss.PlayStartSFX);
        return root;
    }

    /// <summary>
    /// Centres are given in the space of the whole body at rest, hence each bone's Rest plus an
    /// offset. The gun's box, 3.2 long and centred 1 ahead of its bone, runs from 0.6 behind it to
    /// 2.6 in front. The calls that take two bones cover the limb between them.
    /// </summary>
    private static void AddHitBoxes(WalkerBody body)
    {
        body.HitBox(Torso, "Chest", new(0, 4.35f, -0.2f), Shape.Box(new(2.9f, 2, 2.5f)));
        body.HitBox(Head, "Head", Head.Rest + new Vector3(0, 0.35f, 0), Shape.Sphere(0.65f));
        body.HitBox(Hips, "Hips", Hips.Rest, Shape.Box(new(1.6f, 1.1f, 1.3f)));
        body.HitBox(Gun, "Gun", Gun.Rest + new Vector3(0, 0, 1), Shape.Box(new(1, 1, 3.2f)));
        body.HitBox(Shield, "Shield", Shield.Rest + new Vector3(0, -0.3f, 1.3f), Shape.Box(new(1.5f, 3, 0.6f)));
        body.HitBox(Pod, "Pod", Pod.Rest + new Vector3(0, 0.45f, 0.1f), Shape.Box(new(1.2f, 1, 1.7f)));
        body.HitBox(GunArm, Gun, 0.7f);
        body.HitBox(ShieldArm, Shield, 0.7f);
        foreach (var leg in Frame.Legs)
        {
            body.HitBox(leg.Upper, leg.Lower, 0.5f);
            body.HitBox(leg.Lower, leg.Foot, 0.5f);
        }
    }

    private static void AddEffects(WalkerBody body, Animator animator)
    {
        var voice = body.Root.Voice();
        // The solver raises Landed as a foot comes down. The thud here and the dust from
        // KickUpDust both subscribe to it, so they keep time with the steps if stepSeconds
        // changes.
        var walk = body.Walk(stepSeconds: 0.48f, stepHeight: 0.5f, sway: new(0.14f, 0.13f));
        walk.Landed += _ => voice.PlayOnce(WalkerSounds.Footfall);
        var glint = SpinUpGlint(body);
        animator.On(ShieldBossMotions.SpinUpEvent, () =>
        {
            voice.PlayOnce(WalkerSounds.SpinUp);
            glint.Play();
        });
        WalkerEffects.KickUpDust(walk, size: 1.3f);
        // Bursts take these four points in order, and a fifth would start again at the first. The
        // last point is also where the crash explodes and the fire stays, so the order matters.
        WalkerEffects.BlowUpWhenDying(body, animator, Torso, new(1.9f, 5, 0.5f), new(-1.2f, 6, 0), new(0.5f, 3.3f, 0.8f),
            new(0, 4.6f, -1.6f));
        body.Mount(Torso, Fires.Smoking(0.5f), StackTop);
    }

    // Seen from the front a levelled gun is small, so its muzzle flares while the barrels spin up.
    private static ParticleEmitter SpinUpGlint(WalkerBody body)
    {
        // Does not play on enable; the spin-up event starts it. It grows from 0.2 to the full size
        // of 4 over 1.1 seconds, just inside the 1.2-second SpinUp sound.
        var glint = Particles.Flash(EffectArt.Hostile, size: 4, seconds: 1.1f);
        (glint.playOnEnable, glint.followsEmitter, glint.spin, glint.sizeOverLife) = (false, true, 400, [0.2f, 0.7f, 1]);
        glint.colorOverLife = [EffectArt.Hostile, EffectArt.Flame, EffectArt.WhiteHot];
        body.Mount(Gun, Particles.Forwards(glint), Muzzle + 0.3f * Vector3.Forward);
        return glint;
    }

    private static BossMachineShieldWeapon Minigun(WalkerBody body)
    {
        var muzzle = body.Anchor(Gun, "Muzzle", Muzzle).Add(Muzzles.Flash(2.2f).As(out var flash));
        body.Mount(Gun, Muzzles.Ejector(out var cases, length: 0.22f), Gun.Rest + new Vector3(0.55f, 0, 0.6f));
        return muzzle.Attach(new BossMachineShieldWeapon
        {
            projectilePrefab = Projectiles.EnemyBullet,
            prefabImpactMetal = Impacts.EnemyBullet,
            transMuzzleFlash = flash,
            transPosSpawnBullet = muzzle,
            particleShell = cases,
            rateOfFire = 0.07f,
            bulletAccuracy = 72,
            audioSource = muzzle.Voice(0.7f),
            fireSound = WalkerSounds.Minigun.Shots,
        });
    }

    private static BossMachineShieldWeaponRPG RocketPod(WalkerBody body)
    {
        var mouth = body.Anchor(Pod, "PodMouth", PodMouth);
        return mouth.Attach(new BossMachineShieldWeaponRPG
        {
            projectilePrefab = Projectiles.EnemyRocket,
            transSpawnRocket = mouth,
            audioSource = mouth.Voice(),
            fireSound = [WalkerSounds.Launch],
        });
    }

    /// <summary>
    /// Builds the ring of panels, the dome and the dust, and hands all three to AnimationShield. A
    /// panel lowered to LoweredHeight, which must be negative, sinks by 3.2 + 0.2 = 3.4 once
    /// stretched, so its tip ends 0.2 below the ground.
    /// </summary>
    private static AnimationShield HealingShield(SceneObject root)
    {
        // The holder is stretched so that a lowered panel is just under the ground, and each panel is squashed back.
        float stretch = (PanelHeight + 0.2f) / -AnimationShield.LoweredHeight;
        // The squash of 1 / stretch cancels the holder's stretch, so a panel keeps its true height
        // while its vertical travel is scaled.
        List<SceneObject> panels = [.. Enumerable.Range(0, Panels)
            .Select(index => Panel(index).Scaled(new Vector3(1, 1 / stretch, 1)))];
        // Twelve points, 30 degrees apart, approximate the round wall; repeated at WallHeight they
        // give the hull 24 corners.
        Vector3[] foot = [.. Enumerable.Range(0, 12)
            .Select(corner => Quaternion.Euler(0, 30 * corner, 0) * Vector3.Forward * WallRadius)];
        var wall = Shape.Hull([.. foot, .. foot.Select(corner => corner with { Y = WallHeight })]);
        // The field starts off, which disables its collider as well as its look, and the dust ring
        // starts inactive.
        var shield = new SceneObject("HealingShield",
            new SceneObject("Panels", [.. panels]).Scaled(new Vector3(1, stretch, 1)),
            WalkerEffects.Field(FieldSkin, wall, Mending, startsOn: false, out var field),
            WalkerEffects.DustRing(PanelRing).As(out var dust));
        root.Add(shield);
        return shield.Attach(new AnimationShield
        {
            timeUp = 0.5f,
            delayTimeStart = 0.8f,
            goEffectLand = dust,
            lstForceFieldShield = [field],
            listShields = panels,
            audioSource = shield.Voice(),
            shieldUpClip = WalkerSounds.ShieldUp,
            shieldDownClip = WalkerSounds.ShieldDown,
            effectLandClip = WalkerSounds.Footfall,
        });
    }

    /// <summary>
    /// The same rotation places the panel and turns it, so each one faces outwards. Index 1 gives
    /// 60 degrees and index 5 gives 300. The glass has a renderer of its own because it needs a
    /// transparent material.
    /// </summary>
    private static SceneObject Panel(int index)
    {
        var facing = Quaternion.Euler(0, 360f * index / Panels, 0);
        return new SceneObject("Panel").At(facing * new Vector3(0, 0, PanelRing)).Turned(facing)
            .With(new MeshRenderer { mesh = PanelRim, castsShadow = false })
            .With(new MeshRenderer
            {
                mesh = PanelGlass,
                sharedMaterial = Material.UnlitTransparent(Mending.WithAlpha(0.2f)),
                castsShadow = false
            });
    }
}
