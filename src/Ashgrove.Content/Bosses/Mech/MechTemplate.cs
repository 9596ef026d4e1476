/*
 * Registers the mech's template and portrait, and assembles the boss as a scene object. Build
 * makes a rig, skins it with the shared mesh and adds an animator, then hangs hit boxes, effects,
 * drums and muzzles on the joints. Those parts go to the aim solvers, the weapons and finally
 * MechControl, which receives everything by reference. Arrays made from MechSide.Both hold left at
 * 0 and right at 1, and the wiring relies on that order. Steam and crash effects answer to events
 * in the clips.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Screens;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Bosses.MechBone;
using static Ashgrove.Content.Bosses.MechModel;

namespace Ashgrove.Content.Bosses;

/// <summary>Puts the mech together.</summary>
public static class MechTemplate
{
    /// <summary>Its row in the table of bosses, by which the final shot knows it too.</summary>
    public const int Kind = 4;

    private const float HeardWithin = 28;

    private static readonly IntroText Intro = new("Boss Mech",
        "- Can shoot missiles\n\n- Shoot or run far away from its missiles\n\n- Strong but slow", PanelWidth: 620, HasMarkerLine: true);

    /// <summary>Low on the body, where the final shot looks.</summary>
    private static readonly (MechBone Bone, Vector3 Place, float Radius)[] Blasts =
    [
        (RightGun, new(3, 5, 1), 1.8f), (LeftThigh, new(-1.6f, 3, 0.6f), 1.6f), (Torso, new(0, 5.6f, 1.8f), 2.4f),
    ];

    /// <summary>
    /// Build is handed over, not called, so no boss is assembled here. The portrait makes a rig of
    /// its own and is posed by MechClips.Menace.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(EnemyReserve.BossFolder + "Mech", Build);
        catalog.Add("Boss_Mech", () => MachineRig.Portrait("Boss_Mech",
            () => NewRig().Skinned(MechModel.Mesh), eye: new(3, 6, 16.5f), face: new(0, 6.2f, 0), MechClips.Menace));
    }

    private static SceneObject Build()
    {
        var rig = NewRig();
        // The torso and both guns aim at this one object, which MechControl also receives, so
        // moving it turns all three.
        var target = new SceneObject("AimTarget").At(0, 1, 25);
        var shadow = new SceneObject("Shadow").With(new BlobShadow { radius = 4, darkness = 0.4f, showsAlways = true });
        var root = new SceneObject("Mech", rig.Skinned(MechModel.Mesh), target, shadow);
        var animator = root.Attach(new Animator(MechClips.Graph));
        AddHitBoxes(rig);
        AddEffects(rig, animator);

        // Each Pod adds its own hit box, bars and anchors to the rig as it is constructed. The
        // intro card below marks pods[1], the right one, so they have to exist first.
        var pods = Array.ConvertAll(MechSide.Both, side => new Pod(rig, side));
        var muzzles = Array.ConvertAll(MechSide.Both, side => rig.Anchor(side.Gun, "Muzzle", side.Of(Muzzle)));
        // Attaches the solver as soon as it is called. The order of the calls in the initialiser
        // below is therefore the order in which the solvers join the root.
        AimSolver Solver(MechBone bone, SceneObject muzzle) => root.Attach(new AimSolver { Bones = [rig[bone]], Muzzle = muzzle, Target = target });

        root.Add(BossScreens.Intro(Intro, eye: new(-5, 2.6f, 19), lookAt: new(4.8f, 4.8f, 0), marked: pods[1].Part.Owner, out var card));
        return root.With(new MechControl
        {
            introCard = card,
            dataBiding = root.Attach(new MechDataBiding { animator = animator }),
            mechEffectCamera = root.Attach(new MechWalkEffectCamera { audioS = root.Attach(Speaker()), sfx = MechSounds.Step, shadow = shadow }),
            mechWeapon = root.Attach(new MechWeapon { mechWeaponNormal = root.Attach(Cannon(root, muzzles)), mechWeaponEnergy = root.Attach(Launcher(pods)) }),

            // The body is solved before the arms that it carries.
            aimIK = Solver(Torso, rig.Anchor(Torso, "Sight", new(0, 5.5f, 2))),
            aimIKLeftArm = Solver(LeftGun, muzzles[0]),
            aimIKRightArm = Solver(RightGun, muzzles[1]),
            transIkTarget = target,
            anchorHub = rig.Anchor(Torso, "AnchorHub", new(0, 9.6f, 0)),
            listBossWeaponOnDamage = [.. pods.Select(pod => pod.Part)],
            listBossWeaponHub = [.. pods.Select(pod => pod.Bars)],
            goExplosion = Array.ConvertAll(Blasts, blast => rig.Mount(blast.Bone, Wound(blast.Radius), blast.Place)),
            audioSource = root.Attach(Speaker()),
            clipProgressEnergy = MechSounds.Charging,
            clipDoneEnergy = MechSounds.Charged,
            clipShootRPG = MechSounds.Launch,
            clipRotate = MechSounds.Servo,
            clipDead = MechSounds.PowerDown,
            clipExplosionDead = BattleSounds.Explosion,
            randomTimesAttackFrom = 2,
            randomTimesAttackTo = 3,
            bulletShootFrom = 5,
            bulletShootTo = 7,
            timeWaitShootFrom = 0.3f,
            timeWaitShootTo = 0.6f,
            moveSpeed = MechClips.WalkSpeed,
        });
    }

    /// <summary>
    /// Makes a new source for each use, so footsteps, cannon and the mech's own voice do not share
    /// one.
    /// </summary>
    private static SoundSource Speaker() => new() { isPositioned = true, nearDistance = HeardWithin };

    /// <summary>
    /// Starts inactive and shows when something activates it. The fire scales with the blast: a
    /// radius of 2.4 burns at 0.96.
    /// </summary>
    private static SceneObject Wound(float radius) => Explosions.Blast(radius).Add(Fires.Burning(radius * 0.4f)).Inactive();

    private static void AddHitBoxes(MachineRig<MechBone> rig)
    {
        rig.HitBox(Torso, "Chest", new(0, 6, 0), Shape.Box(new(3.7f, 2.6f, 3.7f)));
        rig.HitBox(Torso, "Cab", new(0, 7.3f, 1.2f), Shape.Box(new(1.7f, 1.3f, 2)));
        rig.HitBox(Pelvis, "Groin", new(0, 4, 0), Shape.Box(new(2, 1.5f, 2)));
        foreach (var side in MechSide.Both)
        {
            // A capsule's ends are measured from its joint. Knee - Hip and Ankle - Knee have no X
            // part, so the same offsets fit the left leg; if the joints stopped sharing one X,
            // they would need mirroring too.
            rig.HitBox(side.Thigh, "Leg", side.Of(Hip), Shape.Capsule(Vector3.Zero, Knee - Hip, 0.75f));
            rig.HitBox(side.Shin, "Leg", side.Of(Knee), Shape.Capsule(Vector3.Zero, Ankle - Knee, 0.6f));
            rig.HitBox(side.Gun, "Arm", side.Of(GunPivot), Shape.Capsule(Vector3.Back, Vector3.Forward * 3.2f, 0.62f));
        }
    }

    private static void AddEffects(MachineRig<MechBone> rig, Animator animator)
    {
        rig.Anchor(Pelvis, "FurnaceLight", new(0, 4.6f, 4.6f)).With(new PointLight { color = EffectArt.WhiteHot, intensity = 2.6f, range = 10 });
        foreach (var side in MechSide.Both)
            rig.Mount(Torso, Fires.Smoking(0.8f), side.Of(StackTop));

        var steam = Particles.Smoke(Color.White, count: 16, size: 1.3f, speed: 9, seconds: 1.8f, cone: 85);
        // Keeps the steam from starting with the mech; it waits for the Vent event.
        steam.playOnEnable = false;
        rig.Mount(Torso, Particles.Upwards(steam), new(0, 5.2f, -0.5f));
        var crash = rig.Mount(Pelvis, Wound(3.4f).With(Explosions.Sound(BattleSounds.BigExplosion)), new(0, 6, 2));
        // The walk's footfall events pass through here as well and match neither name, so they
        // have no effect in this handler.
        animator.ClipEvent += name =>
        {
            if (name == MechClips.Vent)
                steam.Play();
            else if (name == MechClips.Crash)
                crash.SetActive(true);
        };
    }

    /// <summary>
    /// Fills the flash and shell lists in the order of the muzzles, so one index means the same gun
    /// in each. The ejector sits 3 behind the muzzle, back over the body of the gun.
    /// </summary>
    private static MechWeaponNormal Cannon(SceneObject root, SceneObject[] muzzles)
    {
        var (flashes, shells) = (new List<SceneObject>(), new List<ParticleEmitter>());
        foreach (var muzzle in muzzles)
        {
            muzzle.Add(Muzzles.Flash(2.2f).As(out var flash), Muzzles.Ejector(out var cases, length: 0.3f).At(0, 0.5f, -3));
            flashes.Add(flash);
            shells.Add(cases);
        }
        return new()
        {
            projectilePrefab = Projectiles.EnemyBullet,
            prefabImpactMetal = Impacts.EnemyBullet,
            listTransMuzzleFlash = flashes,
            listTransPosSpawnBullet = [.. muzzles],
            particleShell = [.. shells],
            rateOfFire = 0.15f,
            audioSource = root.Attach(Speaker()),
            fireSound = MechSounds.Cannon.Shots,
        };
    }

    private static MechWeaponEnergy Launcher(Pod[] pods) => new()
    {
        projectilePrefab = Projectiles.EnergyBall,
        goExplosion = Explosions.EnergyBall,
        arrayTransSpawnRocketLeft = pods[0].Seats,
        arrayTransShootRocketLeft = pods[0].Headings,
        arrayTransSpawnRocketRight = pods[1].Seats,
        arrayTransShootRocketRight = pods[1].Headings,
        timeDelayPerShoot = 0.3f,
        timeDelayExplosion = 0.22f,
    };

    /// <summary>One shoulder's drum: the weapon part, its bars, and the anchors of its balls.</summary>
    private sealed class Pod
    {
        /// <summary>
        /// A negative pitch points upward. Six headings at 9 degrees apart run from -22.5 through
        /// -4.5 and 4.5 to 22.5, spread evenly about straight ahead.
        /// </summary>
        private const float LaunchPitch = -42, LaunchFan = 9;

        public Pod(MachineRig<MechBone> rig, MechSide side)
        {
            var centre = side.Of(DrumCentre);
            var box = rig.HitBox(side.Pod, "WeaponPart", centre + Vector3.Forward * 0.3f, Shape.Sphere(DrumRadius + 0.2f), Part);
            box.Add(BossScreens.WeaponBars(rig.Anchor(side.Pod, "AnchorBars", centre + Vector3.Up * 1.5f), out var bars));
            Bars = bars;
            // Seats hang on the drum and go round with it, while the headings below hang on the
            // pod, so the launch directions hold still as the drum spins.
            Seats = [.. Enumerable.Range(0, Chambers).Select(i => rig.Anchor(side.Drum, "Seat", centre + Chamber(i)))];
            Headings =
            [
                .. Enumerable.Range(0, Chambers)
                    .Select(i => rig.Mount(side.Pod, new SceneObject("Heading").Turned(LaunchPitch, LaunchFan * (i - 2.5f), 0), centre)),
            ];

            var burst = rig.Mount(side.Pod, Explosions.EnergyBlast(2.4f, EffectArt.Hostile).With(Explosions.Sound(BattleSounds.Explosion)).Inactive(), centre);
            Part.eventUpdateHpWeapon += share =>
            {
                if (share > 0)
                    return;
                // Switching off first makes the burst start afresh if it is still active from an
                // earlier loss, since activating an active object changes nothing.
                burst.SetActive(false);
                burst.SetActive(true);
            };
        }

        /// <summary>
        /// Created by its initialiser, before the constructor's body runs, so the hit box and the
        /// health handler there can already use it.
        /// </summary>
        public BossWeaponOnDamage Part { get; } = new();

        public BossWeaponHub Bars { get; }

        public SceneObject[] Seats { get; }

        public SceneObject[] Headings { get; }
    }
}
