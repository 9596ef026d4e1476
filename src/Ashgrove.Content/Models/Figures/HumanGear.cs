/*
 * Builds kit from painted solids placed in the resting figure's space, each a little larger than
 * the body or vest beneath it. Standard joins a basic set, and callers add the other pieces to it
 * as they like. Pieces for the trunk use the vest's blend or sit rigidly on one bone; pieces for
 * the limbs are made for the right side and mirrored by OnBoth. Pouch is bound to nothing, so the
 * methods that use it turn it, place it and then bind it.
 */
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>Military kit that fits <see cref="HumanBody"/>. All but the loose <see cref="Pouch"/> come bound to their bones.</summary>
public static class HumanGear
{
    /// <summary>The fronts and backs of the vest, for whatever is strapped to it.</summary>
    public const float VestFront = 0.155f, VestBack = -0.15f;

    /// <summary>What a plain soldier wears.</summary>
    public static Solid Standard(Outfit outfit) =>
        [Helmet(outfit), Visor(outfit), Mask(outfit), Vest(outfit), MagazinePouches(outfit), Belt(outfit), KneePads(outfit)];

    /// <summary>
    /// The warp shifts a point by its depth, fully at 1.66 and not at all at 1.76. The rim's front,
    /// at z 0.112 * 1.16 = 0.13, rises by about 0.047 and its back drops as far. Scaling comes
    /// first, so the warp sees the stretched depth.
    /// </summary>
    public static Solid Helmet(Outfit outfit)
    {
        // The rim rises towards the brow and drops behind the ears.
        var shell = Lathe(12, (0.112f, 1.66f), (0.116f, 1.685f), (0.11f, 1.745f), (0.088f, 1.795f), (0.048f, 1.822f), (0f, 1.828f))
            .Scaled(1f, 1f, 1.16f)
            .Warped(point => point with { Y = point.Y + Maths.InverseLerp(1.76f, 1.66f, point.Y) * point.Z * 0.36f });
        Solid side =
        [
            Cylinder(0.043f, 0.032f, bevel: 0.009f).AlongX().At(0.085f, 1.655f, 0.005f).Paint(outfit.Dark),
            Box(0.014f, 0.022f, 0.11f).Turned(pitch: -10).At(0.112f, 1.715f, -0.005f).Paint(outfit.Dark),
        ];
        // Both sides go on the same bone, so Mirrored serves here and not OnBoth. The gloss is put
        // on the shell before the side fittings join it.
        return (shell.Paint(outfit.Plate).Glossy(0.3f) + side.Mirrored()).On(Head);
    }

    public static Solid Visor(Outfit outfit)
    {
        // An outline seen from above, with a flat front whose outer corners fall back by 0.035 to
        // wrap round the face.
        static Solid Band(float height, float width, float front) => Slab(
            height, 0, (-width, 0.02f), (width, 0.02f), (width * 0.9f, front - 0.035f), (width * 0.45f, front),
            (-width * 0.45f, front), (-width * 0.9f, front - 0.035f));
        // The glowing band is lower in height but stands 0.006 further forward than the dark one,
        // which is left showing as a frame above and below it.
        Solid visor =
        [
            Band(0.06f, 0.093f, 0.122f).At(0, 1.652f, 0).Paint(outfit.Dark),
            Band(0.036f, 0.095f, 0.128f).At(0, 1.663f, 0).Paint(outfit.Glow).Glowing(0.9f).Glossy(),
        ];
        return visor.On(Head);
    }

    /// <summary>Covers the mouth and the jaw.</summary>
    public static Solid Mask(Outfit outfit) =>
        Loft(new(1.55f, 0.07f, 0.07f, 0.6f, 0.075f), new(1.59f, 0.15f, 0.15f, 0.7f, 0.055f), new(1.652f, 0.17f, 0.15f, 0.7f, 0.05f))
            .Paint(outfit.Plate.Shaded(0.7f)).On(Head);

    /// <summary>
    /// The soft body bends with the waist and is fully on Chest from 1.27 up. The hard plate starts
    /// at that same height, so it can sit rigidly on Chest without parting from the cloth.
    /// </summary>
    public static Solid Vest(Outfit outfit)
    {
        var body = Loft(new(1.12f, 0.345f, 0.26f, 0.45f), new(1.27f, 0.38f, 0.29f, 0.45f), new(1.36f, 0.35f, 0.3f, 0.4f),
            new(1.465f, 0.29f, 0.25f, 0.35f));
        // The outline is in depth and height: it climbs from the chest over the shoulder and down
        // the back.
        var strap = Profile(0.062f, 0, (0.145f, 1.4f), (0.115f, 1.49f), (0.05f, 1.535f), (-0.05f, 1.535f), (-0.115f, 1.49f),
            (-0.145f, 1.4f));
        var plate = Extrude(0.036f, 0.01f, (-0.125f, 1.27f), (0.125f, 1.27f), (0.135f, 1.37f), (0.09f, 1.445f), (-0.09f, 1.445f),
            (-0.135f, 1.37f));
        Solid upper =
        [
            strap.At(0.118f, 0, 0).Mirrored().Paint(outfit.Webbing),
            plate.At(0, 0, VestFront - 0.012f).Paint(outfit.Plate).Glossy(0.3f),
            Box(0.11f, 0.026f, 0.008f).At(0, 1.395f, VestFront + 0.008f).Paint(outfit.Accent),
            Loft(new(1.49f, 0.21f, 0.2f, 0.6f), new(1.565f, 0.175f, 0.17f, 0.6f, -0.012f)).Paint(outfit.Vest.Shaded(0.8f)),
        ];
        return body.Paint(outfit.Vest).Across(Spine, 1.12f, Chest, 1.27f) + upper.On(Chest);
    }

    /// <summary>Straps round the vest with a plate under each arm.</summary>
    public static Solid Cummerbund(Outfit outfit)
    {
        // Each strap is 0.01 wider and deeper than the vest at its height, which leaves it
        // standing out by 0.005 all round. Changing the vest's rings means changing these.
        Solid band =
        [
            Loft(new(1.15f, 0.362f, 0.276f, 0.45f), new(1.175f, 0.368f, 0.281f, 0.45f)).Paint(outfit.Webbing.Shaded(0.75f)),
            Loft(new(1.215f, 0.377f, 0.289f, 0.45f), new(1.24f, 0.383f, 0.294f, 0.45f)).Paint(outfit.Webbing.Shaded(0.75f)),
            Box(0.026f, 0.135f, 0.125f, 0.01f).Turned(roll: -6).At(0.188f, 1.2f, 0).Mirrored().Paint(outfit.Plate).Glossy(0.3f),
        ];
        // The same range as the vest's, so the straps bend with it and do not sink in.
        return band.Across(Spine, 1.12f, Chest, 1.27f);
    }

    /// <summary>
    /// Three pouches at x -0.086, 0 and 0.086. The step must stay above the flap's width, 0.078 *
    /// 1.04 = 0.081, or neighbours overlap. They share the vest's blend to stay on its surface.
    /// </summary>
    public static Solid MagazinePouches(Outfit outfit) =>
        Pouch(outfit, 0.078f, 0.125f, 0.05f).At(-0.086f, 1.195f, VestFront).Repeated(3, x: 0.086f).Across(Spine, 1.12f, Chest, 1.27f);

    public static Solid Belt(Outfit outfit)
    {
        // Covers the seam between trousers and jacket. The pouch is turned about its own centre
        // before it is moved, so that it faces outwards and back from the hip.
        Solid belt =
        [
            Loft(new(0.99f, 0.375f, 0.265f, 0.55f), new(1.05f, 0.355f, 0.25f, 0.55f)).Paint(outfit.Webbing.Shaded(0.75f)),
            Box(0.06f, 0.045f, 0.014f).At(0, 1.02f, 0.132f).Paint(outfit.Dark).Glossy(),
            Pouch(outfit, 0.09f, 0.1f, 0.055f).Turned(yaw: 135).At(0.15f, 1f, -0.115f).Mirrored(),
        ];
        return belt.On(Hips);
    }

    /// <summary>
    /// Pushed forward over the knee at 0.52 and tied to the shin, which it follows when the leg
    /// bends.
    /// </summary>
    public static Solid KneePads(Outfit outfit) =>
        Loft(new(0.43f, 0.07f, 0.04f, 0.5f, 0.06f), new(0.48f, 0.125f, 0.085f, 0.6f, 0.058f),
            new(0.55f, 0.125f, 0.085f, 0.6f, 0.055f), new(0.59f, 0.07f, 0.04f, 0.5f, 0.045f))
            .Paint(outfit.Plate).Glossy(0.3f).AtLeg().OnBoth(RightShin);

    /// <summary>
    /// The negative offsets put the pad behind the elbow.
    /// </summary>
    public static Solid ElbowPads(Outfit outfit) =>
        Loft(new(1.07f, 0.06f, 0.03f, 0.5f, -0.052f), new(1.13f, 0.1f, 0.07f, 0.6f, -0.04f), new(1.195f, 0.06f, 0.05f, 0.5f, -0.025f))
            .Paint(outfit.Plate).Glossy(0.3f).AtArm().OnBoth(RightForearm);

    /// <summary>Two overlapping plates on each shoulder, the upper with a painted edge.</summary>
    public static Solid ShoulderPads(Outfit outfit, float size = 1f)
    {
        // Modelled round the shoulder joint as origin, so that size scales it about the joint.
        // Moving it first would make a larger pad drift away from the arm.
        Solid pad =
        [
            Loft(new(-0.055f, 0.145f, 0.178f, 0.6f, Side: 0.018f), new(0.025f, 0.155f, 0.175f, 0.6f, Side: 0.012f),
                new(0.075f, 0.09f, 0.11f, 0.6f))
                .Paint(outfit.Plate),
            Loft(new(-0.075f, 0.143f, 0.178f, 0.6f, Side: 0.021f), new(-0.055f, 0.145f, 0.178f, 0.6f, Side: 0.018f))
                .Paint(outfit.Accent),
            Loft(new(-0.135f, 0.105f, 0.148f, 0.6f, Side: 0.026f), new(-0.07f, 0.115f, 0.16f, 0.6f, Side: 0.026f))
                .Paint(outfit.Plate.Shaded(0.8f)),
        ];
        return pad.Glossy(0.3f).Scaled(size).At(HumanSkeleton.RestOf(RightUpperArm)).OnBoth(RightUpperArm);
    }

    /// <summary>
    /// Ends at 1.04, below the elbow pad's lower edge at 1.07, so both can be worn.
    /// </summary>
    public static Solid Bracers(Outfit outfit) =>
        Loft(new(0.925f, 0.096f, 0.1f, 0.6f), new(1.04f, 0.122f, 0.128f, 0.6f)).Paint(outfit.Plate).Glossy(0.3f).AtArm()
            .OnBoth(RightForearm);

    /// <summary>
    /// Ends at 0.43, where the knee pad begins.
    /// </summary>
    public static Solid Greaves(Outfit outfit) =>
        Loft(new(0.15f, 0.08f, 0.05f, 0.7f, 0.052f), new(0.28f, 0.115f, 0.075f, 0.7f, 0.056f), new(0.43f, 0.12f, 0.075f, 0.7f, 0.05f))
            .Paint(outfit.Plate).Glossy(0.3f).AtLeg().OnBoth(RightShin);

    public static Solid ThighPouches(Outfit outfit)
    {
        // The pouch faces right, away from the leg, and its mirror image faces left.
        Solid rig =
        [
            Loft(new(0.735f, 0.188f, 0.21f, 0.6f, 0.005f), new(0.77f, 0.19f, 0.212f, 0.6f, 0.004f)).Paint(outfit.Dark),
            Pouch(outfit, 0.11f, 0.14f, 0.05f).Turned(yaw: 90).At(0.1f, 0.75f, 0),
        ];
        return rig.AtLeg().OnBoth(RightThigh);
    }

    public static Solid Backpack(Outfit outfit)
    {
        // The pack hangs down to 1.17, below the vest's bend, but is wholly on Chest and so stays
        // stiff when the waist moves.
        Solid pack =
        [
            Taper((0.26f, 0.13f), (0.23f, 0.1f), 0.29f, bevel: 0.025f, lean: 0.012f).At(0, 1.17f, VestBack - 0.05f).Paint(outfit.Vest),
            Pouch(outfit, 0.17f, 0.12f, 0.045f).Turned(yaw: 180).At(0, 1.255f, VestBack - 0.12f),
            Box(0.12f, 0.028f, 0.01f).At(0, 1.385f, VestBack - 0.096f).Paint(outfit.Accent),
        ];
        return pack.On(Chest);
    }

    /// <summary>A flapped pouch centred on the origin and facing +Z.</summary>
    public static Solid Pouch(Outfit outfit, float width, float height, float depth) =>
    [
        Loft(new(-height / 2, width * 0.9f, depth * 0.9f, 0.3f), new(height * 0.3f, width, depth, 0.3f)).Paint(outfit.Webbing),
        Taper((width * 1.04f, depth * 1.2f), (width * 0.96f, depth), height * 0.36f).At(0, height * 0.14f, 0)
            .Paint(outfit.Webbing.Shaded(1.18f)),
        Box(width * 0.22f, height * 0.22f, 0.008f).At(0, height * 0.12f, depth * 0.62f).Paint(outfit.Dark),
    ];
}
