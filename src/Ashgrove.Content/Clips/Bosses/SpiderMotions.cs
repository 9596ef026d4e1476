/*
 * Builds, once, the state graph that animates the spider machine: idle and walk chosen by speed,
 * and triggered clips for its threat, its two shots and its death. Fixed poses, each written as a
 * change from rest, are strung into timed clips, and Build hangs those clips on a single layer.
 * Graph must stay below the poses, because static initialisers run in written order and Build
 * reads the poses at once. Turn and Shift replace a bone's earlier value instead of adding to it,
 * so a derived pose must restate whatever it wants to keep.
 */
using static Ashgrove.Content.Clips.WalkerClips;
using static Ashgrove.Content.Models.SpiderModel;
using static Ashgrove.Game.Enemies.BossSpiderMachineDataBinding;

namespace Ashgrove.Content.Clips;

/// <summary>The spider machine's clips. Their events time its attacks; its legs are left to the step solver.</summary>
public static class SpiderMotions
{
    /// <summary>Its forelegs hit the ground.</summary>
    public const string StampEvent = "Stamp";

    /// <summary>
    /// Half a walk cycle: the body sways from one side to the other in this time, and the walk's
    /// middle event falls at its end.
    /// </summary>
    public const float StepSeconds = 0.3f;

    private static readonly WalkerPose Rest = WalkerPose.Rest;

    private static readonly WalkerPose Gathered = Rest.Shift(Thorax, y: -0.7f, z: -0.3f).Turn(Thorax, 6).Turn(Abdomen, 10);

    private static readonly WalkerPose Reared =
        Rest.Shift(Thorax, y: 1.05f, z: -0.4f).Turn(Thorax, -52).Turn(Head, 42).Turn(Abdomen, 28)
        .Turn(Launcher, -10).TurnBoth(LeftDoor, RightDoor, roll: 105).TurnBoth(LeftFang, RightFang, -25, 35)
        .Feet(Legs[0], 1.6f, 6.4f, -0.6f).Feet(Legs[1], 1.2f, 2.4f, 0.4f);

    /// <summary>
    /// The thorax pitch of -48 replaces the -52 of Reared. The front feet are shifted one by one,
    /// since Feet could only mirror them.
    /// </summary>
    private static readonly WalkerPose Clawing =
        Reared.Turn(Thorax, -48, 0, 3).Turn(Head, 40, 10).TurnBoth(LeftFang, RightFang, -5, 8)
        .Shift(Legs[0].Left.Place, -2.1f, 5.2f, 0).Shift(Legs[0].Right.Place, 1.2f, 7.2f, -0.9f).Feet(Legs[1], 1.4f, 3.1f, 0.2f);

    private static readonly WalkerPose Inhaling =
        Rest.Shift(Thorax, y: 0.2f, z: -0.8f).Turn(Thorax, -12).Turn(Head, -18).Turn(Abdomen, 30)
        .TurnBoth(LeftFang, RightFang, -20, 45);

    private static readonly WalkerPose Breathing =
        Rest.Shift(Thorax, y: -0.35f, z: 0.5f).Turn(Thorax, 8).Turn(Head, -6).Turn(Abdomen, 34)
        .TurnBoth(LeftFang, RightFang, -30, 60);

    private static readonly WalkerPose Levelled = Rest.Shift(Thorax, y: -0.8f).Turn(Thorax, 7).Turn(Head, 10).Turn(Abdomen, -12)
        .Shift(Launcher, y: 0.55f).Turn(Launcher, -2);

    /// <summary>
    /// Folds over the leg pairs, starting from a sunken body. Feet negates the x offset for the
    /// left foot, so both sides stay symmetric.
    /// </summary>
    private static readonly WalkerPose Wrecked = Legs.Aggregate(
        Rest.Shift(Thorax, y: -1.95f).Turn(Thorax, 5, 6, -9).Turn(Head, 14, -18, 12).Turn(Abdomen, -20, 14).Turn(Launcher, 14, 35)
            .TurnBoth(LeftFang, RightFang, -45, 30),
        (pose, pair) => pose.Feet(pair, pair.Right.Foot.Rest.X * 0.55f, 0, pair.Right.Foot.Rest.Z * 0.45f));

    public static MotionGraph Graph { get; } = Build();

    private static MotionGraph Build()
    {
        var graph = new MotionGraph();
        var speed = graph.Number(MoveSpeedName);
        var layer = graph.Layer();
        var (idle, walk) = (layer.State("Idle", Idle()), layer.State("Walk", Walk()));
        // At exactly 0.1 neither this test nor the next passes, so the current state stays.
        idle.To(walk).When(speed > 0.1f);
        walk.To(idle).When(speed < 0.1f);

        // The trigger can interrupt another state; the new state is returned so that the caller
        // decides how it is left.
        MotionState Action(string trigger, MotionClip clip)
        {
            var state = layer.State(clip.Name, clip);
            layer.FromAny(state).When(graph.Trigger(trigger));
            return state;
        }

        // Final gives death no way out, while the three actions below return to idle when their
        // clips end.
        Action(DeadName, Death()).Final();
        layer.From([Action(ThreatenName, Threat()), Action(ShootFireName, Flame()), Action(ShootRocketName, Launch())], idle).AtEnd();
        return graph;
    }

    private static MotionClip Idle() => MotionClip.Loop("Idle", 2)
        .Through((0, Rest), (1, Rest.Shift(Thorax, y: -0.12f).Turn(Abdomen, 4).TurnBoth(LeftFang, RightFang, yaw: 16)),
            (2, Rest)).Build();

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jump: side 1 at 0 s,
    /// -1 at 0.3 s, 1 at 0.6 s.
    /// </summary>
    private static MotionClip Walk()
    {
        static WalkerPose Swung(float side) =>
            Rest.Turn(Thorax, 0, 2 * side, 1.5f * side).Turn(Abdomen, 0, -6 * side).Turn(Head, 0, -3 * side);
        return MotionClip.Loop("Walk", 2 * StepSeconds)
            .Through((0, Swung(1)), (StepSeconds, Swung(-1)), (2 * StepSeconds, Swung(1))).Middle(StepSeconds).Build();
    }

    // The boss slows this clip after 1.5 s; the middle event, which restores the pace, must come later than that.
    private static MotionClip Threat() => MotionClip.Once("Threaten", 5.2f)
        .Through([(0, Rest), (0.35f, Gathered), .. Shaking(1.1f, 4.7f, 1.4f, Reared, Clawing), (5.05f, Gathered), (5.2f, Gathered)])
        .Enter(0.55f).Middle(1.7f).Event(StampEvent, 5.05f).Ending();

    /// <summary>
    /// Shaking makes (int)(2 * 2.45 / 0.2) + 1 = 25 keys, 0.1 s apart from 0.95 s to 3.35 s. The
    /// enter event at 0.9 s comes just before them.
    /// </summary>
    private static MotionClip Flame() => MotionClip.Once("ShootFire", 3.4f)
        .Through([(0, Gathered), (0.6f, Inhaling),
            .. Shaking(0.95f, 3.4f, 0.2f, Breathing, Breathing.Turn(Abdomen, 37).Turn(Head, -7, 1.5f))])
        .Enter(0.9f).Ending();

    /// <summary>
    /// The body holds level from 0.5 s to the enter event at 0.8 s, then recoils at 0.92 s. The
    /// recoil repeats the y values of Levelled, as leaving them out would reset them to zero.
    /// </summary>
    private static MotionClip Launch() => MotionClip.Once("ShootRocket", 2)
        .Through((0, Gathered), (0.5f, Levelled), (0.8f, Levelled),
            (0.92f, Levelled.Shift(Thorax, y: -0.8f, z: -0.5f).Shift(Launcher, y: 0.55f, z: -0.5f).Turn(Launcher, -16)),
                (1.4f, Levelled), (2, Rest))
        .Enter(0.8f).Ending();

    /// <summary>
    /// The crash event shares 2.05 s with the first Wrecked key, so move them together. The thorax
    /// then goes from -1.95 up to -1.7 and back, a small bounce.
    /// </summary>
    private static MotionClip Death() => MotionClip.Once("Dead", 2.6f)
        .Through([(0, Rest), .. Shaking(0.45f, 1.5f, 0.4f, Reared, Clawing), (2.05f, Wrecked),
            (2.2f, Wrecked.Shift(Thorax, y: -1.7f)), (2.4f, Wrecked)])
        .Enter(0.02f).Event(BurstEvent, 0.05f).Event(BurstEvent, 0.5f).Event(BurstEvent, 0.9f).Event(BurstEvent, 1.35f)
        .Event(CrashEvent, 2.05f).Ending();
}
