/*
 * Builds the troop truck's scene tree and wires up its driving, doors, weapons and passengers.
 * Build puts the doors and turret under the animated frame, but keeps wheels, seats and hit boxes
 * on the root. Two controls then share the nodes caught on the way: HumveeControl gets the path,
 * aim and doors, and TransporterHumveeControl the actions, seats and weapons. Hubs gives the wheel
 * positions both to the living truck and to its wreck, so the two agree.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Templates.VehicleKit;

namespace Ashgrove.Content.Templates;

/// <summary>The troop truck. Its four passengers leave by the left door, the right door and, two of them, the back.</summary>
public static class TruckTemplate
{
    /// <summary>
    /// Shared by the burst clips and the gun, so that sound and fire keep the same pace.
    /// </summary>
    private const float RateOfFire = 0.12f;

    private static readonly SoundClip[] Bursts = VehicleSounds.Bursts("TruckGun", RateOfFire, hertz: 75);

    public static SceneObject Build()
    {
        // A side door's origin is its front edge, where it hinges, so the middle of the doorway is
        // half a door's width behind that. The hinge stands 0.04 outside the body's side.
        const float DoorMiddle = TruckModel.DoorFront - TruckModel.DoorWidth / 2, Hinge = TruckModel.Side + 0.04f;
        // Yaw -90 faces left, 90 right and 180 straight back. The rear pair stand 15 degrees to
        // either side of that, so they fan out as they leave: 195 leads to the left from x = -0.4,
        // and 165 to the right from 0.4.
        SceneObject[] seats = [Seat(-0.7f, DoorMiddle, -90), Seat(0.7f, DoorMiddle, 90), Seat(-0.4f, -2.3f, 195),
            Seat(0.4f, -2.3f, 165)];
        // The launcher is on the turret and the gun in a cradle within it, so tilting the cradle
        // raises the gun alone. The barrel is a separate child, so its animation and the aim do
        // not write to the same object.
        var root = new SceneObject("Truck", [.. Wheels(), .. seats]).With(GroundShadow(3.2f)).Add(
            Part(VehicleMotions.Frame, TruckModel.Body).Add(
                Part("DoorLeft", TruckModel.SideDoor).At(-Hinge, 0, TruckModel.DoorFront).As(out var left),
                Part("DoorRight", TruckModel.SideDoor).At(Hinge, 0, TruckModel.DoorFront).As(out var right),
                Part("DoorBehind", TruckModel.RearDoor).At(-TruckModel.RearDoorWidth / 2, 0, TruckModel.Tail - 0.04f)
                    .As(out var behind),
                Part("Turret", TruckModel.Turret).At(TruckModel.TurretSeat).As(out var turret).Add(
                    Launcher(TruckModel.RocketSeat, out var launcher),
                    Point("Cradle", out var cradle).At(TruckModel.GunSeat).Add(Part(VehicleMotions.Barrel, TruckModel.Gun)
                        .Add(MachineGun(RateOfFire, Bursts, out var gun).At(0, 0, TruckModel.BarrelLength))))),
            HitBox("CrewBox", new(2.7f, 3.1f, 4.8f), new(0, 1.85f, -0.6f)),
            HitBox("Nose", new(2.5f, 1.7f, 1.8f), new(0, 1.15f, 2.7f)),
            Point("AimTarget", out var target).At(0, 3, 12),
            Point("AnchorHub", out var anchor).At(0, 4.3f, 0),
            Speaker(16, out var engine, VehicleSounds.TruckEngine),
            Hulk().As(out var remains));

        // Bones and Hinges pair up by index: the turret turns about Y and the cradle tilts about
        // X. Keep both lists in step.
        root.With(new HumveeControl
        {
            splineMovement = root.Attach(new PathFollower()),
            aim = root.Attach(new AimSolver
            {
                Bones = [turret, cradle],
                Hinges = [Vector3.UnitY, Vector3.UnitX],
                Muzzle = gun.Owner,
                Target = target,
            }),
            audioSource = engine,
            dataBiding = root.Attach(new HumveeDataBiding { anim = root.Attach(new Animator(VehicleMotions.Truck)) }),
            transDoorLeft = left,
            transDoorRight = right,
            transDoorBehind = behind,
        });
        // The gun has an animator of its own on the cradle, apart from the truck's on the root.
        return root.With(new TransporterHumveeControl
        {
            keys = [TransporterActionKey.Attack, TransporterActionKey.Drop, TransporterActionKey.ActionStart],
            transAimIKTarget = target,
            transSpawnSoldierDrop = seats,
            weaponTransporter = root.Attach(new WeaponTransporter { weaponNormal = gun, weaponRPG = launcher }),
            anim = cradle.Attach(new Animator(VehicleMotions.TruckGun)),
            anchorHub = anchor,
            explosionEffect = remains,
        });
    }

    private static SceneObject Seat(float x, float z, float yaw) =>
        new SceneObject("Seat").At(x, TruckModel.FloorHeight, z).Turned(0, yaw, 0);

    /// <summary>The first two steer.</summary>
    private static IEnumerable<Vector3> Hubs() => TruckModel.RearAxles.Prepend(TruckModel.FrontAxle).SelectMany(z =>
        (Vector3[])[new(-TruckModel.Track, TruckModel.WheelRadius, z), new(TruckModel.Track, TruckModel.WheelRadius, z)]);

    /// <summary>
    /// The knuckle holds the place and the wheel is its child, so steering and rolling turn
    /// separate objects. Indices follow Hubs: 0 is front left, 1 front right, then the rear axles
    /// in pairs.
    /// </summary>
    private static IEnumerable<SceneObject> Wheels() =>
        Hubs().Select((hub, i) => new SceneObject(VehicleMotions.Knuckle(i), Part(VehicleMotions.Wheel(i), TruckModel.Wheel)).At(hub));

    /// <summary>
    /// The body is first, so it is the piece that burns. The duration comes from the control, which
    /// keeps the wreck and its owner on one figure.
    /// </summary>
    private static SceneObject Hulk() => Remains(5, 1.8f, BattleSounds.BigExplosion, TransporterHumveeControl.WreckSeconds,
    [
        (TruckModel.Body, Vector3.Zero, 3),
        (TruckModel.Turret, TruckModel.TurretSeat, 10),
        (TruckModel.RearDoor, new(0, 0, TruckModel.Tail), 7),
        .. Hubs().Select(hub => (TruckModel.Wheel, hub, 6f)),
    ]);
}
