/*
 * Builds a figure's body as one Solid, ready to be turned into a mesh. Pieces are modelled at the
 * heights they have in the resting skeleton, painted from the outfit, then tied to bones, so a
 * changed joint height needs its rings moved too. Limb pieces are made round the Y axis, moved out
 * to the right limb and only then mirrored to the left. Rigid pieces overlap at the joints, while
 * the waist and neck blend between two bones.
 */
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>
/// A man in fatigues, gloves and boots, bound to the <see cref="HumanSkeleton"/>. Join him with pieces from
/// <see cref="HumanGear"/> and pieces of your own.
/// </summary>
/// <example><code>
/// Solid guard = [HumanBody.Of(outfit), HumanGear.Vest(outfit), HumanGear.Helmet(outfit), Box(..).At(..).On(HumanBone.Chest)];
/// skeleton.AddSkin(guard.Mottled().ToMesh());
/// </code></example>
public static class HumanBody
{
    public static Solid Of(Outfit outfit) => [Trunk(outfit), BareHead(outfit), Arms(outfit), Legs(outfit), Boots(outfit)];

    /// <summary>
    /// The blend ranges meet where the rings do. At 1.14 the lower jacket has gone over fully to
    /// Spine and the upper jacket starts fully on Spine, with rings of equal size, so the waist
    /// bends without opening. The trousers run up to 1.04, 0.02 inside the jacket's hem.
    /// </summary>
    private static Solid Trunk(Outfit outfit) =>
    [
        Loft(new(0.85f, 0.2f, 0.15f, 0.6f), new(0.93f, 0.37f, 0.25f, 0.55f, -0.01f), new(1.04f, 0.33f, 0.225f, 0.55f))
            .Paint(outfit.Trousers).On(Hips),
        Loft(new(1.02f, 0.32f, 0.215f), new(1.14f, 0.315f, 0.215f)).Paint(outfit.Jacket).Across(Hips, 1.02f, Spine, 1.14f),
        Loft(new(1.14f, 0.315f, 0.215f), new(1.27f, 0.35f, 0.235f), new(1.4f, 0.4f, 0.245f), new(1.485f, 0.38f, 0.19f),
            new(1.53f, 0.17f, 0.14f))
            .Paint(outfit.Jacket).Across(Spine, 1.14f, Chest, 1.27f),
    ];

    /// <summary>
    /// The neck's foot at 1.5 follows Chest and its top at 1.63 follows Head, hidden inside the
    /// skull, which starts at 1.56. The face colour goes on after the dark coat, over the surfaces
    /// that look forward.
    /// </summary>
    private static Solid BareHead(Outfit outfit) =>
    [
        Cylinder(0.062f, 0.13f).At(0, 1.5f, -0.005f).Paint(outfit.Dark).Across(Chest, 1.5f, Head, 1.63f),
        Loft(
                new(1.56f, 0.08f, 0.08f, 0.6f, 0.05f), new(1.6f, 0.14f, 0.175f, 0.6f, 0.015f), new(1.68f, 0.16f, 0.2f, 0.6f, 0.01f),
                new(1.75f, 0.15f, 0.19f, 0.6f, 0.005f), new(1.785f, 0.09f, 0.12f, 0.6f))
            .Paint(outfit.Dark).PaintFacing(Vector3.Forward, outfit.Face, withinDegrees: 60).On(Head),
    ];

    private static Solid Arms(Outfit outfit)
    {
        // Reaches down to 1.115 while the forearm reaches up to 1.185, so the elbow at 1.14 turns
        // inside both and a bent arm shows no gap.
        var sleeve = Loft(
            new(1.115f, 0.075f, 0.08f, 0.6f), new(1.16f, 0.108f, 0.112f, 0.6f), new(1.3f, 0.122f, 0.135f, 0.6f),
            new(1.45f, 0.135f, 0.14f, 0.6f), new(1.5f, 0.07f, 0.08f, 0.6f));
        Solid forearm =
        [
            Loft(new(0.9f, 0.078f, 0.082f, 0.6f), new(1.06f, 0.108f, 0.114f, 0.6f), new(1.15f, 0.1f, 0.108f, 0.6f),
                new(1.185f, 0.06f, 0.06f, 0.6f))
                .Paint(outfit.Jacket),
            Loft(new(0.85f, 0.062f, 0.07f, 0.6f), new(0.92f, 0.09f, 0.094f, 0.6f)).Paint(outfit.Leather),
        ];
        // AtArm has to come before OnBoth, which mirrors across the figure's middle.
        return [sleeve.Paint(outfit.Jacket).AtArm().OnBoth(RightUpperArm), forearm.AtArm().OnBoth(RightForearm), Fist(outfit)
            .AtArm().OnBoth(RightHand)];
    }

    /// <summary>Closed around a bar along Z, thumb forward, with the back of the hand outwards.</summary>
    private static Solid Fist(Outfit outfit) =>
    [
        Loft(new(0.765f, 0.036f, 0.092f, 0.4f, Side: 0.03f), new(0.82f, 0.05f, 0.092f, 0.4f, Side: 0.018f), new(0.875f, 0.056f, 0.062f))
            .Paint(outfit.Leather),
        Box(0.07f, 0.032f, 0.088f, 0.01f).Turned(roll: 12).At(0.006f, 0.752f, 0).Paint(outfit.Leather.Shaded(1.2f)),
        Beam(new(-0.012f, 0.85f, 0.03f), new(-0.034f, 0.78f, 0.046f), 0.028f).Paint(outfit.Leather.Shaded(1.2f)),
        Box(0.012f, 0.036f, 0.074f).At(0.049f, 0.787f, 0).Paint(outfit.Plate),
    ];

    private static Solid Legs(Outfit outfit)
    {
        // Overlaps the shin from 0.485 to 0.565, round the knee at 0.52.
        var thigh = Loft(
            new(0.485f, 0.1f, 0.1f, 0.6f), new(0.54f, 0.14f, 0.15f, 0.6f), new(0.72f, 0.18f, 0.2f, 0.6f, 0.005f),
            new(0.92f, 0.185f, 0.215f, 0.6f), new(1f, 0.11f, 0.13f, 0.6f));
        var shin = Loft(
            new(0.25f, 0.108f, 0.115f, 0.6f), new(0.29f, 0.135f, 0.145f, 0.6f), new(0.42f, 0.14f, 0.16f, 0.6f, -0.012f),
            new(0.53f, 0.13f, 0.135f, 0.6f), new(0.565f, 0.08f, 0.08f, 0.6f));
        return [thigh.Paint(outfit.Trousers).AtLeg().OnBoth(RightThigh), shin.Paint(outfit.Trousers).AtLeg().OnBoth(RightShin)];
    }

    /// <summary>
    /// The shaft follows the shin and the rest follows the foot, so the boot bends at the ankle,
    /// 0.1 above the floor. The shaft's lower end at 0.085 lies within the foot piece to cover that
    /// joint.
    /// </summary>
    private static Solid Boots(Outfit outfit)
    {
        var shaft = Loft(new(0.085f, 0.1f, 0.115f, 0.6f), new(0.19f, 0.104f, 0.118f, 0.6f), new(0.27f, 0.122f, 0.135f, 0.6f));
        Solid foot =
        [
            Hull(
                    new(-0.075f, 0.075f, 0.09f, 0.4f, 0.07f), new(-0.04f, 0.11f, 0.13f, 0.4f, 0.08f),
                    new(0.055f, 0.112f, 0.12f, 0.4f, 0.075f),
                    new(0.13f, 0.118f, 0.07f, 0.4f, 0.05f), new(0.195f, 0.08f, 0.05f, 0.4f, 0.044f))
                .Paint(outfit.Leather),
            Slab(0.028f, 0, (-0.05f, -0.08f), (0.05f, -0.08f), (0.064f, 0.13f), (0.04f, 0.203f), (-0.04f, 0.203f), (-0.064f, 0.13f))
                .Paint(outfit.Dark),
        ];
        return [shaft.Paint(outfit.Leather).AtLeg().OnBoth(RightShin), foot.AtLeg().OnBoth(RightFoot)];
    }
}
