/*
 * Builds the clips that move the mech's joints and the graph that chooses between them. A clip
 * starts as a builder; Standing or Legs adds the pelvis and leg tracks, Guns adds the arms, and
 * torso turns and events are chained on before Build. Legs takes offsets for the pelvis and feet,
 * which LegPitches turns into angles using the rest positions in MechModel. BuildGraph puts the
 * body clips on one layer and the recoil on an additive one, so a shot can play over whichever
 * body clip is running.
 */
using static Ashgrove.Content.Bosses.MechBone;
using static Ashgrove.Content.Bosses.MechModel;

namespace Ashgrove.Content.Bosses;

/// <summary>The mech's movements. A clip says where pelvis and feet are and the legs are solved, so planted feet stay put.</summary>
public static class MechClips
{
    /// <summary>The pace at which the walk's feet pass under the body.</summary>
    public const float WalkSpeed = 2.8f;

    /// <summary>Clip events for the template's effects: steam while it stands down, and the wreck meeting the ground.</summary>
    public const string Vent = "Vent", Crash = "Crash";

    /// <summary>
    /// A foot is down for more than half the stride, so the stances overlap: both feet are planted
    /// for 0.08 of the stride, twice over.
    /// </summary>
    private const float StrideSeconds = 1.9f, StanceShare = 0.58f, StepHeight = 0.75f;

    /// <summary>The guns hang until the aim solvers raise them, which is how a burst is announced.</summary>
    private const float GunDroop = 32;

    public static MotionGraph Graph => field ??= BuildGraph();

    /// <summary>The pose of its portrait.</summary>
    public static MotionClip Menace => Standing(MotionClip.Loop("Menace", 1), _ => -0.3f).Build();

    private static MotionGraph BuildGraph()
    {
        var graph = new MotionGraph();
        graph.Number("Move_Y");
        var (walks, launches) = (graph.Flag("Walk"), graph.Flag("FireRocket"));

        var body = graph.Layer();
        var stand = body.State("Stand", Stand());
        var walk = body.State("Walk", Walk());
        var brace = body.State("Brace", Brace());
        var wait = body.State("Wait", StandDown());
        body.FromAny(body.State("Death", Death()).Final(), fade: 0.3f).When(graph.Trigger("Death"));
        body.FromAny(stand, fade: 0.5f).When(graph.Trigger("Idle"));
        body.From([stand, walk, brace], wait, fade: 0.3f).When(graph.Trigger("Wait"));
        body.From([stand, wait, brace], walk, fade: 0.35f).When(walks);
        body.From([stand, wait], brace, fade: 0.6f).When(launches);
        walk.To(stand, fade: 0.3f).When(!walks);
        brace.To(stand, fade: 0.7f).When(!launches);
        // Standing down ends by itself, but a raised Walk or FireRocket flag can take it out
        // sooner through the transitions above.
        wait.To(stand, fade: 0.4f).AtEnd();

        var guns = graph.AdditiveLayer();
        var (still, recoil) = (guns.State("Still"), guns.State("Recoil", Recoil()));
        guns.FromAny(recoil, fade: 0).When(graph.Trigger("FireCannon"));
        recoil.To(still, fade: 0).AtEnd();
        return graph;
    }

    private static MotionClip Stand()
    {
        const float Seconds = 3;
        static float Breath(float time) => Maths.Sin(360 * time / Seconds);
        return Guns(Standing(MotionClip.Loop("Stand", Seconds), time => 0.07f * Breath(time) - 0.1f), time => GunDroop + 2 * Breath(time))
            .Turn(nameof(Torso), time => new Vector3(5 + Breath(time), 0, 0)).Build();
    }

    private static MotionClip Walk()
    {
        static float Swing(float time) => Maths.Sin(360 * time / StrideSeconds);
        // Two rises a stride, one over each leg. The first peaks at 0.33, while the left foot
        // alone is down (0.08 to 0.5), the second at 0.83 over the right.
        static float Bob(float time) => Maths.Cos(720 * (time / StrideSeconds - 0.33f));
        var clip = Legs(MotionClip.Loop("Walk", StrideSeconds), time => new(0, 0.13f * Bob(time) - 0.05f, 0),
            (side, time) => Step(Maths.Repeat(time / StrideSeconds + (side.Sign > 0 ? 0.5f : 0), 1)));
        // Each event comes 0.01 of a stride before a landing, the right foot's and then the
        // left's. The left lands exactly at the loop's end, so the lead keeps its event inside the
        // clip.
        foreach (float footfall in (float[])[0.49f * StrideSeconds, 0.99f * StrideSeconds])
            clip.Event(nameof(MechWalkEffectCamera.MechWalk), footfall).Event(nameof(MechWalkEffectCamera.MechWalkSFX), footfall);
        return Guns(clip, time => GunDroop - 4 * Bob(time))
            .Turn(nameof(Torso), time => new Vector3(6 - 1.5f * Bob(time), 5 * Swing(time + StrideSeconds / 4), 3 * Swing(time)))
            .Curve("Move_Y", _ => 1).Build();
    }

    /// <summary>A foot's offset from its rest, at a share of the stride that begins as it lands.</summary>
    private static Vector3 Step(float phase)
    {
        // Half the ground covered in one stance: 2.8 * 1.9 * 0.58 / 2, about 1.54. Sliding evenly
        // from 1.54 to -1.54 in 1.102 seconds matches WalkSpeed, so the foot stays put on the
        // ground; an eased slide would skid.
        const float Reach = WalkSpeed * StrideSeconds * StanceShare / 2;
        if (phase < StanceShare)
            return new(0, 0, float.Lerp(Reach, -Reach, phase / StanceShare));
        float swing = (phase - StanceShare) / (1 - StanceShare);
        // The power of 1.5 delays the highest point to about 0.63 of the swing. Height is zero at
        // both ends, and z meets the ends of the stance there.
        return new(0, StepHeight * Maths.Sin(180 * swing * MathF.Sqrt(swing)), float.Lerp(-Reach, Reach, Maths.Smooth(swing)));
    }

    // It squats, pushes its drums up and out, and spins them.
    private static MotionClip Brace()
    {
        const float Seconds = 3;
        // The shudder makes 24 whole cycles in the loop and each drum one whole turn, so nothing
        // jumps at the seam.
        var clip = Guns(Standing(MotionClip.Loop("Brace", Seconds), time => 0.025f * Maths.Sin(2880 * time) - 0.85f), _ => GunDroop + 20);
        foreach (var side in MechSide.Both)
        {
            clip.Move($"{side.Pod}", _ => side.Of(new(0.3f, 0.4f, 0.2f)))
                .Turn($"{side.Drum}", time => new Vector3(0, 0, 360 * side.Sign * time / Seconds));
        }
        return clip.Build();
    }

    private static MotionClip StandDown()
    {
        const float Seconds = 3.2f;
        // Rises over 0.7 seconds, holds, then falls from 2.3 seconds to the end, as the second
        // pair of bounds is reversed. It is 0 at both ends, which leaves the joints at the middle
        // of Stand's breath for the fade back.
        static float Sag(float time) => Maths.Smooth(Maths.InverseLerp(0, 0.7f, time)) * Maths.Smooth(Maths.InverseLerp(Seconds, 2.3f, time));
        return Guns(Standing(MotionClip.Once("StandDown", Seconds), time => -0.1f - Sag(time)), time => GunDroop + 12 * Sag(time))
            .Turn(nameof(Torso), time => new Vector3(5 + 15 * Sag(time), 14 * Sag(time) * Maths.Sin(200 * time), 0))
            .Event(Vent, 0.4f).Build();
    }

    private static MotionClip Recoil()
    {
        const float Seconds = 0.14f;
        var clip = MotionClip.Once("Recoil", Seconds);
        foreach (var side in MechSide.Both)
        {
            // 72 degrees is a fifth of a turn and there are five barrels, so the cut back to zero
            // does not show. The kick also ends where it began, which is why the graph needs no
            // fade.
            clip.Move($"{side.Gun}", (0, Vector3.Zero), (0.03f, Vector3.Back * 0.3f), (Seconds, Vector3.Zero))
                .Turn($"{side.Barrels}", time => new Vector3(0, 0, 72 * time / Seconds));
        }
        return clip.Build();
    }

    // It rears, its knees give way, and it pitches on to its face.
    private static MotionClip Death()
    {
        const float Impact = 1.75f;
        // Gathers speed: halfway to Impact it is only about 0.22. InverseLerp has to hold at 0
        // before 0.8 seconds, as a negative base under this power would give NaN.
        static float Fall(float time) => MathF.Pow(Maths.InverseLerp(0.8f, Impact, time), 2.2f);
        static float Rebound(float time) => time < Impact ? 0 : 0.25f * MathF.Exp(4 * (Impact - time)) * MathF.Abs(Maths.Sin(520 * (time - Impact)));
        var clip = Legs(MotionClip.Once("Death", 3), time => new(0, Rebound(time) - 2.75f * Fall(time), 0.9f * Fall(time)), (_, _) => Vector3.Zero)
            .Turn(nameof(Torso), (0, new(5, 0, 0)), (0.6f, new(-22, 12, -6)), (1.1f, new(-8, 0, 4)), (Impact + 0.1f, new(42, -10, 15)), (2.4f, new(36, -10, 13)))
            .Turn(nameof(RightPod), (1.6f, Vector3.Zero), (2.2f, new(35, 25, 0)))
            .Move(nameof(RightPod), (1.6f, Vector3.Zero), (2.2f, new(0.7f, -0.7f, 0.9f)));
        return Guns(clip, time => float.Lerp(GunDroop, -40, Maths.Smooth(Maths.InverseLerp(0, 0.6f, time))) + 22 * Fall(time)).Event(Crash, Impact).Build();
    }

    private static MotionClipBuilder Guns(MotionClipBuilder clip, Func<float, float> pitch) => clip
        .Turn(nameof(LeftGun), time => new Vector3(pitch(time), -6, 0))
        .Turn(nameof(RightGun), time => new Vector3(pitch(time), 6, 0));

    private static MotionClipBuilder Standing(MotionClipBuilder clip, Func<float, float> height) =>
        Legs(clip, time => Vector3.Up * height(time), (_, _) => Vector3.Zero);

    /// <summary>
    /// Solves both legs in the right side's coordinates, since mirroring leaves a pitch about X
    /// unchanged. The pelvis may be moved but not turned, because the solving ignores any rotation
    /// of it.
    /// </summary>
    private static MotionClipBuilder Legs(MotionClipBuilder clip, Func<float, Vector3> pelvis, Func<MechSide, float, Vector3> foot)
    {
        foreach (var side in MechSide.Both)
        {
            (float Thigh, float Shin) At(float time) => LegPitches(Hip + pelvis(time), Ankle + foot(side, time));

            // LegPitches measures against the body, while a joint turns relative to its parent, so
            // each parent's pitch is taken off. With thigh 20 and shin -15 the turns are 20, -35
            // and 15, which add up to a level foot.
            clip.Turn($"{side.Thigh}", time => Vector3.UnitX * At(time).Thigh)
                .Turn($"{side.Shin}", time => Vector3.UnitX * (At(time).Shin - At(time).Thigh))
                .Turn($"{side.Foot}", time => Vector3.UnitX * -At(time).Shin);
        }
        return clip.Move(nameof(Pelvis), pelvis);
    }

    private static (float Thigh, float Shin) LegPitches(Vector3 hip, Vector3 ankle)
    {
        var behind = Vector3.Cross(Vector3.UnitX, ankle - hip);
        // Bone lengths come from the rest pose, about 2.13 and 2.21, so a leg reaches 4.34; the
        // walk stretches it to about 3.6. The cross product above points backward, which picks the
        // backward knee.
        var knee = LimbSolver.Joint(hip, ankle, behind, Vector3.Distance(Hip, Knee), Vector3.Distance(Knee, Ankle));
        return (Vector3.SignedAngle(Knee - Hip, knee - hip, Vector3.UnitX), Vector3.SignedAngle(Ankle - Knee, ankle - knee, Vector3.UnitX));
    }
}
