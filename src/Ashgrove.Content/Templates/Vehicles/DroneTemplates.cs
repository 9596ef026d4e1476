/*
 * Builds the large drone and the mini drone as trees of parts and then attaches the components
 * that fly, aim and fire them. The trees come first because their calls yield, as out variables,
 * the mounts, muzzles, targets and speakers that the components are wired to. In both drones the
 * gun's aim solver and the main control share one target object, so moving it from the control
 * swings the gun. Fans and remains are laid out from the same arrays of seats, so the wreck's
 * ducts start where the whole ones sat.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Screens;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Templates.VehicleKit;

namespace Ashgrove.Content.Templates;

/// <summary>The large drone with its introduction card, and the mini drone.</summary>
public static class DroneTemplates
{
    /// <summary>
    /// Each rate goes both to the gun and to the making of its burst sounds. Change it here, not in
    /// one of those places, or the sound will drift from the shots.
    /// </summary>
    private const float LargeRateOfFire = 0.11f, MiniRateOfFire = 0.16f;

    private static readonly SoundClip[] LargeBursts = VehicleSounds.Bursts("LargeDroneGun", LargeRateOfFire, hertz: 120);
    private static readonly SoundClip[] MiniBursts = VehicleSounds.Bursts("MiniDroneGun", MiniRateOfFire, hertz: 200);

    private static readonly IntroText Introduction = new(
        "Large Drone", "- Can drop mini drones\n\n- Be careful for it's RPG\n\n- Fragile", PanelWidth: 454,
        StoredValue: "Drone Large");

    /// <summary>
    /// Each corner multiplies the seat part by part: a seat at (2, 1, 3) would give (2, 1, 3), (-2,
    /// 1, 3), (-2, 1, -3) and (2, 1, -3). Y is never negated, so the four fans stay level. Their
    /// order decides which fan gets which number in Fans.
    /// </summary>
    private static readonly Vector3[] LargeFanSeats =
        [.. ((Vector3[])[new(1, 1, 1), new(-1, 1, 1), new(-1, 1, -1), new(1, 1, -1)])
            .Select(corner => corner * DroneModels.LargeFanSeat)];

    /// <summary>
    /// The second seat mirrors the first across the drone's middle, with x negated.
    /// </summary>
    private static readonly Vector3[] MiniFanSeats = [DroneModels.MiniFanSeat, DroneModels.MiniFanSeat * new Vector3(-1, 1, 1)];

    public static SceneObject Large()
    {
        // Arguments run from left to right, so Bay must be made before the introduction card that
        // marks it. Bay belongs to the frame and moves with it, whereas BelowBay hangs on the
        // root, 2.3 units lower, and stays out of the frame's motion.
        var root = new SceneObject("LargeDrone").With(GroundShadow(2.8f)).Add(
            Part(VehicleMotions.Frame, DroneModels.LargeBody)
                .Add([.. Fans(LargeFanSeats, DroneModels.LargeDuct, DroneModels.LargeFan)]).Add(
                Part("Gun", DroneModels.LargeGun).At(DroneModels.LargeGunSeat).As(out var mount)
                    .Add(MachineGun(LargeRateOfFire, LargeBursts, out var gun).At(0, 0, DroneModels.LargeBarrelLength)),
                Launcher(DroneModels.RocketSeat, out var launcher),
                Point("Bay", out var bay).At(0, -0.7f, -0.3f),
                HitBox("Hull", new(3, 1.9f, 4.8f), Vector3.Zero),
                HitBox("Fans", new(6.1f, 0.5f, 4.7f), Vector3.Up * DroneModels.LargeFanSeat.Y)),
            Point("BelowBay", out var belowBay).At(0, -3, -0.3f),
            Point("AimTarget", out var target).At(0, 0, 12),
            Point("AnchorHub", out var anchor).At(0, 1.8f, 0),
            Speaker(30, out var fans, VehicleSounds.LargeFans),
            Remains(4.5f, 0, BattleSounds.BigExplosion, seconds: 5,
                [(DroneModels.LargeBody, Vector3.Zero, 2), .. LargeFanSeats.Select(seat => (DroneModels.LargeDuct, seat, 7f))])
                    .As(out var remains),
            BossScreens.Intro(Introduction, eye: new(-8, 0.6f, 7.5f), lookAt: new(1.3f, -0.4f, 1.6f), marked: bay, out var card));

        // The mount is the solver's one bone, so aiming turns the gun and not the body.
        root.With(new DroneLargeControl
        {
            splineMovement = root.Attach(new PathFollower { Speed = 10 }),
            aim = root.Attach(new AimSolver { Bones = [mount], Muzzle = gun.Owner, Target = target }),
            audioSource = fans,
            dataBinding = root.Attach(new DroneLargeDataBiding { animator = root.Attach(new Animator(VehicleMotions.LargeDrone)) }),
        });
        // The bay is where drops begin and belowBay the point a mini drone is given for after its
        // drop. The gun and launcher are those already seated in the tree, passed on through
        // WeaponTransporter.
        return root.With(new TransporterDroneLargeControl
        {
            keys = [TransporterActionKey.DroneLargeAttack, TransporterActionKey.DroneLargeDrop],
            transAimIKTarget = target,
            transSpawnSoldierDrop = [bay],
            transDroneMiniAfterDrop = belowBay,
            weaponTransporter = root.Attach(new WeaponTransporter { weaponNormal = gun, weaponRPG = launcher }),
            anchorHub = anchor,
            explosionEffect = remains,
            card = card,
        });
    }

    public static SceneObject Mini()
    {
        // What is seen and hit sits under Model; the remains, speakers, target and hub anchor are
        // its siblings. Model can therefore be switched off on its own while the explosion still
        // shows and sounds.
        var root = new SceneObject("MiniDrone").With(new PathFollower { Speed = 4.5f, Facing = PathFacing.Free }).Add(
            Point("Model", out var model).With(GroundShadow(0.7f)).Add(
                Part(VehicleMotions.Frame, DroneModels.MiniBody)
                    .Add([.. Fans(MiniFanSeats, DroneModels.MiniDuct, DroneModels.MiniFan)]).Add(
                    Part("Gun", DroneModels.MiniGun).At(DroneModels.MiniGunSeat).As(out var mount)
                        .Add(Point("Muzzle", out var muzzle).At(0, 0, DroneModels.MiniBarrelLength)
                        .Add(Muzzles.Flash(0.7f).As(out var flash))),
                    HitBox("Hull", new(2.1f, 0.95f, 1.2f), new(0, -0.05f, 0)))),
            Point("AimTarget", out var target).At(0, -1, 5),
            Point("AnchorHub", out var anchor).At(0, 0.8f, 0),
            Speaker(14, out var fans, VehicleSounds.SmallFans),
            Speaker(14, out var shots),
            Remains(1.5f, 0, BattleSounds.SmallExplosion, seconds: 3,
                [(DroneModels.MiniBody, Vector3.Zero, 2), .. MiniFanSeats.Select(seat => (DroneModels.MiniDuct, seat, 5f))])
                    .As(out var remains));

        // Fans and shots have a speaker each, so a burst need not interrupt the hum. The target
        // starts 5 ahead and 1 below, which points the gun slightly down, and the two side angles
        // are equal and opposite, so the drone leans alike to both sides.
        return root.With(new DroneMiniControl
        {
            dataBinding = root.Attach(new DroneMiniDataBiding
            {
                animator = root.Attach(new Animator(VehicleMotions.MiniDrone)),
                aimIK = root.Attach(new AimSolver { Bones = [mount], Muzzle = muzzle, Target = target }),
            }),
            droneMiniWeapon = root.Attach(new DroneMiniWeapon
            {
                projectilePrefab = Projectiles.EnemyBullet,
                prefabImpactMetal = Impacts.EnemyBullet,
                transMuzzleFlash = flash,
                transPosSpawnBullet = muzzle,
                rateOfFire = MiniRateOfFire,
                audioSource = shots,
                fireSound = MiniBursts,
            }),
            goModel = model,
            goExplosion = remains,
            transIkTarget = target,
            audioSource = fans,
            moveSFX = VehicleSounds.SmallFans,
            anchorHub = anchor,
            timeNextNode = 0.7f,
            timeNextpath = 0.5f,
            angleFlySideL = 8,
            angleFlySideR = -8,
        });
    }

    /// <summary>
    /// The sequence is lazy and builds new parts each time it is read, so read it once, as the
    /// callers do by spreading it into a list. The index gives each fan its own name for the
    /// motions, 0 to 3 on the large drone and 0 to 1 on the mini. A fan is a child of its duct and
    /// so needs no seat of its own.
    /// </summary>
    private static IEnumerable<SceneObject> Fans(Vector3[] seats, Solid duct, Solid fan) =>
        seats.Select((seat, i) => Part("Duct", duct).At(seat).Add(Part(VehicleMotions.Fan(i), fan)));
}
