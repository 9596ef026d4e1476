/*
 * Builds the scene tree of a troop helicopter and wires up its behaviour. Build nests the body,
 * moving parts, hit boxes and effects in one expression and catches the nodes it needs again
 * through out variables, so the tree has to be built before the controls that refer to them. Two
 * controls then go on the root: one takes the path, the lamp's aim and the engine's sounds, the
 * other the actions, seats, gun and death effects. Both work with the same aim target. The private
 * methods supply the doors and the effects that start switched off.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Templates.VehicleKit;

namespace Ashgrove.Content.Templates;

/// <summary>The troop helicopter. Its passengers stand along the left wall, and run out of the right-hand doors.</summary>
public static class HelicopterTemplate
{
    /// <summary>
    /// Goes both to the burst clips and to the gun, so that the shots heard keep time with the
    /// shots fired.
    /// </summary>
    private const float RateOfFire = 0.09f;

    private static readonly SoundClip[] Bursts = VehicleSounds.Bursts("HelicopterGun", RateOfFire, hertz: 95);
    /// <summary>
    /// Offsets along Z from the middle of the cabin, the inner pair first. This is also the order
    /// of the seats in the array that the transporter control receives.
    /// </summary>
    private static readonly float[] SeatsAlongCabin = [0.4f, -0.4f, 1.15f, -1.15f];
    /// <summary>
    /// Two-sided because the blur is seen from below as well as from above.
    /// </summary>
    private static readonly Mesh Blur = Solids.Disc(HelicopterModel.RotorRadius, 24).TwoSided().ToMesh();
    private static readonly Material Haze = Material.Transparent(VehicleParts.Dark.WithAlpha(0.16f));

    public static SceneObject Build()
    {
        // A yaw of 90 turns a passenger from the left wall to face +X, the side of the right-hand
        // doors.
        var seats = Array.ConvertAll(SeatsAlongCabin, z =>
            new SceneObject("Seat").At(-0.8f, HelicopterModel.FloorHeight, z).Turned(0, 90, 0));
        // Seats, doors and hit boxes hang under the frame, so they move with it. The boxes leave
        // the cabin open: Cockpit begins at z = 3.05 - 1.4 = 1.65, Rear ends at -1.65 and Engines
        // starts at a height of 2.55, so none covers the seats, which reach only to z = 1.15
        // either way.
        var root = new SceneObject("Helicopter").With(GroundShadow(3.6f)).Add(
            Part(VehicleMotions.Frame, HelicopterModel.Body).Add([.. seats, .. Doors()]).Add(
                Part("Tail", HelicopterModel.Tail),
                Part(VehicleMotions.Rotor, HelicopterModel.Rotor).At(HelicopterModel.RotorSeat)
                    .Add(new SceneObject("Blur").With(new MeshRenderer { mesh = Blur, sharedMaterial = Haze, castsShadow = false })),
                Part(VehicleMotions.TailFan, HelicopterModel.TailFan).At(HelicopterModel.TailFanSeat),
                Part("ChinGun", HelicopterModel.Gun).At(HelicopterModel.GunSeat).As(out var mount)
                    .Add(MachineGun(RateOfFire, Bursts, out var gun).At(0, 0, HelicopterModel.BarrelLength)),
                Part("Searchlight", HelicopterModel.Searchlight).At(HelicopterModel.LampSeat).As(out var lamp)
                    .Add(Point("Lens", out var lens)),
                new SceneObject("CabinLight").At(0, 2.2f, 0)
                    .With(new PointLight { color = VehicleParts.Lamp, intensity = 1.2f, range = 4 }),
                Exhausts().As(out var exhausts),
                Stricken().As(out var stricken),
                HitBox("Cockpit", new(2.2f, 2.3f, 2.8f), new(0, 1.6f, 3.05f)),
                HitBox("Engines", new(2.5f, 1.1f, 4), new(0, 3.1f, 0)),
                HitBox("Rear", new(2.2f, 2.3f, 1.5f), new(0, 1.8f, -2.4f)),
                HitBox("Boom", new(0.7f, 1.2f, 4.6f), new(0, 2.7f, -5.4f))),
            Point("AimTarget", out var target).At(0, 0, 12),
            Point("AnchorHub", out var anchor).At(0, 4.6f, 0),
            Speaker(26, out var rotor),
            Hulk().As(out var remains));

        var animator = root.Attach(new Animator(VehicleMotions.Helicopter));
        // The solver turns the searchlight, not the chin gun, whose mount goes to the
        // WeaponTransporter below. Its target is the object that the transporter control also
        // holds, so moving that object redirects the lamp.
        root.With(new HelicopterControl
        {
            splineMovement = root.Attach(new PathFollower { Speed = 14 }),
            aim = root.Attach(new AimSolver { Bones = [lamp], Muzzle = lens, Target = target }),
            audioSource = rotor,
            helicopterDataBiding = root.Attach(new HelicopterDataBiding { anim = animator }),
            acLoop = VehicleSounds.RotorCruise,
            acDrop = VehicleSounds.RotorHover,
            acStart = VehicleSounds.RotorApproach,
            groupFxEngine = [exhausts],
        });
        // Each key here needs its action registered in VehicleTemplates.Register.
        return root.With(new TransporterHelicopterControl
        {
            keys = [TransporterActionKey.HelicopterAttack, TransporterActionKey.HelicopterDrop,
                TransporterActionKey.HelicopterActionStart],
            transAimIKTarget = target,
            transSpawnSoldierDrop = seats,
            weaponTransporter = root.Attach(new WeaponTransporter { transNormalGun = mount, weaponNormal = gun }),
            anchorHub = anchor,
            deadEffect = stricken,
            explosionEffect = remains,
        });
    }

    private static IEnumerable<SceneObject> Doors() => Enumerable.Range(0, 4).Select(i =>
    {
        // Indices 0 and 1 are the right-hand leaves, front then rear, and 2 and 3 the left-hand
        // ones. The index also picks the name from VehicleMotions, so reordering would give a leaf
        // another one's motion.
        int side = i < 2 ? 1 : -1, end = i % 2 == 0 ? 1 : -1;
        return Part(VehicleMotions.Leaf(i), HelicopterModel.Door)
            .At(side * (HelicopterModel.CabinHalfWidth + 0.04f), 0, end * HelicopterModel.CabinHalfLength / 2);
    });

    private static SceneObject Exhausts()
    {
        var seat = HelicopterModel.ExhaustSeat;
        return new SceneObject("Exhausts", Plume().At(seat), Plume().At(seat with { X = -seat.X })).Inactive();

        // The particles leave forwards, so the half turn sends them out behind. The count is 0
        // because Streaming supplies the smoke.
        static SceneObject Plume() => Particles.Forwards(
            Particles.Smoke(VehicleParts.Steel.WithAlpha(0.25f), count: 0, size: 0.5f, speed: 7, seconds: 0.6f, cone: 10)
                .Streaming(10))
            .Turned(0, 180, 0);
    }

    private static SceneObject Stricken() => new SceneObject("Stricken", Explosions.Blast(2.5f), Fires.Burning(1.8f))
        .At(HelicopterModel.ExhaustSeat).Inactive()
        .With(new SoundSource { clip = VehicleSounds.Mayday, loop = true, isPositioned = true, nearDistance = 25 });

    /// <summary>
    /// The body comes first because Remains sets fire to the first piece. The places repeat those
    /// of the living parts, so that the wreck starts where they stood, and the last number is a
    /// piece's speed.
    /// </summary>
    private static SceneObject Hulk() => Remains(8, 2, BattleSounds.BigExplosion, seconds: 4,
        (HelicopterModel.Body, Vector3.Zero, 3), (HelicopterModel.Tail, Vector3.Zero, 6),
        (HelicopterModel.Rotor, HelicopterModel.RotorSeat, 12));
}
