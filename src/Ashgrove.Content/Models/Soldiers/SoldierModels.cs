/*
 * Makes and keeps the meshes of the enemy soldiers, one for each pair of kind and level of detail.
 * Of looks in the cache and calls Build on a miss. Build takes the outline for the kind, adds
 * small gear for the fine level and arm bands for both, and finishes the paint over the whole. The
 * outline methods bind their own pieces to bones and draw on shared outfits, of which Sniper and
 * Medic make changed copies.
 */
using System.Collections.Concurrent;
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Content.Models.HumanGear;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>
/// The bodies of the enemy soldiers, on the human skeleton. Each kind has an outline of its own, which both levels of
/// detail share, and wears the enemy's red-orange on head and shoulders, the parts that show over a cover.
/// </summary>
public static class SoldierModels
{
    /// <summary>The paint shines a little by itself, so that it still reads in shadow and at night.</summary>
    private const float PaintGlow = 0.6f;

    /// <summary>
    /// Shotgunner and HeavyShotgunner have the same body but different keys, so each gets a mesh of
    /// its own.
    /// </summary>
    private static readonly ConcurrentDictionary<(SoldierKind, bool), Mesh> Meshes = [];
    /// <summary>
    /// Static fields are set from top to bottom: Uniform reads Paint, and Steel reads both. Keep
    /// them in this order, or a later one would copy a value that is not set yet.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0xEA4A1C);
    private static readonly Color Brass = Color.Hex(0xD9A845);
    private static readonly Color Serum = Color.Hex(0x5CF28C);
    private static readonly Color White = Color.Hex(0xE9E6DC);

    private static readonly Outfit Uniform = new()
    {
        Jacket = Color.Hex(0x7C808A),
        Trousers = Color.Hex(0x62666F),
        Plate = Paint,
        Vest = Color.Hex(0x464A54),
        Webbing = Color.Hex(0x72767E),
        Accent = Color.Hex(0xF2E8DA),
        Glow = Color.Hex(0xFFC46B),
        Leather = Color.Hex(0x2B2A2C),
        Face = Color.Hex(0x2B2A2C),
    };

    /// <summary>For armour that is left unpainted.</summary>
    private static readonly Outfit Steel = Uniform with { Plate = Color.Hex(0x5F646F), Accent = Paint };

    /// <summary>
    /// Threads that miss at the same moment may each build the mesh, but GetOrAdd stores one and
    /// hands that one to all of them. This is harmless, as Build gives the same result for the same
    /// key.
    /// </summary>
    public static Mesh Of(SoldierKind kind, bool isFine) => Meshes.GetOrAdd((kind, isFine), _ => Build(kind, isFine).ToMesh());

    private static Solid Build(SoldierKind kind, bool isFine)
    {
        // A kind without an arm of its own gets the Rifleman outline, so a new kind shows up as
        // one until it is added here.
        var outline = kind switch
        {
            SoldierKind.Shotgunner or SoldierKind.HeavyShotgunner => Shotgunner(),
            SoldierKind.Sniper => Sniper(),
            SoldierKind.MachineGunner => MachineGunner(),
            SoldierKind.Medic => Medic(),
            _ => Rifleman(),
        };
        // The same four pieces go on whatever the kind, in Uniform and Steel colours even over the
        // Medic's whites. The coarse level adds nothing here, so whatever marks a kind belongs in
        // its outline.
        Solid details = isFine ? [Belt(Uniform), ThighPouches(Uniform), ElbowPads(Steel), Cummerbund(Steel)] : [];
        // GlowingWhere picks its surfaces by colour, so it also finds Paint where it came in
        // through an outfit's Plate or Accent. It goes before Mottled so that it meets the colours
        // as they were painted.
        return (outline + details + ArmBands()).GlowingWhere(Paint, PaintGlow).Mottled(0.035f);
    }

    /// <summary>
    /// Bands round both upper arms and cuffs on the forearms: the arms come forward to the gun, so from the front they are
    /// most of what shows of a soldier between his head and his cover.
    /// </summary>
    private static Solid ArmBands() =>
    [
        Loft(new(1.22f, 0.13f, 0.143f, 0.6f), new(1.34f, 0.137f, 0.149f, 0.6f)).Paint(Paint).AtArm().OnBoth(RightUpperArm),
        Loft(new(0.97f, 0.113f, 0.119f, 0.6f), new(1.07f, 0.116f, 0.122f, 0.6f)).Paint(Paint).AtArm().OnBoth(RightForearm),
    ];

    /// <summary>Round helmet, small shoulder plates, and a radio with a whip aerial.</summary>
    private static Solid Rifleman()
    {
        // The painted band is as wide as the case, 0.2, so it is stretched to 0.206 to stand 0.003
        // out on either side; faces in the same plane would flicker. Its centre is at x 0, so the
        // stretch does not shift it.
        Solid radio =
        [
            Box(0.2f, 0.22f, 0.09f, 0.015f).At(0, 1.34f, VestBack - 0.04f).Paint(Uniform.Webbing),
            Box(0.2f, 0.05f, 0.1f).At(0, 1.38f, VestBack - 0.04f).Scaled(1.03f, 1f, 1f).Paint(Paint),
            Rod(new(-0.07f, 1.44f, -0.2f), new(-0.11f, 1.86f, -0.27f), 0.008f, 0.004f, sides: 4).Paint(Uniform.Dark),
        ];
        var peak = Slab(0.016f, 0, (-0.095f, 0.06f), (0.095f, 0.06f), (0.06f, 0.165f), (-0.06f, 0.165f)).At(0, 1.718f, 0).Paint(Paint);
        return
        [
            HumanBody.Of(Uniform), Helmet(Uniform), peak.On(Head), Visor(Uniform), Mask(Uniform), Vest(Uniform), MagazinePouches(Uniform),
            ShoulderPads(Uniform, 0.92f), KneePads(Uniform), radio.On(Chest),
        ];
    }

    /// <summary>A breacher: a flat face shield, one great pauldron, an apron and a belt of shells.</summary>
    private static Solid Shotgunner()
    {
        // Between heights 1.6 and 1.78 the front of the shield lies at z 0.15, for instance 0.075
        // + 0.15 / 2. The lit slit reaches 0.157 and the dark bars 0.153, so both show in front of
        // it.
        Solid shield =
        [
            Loft(new(1.53f, 0.12f, 0.08f, 0.7f, 0.1f), new(1.6f, 0.235f, 0.15f, 0.7f, 0.075f),
                new(1.78f, 0.25f, 0.16f, 0.7f, 0.07f), new(1.85f, 0.2f, 0.1f, 0.7f, 0.06f))
                .Paint(Paint).Glossy(0.3f),
            Box(0.13f, 0.022f, 0.03f).At(0, 1.69f, 0.142f).Paint(Uniform.Glow).Glowing(1.2f),
            Box(0.012f, 0.05f, 0.02f).At(-0.025f, 1.61f, 0.143f).Repeated(3, x: 0.025f).Paint(Uniform.Dark),
        ];
        // The Side values already put this out at the left arm, so it needs neither AtArm nor a
        // mirror and is bound to LeftUpperArm alone.
        Solid pauldron =
        [
            Loft(new(1.3f, 0.13f, 0.22f, 0.5f, Side: -0.27f), new(1.48f, 0.21f, 0.26f, 0.5f, Side: -0.25f),
                new(1.56f, 0.12f, 0.19f, 0.5f, Side: -0.22f))
                .Paint(Paint).Glossy(0.3f),
            Box(0.022f, 0.1f, 0.2f).Turned(roll: -12).At(-0.17f, 1.585f, 0).Paint(Uniform.Accent),
        ];
        // Six shells at steps of 0.042 span 0.21, so the shift of -0.105 puts the middle of the
        // row on the origin.
        var shells = Cylinder(0.016f, 0.065f, sides: 5).Centred().Paint(Uniform.Accent).PaintFacing(Vector3.Up, Brass)
            .Repeated(6, x: 0.042f).At(-0.105f, 0, 0);
        // The tilt has to come before the move: it turns the belt about its own middle, and At
        // then lays it on the chest.
        var bandolier = (shells + Box(0.36f, 0.036f, 0.04f).At(0, 0, -0.008f).Paint(Uniform.Dark)).Turned(roll: 38)
            .At(0, 1.32f, VestFront + 0.025f);
        // Bound to Hips below, so it hangs still while the chest turns above it.
        var apron = Extrude(0.03f, 0.008f, (-0.13f, 1.03f), (0.13f, 1.03f), (0.1f, 0.84f), (0f, 0.77f), (-0.1f, 0.84f))
            .At(0, 0, 0.15f).Paint(Paint);
        return
        [
            HumanBody.Of(Uniform), Helmet(Steel), shield.On(Head), Vest(Steel), bandolier.On(Chest), pauldron.On(LeftUpperArm),
            apron.On(Hips),
            ShoulderPads(Steel), Bracers(Uniform), KneePads(Steel), Greaves(Uniform),
        ];
    }

    /// <summary>No armour: a deep hood with one lit lens, and a ragged cape.</summary>
    private static Solid Sniper()
    {
        var outfit = Uniform with { Jacket = Color.Hex(0x454850), Trousers = Color.Hex(0x575A60) };
        // Set forward of the hood so that only its middle stands out. At height 1.68 it reaches z
        // 0.142 and the hood about 0.134, while at 1.76 its top edge, at 0.125, is buried in the
        // hood.
        var opening = Loft(new(1.57f, 0.09f, 0.05f, 0.6f, 0.1f), new(1.68f, 0.16f, 0.06f, 0.6f, 0.112f),
            new(1.76f, 0.1f, 0.05f, 0.6f, 0.1f));
        // The lit lens starts at z 0.168, just inside the end of its tube at 0.17, and comes out
        // 0.006 beyond it.
        Solid hood =
        [
            Loft(
                    new(1.52f, 0.24f, 0.24f, 0.6f), new(1.66f, 0.25f, 0.32f, 0.6f, -0.03f), new(1.77f, 0.21f, 0.3f, 0.6f, 0f),
                    new(1.82f, 0.11f, 0.2f, 0.6f, 0.02f))
                .Paint(Paint),
            opening.Paint(outfit.Dark),
            Cylinder(0.032f, 0.05f).AlongZ().At(0.03f, 1.685f, 0.12f).Paint(outfit.Webbing),
            Cylinder(0.024f, 0.008f).AlongZ().At(0.03f, 1.685f, 0.168f).Paint(Color.Hex(0xFF4A3A)).Glowing(2.5f),
        ];
        var mantle = Loft(new(1.35f, 0.44f, 0.33f, 0.6f), new(1.48f, 0.44f, 0.29f, 0.6f), new(1.56f, 0.24f, 0.22f, 0.6f)).Paint(Paint);
        // Kept apart from the mantle, which follows the chest, so that the cloth on each arm can
        // move with that arm.
        var sleeve = Loft(new(1.3f, 0.19f, 0.2f, 0.6f), new(1.46f, 0.165f, 0.175f, 0.6f), new(1.515f, 0.08f, 0.1f, 0.6f)).Paint(Paint);
        // Each strip is drawn hanging from the origin, tilted, moved to the back and only then
        // turned, so the turn swings it round the body. Strips 0 to 4 get -48, -24, 0, 24 and 48
        // degrees; even ones hang 0.74 and odd ones 0.64, which makes the ragged hem. The last
        // scaling widens the fan and flattens it from front to back.
        var cape = Many(5, strip => Extrude(0.02f, 0, (-0.045f, 0f), (0.045f, 0f), (0.062f, -0.55f),
            (0f, strip % 2 == 0 ? -0.74f : -0.64f), (-0.062f, -0.55f))
                .Turned(pitch: 7).At(0, 1.4f, -0.185f).Turned(yaw: (strip - 2) * 24f).Scaled(1.2f, 1f, 0.9f))
            .Gradient(Paint.Shaded(0.5f), Paint.Shaded(0.9f));
        // The cape is shared between Hips and Chest over its length, so it bends with the waist.
        // There is no Vest here, so the pouches are drawn back by 0.03.
        return
        [
            HumanBody.Of(outfit), hood.On(Head), mantle.On(Chest), sleeve.AtArm().OnBoth(RightUpperArm),
            cape.Across(Hips, 0.8f, Chest, 1.4f),
            MagazinePouches(outfit).At(0, 0, -0.03f), KneePads(Steel), Bracers(Steel),
        ];
    }

    /// <summary>Twice as broad: a bucket helmet sunk in a collar, heavy plates all over, and a drum of ammunition.</summary>
    private static Solid MachineGunner()
    {
        // The lit eyes are tilted before they are mirrored, so the two slant in opposite
        // directions.
        Solid bucket =
        [
            Lathe(8, (0.135f, 1.56f), (0.14f, 1.74f), (0.115f, 1.82f), (0.05f, 1.845f)).Scaled(1f, 1f, 1.1f).Paint(Paint).Glossy(0.3f),
            Box(0.17f, 0.055f, 0.04f).At(0, 1.695f, 0.128f).Paint(Uniform.Dark),
            Box(0.05f, 0.022f, 0.02f).Turned(roll: 14).At(0.04f, 1.695f, 0.143f).Mirrored().Paint(Uniform.Glow).Glowing(1.6f),
            Box(0.04f, 0.11f, 0.03f).At(0, 1.62f, 0.135f).Paint(Uniform.Dark),
        ];
        // The drum runs from z -0.36 to -0.19, where its inner end is buried in the back of the
        // cuirass at chest height. The hub starts at -0.38 and so stands out 0.02. The brass pipe
        // leaves the drum, passes the right side and ends in front at z 0.2.
        Solid cuirass =
        [
            Loft(new(1.2f, 0.42f, 0.35f), new(1.38f, 0.47f, 0.42f), new(1.5f, 0.42f, 0.34f)).Paint(Steel.Plate).Glossy(0.3f),
            Loft(new(1.48f, 0.34f, 0.36f, 0.6f), new(1.6f, 0.37f, 0.37f, 0.6f, -0.01f)).Paint(Uniform.Vest),
            Extrude(0.03f, 0, (0f, 1.24f), (0.14f, 1.35f), (0.14f, 1.43f), (0f, 1.32f), (-0.14f, 1.43f), (-0.14f, 1.35f))
                .At(0, 0, 0.2f).Paint(Paint),
            Cylinder(0.19f, 0.17f, sides: 10, bevel: 0.025f).AlongZ().At(0, 1.29f, -0.36f).Paint(Uniform.Vest)
                .PaintFacing(Vector3.Back, Paint),
            Cylinder(0.07f, 0.03f).AlongZ().At(0, 1.29f, -0.38f).Paint(Uniform.Dark),
            Pipe(0.03f, 4, new(0.15f, 1.2f, -0.27f), new(0.29f, 1.08f, -0.16f), new(0.3f, 1.03f, 0.04f), new(0.2f, 1.08f, 0.2f))
                .Paint(Brass).Glossy(),
        ];
        // Fills the waist between hips and cuirass. It ends at 1.22, over the cuirass's lower edge
        // at 1.2, and is shared by both bones so that no gap opens when he bends.
        var belly = Loft(new(0.98f, 0.41f, 0.31f), new(1.22f, 0.41f, 0.33f)).Paint(Uniform.Vest).Across(Hips, 1f, Chest, 1.27f);
        var cuisse = Loft(new(0.62f, 0.18f, 0.2f, 0.6f, 0.015f), new(0.92f, 0.24f, 0.27f, 0.6f, 0.01f, 0.02f)).Paint(Steel.Plate)
            .Glossy(0.3f);
        return
        [
            HumanBody.Of(Uniform), bucket.On(Head), cuirass.On(Chest), belly, cuisse.AtLeg()
                .OnBoth(RightThigh), ShoulderPads(Uniform, 1.6f),
            Bracers(Uniform), KneePads(Uniform), Greaves(Steel),
        ];
    }

    /// <summary>In white, with tall green flasks on his back that show over his shoulders.</summary>
    private static Solid Medic()
    {
        // Accent becomes Paint here, but the vest below is given White for it again, so only the
        // other pieces made from these colours carry the orange accent.
        var whites = Uniform with { Jacket = White.Shaded(0.85f), Plate = White, Vest = White, Accent = Paint, Glow = Serum };
        // The bars differ in depth, 0.012 and 0.014, so that their faces do not lie in one plane
        // where they cross.
        Solid plus = (Box(0.13f, 0.042f, 0.012f) + Box(0.042f, 0.13f, 0.014f)).Paint(Serum).Glowing(0.8f);
        Solid flask =
        [
            Cylinder(0.045f, 0.22f, sides: 6).At(0, 1.48f, 0).Paint(Serum).Glowing(1.1f),
            Cylinder(0.054f, 0.05f, sides: 6).At(0, 1.7f, 0).Paint(Paint),
        ];
        // The pack's top is at 1.49 and the flasks start at 1.48, so they stand sunk in it and
        // rise to 1.75 with their caps. Its rear face is at VestBack - 0.145, and the cross
        // centred at -0.148 stands out from that.
        Solid pack =
        [
            Box(0.4f, 0.34f, 0.15f, 0.025f).At(0, 1.32f, VestBack - 0.07f).Paint(White),
            flask.At(0.15f, 0, VestBack - 0.07f).Mirrored(),
            plus.At(0, 1.32f, VestBack - 0.148f),
            plus.At(0, 1.355f, VestFront + 0.012f),
        ];
        // The cross is shrunk and turned to face sideways while still at the origin, since doing
        // either after At would move it as well. The satchel's outer face is at x -0.265, so at
        // -0.267 the cross stands just clear of it.
        Solid satchel = [Box(0.08f, 0.17f, 0.22f, 0.02f).At(-0.225f, 0.92f, 0).Paint(Paint), plus.Scaled(0.8f).Turned(yaw: 90)
            .At(-0.267f, 0.92f, 0)];
        return
        [
            HumanBody.Of(whites), Helmet(Uniform), Visor(whites), Mask(whites), Vest(whites with { Accent = White }),
            pack.On(Chest), satchel.On(Hips),
            ShoulderPads(Uniform, 0.92f), KneePads(whites),
        ];
    }
}
