/*
 * Builds the laser boss's shapes in code: one mesh for the body, one each for its barrel and trap
 * door, and a Solid for the shaft. Body pieces are placed in the machine's own space at rest and
 * tagged with bones, and NewRig sets its joints at the same shared points, so that limbs turn
 * about their own ends. The meshes are made on first use and then kept, while NewRig gives fresh
 * joints at each call. LaserBossTemplate binds the two together and measures some hit boxes from
 * Lens and Grip, but takes others from numbers of its own.
 */
using static Ashgrove.Content.Bosses.LaserBossBone;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Bosses;

/// <summary>
/// A dock machine built like a deep-sea diver, eight units tall on a ram that rises from a shaft: one burning eye, a
/// cargo claw on the left arm and a laser on the right. Ivory plate keeps it clear of the violet dusk.
/// </summary>
public static class LaserBossModel
{
    /// <summary>
    /// Sizes the rim, its glowing ring and the door together, and the template reserves a square
    /// twice as wide, 7.8, on the ground.
    /// </summary>
    public const float ShaftRadius = 3.9f;
    /// <summary>
    /// The height of the rim and also of the door: AddLair lays the door here, and NewRig adds the
    /// same height to DoorMount.
    /// </summary>
    public const float CoamingHeight = 0.45f;
    public const float BarrelRadius = 0.72f, BarrelLength = 1.9f;

    private static readonly Color Plate = Color.Hex(0xE9E4D4), Iron = Color.Hex(0x2C303A), Steel = Color.Hex(0x7C8694);
    private static readonly Color Accent = Color.Hex(0xF0481C), Heat = Color.Hex(0xFF6A28), Hazard = Color.Hex(0xFFCB2E);

    /// <summary>
    /// The right arm's points. Solids and joints both read them, so a changed point moves the metal
    /// and its pivot together.
    /// </summary>
    private static readonly Vector3 Shoulder = new(2.7f, 5.6f, 0), Elbow = new(3.3f, 3.7f, 0.1f);
    /// <summary>
    /// Multiplying by this mirrors a point to the left side: Elbow (3.3, 3.7, 0.1) becomes (-3.3,
    /// 3.7, 0.1).
    /// </summary>
    private static readonly Vector3 Across = new(-1, 1, 1);
    /// <summary>
    /// Static fields are set in the order written, so this must stay below Elbow and Across and
    /// above Grip. Placed higher, it would be worked out from zero vectors.
    /// </summary>
    private static readonly Vector3 Wrist = Elbow * Across + Vector3.Forward * 2.4f;
    /// <summary>
    /// Where each cable hangs slack, matched by index to Cables. NewRig puts the joint there and
    /// Cable makes its two pipes meet there, so both arrays need the same length and order.
    /// </summary>
    private static readonly Vector3[] Slacks = [new(2.5f, 1.7f, 1.3f), new(-2.5f, 1.7f, 1.3f), new(2.1f, 2.6f, -2.3f), new(-2.1f, 2.6f, -2.3f)];

    /// <summary>
    /// Lies 4.3 ahead of the right elbow. The muzzle sleeve in Laser ends at 3.6 + 0.5 = 4.1, so
    /// the beam starts clear of the metal.
    /// </summary>
    public static Vector3 Lens { get; } = Elbow + Vector3.Forward * 4.3f;

    /// <summary>The middle of a barrel in the claw.</summary>
    public static Vector3 Grip { get; } = Wrist + Vector3.Forward * 1.15f;

    public static LaserBossBone[] Cables { get; } = [Slack0, Slack1, Slack2, Slack3];

    /// <summary>
    /// Pieces get one bone through On, but the cables blend between bones and so tag themselves.
    /// Laser and Vanes share the elbow as their origin but not their bone, so the vanes can turn
    /// apart from the housing. The lower jaw is the upper one rolled half a turn.
    /// </summary>
    public static Mesh Mesh => field ??= Solid.Join(
        Ram().On(Column), Abdomen().On(Waist), Torso().On(Chest), Helmet().On(Head),
        UpperArm().On(RightArm), Laser().At(Elbow).On(Cannon), Vanes().At(Elbow).On(Coils),
        UpperArm().Flipped().On(LeftArm), Forearm().At(Elbow * Across).On(LeftForearm),
        Jaw().At(Wrist).On(UpperClaw), Jaw().Turned(roll: 180).At(Wrist).On(LowerClaw),
        Many(Cables.Length, Cable)).Mottled(0.03f).ToMesh();

    /// <summary>Lies along X, so that the player always sees it broadside.</summary>
    public static Mesh Barrel => field ??= Solid.Join(
        Cylinder(BarrelRadius, BarrelLength, sides: 12, bevel: 0.08f).Paint(Color.Hex(0xD82A18)).Glowing(0.35f).Glossy(0.4f),
        Cylinder(BarrelRadius + 0.02f, 0.5f, sides: 12).At(0, 0.7f, 0).Paint(Hazard).Glowing(1.2f),
        Cylinder(BarrelRadius + 0.06f, 0.1f, sides: 12).At(0, 0.08f, 0).Repeated(2, y: 0.52f).Repeated(2, y: 1.12f).Paint(Iron))
        .Centred().AlongX().ToMesh();

    /// <summary>
    /// The underside is at y = 0, so the height at which the door is placed is the height it rests
    /// on.
    /// </summary>
    public static Mesh Door => field ??= Solid.Join(
        Lathe(16, (ShaftRadius, 0), (ShaftRadius, 0.14f), (ShaftRadius - 0.5f, 0.32f), (1, 0.45f)).Paint(Steel),
        Box(0.22f, 0.2f, 2.5f, 0.04f).Turned(pitch: 3).At(0, 0.42f, 2.2f).Around(8).Paint(Iron),
        Cylinder(0.9f, 0.62f, bevel: 0.08f).Paint(Hazard),
        Box(0.3f, 0.2f, 2 * ShaftRadius - 0.4f).Around(4).Paint(Iron)).Mottled().ToMesh();

    /// <summary>The striped rim of the shaft and the darkness within.</summary>
    public static Solid Shaft() =>
    [
        Sleeve(ShaftRadius + 0.55f, 0.6f, CoamingHeight, sides: 24)
            .PaintFaces((centre, _) => (int)MathF.Round(Maths.Atan2(centre.X, centre.Z) / 15) % 2 == 0 ? Hazard.Shaded(0.85f) : Iron),
        Disc(ShaftRadius, 24).At(0, 0.2f, 0).Paint(Color.Hex(0x07060A)),
        Ring(ShaftRadius - 0.12f, 0.12f, sides: 24).At(0, 0.34f, 0).Paint(Heat).Glowing(1.5f),
        Taper((0.9f, 0.8f), (0.6f, 0.5f), 0.75f, 0.06f).At(0, 0, ShaftRadius + 0.6f).Around(6).Turned(yaw: 30).Paint(Steel),
    ];

    public static MachineRig<LaserBossBone> NewRig()
    {
        // Parents come before children, because Joint looks the parent up and throws if it is
        // missing. The rig turns machine places into local ones: Head at 6.5 under Chest at 3.9
        // sits 2.6 above it. Footing hangs beside Column, so what is mounted on it stays put when
        // the column moves. A column lowered by Depth brings DoorMount level with the door that
        // AddLair lays.
        var rig = new MachineRig<LaserBossBone>()
            .Joint(Footing, Vector3.Zero)
            .Joint(Column, Vector3.Zero)
            .Joint(Waist, Column, new(0, 2.4f, 0))
            .Joint(Chest, Waist, new(0, 3.9f, 0))
            .Joint(Head, Chest, new(0, 6.5f, 0.4f))
            .Joint(RightArm, Chest, Shoulder)
            .Joint(Cannon, RightArm, Elbow)
            .Joint(Coils, Cannon, Elbow)
            .Joint(LeftArm, Chest, Shoulder * Across)
            .Joint(LeftForearm, LeftArm, Elbow * Across)
            .Joint(UpperClaw, LeftForearm, Wrist)
            .Joint(LowerClaw, LeftForearm, Wrist)
            .Joint(DoorMount, Column, new(0, LaserBossClips.Depth + CoamingHeight, 0));
        // The slack points hang from Column rather than Chest, so they rise with the ram but do
        // not lean with the torso.
        foreach (var (index, cable) in Cables.Index())
            rig.Joint(cable, Column, Slacks[index]);
        return rig;
    }

    /// <summary>
    /// The ram and its sleeve start at y = -3, under the dark disc that Shaft lays at 0.2. From
    /// rest the column can rise 3.2 before their lower ends show.
    /// </summary>
    private static Solid Ram() =>
    [
        Cylinder(0.8f, 5, sides: 10).At(0, -3, 0).Paint(Steel).Glossy(0.9f),
        Lathe(10, (1.5f, -3), (1.5f, 0.7f), (1.15f, 1.1f)).Paint(Iron),
        Ring(1.5f, 0.16f, sides: 10).At(0, 0.65f, 0).Paint(Heat).Glowing(1.4f),
        Rod(new(0, 0.6f, 1.25f), new(0, 2.1f, 1.05f), 0.14f).Around(6).Paint(Plate).Glossy(),
        Lathe(10, (0.9f, 1.75f), (1.6f, 2.05f), (1.6f, 2.4f), (1.2f, 2.6f)).Paint(Iron),
        Taper((0.7f, 0.16f), (1.15f, 0.24f), 0.95f, 0.05f).Turned(pitch: -14).At(0, 1.6f, 1.85f).Around(7).Paint(Plate),
    ];

    /// <summary>
    /// Four rings step up by 0.37 but are only 0.28 tall, which leaves gaps of 0.09 for the hot
    /// core to shine through. Flattened to 0.9 in depth, the smallest still reaches 1.035, outside
    /// the core's 0.95.
    /// </summary>
    private static Solid Abdomen() =>
    [
        Cylinder(0.95f, 1.7f, sides: 10).At(0, 2.4f, 0).Paint(Heat).Glowing(1.1f),
        Many(4, i => Cylinder(1.15f + 0.1f * i, 0.28f, sides: 10, bevel: 0.06f).Scaled(1, 1, 0.9f).At(0, 2.55f + 0.37f * i, 0)).Paint(Iron),
    ];

    /// <summary>
    /// The order of the moves matters. The rivets are spread round the Y axis first and then moved
    /// 0.35 forward onto the collar; moved first, they would circle the wrong centre. Side parts
    /// are drawn at positive X, and Mirrored adds their twins.
    /// </summary>
    private static Solid Torso() =>
    [
        Loft(new(3.8f, 2.6f, 2.1f), new(4.7f, 4f, 2.9f, Shift: 0.1f), new(5.9f, 4.6f, 3f, Shift: 0.1f), new(6.6f, 3.2f, 2.3f))
            .Paint(Plate).Glossy(0.3f),
        Extrude(0.4f, 0.08f, (0.85f, 4.55f), (1.5f, 4.9f), (1.85f, 5.95f), (0.6f, 5.95f), (0.85f, 5.5f)).At(0, 0, 1.42f)
            .Mirrored().Paint(Accent).Glowing(0.25f),
        Solid.Join(
            Sleeve(0.74f, 0.18f, 0.4f, sides: 10).Paint(Iron),
            Cylinder(0.58f, 0.22f, sides: 10).Paint(Heat).Glowing(1.8f),
            Box(0.1f, 0.1f, 1.2f).Around(3).At(0, 0.3f, 0).Paint(Iron)).AlongZ().At(0, 5.05f, 1.45f),
        Lathe(12, (1.5f, 6.35f), (1.45f, 6.75f), (1.1f, 6.8f)).At(0, 0, 0.35f).Paint(Iron),
        Ball(0.11f, 5).At(0, 6.62f, 1.48f).Around(10).At(0, 0, 0.35f).Paint(Hazard),
        Solid.Join(
            Lathe(10, (0.4f, 3.9f), (0.72f, 4.3f), (0.72f, 7.1f), (0.3f, 7.55f)).Paint(Accent).Glowing(0.15f),
            Cylinder(0.76f, 0.22f, sides: 10).At(0, 4.9f, 0).Repeated(2, y: 1.8f).Paint(Iron),
            Cylinder(0.14f, 0.7f).At(0, 7.5f, 0).Paint(Steel),
            Ball(0.18f, 6).At(0, 8.25f, 0).Paint(Heat).Glowing(3)).At(1.45f, 0, -1.7f).Mirrored(),
    ];

    /// <summary>
    /// Shaped about the centre of the ball and lifted as a whole at the end. The template's helmet
    /// sphere repeats that centre, (0, 7.2, 0.45), by hand, so the two must be changed together.
    /// </summary>
    private static Solid Helmet() => Solid.Join(
        Ball(1.12f, 12).Paint(Plate).Glossy(0.4f),
        Solid.Join(
            Sleeve(0.7f, 0.17f, 0.5f, sides: 12).Paint(Iron),
            Cylinder(0.55f, 0.36f, sides: 12).Paint(Accent).Glowing(1.6f),
            Cylinder(0.22f, 0.42f).Paint(Color.Hex(0xFFE8B0)).Glowing(3)).AlongZ().At(0, -0.05f, 0.75f),
        Box(1.05f, 0.26f, 0.75f, 0.06f).Turned(roll: 17).At(0.46f, 0.5f, 0.98f).Mirrored().Paint(Iron),
        (Cylinder(0.42f, 0.3f, bevel: 0.06f).Paint(Iron) + Cylinder(0.24f, 0.34f).Paint(Heat).Glowing(1.2f)).AlongX().At(0.95f, 0, 0).Mirrored(),
        Profile(0.24f, 0.04f, (0.8f, 0.7f), (0.4f, 1.35f), (-0.8f, 1.25f), (-1.1f, 0.3f)).Paint(Accent).Glowing(0.25f)).At(0, 7.2f, 0.45f);

    /// <summary>
    /// Drawn in place for the right side, unlike the laser and forearm, which start at the origin
    /// and are moved to the elbow. Mesh flips it for the left arm.
    /// </summary>
    private static Solid UpperArm() =>
    [
        Ball(0.85f).At(Shoulder).Paint(Iron),
        Solid.Join(
            Dome(1.3f, 10).Scaled(1, 0.85f, 1.05f).Paint(Plate).Glossy(0.3f),
            Cylinder(1.36f, 0.3f, sides: 10, bevel: 0.05f).Scaled(1, 1, 1.05f).At(0, -0.2f, 0).Paint(Accent).Glowing(0.25f))
            .Turned(roll: -24).At(Shoulder + new Vector3(0.2f, 0.15f, 0)),
        Beam(Shoulder, Elbow, 0.85f, 0.95f, 0.15f).Paint(Steel),
        Rod(Shoulder + new Vector3(0, -0.3f, 0.6f), Elbow + new Vector3(0, 0.2f, 0.7f), 0.13f).Paint(Plate).Glossy(),
        Cylinder(0.62f, 1.5f, sides: 10, bevel: 0.1f).Centred().AlongX().At(Elbow).Paint(Iron),
    ];

    /// <summary>
    /// Drawn upright with the elbow at the origin, then laid along Z, so each height here becomes a
    /// distance ahead of the elbow. The four coils stand at 2, 2.42, 2.84 and 3.26.
    /// </summary>
    private static Solid Laser() => Solid.Join(
        Lathe(10, (0.5f, -1), (0.85f, -0.6f), (0.92f, 1.2f), (0.6f, 1.7f)).Paint(Plate).Glossy(0.3f),
        Cylinder(0.95f, 0.35f, sides: 10).At(0, 0.65f, 0).Paint(Accent).Glowing(0.25f),
        Cylinder(0.33f, 2.2f).At(0, 1.6f, 0).Paint(Iron),
        Ring(0.46f, 0.2f, sides: 10).At(0, 2, 0).Repeated(4, y: 0.42f).Paint(Heat).Glowing(1.5f),
        Sleeve(0.58f, 0.17f, 0.5f, sides: 10).At(0, 3.6f, 0).Paint(Iron),
        Cylinder(0.42f, 0.3f, sides: 10).At(0, 3.65f, 0).Paint(Heat).Glowing(2.5f)).AlongZ();

    /// <summary>
    /// Around comes before AlongZ, so that the three fins are spread about the axis that becomes
    /// the barrel's.
    /// </summary>
    private static Solid Vanes() =>
        Profile(0.24f, 0.04f, (0.6f, 1.4f), (1.05f, 1.9f), (0.95f, 3.7f), (0.6f, 4.5f), (0.7f, 3.5f), (0.7f, 2))
            .Around(3).AlongZ().Paint(Plate);

    /// <summary>
    /// The accent band is 1.7 wide where the plate beneath is about 1.63, so it stands proud and is
    /// not swallowed. The pin at 2.3 covers the hinge of the jaws, whose joints lie at 2.4.
    /// </summary>
    private static Solid Forearm() =>
    [
        Hull(new(-0.8f, 0.9f, 0.9f), new(0, 1.5f, 1.5f), new(1.6f, 1.7f, 1.6f), new(2.1f, 1.2f, 1.1f)).Paint(Plate).Glossy(0.3f),
        Hull(new(1, 1.7f, 1.64f), new(1.4f, 1.75f, 1.66f)).Paint(Accent).Glowing(0.25f),
        Cylinder(0.42f, 1.6f, bevel: 0.08f).Centred().AlongX().At(0, 0, 2.3f).Paint(Iron),
    ];

    // Two narrow tines, so that the claw hides little of what the player must hit.
    private static Solid Jaw() =>
        Profile(0.22f, 0.04f, (-0.1f, 0.1f), (0.3f, 0.95f), (1.3f, 1.12f), (2, 0.4f), (1.25f, 0.76f), (0.55f, 0.62f), (0.3f, 0))
            .At(0.58f, 0, 0).Mirrored().Paint(Steel).Glossy();

    /// <summary>
    /// Two pipes meet at the slack point, the lower blending from the cable's bone to Footing and
    /// the upper to Chest. For index 0 the lower blend is 0 at y = 1.4, a half at -0.55 and 1 at
    /// -2.5. Near the joint both pipes follow the cable's bone alone, so the seam stays closed.
    /// </summary>
    private static Solid Cable(int index)
    {
        var slack = Slacks[index];
        // The foot goes down to y = -3, out of sight, and the plug is drawn in towards the body.
        // Index 0 gives (2.625, -3, 1.365) and (1.375, 4.3, 0.52).
        var (foot, plug) = (slack * new Vector3(1.05f, 0, 1.05f) + Vector3.Down * 3, new Vector3(slack.X * 0.55f, 4.3f, slack.Z * 0.4f));
        // Two fifths of the way to the plug, then pushed outwards, so that the cable bows instead
        // of running straight.
        var bend = Vector3.Lerp(slack, plug, 0.4f) + slack.Flat * 0.1f;
        int bone = (int)Cables[index];
        return
        [
            Pipe(0.17f, 6, foot, slack with { Y = 0.5f } * 1.06f, slack)
                .Bones(bone, (int)Footing, point => Maths.InverseLerp(slack.Y - 0.3f, -2.5f, point.Y)).Paint(Iron),
            Pipe(0.17f, 6, slack, bend, plug).Bones(bone, (int)Chest, point => Maths.InverseLerp(slack.Y + 0.2f, 4, point.Y)).Paint(Iron),
            Ball(0.29f, 6).At(slack).Bone(bone).Paint(Accent).Glowing(0.6f),
        ];
    }

    /// <summary>
    /// The enum's value is the mesh's bone number, while Skinned lists the joints in the order of
    /// Enum.GetValues. The values must therefore run from 0 without gaps, and each needs a joint in
    /// NewRig.
    /// </summary>
    private static Solid On(this Solid piece, LaserBossBone bone) => piece.Bone((int)bone);
}
