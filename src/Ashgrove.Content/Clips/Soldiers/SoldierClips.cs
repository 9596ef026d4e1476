/*
 * Builds the soldiers' clips by varying a few stances into keyed poses, which HumanClips
 * interpolates and bakes into bone tracks. The properties are built once, when the class is
 * initialised, while Watch and Recoil build a new clip on each call. Clips that climb, vault or
 * jump write their poses in coordinates measured from where the clip begins, and Posed takes the
 * root motion out of them again. Patrol instead walks in place and has its travel added
 * separately. ThrowTwist and Recoil use no poses and write bone offsets directly, because they are
 * added to other movement.
 */
using Ashgrove.Content.Models;
using static Ashgrove.Content.Clips.SoldierPoses;

namespace Ashgrove.Content.Clips;

/// <summary>
/// The soldiers' one-off movements. Lengths and travels are what the actions and the battles' ledges and covers expect.
/// </summary>
public static class SoldierClips
{
    /// <summary>
    /// ClimbKeys derives the hand hold and the final stance from the first two. The hips and feet
    /// on the way up are plain numbers that suit a ledge 1.2 high, so a change here needs those
    /// keys reworked as well.
    /// </summary>
    public const float LedgeHeight = 1.2f, ClimbTravel = 1.35f, VaultTravel = 2.7f;

    private const float LedgeAhead = 0.6f;
    private const float CoverHeight = 1.05f;

    /// <summary>
    /// Must stay above the clips, because static initialisers run in textual order and both climbs
    /// read it while they are built. Further down it would still be zero at that moment, and their
    /// roots would not end on the ledge.
    /// </summary>
    private static readonly Vector3 OntoLedge = new(0f, LedgeHeight, ClimbTravel);

    public static MotionClip Land { get; } = HumanClips.Once("Land", (0f, Airborne), (0.12f, Squatting), (0.4f, Standing)).Build();

    /// <summary>The machine-gunner gathers himself for half a second before he leaves the ground.</summary>
    public static MotionClip HeavyTakeOff { get; } =
        HumanClips.Once("TakeOff", (0f, AtEase), (0.34f, Squatting), (0.5f, Squatting.Shifted(0f, 0.16f, 0.12f))).Build();

    /// <summary>
    /// Lasts the 1.4 seconds of its keys, with the root following the hips; HeavyClimb plays the
    /// same keys more slowly under a root of its own.
    /// </summary>
    public static MotionClip Climb { get; } = Travelling("Climb", OntoLedge, ClimbKeys());

    public static MotionClip HeavyClimb { get; } = BuildHeavyClimb();

    public static MotionClip Vault { get; } = BuildVault();

    /// <summary>The action lowers him to the ground meanwhile.</summary>
    public static MotionClip TruckJump { get; } = Travelling("TruckJump", new(0f, 0f, 2.6f),
        (0f, Squatting), (0.22f, Airborne.Moved(0f, 0.1f, 1.2f)), (0.5f, Squatting.Moved(0f, 0f, 2.6f)),
        (0.65f, Squatting.Moved(0f, 0f, 2.6f).Shifted(0f, -0.06f, 0.05f)), (1.2f, Standing.Moved(0f, 0f, 2.6f)));

    public static MotionClip Melee { get; } = Blow("Melee", contact: 0.15f);

    public static MotionClip HeavyMelee { get; } = Blow("HeavyMelee", contact: 1f);

    public static MotionClip Reload { get; } = GunHandling.Reload();

    /// <summary>Overarm with the left hand, which lets go at 0.3 s.</summary>
    public static MotionClip Throw { get; } = HumanClips.Once("Throw",
        (0f, Gesturing(-0.2f, -0.1f, 0.2f, pitch: -100f)), (0.17f, Gesturing(-0.36f, 0.25f, -0.18f, pitch: -175f)),
        (0.31f, Gesturing(-0.24f, 0.45f, 0.4f, pitch: -135f)), (0.6f, Gesturing(-0.05f, -0.3f, 0.45f, pitch: -50f)),
        (1.2f, AtEase)).Build();

    /// <summary>Added to his stance, so that the body goes with the arm.</summary>
    public static MotionClip ThrowTwist { get; } = MotionClip.Once("ThrowTwist", 1.2f)
        .Turn(nameof(HumanBone.Spine), (0f, default), (0.17f, new(-12f, -40f, 0f)), (0.5f, new(18f, 8f, 0f)), (1.2f, default))
        .Turn(nameof(HumanBone.Head), (0f, default), (0.17f, new(6f, 35f, 0f)), (0.5f, new(-14f, -8f, 0f)), (1.2f, default))
        .Build();

    /// <summary>Walks out, turns, and walks back to where he began.</summary>
    public static MotionClip Patrol { get; } = BuildPatrol();

    /// <summary>Shifts his weight and looks about.</summary>
    public static MotionClip Loiter { get; } = Breathing("Loiter",
        (0f, AtEase), (1.5f, AtEase), (2.4f, Looking(-40f)), (3.6f, Looking(-40f)), (4.8f, Looking(45f)), (6f, Looking(45f)),
        (7f, AtEase));

    /// <summary>A hand to his earpiece, and a nod.</summary>
    public static MotionClip Listen { get; } = HumanClips.Once("Listen",
        (0f, AtEase), (0.5f, Listening(8f)), (1.3f, Listening(8f)), (1.55f, Listening(24f)), (1.9f, Listening(6f)),
        (2.6f, AtEase)).Build();

    public static MotionClip Rise { get; } = HumanClips.Once("Rise", (0f, Seated), (0.5f, Squatting), (1.1f, AtEase)).Build();

    /// <summary>Pecks at a keyboard at waist height with his free hand.</summary>
    public static MotionClip Computer { get; } = HumanClips.Loop("Computer",
        (0f, Typing(0f, 0.05f)), (0.2f, Typing(0f, 0f)), (0.4f, Typing(0.06f, 0.05f)), (0.55f, Typing(0.1f, 0f)),
        (0.75f, Typing(0.02f, 0.05f)), (0.9f, Typing(-0.05f, 0f)), (1.2f, Typing(0f, 0.05f)), (1.8f, Typing(0f, 0.05f))).Build();

    /// <summary>Starts, raises a fist, and waves the others on.</summary>
    public static MotionClip Alert { get; } = HumanClips.Once("Alert",
        (0f, AtEase), (0.35f, Gesturing(-0.34f, 0.5f, 0.05f, pitch: -178f) with { HeadTurn = new(0f, -50f, 0f) }),
        (0.6f, Gesturing(-0.34f, 0.5f, -0.05f, pitch: -178f) with { HeadTurn = new(0f, -50f, 0f) }),
        (0.9f, Gesturing(-0.16f, 0.12f, 0.66f, pitch: -100f).Shifted(0f, -0.06f, 0.04f)), (1.5f, Standing)).Build();

    /// <summary>Holds his aim, never quite still.</summary>
    public static MotionClip Watch(Pose stance) => Breathing("Idle",
        (0f, stance), (1.8f, stance.Shifted(0.03f, -0.01f, 0.02f)), (3.8f, stance.Shifted(-0.025f, 0f, -0.01f)), (5.4f, stance));

    /// <summary>Added to whatever else he does. The aim would undo a turn of the chest, so it is pushed back as well.</summary>
    public static MotionClip Recoil(float seconds, float kicks)
    {
        // Sines here take degrees, so each kick is a half wave of 180, and the absolute value
        // makes them all push the same way. With 0.3 seconds and 3 kicks the peaks fall at 0.05,
        // 0.15 and 0.25. A whole number of kicks ends at zero, leaving no offset behind.
        float Kick(float time) => MathF.Abs(Maths.Sin(time / seconds * kicks * 180f));
        return MotionClip.Once("Recoil", seconds)
            .Turn(nameof(HumanBone.Chest), time => new Vector3(-3f, 0f, 0f) * Kick(time))
            .Move(nameof(HumanBone.Chest), time => new Vector3(0.016f, 0f, -0.028f) * Kick(time))
            .Build();
    }

    /// <summary>
    /// The palm is free and measured from the collar along the figure's axes, so a caller that
    /// changes the chest turn afterwards also carries the hand along with the collar.
    /// </summary>
    private static Pose Gesturing(float x, float y, float z, float pitch) =>
        OneHanded with { ChestTurn = new(4f, 8f, 0f), LeftHand = Hand.Free(x, y, z, pitch), LeftElbow = new(-1f, -0.6f, 0f) };

    /// <summary>
    /// The head's yaw is absolute, not added to the chest's: at 45 the chest turns 11.25 further
    /// and the hips shift 0.0375 to the same side, yet the head still faces 45.
    /// </summary>
    private static Pose Looking(float yaw) =>
        AtEase.Shifted(yaw / 1200f, 0f, 0f) with
        { ChestTurn = AtEase.ChestTurn + Vector3.UnitY * (yaw / 4f), HeadTurn = new(0f, yaw, 0f) };

    /// <summary>
    /// A pitch near -180 turns the hanging hand fingers up, beside the head. Only the head's pitch
    /// varies with the nod, so the hand keeps its place from the collar.
    /// </summary>
    private static Pose Listening(float nod) =>
        Gesturing(-0.16f, 0.21f, 0.07f, pitch: -175f) with { HeadTurn = new(nod, -12f, 10f), LeftElbow = new(-0.4f, -1f, 1f) };

    /// <summary>
    /// A lift of 0.05 holds the hand above the keys and 0 presses one; the sideways offset changes
    /// while the hand is raised or coming down.
    /// </summary>
    private static Pose Typing(float across, float lift) =>
        Gesturing(-0.1f + across, -0.38f + lift, 0.42f, pitch: -70f) with { ChestTurn = new(16f, 8f, 0f), HeadTurn = new(24f, 0f, 0f) };

    private static MotionClip Breathing(string name, params (float Seconds, Pose Pose)[] keys)
    {
        var (poses, seconds) = (HumanClips.Through(keys), keys[^1].Seconds);
        // Two whole breaths fit into the loop whatever its length, so the breathing meets itself
        // at the seam. The first and last keys must be the same pose for the rest to meet too.
        return MotionClip.Loop(name, seconds).Posed(time => poses(time).Breathing(2f * time / seconds)).Build();
    }

    /// <summary>Draws the gun back and drives its side forward with a lunge.</summary>
    private static MotionClip Blow(string name, float contact)
    {
        // The left foot is already in the air here, so that it steps into the lunge instead of
        // sliding.
        var drawn = Standing.Shifted(0f, 0f, -0.12f) with
        {
            ChestTurn = new(-8f, 62f, 0f),
            Gun = new(0.22f, 0f, -0.05f, pitch: -55f, yaw: 20f),
            LeftFoot = Standing.LeftFoot.Moved(0f, 0.14f, 0.1f),
        };
        // The right foot keeps its place and only lifts its heel about the toes, as the hips go
        // forward over it.
        var struck = Standing.Shifted(0f, -0.14f, 0.28f) with
        {
            HipsTurn = new(14f, 0f, 0f),
            ChestTurn = new(24f, -18f, 0f),
            Gun = new(0.1f, -0.06f, 0.46f, pitch: -25f, yaw: -85f),
            LeftFoot = Standing.LeftFoot.Moved(0f, 0f, 0.36f),
            RightFoot = Standing.RightFoot.Turned(pitch: 30f),
        };
        // Lifts the left foot again on its way back, for the same reason as in the draw.
        var recovering = Standing.Shifted(0f, -0.04f, 0.05f) with { LeftFoot = drawn.LeftFoot };
        // Contact falls between the draw and the full reach, while the gun is still moving. At
        // 0.15 the draw is at 0.105, the reach is held from 0.19 to 0.4, and the clip ends at 0.9.
        // Contact must be above zero, or the first two keys would share a time.
        return HumanClips.Once(name,
            (0f, Standing), (contact * 0.7f, drawn), (contact + 0.04f, struck), (contact + 0.25f, struck),
            (contact + 0.55f, recovering),
            (contact + 0.75f, Standing)).Build();
    }

    /// <summary>A hand on the ledge, a spring, one foot up, then the other.</summary>
    private static (float Seconds, Pose Pose)[] ClimbKeys()
    {
        var top = Standing.Moved(0f, LedgeHeight, ClimbTravel);
        // The palm rests slightly above the surface and 0.12 beyond the edge. All three leaning
        // keys use this one point.
        var hold = new Vector3(-0.3f, LedgeHeight + 0.04f, LedgeAhead + 0.12f);
        var climbing = AtEase with { Gun = new(0.42f, -0.15f, 0.25f, pitch: -30f, yaw: 10f), LeftElbow = new(-1f, 0f, -1f) };
        var gathering = climbing.Shifted(0f, -0.2f, 0.12f) with { ChestTurn = new(14f, 0f, 0f), HeadTurn = new(-15f, 0f, 0f) };
        var pressing = climbing with
        {
            Hips = new(0f, 1.4f, 0.36f),
            HipsTurn = new(30f, 0f, 0f),
            ChestTurn = new(48f, 0f, 8f),
            LeftFoot = new(-0.14f, 0.62f, 0.25f, pitch: 45f),
            RightFoot = new(0.38f, 1.12f, 0.3f, pitch: 25f, yaw: 25f),
        };
        // The right foot takes its final place here and keeps it in the remaining keys, so it
        // stays planted while the body rises over it.
        var kneeling = pressing with
        {
            Hips = new(0.03f, 1.62f, 0.66f),
            ChestTurn = new(62f, 0f, 10f),
            LeftFoot = new(-0.12f, 1f, 0.28f, pitch: 55f),
            RightFoot = top.RightFoot,
        };
        var rising = Squatting.Moved(0f, LedgeHeight, 1.2f) with
        { LeftFoot = new(-0.15f, LedgeHeight + 0.18f, 1.1f, pitch: 25f), RightFoot = top.RightFoot };
        // LeaningOn comes last on each pose because it measures the palm from the collar, which
        // depends on the hips and chest already set.
        return
        [
            (0f, AtEase), (0.24f, gathering.LeaningOn(hold)), (0.54f, pressing.LeaningOn(hold)), (0.8f, kneeling.LeaningOn(hold)),
            (1.1f, rising), (1.4f, top),
        ];
    }

    /// <summary>The machine-gunner's action heaves his root for the first second, so the clip's root must take the same way.</summary>
    private static MotionClip BuildHeavyClimb()
    {
        const float Seconds = 2.3f, HeaveSeconds = 1f;
        var heave = new Vector3(0f, 0.55f, 0.68f);
        var keys = ClimbKeys();
        var poses = HumanClips.Through(keys);
        // Both branches give the heave at one second, so the root does not jump where they meet.
        // The second then eases from there to the top of the ledge over the remaining 1.3 seconds.
        Vector3 Root(float time) => time < HeaveSeconds
            ? heave * Ease.OutQuad.Evaluate(time / HeaveSeconds)
            : Maths.Lerp(heave, OntoLedge, Maths.Smooth((time - HeaveSeconds) / (Seconds - HeaveSeconds)));
        // Stretches the 1.4 seconds of keys over 2.3, so the end of the heave falls at about 0.61
        // on the keys' own clock.
        return MotionClip.Once("Climb", Seconds).Posed(time => poses(time / Seconds * keys[^1].Seconds), Root).Build();
    }

    /// <summary>Two strides, then over on the left hand with the legs swung out to the right.</summary>
    private static MotionClip BuildVault()
    {
        var end = Standing.Moved(0f, 0f, VaultTravel);
        var hold = new Vector3(-0.22f, CoverHeight + 0.04f, 1.45f);
        // The left foot stays where it stood while the hips pass over it and the right swings
        // through.
        var striding = Sprinting.Shifted(0f, -0.08f, 0.3f) with
        { LeftFoot = Standing.LeftFoot, RightFoot = new(0.13f, 0.2f, 0.2f, pitch: 40f) };
        var springing = Sprinting.Shifted(0f, -0.1f, 0.66f) with
        {
            LeftFoot = new(-0.12f, 0.22f, 0.3f, pitch: 55f),
            RightFoot = new(0.13f, 0f, 0.66f),
            Gun = Airborne.Gun,
            LeftHand = Hand.Free(-0.25f, -0.15f, 0.45f, pitch: -80f),
        };
        // A positive roll leans him left over the supporting hand, and both feet pass to the
        // right, above the cover's height of 1.05.
        var crossing = springing with
        {
            Hips = new(0.14f, 1.36f, 1.4f),
            HipsTurn = new(0f, 10f, 52f),
            ChestTurn = new(22f, 5f, 38f),
            LeftFoot = new(0.62f, 1.1f, 1.55f, yaw: 15f, roll: 55f),
            RightFoot = new(0.68f, 1.28f, 1.4f, yaw: 15f, roll: 55f),
        };
        var dropping = Airborne.Moved(0f, 0.25f, 2.25f) with
        { LeftFoot = new(-0.05f, 0.5f, 2.6f), RightFoot = new(0.3f, 0.62f, 2.3f, pitch: 25f) };
        // Takes the feet of the final stance, so they do not slide as he straightens up.
        var landed = Squatting.Moved(0f, 0f, VaultTravel) with { LeftFoot = end.LeftFoot, RightFoot = end.RightFoot };
        return Travelling("Vault", new(0f, 0f, VaultTravel),
            (0f, Standing), (0.2f, striding), (0.38f, springing), (0.68f, crossing.LeaningOn(hold)), (0.92f, dropping),
            (1.1f, landed), (1.55f, end));
    }

    /// <summary>The root keeps pace with the hips, and ends exactly at <paramref name="travel"/>.</summary>
    private static MotionClip Travelling(string name, Vector3 travel, params (float Seconds, Pose Pose)[] keys)
    {
        var poses = HumanClips.Through(keys);
        var (first, last) = (keys[0].Pose.Hips, keys[^1].Pose.Hips);
        // Measures how far the hips have come between their first and last heights and distances,
        // then scales the travel by that. The root thus arrives exactly even when the two stances
        // hold their hips differently. Sideways travel is always zero.
        Vector3 Root(float time) => travel * new Vector3(
            0f, Maths.InverseLerp(first.Y, last.Y, poses(time).Hips.Y), Maths.InverseLerp(first.Z, last.Z, poses(time).Hips.Z));
        return MotionClip.Once(name, keys[^1].Seconds).Posed(poses, Root).Build();
    }

    /// <summary>At each end of his beat he slows to a halt and turns round on the spot, treading as he does.</summary>
    private static MotionClip BuildPatrol()
    {
        const float Leg = 4.5f, TurnSeconds = 1.1f, Ramp = 0.4f, Pace = 1.1f;
        // Four whole cycles fit in a leg, so the step is at the same phase at each turn and at the
        // loop's seam.
        var gait = Gait.Walk with { Speed = Pace, CycleSeconds = Leg / 4f };
        var (walking, treading) = (gait.Poses(AtEase), (gait with { Speed = 0f }).Poses(AtEase));
        // Rises from 0 to 1 over the first 0.4 seconds, falls again before 3.4, and is clamped to
        // 0 for the turn.
        float Stride(float along) => Maths.Clamp01(MathF.Min(along, Leg - TurnSeconds - along) / Ramp);
        // Adds up the speed in steps of 1/200 second, so the distance slows with the stride. A
        // full leg covers 3.3.
        float Walked(float along) => Enumerable.Range(0, (int)(along * 200f)).Sum(i => Stride(i / 200f)) * Pace / 200f;

        Pose At(float time)
        {
            float along = time % Leg;
            // Counts half turns: 0 until 3.4 seconds, 1 at 4.5 and 2 at 9, where a full circle
            // matches the start.
            float turned = MathF.Floor(time / Leg) + Maths.Smooth((along - Leg + TurnSeconds) / TurnSeconds);
            // The key times serve as blend weights here, not seconds: 0 treads on the spot and 1
            // walks. Both gaits share a cycle, so their steps coincide.
            var pose = HumanClips.Through((0f, treading(time)), (1f, walking(time)))(Stride(along));
            return pose with { Origin = new(0f, 0f, 0f, yaw: 180f * turned) };
        }

        // Travel is added after Posed rather than passed to it, since these poses never leave the
        // spot and must not have it taken out. The second leg subtracts what it walks, bringing
        // the root back to zero.
        return MotionClip.Loop("Patrol", 2f * Leg).Posed(At)
            .Travel(time => Vector3.Forward * (time < Leg ? Walked(time) : Walked(Leg) - Walked(time - Leg)))
            .Build();
    }
}
