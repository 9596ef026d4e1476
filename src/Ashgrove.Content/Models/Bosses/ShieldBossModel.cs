/*
 * Models a two-legged walker as a skeleton of bones and one mesh whose parts are tied to them. The
 * static fields lay out the bones, the legs and the points where effects belong, with all
 * positions in the space of the whole model rather than relative to a parent. Build makes the
 * parts from simple solids and assigns them to bones, and Skin turns the joined result into a mesh
 * when NewBody first asks for it. Bodies share that mesh and the frame. Static initialisers run
 * from top to bottom, so a bone must stay below its parent, and a derived point below its bone.
 */
using static Ashgrove.Content.Models.WarPaint;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>
/// The machine-shield boss: a top-heavy biped with a minigun for its right forearm, a tower shield on its left, a rocket pod
/// on that shoulder, and on its back the green coils that mend it.
/// </summary>
public static class ShieldBossModel
{
    /// <summary>
    /// One colour for what glows green: the reactor in the chest, the coils on the back and the
    /// lamp on the shield.
    /// </summary>
    public static readonly Color Mending = Color.Hex(0x4CF0A0);

    public static readonly WalkerFrame Frame = new();
    public static readonly WalkerBone Hips = Frame.Bone("Hips", Frame.Carriage, new(0, 2.75f, 0));
    public static readonly WalkerBone Torso = Frame.Bone("Torso", Hips, new(0, 3.15f, 0));
    public static readonly WalkerBone Head = Frame.Bone("Head", Torso, new(0, 5.15f, 0.45f));
    public static readonly WalkerBone GunArm = Frame.Bone("GunArm", Torso, new(1.9f, 4.85f, 0));
    public static readonly WalkerBone Gun = Frame.Bone("Gun", GunArm, new(2.2f, 3.55f, -0.1f));
    public static readonly WalkerBone Barrels = Frame.Bone("Barrels", Gun, new(2.2f, 3.5f, 1.2f));
    /// <summary>
    /// ShieldArm and Shield mirror GunArm and Gun across X. Shoulder is made from the gun side's
    /// joints and used for both arms, so moving a joint on one side alone would part the left arm
    /// from its shield.
    /// </summary>
    public static readonly WalkerBone ShieldArm = Frame.Bone("ShieldArm", Torso, new(-1.9f, 4.85f, 0));
    public static readonly WalkerBone Shield = Frame.Bone("Shield", ShieldArm, new(-2.2f, 3.55f, -0.1f));
    public static readonly WalkerBone Pod = Frame.Bone("Pod", Torso, new(-1.25f, 5.75f, -0.6f));

    public static readonly (WalkerLeg Left, WalkerLeg Right) Legs =
        Frame.LegPair("Leg", Hips, hip: new(0.85f, 2.65f, 0), knee: new(1.05f, 1.65f, 0.75f), ankle: new(1.1f, 0.5f, -0.05f),
            leftSet: 0);

    public static readonly Vector3 Reactor = new(0, 4.25f, 1.1f);
    /// <summary>
    /// Works out at (2.2, 3.5, 3.15), which is 0.05 beyond the ends of the barrels, as those run
    /// 1.9 forward from the Barrels joint.
    /// </summary>
    public static readonly Vector3 Muzzle = Barrels.Rest + new Vector3(0, 0, 1.95f);
    /// <summary>
    /// The middle of the four rocket mouths: their columns lie 0.25 to either side of the joint,
    /// and their rows at 0.23 and 0.67 average 0.45.
    /// </summary>
    public static readonly Vector3 PodMouth = Pod.Rest + new Vector3(0, 0.45f, 1.1f);
    /// <summary>
    /// The top of the outer, taller exhaust stack. Generator takes X and Z from here but starts the
    /// stack at 5.2, and its height of 1.3 brings it to 6.5; change those numbers together.
    /// </summary>
    public static readonly Vector3 StackTop = new(0.95f, 6.5f, -1.35f);

    /// <summary>
    /// Lazy runs the build once, on first use, and keeps the mesh. A build that throws is
    /// remembered too, and throws again at each later request.
    /// </summary>
    private static readonly Lazy<Mesh> Skin = new(() => Build().Mottled().ToMesh());

    public static WalkerBody NewBody() => new(Frame, Skin.Value);

    /// <summary>
    /// Parts come in two kinds. Pelvis, Chest, Generator, Shoulder, Thigh and Shin are drawn where
    /// they stand in the model, while the others are drawn round their own joint and need At to
    /// move them there. OnBoth takes the left bone first and expects the part drawn on the right,
    /// at positive X. Foot is drawn up from the ground, so it is moved by the flattened ankle
    /// position; its hinge at 0.5 then meets the ankle.
    /// </summary>
    private static Solid Build() =>
    [
        Pelvis().On(Hips), Chest().On(Torso), Generator().On(Torso), Helmet().At(Head.Rest).On(Head),
        Shoulder().OnBoth(ShieldArm, GunArm), Receiver().At(Gun.Rest).On(Gun), BarrelCluster().At(Barrels.Rest).On(Barrels),
        TowerShield().At(Shield.Rest).On(Shield), RocketPod().At(Pod.Rest).On(Pod),
        Thigh().OnBoth(Legs.Left.Upper, Legs.Right.Upper), Shin().OnBoth(Legs.Left.Lower, Legs.Right.Lower),
        Foot().At(Legs.Right.Foot.Rest.Flat).OnBoth(Legs.Left.Foot, Legs.Right.Foot),
    ];

    /// <summary>
    /// The hinge is long enough, at 2.3, to pass through both hip joints at 0.85 to either side.
    /// The two rings at 3.12 and 3.32 cover the waist but belong to the hips, so they stay put when
    /// the torso turns.
    /// </summary>
    private static Solid Pelvis() =>
    [
        Loft(new(2.25f, 0.7f, 0.8f), new(2.6f, 1.3f, 1.25f), new(3.05f, 1.5f, 1.3f)).Paint(Iron),
        Hinge(0.42f, 2.3f).At(0, 2.65f, 0),
        Extrude(0.22f, 0.05f, (-0.48f, 3), (0.48f, 3), (0.3f, 2.2f), (0, 2), (-0.3f, 2.2f)).At(0, 0, 0.7f).Accented(),
        Ring(0.62f, 0.2f, 10).Repeated(2, y: 0.2f).At(0, 3.12f, 0).Paint(Tar),
    ];

    /// <summary>
    /// The three dark slats grow wider, higher and further forward by index, following the slope of
    /// the chest: at 3.35, 3.51 and 3.67 high they sit at 0.6, 0.685 and 0.77 forward. The
    /// reactor's dome is flattened before AlongZ, while its height still lies on Y, which leaves it
    /// 0.19 deep with the two bars just in front.
    /// </summary>
    private static Solid Chest() =>
    [
        Loft(new(3.25f, 1.3f, 1.1f), new(3.8f, 2.2f, 1.7f), new(4.8f, 3.1f, 2.1f, 0.4f), new(5.3f, 2.5f, 1.6f, Shift: -0.15f))
            .Paint(Plate),
        Extrude(0.35f, 0.08f, (0.52f, 4.5f), (0.35f, 5), (1.45f, 5.05f), (1.5f, 4.55f), (1.05f, 3.9f), (0.6f, 3.85f))
            .Turned(yaw: 14).At(0, 0, 1.16f).Accented().Mirrored(),
        Box(0.6f, 0.09f, 0.06f).Repeated(2, y: -0.2f).Turned(yaw: 14).At(1.05f, 4.8f, 1.1f).Paint(Ivory).Mirrored(),
        Sleeve(0.52f, 0.14f, 0.4f, 10).AlongZ().At(Reactor - new Vector3(0, 0, 0.25f)).Paint(Tar),
        Dome(0.38f, 10).Scaled(1, 0.5f, 1).AlongZ().At(Reactor).Lamp(Mending),
        Box(0.07f, 0.8f, 0.08f).Repeated(2, x: 0.26f).At(Reactor + new Vector3(-0.13f, 0, 0.2f)).Paint(Tar),
        Many(3, i => Box(0.8f + 0.18f * i, 0.1f, 0.2f).At(0, 3.35f + 0.16f * i, 0.6f + 0.085f * i)).Paint(Tar),
        Ram(new(1.05f, 3.9f, 0.2f), new(0.6f, 3.05f, 0.2f), 0.13f).Mirrored(),
        Profile(0.22f, 0.05f, (-0.5f, 5.2f), (-0.4f, 5.85f), (0.5f, 5.65f), (1, 5)).At(0.68f, 0, 0).Paint(Iron).Mirrored(),
    ];

    /// <summary>
    /// Repeated leaves the first copy in place and steps the next from it, so the second stack
    /// stands 0.55 further in and 0.2 lower than the one StackTop marks.
    /// </summary>
    private static Solid Generator() =>
    [
        Box(2, 1.8f, 0.9f, 0.14f).At(0, 4.6f, -1.3f).Paint(Iron),
        Solid.Join(
            Cylinder(0.26f, 1.5f).Lamp(Mending),
            Ring(0.3f, 0.12f, 8).Repeated(4, y: 0.42f).At(0, 0.1f, 0).Paint(Tar)).At(0.48f, 3.85f, -1.85f).Mirrored(),
        Solid.Join(
            Cylinder(0.2f, 1.3f).Paint(Iron),
            Sleeve(0.29f, 0.08f, 0.55f).At(0, 0.75f, 0).Polished()).Repeated(2, x: -0.55f, y: -0.2f).At(StackTop with { Y = 5.2f }),
    ];

    private static Solid Helmet() =>
    [
        Hull(new(-0.5f, 0.8f, 0.7f, Shift: 0.3f), new(0.2f, 1.05f, 0.85f, Shift: 0.3f), new(0.65f, 0.8f, 0.6f, Shift: 0.2f))
            .Paint(Iron),
        Profile(0.95f, 0.08f, (-0.45f, 0.6f), (-0.3f, 0.82f), (0.35f, 0.78f), (0.85f, 0.44f), (0.3f, 0.46f)).Accented(),
        Profile(0.12f, 0.02f, (-0.55f, 0.7f), (-0.65f, 1.2f), (0.1f, 0.98f), (0.6f, 0.6f)).Paint(Ivory),
        Chevron(0.72f, 0.3f).Scaled(1, 0.45f, 1).At(0, 0.31f, 0.67f).Lamp(Furnace),
        Box(0.07f, 0.2f, 0.1f).Repeated(4, x: 0.14f).At(-0.21f, 0.02f, 0.65f).Polished(),
    ];

    /// <summary>
    /// The beam and the ram run from shoulder to elbow but all of it hangs on the upper arm bone,
    /// so the ram moves rigidly with the arm and does not stretch.
    /// </summary>
    private static Solid Shoulder() =>
    [
        Hinge(0.5f, 0.9f).At(GunArm.Rest),
        Extrude(1.7f, 0.14f, (1.45f, 5.15f), (1.6f, 5.65f), (2.35f, 5.6f), (2.85f, 5.05f), (2.85f, 4.55f), (2.3f, 4.9f)).Accented(),
        Extrude(0.3f, 0, (1.62f, 5.68f), (2.37f, 5.63f), (2.88f, 5.06f), (2.88f, 4.6f), (2.3f, 5)).At(0, 0, 0.3f).Paint(Ivory),
        Beam(GunArm.Rest, Gun.Rest, 0.62f, 0.7f, 0.1f).Paint(Plate),
        Ram(GunArm.Rest + new Vector3(0.1f, -0.2f, 0.5f), Gun.Rest + new Vector3(0, 0.15f, 0.5f), 0.12f),
        Hinge(0.4f, 0.85f).At(Gun.Rest),
    ];

    /// <summary>
    /// The brass cylinder is thinner than the drum but 0.08 longer, so it shows 0.04 at each end.
    /// Centred comes before AlongX so that both grow evenly to either side.
    /// </summary>
    private static Solid Receiver() =>
    [
        Hull(new(-0.75f, 0.7f, 0.7f), new(-0.3f, 1, 1), new(1, 1.05f, 1.05f), new(1.35f, 0.9f, 0.9f)).At(0, -0.05f, 0).Paint(Iron),
        Profile(0.8f, 0.07f, (0.3f, 0.4f), (0.45f, 0.62f), (1.2f, 0.58f), (1.6f, 0.36f)).Accented(),
        Cylinder(0.55f, 0.6f, 10, 0.08f).Centred().AlongX().At(0.1f, -0.8f, 0.2f).Paint(Plate),
        Cylinder(0.3f, 0.68f, 10).Centred().AlongX().At(0.1f, -0.8f, 0.2f).Paint(Brass).Glossy(),
    ];

    /// <summary>
    /// Drawn standing on Y and laid along Z at the end. The six barrels ring the joint at 0.24, so
    /// turning the Barrels bone about Z spins them on their common axis.
    /// </summary>
    private static Solid BarrelCluster() => Solid.Join(
        Sleeve(0.095f, 0.035f, 1.9f, 6).At(0.24f, 0, 0).Around(6).Polished(),
        Cylinder(0.38f, 0.14f, 6).Repeated(2, y: 0.75f).At(0, 0.3f, 0).Paint(Tar),
        Cylinder(0.4f, 0.22f, 6).At(0, 1.55f, 0).Accented()).AlongZ();

    private static Solid TowerShield()
    {
        (float, float)[] outline = [(-0.8f, 1.15f), (-0.5f, 1.4f), (0.5f, 1.4f), (0.8f, 1.15f), (0.7f, -1.2f), (0, -1.85f),
            (-0.7f, -1.2f)];
        // The accented panel reuses the outline at a smaller scale and stands proud of the plate,
        // which leaves a border of bare plate round it.
        Solid face =
        [
            Extrude(0.3f, 0.08f, outline).Paint(Plate),
            Extrude(0.14f, 0.04f, outline).Scaled(0.82f, 0.89f, 1).At(0, 0, 0.18f).Accented(),
            Chevron(1.05f, 0.26f).Repeated(2, y: -0.5f).At(0, -0.2f, 0.27f).Paint(Ivory),
            Box(0.85f, 0.26f, 0.1f, 0.03f).At(0, 0.8f, 0.26f).Paint(Tar),
            Box(0.65f, 0.1f, 0.1f).At(0, 0.8f, 0.29f).Lamp(Mending),
        ];
        // The face is turned before it is moved, so it swings about its own middle and not about
        // the arm. Its lowest point hangs 1.55 above the ground at rest.
        return Box(0.75f, 0.75f, 1.5f, 0.12f).At(0, 0, 0.55f).Paint(Iron) + face.Turned(yaw: -18).At(-0.05f, -0.15f, 1.4f);
    }

    private static Solid RocketPod() =>
    [
        Beam(new(0, -0.6f, -0.1f), Vector3.Zero, 0.4f).Paint(Iron),
        Box(1.15f, 0.95f, 1.7f, 0.14f).At(0, 0.45f, 0.1f).Paint(Plate),
        Box(1.22f, 1.02f, 0.4f, 0.14f).At(0, 0.45f, 0.7f).Accented(),
        RocketMouth(0.21f).Repeated(2, x: 0.5f).Repeated(2, y: 0.44f).At(-0.25f, 0.23f, 0.88f),
    ];

    private static Solid Thigh()
    {
        // A bone's rest is the joint at its upper end, so the thigh runs from Upper to Lower. The
        // loft's numbers are distances from the hip; it stops at 1.2 of about 1.27, and the shin's
        // hinge covers the gap.
        var (hip, knee) = (Legs.Right.Upper.Rest, Legs.Right.Lower.Rest);
        return
        [
            Loft(new(-0.1f, 0.75f, 0.8f), new(0.4f, 0.9f, 1), new(1.2f, 0.62f, 0.66f)).Between(hip, knee).Paint(Plate),
            Profile(0.16f, 0.04f, (-0.5f, 3), (0.5f, 3), (0.65f, 2.3f), (-0.2f, 2.15f)).At(1.42f, 0, 0).Accented(),
        ];
    }

    private static Solid Shin()
    {
        var (knee, ankle) = (Legs.Right.Lower.Rest, Legs.Right.Foot.Rest);
        return
        [
            Hinge(0.38f, 0.85f).At(knee),
            Loft(new(0, 0.6f, 0.6f), new(0.55f, 0.95f, 1), new(1.3f, 0.62f, 0.62f)).Between(knee, ankle).Paint(Plate),
            Profile(0.7f, 0.1f, (0.15f, 0.6f), (0.52f, 0.25f), (0.5f, -0.3f), (0.05f, -0.8f), (0.05f, 0)).At(knee).Accented(),
            Ram(knee + new Vector3(0, 0.1f, -0.75f), ankle + new Vector3(0, 0, -0.45f), 0.12f),
        ];
    }

    private static Solid Foot() =>
    [
        Hinge(0.3f, 0.8f).At(0, 0.5f, 0),
        Profile(0.95f, 0.08f, (-0.75f, 0), (-0.6f, 0.35f), (0.25f, 0.5f), (0.6f, 0.3f), (0.6f, 0)).Paint(Iron),
        Profile(0.42f, 0.06f, (0.45f, 0), (0.45f, 0.42f), (0.85f, 0.36f), (1.2f, 0.1f), (1.2f, 0)).At(0.27f, 0, 0).Paint(Plate)
            .Mirrored(),
    ];
}
