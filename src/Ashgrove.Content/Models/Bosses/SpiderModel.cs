/*
 * Models an eight-legged walker as a skeleton of bones and one mesh whose parts are tied to them.
 * The static fields place the bones and effect points in the space of the whole model, and LegPair
 * works out each pair of legs from a hip and a toe. Build draws the parts, moves them to their
 * joints and assigns them to bones; Skin makes the mesh from that at the first NewBody, and bodies
 * share it along with the frame. Initialisers run from top to bottom, so Frame and Thorax must
 * stay above Legs, and a parent bone above its children.
 */
using static Ashgrove.Content.Models.WarPaint;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>
/// The spider machine: eight bladed legs, a fuel tank for an abdomen, a flame nozzle between its fangs, a launcher on its
/// back, and in its belly a furnace behind two doors.
/// </summary>
public static class SpiderModel
{
    public static readonly WalkerFrame Frame = new();
    public static readonly WalkerBone Thorax = Frame.Bone("Thorax", Frame.Carriage, new(0, 2.9f, -0.6f));
    public static readonly WalkerBone Head = Frame.Bone("Head", Thorax, new(0, 3.05f, 1.6f));
    public static readonly WalkerBone LeftFang = Frame.Bone("LeftFang", Head, new(-0.55f, 2.7f, 2.6f));
    public static readonly WalkerBone RightFang = Frame.Bone("RightFang", Head, new(0.55f, 2.7f, 2.6f));
    public static readonly WalkerBone Abdomen = Frame.Bone("Abdomen", Thorax, new(0, 3.2f, -1.2f));
    public static readonly WalkerBone Launcher = Frame.Bone("Launcher", Thorax, new(0, 4.05f, 0.2f));
    public static readonly WalkerBone LeftDoor = Frame.Bone("LeftDoor", Thorax, new(-1, 2.3f, 0.5f));
    public static readonly WalkerBone RightDoor = Frame.Bone("RightDoor", Thorax, new(1, 2.3f, 0.5f));

    /// <summary>From the front pair to the back one.</summary>
    public static readonly (WalkerLeg Left, WalkerLeg Right)[] Legs =
    [
        LegPair(0, hipZ: 1.3f, footX: 2.5f, footZ: 4.2f), LegPair(1, hipZ: 0.55f, footX: 3.75f, footZ: 1.8f),
        LegPair(2, hipZ: -0.2f, footX: 3.75f, footZ: -1.2f), LegPair(3, hipZ: -0.9f, footX: 2.8f, footZ: -3.7f),
    ];

    public static readonly Vector3 Core = new(0, 2.15f, 0.5f);
    /// <summary>
    /// Face places the flame tube backwards from this point: the tube is 1.25 long, so its rim ends
    /// exactly here. Moving the point moves the tube with it.
    /// </summary>
    public static readonly Vector3 Nozzle = new(0, 2.6f, 3.45f);
    /// <summary>
    /// In front of the right-hand tube, at (0.5, 4.55, 1.7). The tubes are mirrored, so the left
    /// one's mouth has the same point with X negated.
    /// </summary>
    public static readonly Vector3 LauncherMouth = Launcher.Rest + new Vector3(0.5f, 0.5f, 1.5f);
    /// <summary>
    /// Lies near the middle of the fuel tank. It is set by hand, not derived, so it has to follow
    /// any change to Abdomen or TankTilt.
    /// </summary>
    public static readonly Vector3 Tank = new(0, 4.2f, -2.9f);

    /// <summary>
    /// Degrees of pitch. A positive pitch lowers +Z, and so lifts the tank, which runs along -Z
    /// from its joint.
    /// </summary>
    private const float TankTilt = 28;

    private static readonly Lazy<Mesh> Skin = new(() => Build().Mottled().ToMesh());

    public static WalkerBody NewBody() => new(Frame, Skin.Value);

    private static (WalkerLeg, WalkerLeg) LegPair(int row, float hipZ, float footX, float footZ)
    {
        // These are the right leg's points, with the toe on the ground. The knee lies 68% of the
        // way out but is raised to 4.35, above the hip at 2.9, which gives the leg its arch. The
        // front pair's knee comes to about (2.12, 4.35, 3.27). The set alternates 0, 1, 0, 1 from
        // front to back.
        var (hip, toe) = (new Vector3(1.3f, 2.9f, hipZ), new Vector3(footX, 0, footZ));
        return Frame.LegPair($"Leg{row}", Thorax, hip, Vector3.Lerp(hip, toe, 0.68f) with { Y = 4.35f }, toe, leftSet: row % 2);
    }

    /// <summary>
    /// Doors and fangs are drawn for the right side and given to the left through OnBoth. The tank
    /// is turned before it is moved, so it tilts about its joint.
    /// </summary>
    private static Solid Build() =>
    [
        Carapace().On(Thorax), Furnace().At(Core).On(Thorax), Door().At(RightDoor.Rest).OnBoth(LeftDoor, RightDoor),
        Face().At(Head.Rest).On(Head), Fang().At(RightFang.Rest).OnBoth(LeftFang, RightFang),
        FuelTank().Turned(pitch: TankTilt).At(Abdomen.Rest).On(Abdomen), Tubes().At(Launcher.Rest).On(Launcher),
        .. Legs.Select(pair => Leg(pair.Left, pair.Right)),
    ];

    /// <summary>
    /// The three back plates narrow from 2.1 to 1.7 towards the front. Each is 1.15 long and they
    /// lie 0.8 apart, so they overlap by 0.35. The launcher's base belongs to the thorax and does
    /// not turn with the launcher.
    /// </summary>
    private static Solid Carapace() =>
    [
        Hull(new(-1.4f, 1.5f, 1), new(-0.7f, 2.6f, 1.35f), new(1, 2.7f, 1.35f), new(1.8f, 1.6f, 1)).At(0, 3, 0).Paint(Iron),
        Many(3, i => Profile(2.1f - 0.2f * i, 0.14f, (-0.55f, 0), (-0.6f, 0.42f), (0.3f, 0.28f), (0.55f, 0))
            .At(0, 3.55f, -0.55f + 0.8f * i))
            .Paint(Plate),
        Cylinder(0.55f, 0.45f, 10, 0.06f).At(Launcher.Rest with { Y = 3.7f }).Paint(Tar),
        Pipe(0.1f, 6, new(0.8f, 3.7f, -1.5f), new(1.15f, 3.75f, -0.4f), new(1.1f, 3.65f, 1), new(0.6f, 3.3f, 1.9f)).Paint(Brass)
            .Glossy().Mirrored(),
    ];

    /// <summary>
    /// The colour is written WarPaint.Furnace because this method hides the imported name. The
    /// scales of the rings follow the ball's: the upright pair is scaled before AlongZ, so its 0.85
    /// becomes height, and 0.68 * 0.85 meets the ball's 0.72 * 0.8, both about 0.58.
    /// </summary>
    private static Solid Furnace() =>
    [
        Ball(0.72f, 10).Scaled(1, 0.8f, 1.15f).Paint(WarPaint.Furnace).Glowing(1.6f),
        Ring(0.86f, 0.22f, 12).Scaled(1, 1, 1.15f).At(0, 0.1f, 0).Accented(),
        Ring(0.68f, 0.08f, 12).Scaled(1.05f, 1, 0.85f).AlongZ().Repeated(2, z: 0.6f).At(0, 0, -0.3f).Paint(Tar),
    ];

    /// <summary>
    /// Drawn from the hinge towards -X. The right hinge is at X 1 and the door reaches -1, so the
    /// two doors meet on the centre line under the furnace. The thin second piece closes the front
    /// end, near half of the door's length of 2.1.
    /// </summary>
    private static Solid Door() =>
    [
        Extrude(2.1f, 0.04f, (0.08f, 0.05f), (0, -0.5f), (-0.45f, -0.85f), (-1, -0.9f), (-1, -0.75f), (-0.5f, -0.7f),
            (-0.14f, -0.42f), (-0.1f, 0.05f))
            .Paint(Plate),
        Extrude(0.1f, 0, (0, 0.05f), (-0.05f, -0.48f), (-0.47f, -0.8f), (-1, -0.85f), (-1, 0.05f)).At(0, 0, 1.03f).Paint(Plate),
    ];

    /// <summary>
    /// Four eyes are drawn on one side and mirrored to make eight. The flame tube's position is
    /// relative to the head, since the whole face is moved to Head.Rest afterwards.
    /// </summary>
    private static Solid Face() =>
    [
        Hull(new(0, 1.5f, 1.05f), new(0.6f, 1.8f, 1.2f), new(1.3f, 1.25f, 0.75f, Shift: -0.05f)).Paint(Tar),
        Profile(1.5f, 0.14f, (-0.2f, 0.4f), (-0.35f, 0.85f), (0.7f, 0.74f), (1.5f, 0.3f), (0.7f, 0.36f)).Accented(),
        Profile(0.16f, 0.02f, (-0.36f, 0.88f), (0.7f, 0.78f), (1.5f, 0.34f), (0.6f, 0.5f)).Paint(Ivory),
        Solid.Join(Ball(0.2f).At(0.25f, 0.07f, 1.28f), Ball(0.13f).At(0.58f, 0.12f, 1.14f), Ball(0.1f).At(0.78f, 0.15f, 0.88f),
            Ball(0.08f).At(0.45f, -0.17f, 1.26f)).Lamp(WarPaint.Furnace).Mirrored(),
        Solid.Join(
            Cylinder(0.2f, 1).Paint(Brass).Glossy(),
            Ring(0.23f, 0.09f, 8).Repeated(3, y: 0.16f).At(0, 0.55f, 0).Paint(Tar),
            Sleeve(0.31f, 0.09f, 0.3f).At(0, 0.95f, 0).Paint(Iron),
            Cylinder(0.2f, 0.05f).At(0, 1.08f, 0).Lamp(Orange)).AlongZ().At(Nozzle - Head.Rest - new Vector3(0, 0, 1.25f)),
    ];

    /// <summary>
    /// The ivory rod starts slightly inside the end of the first one, so no gap shows at the bend,
    /// and its tip curls back inwards.
    /// </summary>
    private static Solid Fang() =>
    [
        Rod(Vector3.Zero, new(0.3f, -0.35f, 0.45f), 0.24f, 0.2f).Paint(Plate),
        Rod(new(0.3f, -0.3f, 0.4f), new(-0.15f, -1.05f, 0.95f), 0.2f, 0.01f, sides: 4).Paint(Ivory).Glossy(),
    ];

    // Made along -Z from its joint with the thorax.
    private static Solid FuelTank() =>
    [
        Lathe(10, (0.55f, 0), (1.25f, 0.7f), (1.55f, 1.6f), (1.45f, 2.5f), (0.9f, 3.3f), (0.3f, 3.7f)).Turned(pitch: -90).Paint(Iron),
        Band(0.55f, 1.2f, 1.2f, 1.52f).Accented(), Band(1.4f, 2.1f, 1.6f, 1.6f).Accented(),
            Band(2.3f, 2.5f, 1.55f, 1.52f).Paint(Ivory),
        Band(2.65f, 3.2f, 1.42f, 1.05f).Accented(),
        Rod(new(0, 0, -3.6f), new(0, 0.35f, -4.6f), 0.3f, 0.02f).Polished(),
        Many(3, i => Profile(0.14f, 0.02f, (0.4f, 0), (-0.55f, 0.65f), (-0.35f, 0))
            .At(0, i == 1 ? 1.5f : 1.32f, -0.9f - 0.85f * i)).Paint(Ivory),
        Rod(new(1.1f, 0.7f, -1.3f), new(1.6f, 1.35f, -2), 0.2f, 0.26f).Paint(Tar).Mirrored(),
    ];

    /// <summary>
    /// A sleeve round the tank between two distances from its joint, turned as the tank is and with
    /// the same 10 sides, so that their facets line up. The radii must exceed the tank's own there
    /// or the band sinks in: at 0.55 the tank is 1.1 wide in radius and the band 1.2.
    /// </summary>
    private static Solid Band(float from, float to, float fromRadius, float toRadius) =>
        Lathe(10, (fromRadius, from), (toRadius, to)).Turned(pitch: -90);

    private static Solid Tubes() =>
    [
        Hinge(0.3f, 0.8f).At(0, 0.2f, 0),
        Solid.Join(
            Cylinder(0.36f, 2, 8, 0.06f).AlongZ().At(0, 0, -0.75f).Paint(Plate),
            Cylinder(0.41f, 0.45f, 8, 0.05f).AlongZ().At(0, 0, 0.8f).Accented(),
            RocketMouth(0.32f).At(0, 0, 1.2f)).At(0.5f, 0.5f, 0).Mirrored(),
    ];

    private static Solid Leg(WalkerLeg left, WalkerLeg right)
    {
        var (hip, knee, toe) = (right.Upper.Rest, right.Lower.Rest, right.Foot.Rest);
        // Faces the way the leg points, seen from above. It turns the ram's offsets and the knee
        // hinge with the leg; without it they would face forwards on all legs.
        var outwards = Quaternion.Looking((toe - hip).Flat);
        // Shin sections are measured from the knee, so the tip follows the leg's length. For the
        // front pair it is about 4.46, and the polished spike runs from 3.36 to 4.56, 0.1 past the
        // toe. Sections stay in order only while the length exceeds 2.95; a knee 4.35 above the
        // toe ensures that.
        float length = Vector3.Distance(knee, toe);
        Solid thigh =
        [
            Ball(0.42f).At(hip).Paint(Tar),
            Beam(hip, knee, 0.4f, 0.48f, 0.08f).Paint(Plate),
            Ram(hip + outwards * new Vector3(0, -0.25f, 0.3f), knee + outwards * new Vector3(0, -0.6f, 0), 0.1f),
        ];
        Solid shin =
        [
            Hinge(0.33f, 0.62f).Turned(outwards).At(knee),
            Solid.Join(
                Loft(new(-0.75f, 0.05f, 0.05f, 1), new(0.1f, 0.62f, 0.8f, 0.8f), new(1.7f, 0.5f, 0.6f, 0.8f)).Accented(),
                Loft(new(1.7f, 0.52f, 0.62f, 0.8f), new(1.95f, 0.48f, 0.57f, 0.8f)).Paint(Ivory),
                Loft(new(1.95f, 0.4f, 0.48f), new(length - 1, 0.28f, 0.32f)).Paint(Iron),
                Loft(new(length - 1.1f, 0.36f, 0.42f, 1), new(length + 0.1f, 0.04f, 0.04f, 1)).Polished()).Between(knee, toe),
        ];
        // The foot bones get no part of their own: the spike belongs to the lower bone and ends at
        // the toe.
        return thigh.OnBoth(left.Upper, right.Upper) + shin.OnBoth(left.Lower, right.Lower);
    }
}
