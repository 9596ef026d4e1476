/*
 * Holds the mech's shape and skeleton, both drawn from one set of joint positions in model space,
 * with Z forward and the ground at zero. Mesh joins the hips, the body and two copies of the right
 * side, each piece bound to a joint by its number in MechBone. NewRig lays out the matching
 * joints, and the clips and the template read the same positions for leg solving, hit boxes and
 * anchors. Moving a joint therefore changes the look, the movement and the hits together.
 */
using static Ashgrove.Content.Bosses.MechBone;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Bosses;

/// <summary>
/// The foundry's masterpiece: a furnace on two backward-bent legs, nine units tall, with a rotary cannon under each arm
/// and a six-chambered drum on each shoulder. Its plate glows faintly, as the night would otherwise swallow it.
/// </summary>
public static class MechModel
{
    /// <summary>
    /// The drum's cups, Chamber and the launcher's seats and headings all count by this. The fan of
    /// headings in MechTemplate is centred on 2.5, the middle of 0 to 5, so a new count needs a new
    /// centre there.
    /// </summary>
    public const int Chambers = 6;
    public const float DrumRadius = 1.2f;

    /// <summary>
    /// Shared by the cups on the drum and by Chamber, which keeps each ball in front of its cup.
    /// </summary>
    private const float ChamberRing = 0.8f;

    private static readonly Color Plate = Color.Hex(0x77705F), Iron = Color.Hex(0x33343C), Steel = Color.Hex(0x747A86);
    private static readonly Color Accent = Color.Hex(0xE8421A), Heat = Color.Hex(0xFF7A24), Core = Color.Hex(0xFFD27A);

    // Joints of the right side.
    public static Vector3 Hip { get; } = new(1.45f, 4, 0);
    /// <summary>
    /// Lies 1.35 behind both hip and ankle, which gives the backward bend. All three share one X,
    /// so the leg moves in a flat plane and its offsets hold for either side.
    /// </summary>
    public static Vector3 Knee { get; } = new(1.45f, 2.35f, -1.35f);
    public static Vector3 Ankle { get; } = new(1.45f, 0.6f, 0);
    public static Vector3 GunPivot { get; } = new(3.05f, 5.1f, 0.1f);
    /// <summary>
    /// Must stay below GunPivot: static initialisers run in the order they are written, and an
    /// earlier one would read a pivot still at zero.
    /// </summary>
    public static Vector3 Muzzle { get; } = GunPivot + Vector3.Forward * 3.9f;
    public static Vector3 DrumCentre { get; } = new(2.55f, 7.75f, 0);
    /// <summary>
    /// The chimney is built downward from this point, and the template mounts its smoke here.
    /// </summary>
    public static Vector3 StackTop { get; } = new(0.6f, 9, -1.75f);

    /// <summary>
    /// Joined at the first read and kept, so portrait and boss use one mesh while each gets its own
    /// rig.
    /// </summary>
    public static Mesh Mesh => field ??= Solid.Join(
        Hips().Bone((int)Pelvis), Body().Bone((int)Torso), Side(MechSide.Both[0]), Side(MechSide.Both[1])).Mottled(0.05f).ToMesh();

    /// <summary>Where a loaded ball hangs, from the drum's centre.</summary>
    public static Vector3 Chamber(int index) =>
        new(ChamberRing * Maths.Sin(360f * index / Chambers), ChamberRing * Maths.Cos(360f * index / Chambers), 1.05f);

    /// <summary>
    /// Makes a new rig for each caller, as the template hangs its own hit boxes and anchors on it.
    /// Positions are given in model space, parents first. Barrels share the gun's pivot and the
    /// drum the pod's centre, so they can spin in place while their parent aims or shifts.
    /// </summary>
    public static MachineRig<MechBone> NewRig()
    {
        var rig = new MachineRig<MechBone>().Joint(Pelvis, new(0, Hip.Y, 0)).Joint(Torso, Pelvis, new(0, 4.7f, 0));
        foreach (var side in MechSide.Both)
        {
            rig.Joint(side.Thigh, Pelvis, side.Of(Hip)).Joint(side.Shin, side.Thigh, side.Of(Knee)).Joint(side.Foot, side.Shin, side.Of(Ankle))
                .Joint(side.Gun, Torso, side.Of(GunPivot)).Joint(side.Barrels, side.Gun, side.Of(GunPivot))
                .Joint(side.Pod, Torso, side.Of(DrumCentre)).Joint(side.Drum, side.Pod, side.Of(DrumCentre));
        }
        return rig;
    }

    /// <summary>
    /// Thigh and Shin are already drawn in model space, while the other pieces are drawn about
    /// their own origin and moved to their joint. Foot moves only in X because it is built up from
    /// the ground. The final scale by Sign mirrors the left copy, whose pieces are already bound to
    /// the left joints.
    /// </summary>
    private static Solid Side(MechSide side) => Solid.Join(
        Thigh().Bone((int)side.Thigh), Shin().Bone((int)side.Shin), Foot().At(Ankle.X, 0, 0).Bone((int)side.Foot),
        Gun().At(GunPivot).Bone((int)side.Gun), Barrels().At(GunPivot).Bone((int)side.Barrels),
        Cradle().At(DrumCentre).Bone((int)side.Pod), Drum().At(DrumCentre).Bone((int)side.Drum)).Scaled(side.Sign, 1, 1);

    private static Solid Hips() =>
    [
        Loft(new(3.2f, 0.9f, 1), new(3.8f, 1.9f, 1.9f), new(4.4f, 2, 1.9f)).Paint(Iron),
        Extrude(0.3f, 0.07f, (-0.65f, 4.35f), (0.65f, 4.35f), (0.35f, 3.2f), (-0.35f, 3.2f)).At(0, 0, 0.95f).Marked(),
        Cylinder(1.05f, 0.5f, sides: 12).At(0, 4.35f, 0).Paint(Steel),
    ];

    private static Solid Body() =>
    [
        Hull(new(-1.9f, 2.6f, 1.7f, Shift: 6.1f), new(-1.1f, 3.8f, 2.7f, 0.4f, 6.05f), new(0.9f, 3.8f, 2.7f, 0.4f, 6.05f), new(1.8f, 2.7f, 1.9f, 0.4f, 5.75f))
            .Armoured(),
        Furnace().At(0, 5.55f, 1.8f),
        Head().At(0, 7.1f, 1.15f),
        Extrude(0.35f, 0.08f, (0, -0.85f), (0.55f, -0.45f), (0.75f, 0.95f), (0, 0.7f)).Turned(yaw: 32).At(1.15f, 5.85f, 1.72f).Mirrored().Marked(),
        Cylinder(0.62f, 5.4f, sides: 10).Centred().AlongX().At(0, 5.75f, 0).Paint(Iron),
        Profile(1.5f, 0.12f, (-1.15f, 5.75f), (-0.9f, 6.45f), (0.9f, 6.45f), (1.45f, 5.75f)).At(2.85f, 0, 0).Mirrored().Marked(),
        Solid.Join(
            Lathe(8, (0.5f, -3.2f), (0.5f, -1.3f), (0.34f, -1), (0.34f, -0.3f)).Paint(Steel),
            Sleeve(0.44f, 0.1f, 0.4f).At(0, -0.4f, 0).Paint(Iron),
            Cylinder(0.37f, 0.14f).At(0, -0.62f, 0).Paint(Heat).Glowing(2)).At(StackTop).Mirrored(),
        Box(1.5f, 0.13f, 0.1f).At(0, 5.6f, -1.92f).Repeated(4, y: 0.3f).Paint(Heat).Glowing(1.6f),
    ];

    /// <summary>
    /// The glowing plate sits forward of the frame and the bars forward of the plate, so the fire
    /// shows through a grate. Four bars from -0.54 in steps of 0.36 end at 0.54, evenly about the
    /// middle.
    /// </summary>
    private static Solid Furnace() =>
    [
        Extrude(0.3f, 0.06f, (-0.7f, -0.8f), (0.7f, -0.8f), (1.05f, 0.1f), (0.95f, 0.75f), (-0.95f, 0.75f), (-1.05f, 0.1f)).Paint(Iron),
        Extrude(0.1f, 0, (-0.55f, -0.6f), (0.55f, -0.6f), (0.85f, 0.1f), (0.78f, 0.55f), (-0.78f, 0.55f), (-0.85f, 0.1f))
            .At(0, 0, 0.14f).Gradient(Core, Accent).Glowing(2),
        Box(0.14f, 1.35f, 0.16f).At(-0.54f, 0, 0.22f).Repeated(4, x: 0.36f).Paint(Iron),
    ];

    private static Solid Head() =>
    [
        Hull(new(-1, 1.5f, 1), new(0.4f, 1.8f, 1.15f, 0.4f), new(1.05f, 1.35f, 0.7f, 0.4f, -0.12f)).Paint(Iron).Glossy(),
        Box(0.6f, 0.17f, 0.2f).Turned(roll: 14).At(0.33f, -0.08f, 1.02f).Mirrored().Paint(Core).Glowing(3.5f),
        Profile(1.7f, 0.1f, (-0.9f, 0.4f), (-0.5f, 0.85f), (0.5f, 0.75f), (1.3f, 0.16f), (0.4f, 0.35f)).Armoured(),
        Profile(0.3f, 0.05f, (-0.9f, 0.7f), (-1, 1.3f), (0.4f, 0.98f), (1.35f, 0.2f)).Marked(),
    ];

    private static Solid Thigh() =>
    [
        Axle(0.72f, 1.25f).At(Hip),
        Beam(Hip, Knee, 0.8f, 0.95f, 0.12f).Paint(Steel),
        Profile(1.15f, 0.12f, (0.3f, 4.65f), (1, 4.1f), (0.75f, 3.2f), (-0.55f, 2.35f), (-0.6f, 3.6f)).At(Hip.X, 0, 0).Armoured(),
        Box(0.5f, 0.85f, 0.14f, 0.03f).Turned(pitch: 15).At(Hip.X, 3.65f, 0.9f).Marked(),
    ];

    private static Solid Shin() =>
    [
        Axle(0.58f, 1.2f).At(Knee),
        Beam(Knee, Ankle, 0.62f, 0.7f, 0.1f).Paint(Iron),
        Profile(0.98f, 0.1f, (-0.85f, 2.2f), (0, 1.85f), (0.55f, 0.85f), (0, 0.75f), (-0.8f, 1.5f)).At(Hip.X, 0, 0).Armoured(),
        Rod(Knee + new Vector3(0, -0.3f, -0.45f), Ankle + new Vector3(0, 0.05f, -0.6f), 0.13f).Paint(Steel).Glossy(0.9f),
    ];

    /// <summary>
    /// One toe outline serves for the whole foot: straight ahead, splayed 36 degrees to either
    /// side, and turned right round as a shorter, wider heel.
    /// </summary>
    private static Solid Foot()
    {
        var toe = Profile(0.55f, 0.07f, (0.2f, 0), (0.2f, 0.6f), (1, 0.5f), (1.6f, 0.12f), (1.6f, 0));
        return
        [
            Axle(0.42f, 1.05f).At(0, Ankle.Y, 0),
            Taper((1.3f, 1.5f), (0.9f, 1), 0.5f, 0.08f).Paint(Iron),
            toe.Marked(),
            (toe.Scaled(0.9f).Turned(yaw: 36).Mirrored() + toe.Scaled(1.2f, 0.9f, 0.8f).Turned(yaw: 180)).Armoured(),
        ];
    }

    private static Solid Gun() =>
    [
        Hull(new(-1.4f, 0.8f, 0.8f), new(-0.8f, 1.25f, 1.3f), new(1.1f, 1.25f, 1.3f), new(1.7f, 1, 1)).Armoured(),
        Hull(new(0.65f, 1.3f, 1.35f), new(1, 1.3f, 1.35f)).Marked(),
        Axle(0.62f, 0.5f).At(0.75f, -0.1f, -0.3f),
    ];

    /// <summary>
    /// Built upright and laid along Z at the end, so the five barrels ring the axis that the recoil
    /// turns them about. Another count would need another angle in MechClips.Recoil.
    /// </summary>
    private static Solid Barrels() => Solid.Join(
        Sleeve(0.14f, 0.05f, 2.2f, sides: 6).At(0.3f, 1.65f, 0).Around(5).Paint(Steel).Glossy(0.8f),
        Cylinder(0.49f, 0.2f, sides: 10).At(0, 2.4f, 0).Repeated(2, y: 1.05f).Paint(Iron),
        Cylinder(0.17f, 2.05f).At(0, 1.65f, 0).Paint(Heat).Glowing(1.5f)).AlongZ();

    /// <summary>
    /// The cup is 0.08 wider than DrumRadius and the drum's widest band only 0.04, which leaves
    /// room for the drum to turn inside it.
    /// </summary>
    private static Solid Cradle() =>
    [
        Beam(new(-1, -1.2f, -0.4f), new(0, -0.3f, -0.4f), 0.9f, 0.7f, 0.1f).Paint(Iron),
        Lathe(12, (0.6f, -1.45f), (DrumRadius + 0.08f, -1), (DrumRadius + 0.08f, 0.1f)).AlongZ().Armoured(),
    ];

    /// <summary>
    /// Like the barrels, drawn upright and then laid along Z; the cups are spread around the axis
    /// before that turn.
    /// </summary>
    private static Solid Drum() => Solid.Join(
        Cylinder(DrumRadius - 0.05f, 0.7f, sides: 12).Paint(Iron),
        Sleeve(DrumRadius + 0.04f, 0.1f, 0.5f, sides: 12).At(0, 0.3f, 0).Marked(),
        (Sleeve(0.36f, 0.08f, 0.3f).Paint(Steel) + Cylinder(0.28f, 0.1f).Paint(Color.Black)).At(0, 0.68f, ChamberRing).Around(Chambers),
        Lathe(8, (0.36f, 0.7f), (0.3f, 1.1f), (0.12f, 1.3f)).Paint(Core).Glowing(1.4f)).AlongZ();

    /// <summary>
    /// The hot core is 0.08 longer than the iron around it, so it stands out 0.04 at either end.
    /// </summary>
    private static Solid Axle(float radius, float width) => Solid.Join(
        Cylinder(radius, width, sides: 10, bevel: 0.08f).Centred().Paint(Iron),
        Cylinder(radius * 0.42f, width + 0.08f).Centred().Paint(Heat).Glowing(1.3f)).AlongX();

    private static Solid Armoured(this Solid piece) => piece.Paint(Plate).Glowing(0.07f).Glossy(0.35f);

    private static Solid Marked(this Solid piece) => piece.Paint(Accent).Glowing(0.4f);
}
