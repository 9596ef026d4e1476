/*
 * Defines the poses of the machine-shield boss, the clips that move between them and the graph
 * that plays them. Poses are built up from Carry, and the clips pass through them at set times,
 * with events for the roar, the barrels' whine, bursts and the crash. In the graph a number picks
 * one of four gaits, and triggers start actions from any state. Four of the actions return to idle
 * at their end, while Heal and Ready hold their last pose for a later trigger.
 */
using static Ashgrove.Content.Clips.WalkerClips;
using static Ashgrove.Content.Models.ShieldBossModel;
using static Ashgrove.Game.Enemies.BossMachineShieldDataBinding;

namespace Ashgrove.Content.Clips;

/// <summary>The machine-shield boss's clips. Their events time its attacks; its legs are left to the step solver.</summary>
public static class ShieldBossMotions
{
    /// <summary>Its horn, and the whine of the barrels before a burst.</summary>
    public const string RoarEvent = "Roar", SpinUpEvent = "SpinUp";

    /// <summary>
    /// Three whole turns a second. Spinning multiplies this by whole seconds only, so it must stay
    /// a multiple of 360 for the barrels to stop where they began: 0.1 to 3.5 gives three seconds'
    /// worth, nine turns spread over 3.4 seconds.
    /// </summary>
    private const float BarrelDegreesPerSecond = 1080;

    /// <summary>
    /// The stance the clips start from or come back to. Static fields are set in written order, so
    /// it has to stand above the poses built on it.
    /// </summary>
    private static readonly WalkerPose Carry = WalkerPose.Rest.Turn(Torso, 4).Turn(Gun, 22, -4).Turn(Shield, 4, 8).Turn(Pod, -18);

    private static readonly WalkerPose Crouch = Carry.Shift(Hips, y: -0.45f).Turn(Torso, 18).Turn(Head, 10);

    private static readonly WalkerPose Roar = Carry.Shift(Hips, y: 0.12f).Turn(Torso, -12, -8).Turn(Head, 2, 8)
        .Turn(GunArm, -35, 0, 22).Turn(Gun, -25, 10).Turn(ShieldArm, -10, 0, -24).Turn(Shield, 12, -12);

    private static readonly WalkerPose Braced = Carry.Shift(Hips, y: -0.35f, z: -0.15f).Turn(Torso, 8, -16).Turn(Head, -4, 16)
        .Turn(GunArm, -22).Turn(Gun, 20, 10).Turn(ShieldArm, -20, 15).Turn(Shield, 12, 26);

    /// <summary>
    /// Ready ends in this pose and Launch begins in it, so the rocket can wait between them without
    /// a jump; Huddled joins Heal to Recovery in the same way.
    /// </summary>
    private static readonly WalkerPose Levelled = Carry.Shift(Hips, y: -0.6f).Turn(Torso, 14, 18, -6).Turn(Head, -8, -18)
        .Shift(Pod, y: 0.5f, z: 0.3f).Turn(Pod, -4, -18, 6).Turn(GunArm, 15, 0, 18).Turn(ShieldArm, -5, 0, -12).Turn(Shield, -8, -14);

    private static readonly WalkerPose Huddled = Carry.Shift(Hips, y: -0.95f, z: -0.3f).Turn(Torso, 20).Turn(Head, 18)
        .Turn(GunArm, -15, -15).Turn(Gun, -55, -35).Turn(ShieldArm, -30, 25).Turn(Shield, 12, 5).Turn(Pod, -45);

    private static readonly WalkerPose Reeling = Carry.Shift(Hips, y: -0.1f, z: -0.45f).Turn(Torso, -22, 12, 6).Turn(Head, -22)
        .Turn(GunArm, 10, 0, 35).Turn(Gun, -10).Turn(ShieldArm, 15, 0, -38);

    private static readonly WalkerPose Kneeling = Carry.Shift(Hips, y: -1.3f).Turn(Torso, 10, -8, -8).Turn(Head, 20, 15)
        .Turn(Gun, 25).Turn(Shield, 10).Feet(Legs, z: -0.1f);

    private static readonly WalkerPose Fallen =
        Carry.Shift(Hips, y: -1.75f, z: -0.6f).Turn(Hips, 30).Turn(Torso, 42, 6, 8).Turn(Head, -30, -20)
        .Turn(GunArm, -55, 0, 25).Turn(Gun, -8, 20).Turn(ShieldArm, -60, 0, -25).Turn(Shield, -60, -20).Turn(Pod, 10, 25);

    /// <summary>
    /// Has to stay below the poses, because Build reads them while the type is being initialised.
    /// </summary>
    public static MotionGraph Graph { get; } = Build();

    private static MotionGraph Build()
    {
        var graph = new MotionGraph();
        var move = graph.Number(MoveName);
        var layer = graph.Layer();
        (int Value, MotionState State)[] gaits =
        [
            (Stand, layer.State("Idle", Breathing("Idle", Carry))),
            (Forward, layer.State("Walk", Breathing("Walk", Carry.Shift(Hips, y: -0.2f).Turn(Torso, 10)))),
            (ToTheRight, layer.State("Right", Breathing("Right", Carry.Shift(Hips, y: -0.25f).Turn(Torso, 7, 0, -4)))),
            (ToTheLeft, layer.State("Left", Breathing("Left", Carry.Shift(Hips, y: -0.25f).Turn(Torso, 7, 0, 4)))),
        ];
        // Links each gait to the other three and leaves out itself, so a number that stays the
        // same does not restart the clip.
        foreach (var (value, state) in gaits)
            layer.From(gaits.Select(gait => gait.State).Except([state]), state, fade: 0.4f).When(move.Is(value));

        // Returns the state so that the caller can add what follows: Final for death, or a way
        // back to idle.
        MotionState Action(string trigger, MotionClip clip)
        {
            var state = layer.State(clip.Name, clip);
            layer.FromAny(state, fade: 0.3f).When(graph.Trigger(trigger));
            return state;
        }

        Action(DeadName, Death()).Final();
        Action(HealName, MotionClip.Once("Heal", 1.1f).Through((0, Carry), (0.3f, Roar), (0.9f, Huddled)).Enter(1).Build());
        Action(ReadyName, MotionClip.Once("Ready", 0.5f).Through((0, Carry), (0.45f, Levelled)).Build());
        MotionState[] passing =
            [Action(HealDoneName, Recovery()), Action(ThreatenName, Threat()), Action(FireMiniName, Burst()),
                Action(FireRpgName, Launch())];
        // Index 0 must remain the standing gait. If the number still asks for walking, the gait
        // links then lead on from idle.
        layer.From(passing, gaits[0].State, fade: 0.4f).AtEnd();
        return graph;
    }

    /// <summary>
    /// The first and last poses are the same, which closes the loop; the swell comes halfway, at
    /// 1.1 seconds.
    /// </summary>
    private static MotionClip Breathing(string name, WalkerPose pose) => MotionClip.Loop(name, 2.2f)
        .Through((0, pose), (1.1f, pose.Shift(Torso, y: 0.07f).Turn(Head, 2, 7).Turn(GunArm, -4).Turn(ShieldArm, 3)),
            (2.2f, pose)).Build();

    private static MotionClip Threat() => MotionClip.Once("Threaten", 3.4f)
        .Through([(0, Carry), (0.4f, Crouch), .. Shaking(0.9f, 2.5f, 0.16f, Roar, Roar.Turn(Gun, -29, 10)), (3.3f, Carry)])
        .Spinning(0.4f, 2.9f).Event(RoarEvent, 0.35f).Enter(0.9f).Middle(2.5f).Ending();

    /// <summary>
    /// The whine starts at 0.05 and the barrels at 0.1, a full second before the shaking of the
    /// burst at 1.1.
    /// </summary>
    private static MotionClip Burst() => MotionClip.Once("FireMini", 3.6f)
        .Through([(0, Carry), (0.6f, Braced),
            .. Shaking(1.1f, 3, 0.16f, Braced, Braced.Turn(Torso, 6, -14).Shift(Gun, z: -0.12f)), (3.6f, Carry)])
        .Spinning(0.1f, 3.5f).Event(SpinUpEvent, 0.05f).Enter(1.1f).Middle(3).Ending();

    /// <summary>
    /// Holds still until 0.45, is thrown back by 0.58 and settles into the same pose by 1.4.
    /// </summary>
    private static MotionClip Launch() => MotionClip.Once("FireRocket", 1.7f)
        .Through((0, Levelled), (0.45f, Levelled),
            (0.58f, Levelled.Turn(Torso, 0, 6).Shift(Hips, y: -0.55f, z: -0.3f).Shift(Pod, y: 0.5f, z: -0.2f)),
            (1.4f, Levelled))
        .Enter(0.45f).Ending();

    private static MotionClip Recovery() =>
        MotionClip.Once("HealDone", 1.8f).Through((0, Huddled), (0.4f, Reeling), (1.1f, Crouch), (1.7f, Carry)).Ending();

    /// <summary>
    /// It reels, stays on its knees from 0.65 to 0.95, then falls. The crash event shares its 1.5
    /// seconds with the first Fallen pose, so the two must be moved together; the torso then lifts
    /// slightly and settles by 1.9.
    /// </summary>
    private static MotionClip Death() => MotionClip.Once("Dead", 2.4f)
        .Through((0, Carry), (0.2f, Reeling), (0.65f, Kneeling), (0.95f, Kneeling), (1.5f, Fallen),
            (1.65f, Fallen.Turn(Torso, 36, 6, 8)), (1.9f, Fallen))
        .Event(BurstEvent, 0.02f).Event(BurstEvent, 0.4f).Event(BurstEvent, 0.9f).Event(CrashEvent, 1.5f).Build();

    // Whole turns only, so that the barrels do not swing back when the clip is left.
    private static MotionClipBuilder Spinning(this MotionClipBuilder clip, float from, float to) =>
        clip.Turn(Barrels.Name, (from, Vector3.Zero), (to, new Vector3(0, 0, BarrelDegreesPerSecond * MathF.Floor(to - from))));
}
