/*
 * Builds the four armoured figures the player can wear, each from a name, a colour outfit and a
 * method that makes its own pieces. All holds them ready-made, but the geometry waits until Mesh
 * is first read. Figure then joins the parts common to the four looks with those from ownPieces,
 * and ToMesh turns the sum into one mesh that is kept. Positions are given on the standing figure,
 * with x to his right, y up and z forward, and a piece is tied to its bone only once it is in
 * place.
 */
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Content.Models.HumanGear;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>
/// One of the player's four looks. He is mostly seen from behind and close up, so each has its own pack, shoulders
/// and helmet. The left of the back is kept clear for the second gun.
/// </summary>
public sealed class PlayerArmour
{
    /// <summary>
    /// Figure adds the result as it comes, so the method must bind its pieces to bones itself
    /// before it returns them.
    /// </summary>
    private readonly Func<Outfit, Solid> ownPieces;
    private readonly Lazy<Mesh> mesh;

    private PlayerArmour(string name, Func<Outfit, Solid> ownPieces, Outfit outfit)
    {
        (Name, Outfit, this.ownPieces) = (name, outfit, ownPieces);
        // Lazy runs this once, on the first read of Mesh, and makes other threads wait for that
        // result. An exception thrown in here is kept too, and comes again on later reads.
        mesh = new(() => Figure().ToMesh());
    }

    /// <summary>
    /// Filling this list runs none of the four piece methods, which are only stored. The names have
    /// to agree with the armour table letter for letter. Vanguard sets no Leather, so the default
    /// in Outfit stands for it.
    /// </summary>
    public static IReadOnlyList<PlayerArmour> All { get; } =
    [
        new("SkinCharacter_Green", Ranger, new()
        {
            Jacket = Color.Hex(0x79805A), Trousers = Color.Hex(0x61684E), Plate = Color.Hex(0x486A48), Vest = Color.Hex(0x3F4C38),
            Webbing = Color.Hex(0xA38E62), Accent = Color.Hex(0xE3DAB4), Glow = Color.Hex(0x7DF0C8), Leather = Color.Hex(0x54412F),
        }),
        new("SkinCharacter_Gold", Vanguard, new()
        {
            Jacket = Color.Hex(0x46505F), Trousers = Color.Hex(0x3E4654), Plate = Color.Hex(0xC8993F), Vest = Color.Hex(0x333945),
            Webbing = Color.Hex(0x75624A), Accent = Color.Hex(0xF4EBD3), Glow = Color.Hex(0x8FDCFF),
        }),
        new("SkinCharacter_Red", Ember, new()
        {
            Jacket = Color.Hex(0x4A4548), Trousers = Color.Hex(0x413D41), Plate = Color.Hex(0x9E2636), Vest = Color.Hex(0x322F33),
            Webbing = Color.Hex(0x6E6663), Accent = Color.Hex(0xE6DFD6), Glow = Color.Hex(0xFFC857), Leather = Color.Hex(0x302B2C),
        }),
        new("SkinCharacter_Purle", Nightfall, new()
        {
            Jacket = Color.Hex(0x38374F), Trousers = Color.Hex(0x323148), Plate = Color.Hex(0x6B4CB4), Vest = Color.Hex(0x29283B),
            Webbing = Color.Hex(0x55536F), Accent = Color.Hex(0xC9C2EA), Glow = Color.Hex(0x66F0FF), Leather = Color.Hex(0x2A2936),
        }),
    ];

    /// <summary>As the armour table names it.</summary>
    public string Name { get; }

    public Outfit Outfit { get; }

    /// <summary>The whole figure, bound to the <see cref="HumanSkeleton"/>.</summary>
    public Mesh Mesh => mesh.Value;

    private Solid Figure()
    {
        Solid figure =
        [
            HumanBody.Of(Outfit), Standard(Outfit), Cummerbund(Outfit), ElbowPads(Outfit), ThighPouches(Outfit),
            HelmetFittings(Outfit), ownPieces(Outfit),
        ];
        // The mottling goes over the joined figure, so the pieces from ownPieces get the same
        // treatment as the common ones.
        return figure.Mottled(0.035f);
    }

    private static Solid HelmetFittings(Outfit outfit)
    {
        Solid fittings =
        [
            Box(0.085f, 0.058f, 0.036f, 0.009f).Turned(pitch: 8).At(0, 1.715f, -0.136f).Paint(outfit.Dark),
            Box(0.044f, 0.012f, 0.008f).Turned(pitch: 8).At(0, 1.715f, -0.156f).Paint(outfit.Glow).Glowing(1.2f),
            Box(0.05f, 0.04f, 0.022f, 0.006f).Turned(pitch: -25).At(0, 1.765f, 0.118f).Paint(outfit.Dark),
            Cylinder(0.017f, 0.006f).AlongX().At(0.116f, 1.655f, 0.005f).Mirrored().Paint(outfit.Glow).Glowing(0.8f),
        ];
        // One binding serves all the fittings, since the whole helmet moves with the head.
        return fittings.On(Head);
    }

    /// <summary>A band over the crown, from the brow to the nape.</summary>
    private static Solid Crest(float width, float rise) => Profile(
        width, width / 5, (0.112f, 1.77f), (0.1f + rise / 2, 1.8f + rise / 2), (0.05f, 1.826f + rise), (-0.05f, 1.826f + rise),
        (-0.106f - rise / 2, 1.797f + rise / 2), (-0.13f, 1.745f), (0f, 1.745f));

    /// <summary>
    /// Both rods start at the foot: a thick stub 0.05 high and a thin whip that leans left and
    /// back. From Ranger's foot (-0.07, 1.45, -0.2) with length 0.3 the tip comes to (-0.09, 1.75,
    /// -0.24). The result is not bound yet; the caller does that.
    /// </summary>
    private static Solid Aerial(Outfit outfit, Vector3 foot, float length) =>
    [
        Rod(foot, foot + new Vector3(0f, 0.05f, -0.005f), 0.011f).Paint(outfit.Dark),
        Rod(foot, foot + new Vector3(-0.02f, length, -0.04f), 0.005f, 0.003f, sides: 4).Paint(outfit.Dark),
    ];

    /// <summary>A field pack with a bedroll and a radio, and a scarf.</summary>
    private static Solid Ranger(Outfit outfit)
    {
        // Small overlaps keep the layers apart. The dark box reaches x 0.145 + 0.0225 = 0.1675,
        // and the lit strip on it reaches 0.171, so its face shows. The straps, of radius 0.056,
        // likewise stand 0.004 proud of the bedroll.
        Solid back =
        [
            Cylinder(0.052f, 0.32f, bevel: 0.012f).Centred().AlongX().At(0, 1.13f, -0.205f).Paint(outfit.Jacket.Shaded(1.2f)),
            Cylinder(0.056f, 0.024f).Centred().AlongX().At(0.09f, 1.13f, -0.205f).Mirrored().Paint(outfit.Leather),
            Box(0.045f, 0.14f, 0.07f, 0.009f).At(0.145f, 1.3f, -0.195f).Paint(outfit.Dark),
            Box(0.006f, 0.022f, 0.036f).At(0.168f, 1.335f, -0.195f).Paint(outfit.Glow).Glowing(),
            Aerial(outfit, new(-0.07f, 1.45f, -0.2f), 0.3f),
            Loft(new(1.495f, 0.235f, 0.235f, 0.6f), new(1.54f, 0.23f, 0.225f, 0.6f, -0.008f), new(1.585f, 0.16f, 0.17f, 0.6f, -0.012f))
                .Roughened(0.008f).Paint(outfit.Accent.Shaded(0.8f)),
        ];
        return [Backpack(outfit), back.On(Chest), ShoulderPads(outfit), Crest(0.034f, 0.002f).Paint(outfit.Accent).On(Head)];
    }

    /// <summary>Heavy plates, a high collar and a crest.</summary>
    private static Solid Vanguard(Outfit outfit)
    {
        // The depths build on BackPlate, whose rear face lies at VestBack - 0.073. The chevron is
        // 0.012 deep and centred at VestBack - 0.078, so it runs from -0.072 to -0.084 and is sunk
        // just enough to leave no gap.
        Solid back =
        [
            BackPlate(outfit),
            Extrude(0.012f, 0, (0f, 1.3f), (0.08f, 1.36f), (0.08f, 1.395f), (0f, 1.335f), (-0.08f, 1.395f), (-0.08f, 1.36f))
                .At(0, 0, VestBack - 0.078f).Paint(outfit.Accent),
            Box(0.1f, 0.014f, 0.01f).At(0, 1.42f, VestBack - 0.076f).Paint(outfit.Glow).Glowing(1.2f),
            Loft(new(1.48f, 0.25f, 0.17f, 0.6f, -0.06f), new(1.59f, 0.245f, 0.15f, 0.6f, -0.075f))
                .Paint(outfit.Plate.Shaded(0.85f)).Glossy(),
        ];
        // Made for the right hip only; Mirrored adds the left one below, before both are bound to
        // Hips.
        var tasset = Taper((0.02f, 0.12f), (0.03f, 0.17f), 0.15f, bevel: 0.008f).Turned(roll: 8).At(0.215f, 0.86f, 0)
            .Paint(outfit.Plate).Glossy();
        return
        [
            back.On(Chest), SpinePlates(outfit), tasset.Mirrored()
                .On(Hips), ShoulderPads(outfit, 1.2f), Bracers(outfit), Greaves(outfit),
            Crest(0.028f, 0.035f).Paint(outfit.Accent).Glossy().On(Head),
        ];
    }

    /// <summary>Two glowing coolant tanks, and a respirator.</summary>
    private static Solid Ember(Outfit outfit)
    {
        // Stands on its own origin and is stacked upwards: lower shell to 0.12, lit core from 0.12
        // to 0.2, upper shell from 0.195 to 0.29. The core is narrower than the shells, 0.044
        // against 0.056, so it looks set in, and the two dark bands at 0.137 and 0.165 cross it.
        Solid tank =
        [
            Lathe(8, (0.03f, 0f), (0.056f, 0.025f), (0.056f, 0.12f)).Paint(outfit.Plate).Glossy(),
            Cylinder(0.044f, 0.08f).At(0, 0.12f, 0).Paint(outfit.Glow).Glowing(1.1f),
            Cylinder(0.056f, 0.012f).At(0, 0.137f, 0).Repeated(2, y: 0.028f).Paint(outfit.Dark),
            Lathe(8, (0.056f, 0.195f), (0.056f, 0.26f), (0.03f, 0.29f)).Paint(outfit.Plate).Glossy(),
            Pipe(0.012f, 5, new(0, 0.28f, 0), new(0, 0.33f, 0.02f), new(0.01f, 0.35f, 0.09f), new(0.02f, 0.33f, 0.15f))
                .Paint(outfit.Dark),
        ];
        // At x 0.066 with a radius of 0.056, each tank stops 0.01 short of the middle, which
        // leaves a gap of 0.02 between the pair.
        Solid back =
        [
            Box(0.27f, 0.25f, 0.05f, 0.015f).At(0, 1.32f, VestBack - 0.01f).Paint(outfit.Webbing.Shaded(0.7f)),
            tank.At(0.066f, 1.18f, VestBack - 0.075f).Mirrored(),
        ];
        // Moving the crest to x 0.02 before mirroring it makes two stripes, each 0.02 wide, with a
        // bare strip of 0.02 between them.
        Solid head =
        [
            Cylinder(0.03f, 0.04f, bevel: 0.008f).Turned(pitch: 105, yaw: 48).At(0.05f, 1.6f, 0.085f).Mirrored().Paint(outfit.Webbing),
            Crest(0.02f, 0.004f).At(0.02f, -0.003f, 0).Mirrored().Paint(outfit.Accent),
        ];
        return [back.On(Chest), head.On(Head), SpinePlates(outfit), ShoulderPads(outfit, 1.1f), Bracers(outfit), Greaves(outfit)];
    }

    /// <summary>A power core with lit seams, and swept fins.</summary>
    private static Solid Nightfall(Outfit outfit)
    {
        Solid Lit(Solid piece) => piece.Paint(outfit.Glow).Glowing(1.3f);
        Solid back =
        [
            BackPlate(outfit),
            Cylinder(0.062f, 0.024f, sides: 6, bevel: 0.006f).AlongZ().At(0, 1.36f, VestBack - 0.092f).Paint(outfit.Dark),
            Lit(Ring(0.036f, 0.016f, sides: 6).AlongZ().At(0, 1.36f, VestBack - 0.092f)),
            Lit(Box(0.055f, 0.01f, 0.008f).Turned(roll: 35).At(0.085f, 1.415f, VestBack - 0.074f).Mirrored()),
            Lit(Box(0.01f, 0.04f, 0.008f).At(0, 1.275f, VestBack - 0.074f)),
        ];
        // Drawn in side view as pairs of z and y, then moved out to the side of the helmet. The
        // long point at z -0.17, y 1.82 gives the backward sweep.
        var fin = Profile(0.012f, 0, (0.03f, 1.665f), (0.01f, 1.72f), (-0.17f, 1.82f), (-0.07f, 1.68f)).At(0.122f, 0, 0)
            .Paint(outfit.Accent);
        // Lit wraps only the crest, so the fins keep their plain accent paint. For the arm strips
        // x counts from the middle of the arm until AtArm carries them out to it; OnBoth then
        // serves both arms.
        return
        [
            back.On(Chest), SpinePlates(outfit), ShoulderPads(outfit, 1.05f), Bracers(outfit), Greaves(outfit),
            (fin.Mirrored() + Lit(Crest(0.012f, 0.002f))).On(Head),
            Lit(Box(0.006f, 0.085f, 0.014f).Turned(roll: -6).At(0.056f, 0.982f, 0)).AtArm().OnBoth(RightForearm),
            Lit(Box(0.006f, 0.012f, 0.06f).At(0.096f, 1.425f, 0)).AtArm().OnBoth(RightUpperArm),
        ];
    }

    /// <summary>
    /// Extrude centres its depth, so 0.09 at VestBack - 0.028 runs from VestBack + 0.017, inside
    /// the vest, to VestBack - 0.073. Vanguard and Nightfall set their badges and lights by that
    /// rear face, so move them along with it.
    /// </summary>
    private static Solid BackPlate(Outfit outfit) =>
        Extrude(0.09f, 0.022f, (-0.08f, 1.23f), (0.08f, 1.23f), (0.155f, 1.36f), (0.135f, 1.47f), (-0.135f, 1.47f), (-0.155f, 1.36f))
            .At(0, 0, VestBack - 0.028f).Paint(outfit.Plate).Glossy();

    /// <summary>
    /// Three plates start at 1.07, 1.124 and 1.178. Each is 0.06 high, so neighbours overlap by
    /// 0.006, and each sits 0.008 further back than the one below. They cross the waist, hence the
    /// binding shared between Spine and Chest instead of one bone.
    /// </summary>
    private static Solid SpinePlates(Outfit outfit) =>
        Taper((0.12f, 0.04f), (0.17f, 0.06f), 0.06f, bevel: 0.008f).At(0, 1.07f, VestBack + 0.018f).Repeated(3, y: 0.054f, z: -0.008f)
            .Paint(outfit.Plate.Shaded(0.8f)).Glossy().Across(Spine, 1.12f, Chest, 1.27f);
}
