/*
 * Assembles the spider machine, whose force field is up from the start and whose one damageable
 * box, the belly, starts switched off. Build makes the body, its anchors and the field, adds
 * armour and effects, and then gives the control the belly's box, the weak point's glare and the
 * weapons. Clip events drive the stamp, the blasts of its death and the field's collapse.
 */
using Ashgrove.Content.Bosses;
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Screens;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Content.Models.SpiderModel;

namespace Ashgrove.Content.Templates;

/// <summary>The spider machine, and its portrait.</summary>
public static class SpiderTemplate
{
    public const int Id = 2;

    private const string Portrait = "Boss_Spider";
    private const float FieldRadius = 5.1f, FieldCentre = 1.6f;

    private static readonly Color FieldBlue = Color.Hex(0x3D8BFF);

    private static readonly IntroText Card = new("Boss Spider Machine",
        "- Using flame thrower and RPG\n\n- Can't take damage when shield is on\n\n- Attack it's lower body to deal damage",
        PanelWidth: 580, HasMarkerLine: true);

    /// <summary>
    /// The ball is moved to its final place before the cut, so -0.8 is a height relative to the
    /// ground. The ball would otherwise reach down to 1.6 - 5.1 = -3.5. The collider in Build uses
    /// the same radius and centre, so the visible skin and the wall agree.
    /// </summary>
    private static readonly Mesh FieldSkin =
        Solids.Ball(FieldRadius, 24).At(0, FieldCentre, 0).Without((centre, _) => centre.Y < -0.8f).Smooth().ToMesh();

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(EnemyReserve.BossFolder + "SpiderMachine", Build);
        catalog.Add(Portrait, () => MachineRig.Portrait(Portrait, () => NewBody().Root, eye: new(1.5f, 5, 15.5f), face: new(0, 3.2f, 1)));
    }

    public static SceneObject Build()
    {
        var body = NewBody();
        var animator = body.Root.Attach(new Animator(SpiderMotions.Graph));
        var core = body.Anchor(Thorax, "Core", Core);
        // Holds the glare and its light half a unit below the core. Both are hidden until this
        // object is switched on.
        var weakPoint = body.Anchor(Thorax, "WeakPoint", Core - new Vector3(0, 0.5f, 0)).Add(Glare()).Inactive();
        var wall = Shape.Sphere(FieldRadius, new(0, FieldCentre, 0));
        var root = new SceneObject("SpiderMachine", body.Root,
            WalkerEffects.Field(FieldSkin, wall, FieldBlue, startsOn: true, out var field),
                BossScreens.Intro(Card, eye: new(-3, 1.7f, 16.5f), lookAt: new(3.4f, 3, 0), core, out var card))
            .With(new BlobShadow { radius = 3.4f })
            .With(new PathFollower { Style = PathStyle.Curved, Facing = PathFacing.Free });
        body.Armour(Head, "Face", Head.Rest + new Vector3(0, 0.15f, 0.6f), Shape.Sphere(0.8f));
        body.Armour(Abdomen, "Tank", Tank, Shape.Sphere(1.6f));
        AddEffects(body, animator);
        // The first burst of the death clip drops the field; later bursts only repeat the same
        // request.
        animator.On(WalkerClips.BurstEvent, () => field.SetOn(false));

        // Each call to Voice attaches a new sound source, so the state sounds and the idle engine
        // do not share one.
        return root.With(new BossSpiderMachineControl
        {
            introCard = card,
            bossSpiderMachineDataBinding = new(animator),
            bossSpiderMachineFireWeapon = FlameThrower(body),
            bossSpiderMachineRocketWeapon = RocketLauncher(body),
            transBoss = core,
            lstGoCollider = [body.HitBox(Thorax, "Belly", Core + new Vector3(0, 0.45f, -0.2f), Shape.Box(new(2.6f, 2, 3)))
                .Inactive()],
            goWeakPoint = weakPoint,
            anchorHub = body.Anchor(Frame.Carriage, "AnchorHub", new(0, 7.4f, 0)),
            moveSpeed = 3.8f,
            timeRotateEndStart = 1,
            spiderMachineStateAudioSource = root.Voice(),
            spiderMachineIdleAudioSource = root.Voice(),
            startClip = WalkerSounds.Screech,
            threatenClip = WalkerSounds.Screech,
            deadClip = WalkerSounds.PowerDown,
            weaponFireClip = WalkerSounds.FlameJet,
            weaponRocketClip = BattleSounds.RocketLaunch,
            movingClip = WalkerSounds.Scuttle,
            idleClip = WalkerSounds.Engine,
        });
    }

    private static void AddEffects(WalkerBody body, Animator animator)
    {
        var voice = body.Root.Voice();
        body.Root.Add(WalkerEffects.DustRing(3).As(out var dust));
        // The ring plays when it is switched on, and it stays on after a stamp. Switching it off
        // first is what makes the next stamp raise dust again.
        animator.On(SpiderMotions.StampEvent, () =>
        {
            dust.SetActive(false);
            dust.SetActive(true);
            voice.PlayOnce(WalkerSounds.Footfall);
        });
        WalkerEffects.KickUpDust(body.Walk(SpiderMotions.StepSeconds, stepHeight: 0.75f, sway: new(0, 0.08f)), size: 0.7f);
        // The bursts start at the core and end at the tank. As the last point, the tank is where
        // the fire is left burning.
        WalkerEffects.BlowUpWhenDying(body, animator, Thorax, Core, new(1.4f, 3, 1.2f), new(-1.4f, 3, -0.4f), new(0, 3.4f, 2), Tank);
    }

    private static SceneObject Glare()
    {
        var glare = Particles.Flash(Flame, 2.6f, 0.4f, Texture.SoftDot).Streaming(6);
        glare.followsEmitter = true;
        return Particles.Forwards(glare).With(new PointLight { color = Flame, intensity = 3, range = 5 });
    }

    // The solid jet ends short of the covers, some 13 away; only the haze gets there, so that the player can still see.
    private static BossSpiderMachineFireWeapon FlameThrower(WalkerBody body)
    {
        // The count and speed of zero are only starting values: the lines below set the speed, and
        // Streaming sets the flow. Reach depends on speed, lifetime and drag together. The fastest
        // flame would cover 26 * 0.55 = 14.3 without drag, so easing the drag alone lengthens the
        // jet.
        var jet = Particles.Fire(Flame, Ember, count: 0, size: 1.3f, speed: 0, cone: 4);
        (jet.speed, jet.lifetime, jet.drag, jet.gravity) = ((20, 26), (0.4f, 0.55f), 1.2f, -4);
        (jet.radius, jet.sizeOverLife) = (0.05f, [0.3f, 0.7f, 1, 0.9f, 0]);
        jet.colorOverLife = [WhiteHot, WhiteHot, Flame, Flame, Ember];
        var haze = Particles.Dust(Flame, count: 0, size: 2.4f, speed: 0, cone: 5);
        (haze.sharedMaterial, haze.speed, haze.lifetime, haze.drag) =
            (Material.UnlitTransparent(texture: Puff), (28, 34), (0.7f, 0.9f), 1.8f);
        haze.colorOverLife = [WhiteHot.WithAlpha(0.6f), Flame.WithAlpha(0.7f), Flame.WithAlpha(0.4f), Ember.WithAlpha(0.2f),
            Ember.WithAlpha(0)];
        var sparks = Particles.Sparks(Flame, count: 0, speed: 30, cone: 14, size: 0.12f);
        // Without this the flames would start as soon as the boss appeared.
        jet.playOnEnable = haze.playOnEnable = sparks.playOnEnable = false;
        var nozzle = body.Mount(Head, Particles.Forwards(jet.Streaming(80), haze.Streaming(18), sparks.Streaming(30)), Nozzle);
        return nozzle.Attach(new BossSpiderMachineFireWeapon { particleShoot = jet });
    }

    /// <summary>
    /// The weapon sits on the mouth's anchor, which follows the launcher, so the rocket's starting
    /// point and the sound of its launch move with it.
    /// </summary>
    private static BossSpiderMachineRocketWeapon RocketLauncher(WalkerBody body)
    {
        var mouth = body.Anchor(Launcher, "LauncherMouth", LauncherMouth);
        return mouth.Attach(new BossSpiderMachineRocketWeapon
        {
            projectilePrefab = Projectiles.EnemyRocket,
            transSpawnRocket = mouth,
            audioSource = mouth.Voice(),
            fireSound = [WalkerSounds.Launch],
        });
    }
}
