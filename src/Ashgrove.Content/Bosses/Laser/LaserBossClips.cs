/*
 * Holds the laser boss's movements as clips and joins them into one graph of states. A Stance
 * describes the whole body with a few numbers; the clips are lists of stances with times, and
 * Keyed splits them into a track for each joint. BuildGraph turns the clips into states that are
 * entered by triggers, while the events in the clips report back at set moments. A clip begins and
 * ends in stances chosen to meet its neighbours, so changing Rest, Holding or Aiming changes
 * several joins at once.
 */
using static Ashgrove.Content.Bosses.LaserBossBone;

namespace Ashgrove.Content.Bosses;

/// <summary>The laser boss's movements. Its states are driven by the events of these clips.</summary>
public static class LaserBossClips
{
    /// <summary>How far down the shaft it waits, its raised arms just under the door.</summary>
    public const float Depth = 11.6f;

    /// <summary>Events of the death for the template's blasts, in their order.</summary>
    public static readonly (string Name, float Seconds)[] Blasts =
        [("Blast0", 0.1f), ("Blast1", 1.7f), ("Blast2", 2.9f), ("Blast3", 4), ("Blast4", 5.2f), ("Blast5", 8.1f)];

    /// <summary>
    /// The event names are taken from the methods of FSMSystem, so renaming a method there with the
    /// tools renames its event as well.
    /// </summary>
    private const string Enter = nameof(FSMSystem.EnterAnimation);
    private const string Middle = nameof(FSMSystem.MiddleAnimation);
    private const string End = nameof(FSMSystem.EndAnimation);

    /// <summary>
    /// Rest has to stay above the stances made from it. Static fields are set from top to bottom,
    /// and a struct read too early would give zeros without any error.
    /// </summary>
    private static readonly Stance Rest = new() { Chest = new(5, 0, 0), Right = new(4, 0, 4), Cannon = 24, Left = new(4, 0, -4), Forearm = 18 };
    /// <summary>
    /// Joints left out of a stance made with new() are at 0 and do not fall back to Rest.
    /// </summary>
    private static readonly Stance Lifting = new() { Right = new(-170, 0, -12), Cannon = 80, Left = new(-170, 0, 12), Forearm = 80, Head = new(-25, 0, 0) };
    private static readonly Stance Roaring = new()
    {
        Lift = 0.5f,
        Chest = new(-14, 0, 0),
        Head = new(-18, 0, 0),
        Right = new(-20, 35, 45),
        Cannon = -35,
        Left = new(-20, -35, -45),
        Forearm = -35,
        Claw = 35,
    };

    private static readonly Stance Reaching = Rest with
    {
        Lift = -1.5f,
        Chest = new(24, 22, 12),
        Head = new(20, -30, 0),
        Left = new(-22, 0, 12),
        Forearm = 88,
        Claw = 30,
        Cannon = -15,
    };

    /// <summary>
    /// The claw is not set, so it keeps the 0 of Rest and stays closed round what it holds.
    /// </summary>
    private static readonly Stance Holding = Rest with
    {
        Lift = 0.2f,
        Chest = new(-5, -12, -6),
        Head = new(8, 12, 0),
        Left = new(-112, -4, -24),
        Forearm = 22,
    };

    private static readonly Stance Aiming = Rest with
    {
        Lift = -0.4f,
        Chest = new(6, -16, 0),
        Head = new(4, 16, 0),
        Right = new(-48, 12, 10),
        Cannon = 52,
        Left = new(25, 0, -18),
        Claw = 20,
    };

    private static readonly Stance Reeling = new()
    {
        Lift = -0.5f,
        Chest = new(-26, 18, -14),
        Head = new(-25, 25, 0),
        Right = new(20, 20, 35),
        Cannon = -10,
        Left = new(10, -20, -85),
        Claw = 45,
    };

    private static readonly Stance Slumped = new()
    {
        Lift = -1.2f,
        Chest = new(30, 0, 8),
        Head = new(30, 0, 12),
        Right = new(-25, 0, 0),
        Cannon = 70,
        Left = new(-25, 0, 0),
        Forearm = 70,
        Claw = 25,
    };

    /// <summary>
    /// The graph is built at the first read and kept, when the static stances it needs are already
    /// set.
    /// </summary>
    public static MotionGraph Graph => field ??= BuildGraph();

    /// <summary>The pose of its portrait.</summary>
    public static MotionClip Menace => Looped("Menace", 1, Rest, Rest).Build();

    private static MotionGraph BuildGraph()
    {
        var graph = new MotionGraph();
        var body = graph.Layer();
        // The raised arms of Lifting, lowered by Depth, are used both for the wait and for the
        // start of Rise, so the two meet exactly.
        var sunk = Lifting with { Lift = -Depth };
        var below = body.State("Below", Looped("Below", 1, sunk, sunk).Build());
        var idle = body.State("Idle", Looped("Idle", 3.2f, Rest, Rest with { Lift = 0.22f, Chest = new(2, 3, 0), Head = new(3, -8, 0), Claw = 14 }).Build());
        var hold = body.State("Hold", Looped("Hold", 1.6f, Holding, Holding with { Lift = 0.35f, Forearm = 14 }).Build());

        // The trigger and its state share one name, and the state can be entered from any other.
        // The state is returned so that the caller can add the way out of it.
        MotionState On(string trigger, MotionClipBuilder clip, float fade = 0.15f)
        {
            var state = body.State(trigger, clip.Build());
            body.FromAny(state, fade).When(graph.Trigger(trigger));
            return state;
        }

        // Death is final: it has no way on to another state.
        On("Dead", Death()).Final();
        On("ThrowBeHit", Recoil(), fade: 0.08f).To(idle).AtEnd();
        On("ReadyThrow", PickUp()).To(hold).AtEnd();
        On("Throw", Throw()).To(idle).AtEnd();
        // TakeAim and Charge have no way out at their end. The boss stays in them until another
        // trigger comes, which lets the code outside decide how long it charges.
        On("ReadyShoot", TakeAim());
        On("WaitShoot", Spinning(Looped("Charge", 0.5f, Aiming, Aiming with { Lift = -0.46f }), 0.5f, turns: 1));
        On("Shoot", Shoot()).To(idle, fade: 0.7f).AtEnd();
        var rise = body.State("Start", Rise(sunk).Build());
        // The rise does not go through On, because it may only begin from Below. It needs no fade,
        // as both clips have the same stance at the join.
        below.To(rise, fade: 0).When(graph.Trigger("Start"));
        rise.To(idle).AtEnd();
        return graph;
    }

    // It knocks twice, heaves the door up, throws it over its back and roars.
    private static MotionClipBuilder Rise(Stance sunk) => Once("Rise",
            (0, sunk), (0.35f, sunk), (0.45f, sunk with { Lift = 0.6f - Depth }), (0.7f, sunk), (1, sunk), (1.1f, sunk with { Lift = 0.9f - Depth }),
            (1.4f, sunk), (2.9f, Lifting with { Lift = -0.8f }), (3.2f, Lifting with { Lift = 0.6f, Chest = new(-16, 0, 0) }),
            (3.9f, Roaring), (4.6f, Roaring with { Head = new(-22, 10, 0) }), (5.4f, Rest))
        .Move(nameof(DoorMount), seconds => DoorFlight(MathF.Max(seconds - 3, 0)))
        .Turn(nameof(DoorMount), seconds => new Vector3(-150 * MathF.Max(seconds - 3, 0), 0, 0))
        .Event(End, 5.4f);

    // Far enough to fall into the harbour.
    private static Vector3 DoorFlight(float seconds) => new(0, 15 * seconds - 9.5f * seconds * seconds, -18 * seconds);

    /// <summary>
    /// The claw is open at 0.7 seconds and shut at 0.9, with the first event just after the reach
    /// ends. There is no End event; the graph goes on to Hold by itself, in the stance where this
    /// clip stops.
    /// </summary>
    private static MotionClipBuilder PickUp() => Once("PickUp", (0, Rest), (0.7f, Reaching), (0.9f, Reaching with { Claw = 0 }), (1.7f, Holding))
        .Event(Enter, 0.72f).Event(Middle, 1.6f);

    /// <summary>
    /// The middle event at 0.72 falls in the forward swing, between the wind-up at 0.55 and the
    /// follow-through at 0.8. Changing those keys means moving the event with them.
    /// </summary>
    private static MotionClipBuilder Throw() => Once("Throw",
            (0, Holding), (0.55f, Holding with { Chest = new(-18, -34, -8), Left = new(-140, 0, -25), Forearm = -10 }),
            (0.8f, Rest with { Lift = -0.4f, Chest = new(22, 26, 5), Left = new(-75, 0, -10), Forearm = 55, Claw = 40 }), (1.7f, Rest))
        .Event(Middle, 0.72f).Event(End, 1.7f);

    /// <summary>
    /// The recoil starts in Holding, the stance of the Hold state, and passes through Slumped back
    /// to Rest for Idle.
    /// </summary>
    private static MotionClipBuilder Recoil() =>
        Once("Recoil", (0, Holding), (0.2f, Reeling), (0.6f, Reeling with { Head = new(-10, -25, 0) }), (1.3f, Slumped), (1.7f, Slumped), (2.5f, Rest))
            .Event(End, 2.5f);

    private static MotionClipBuilder TakeAim() => Spinning(Once("TakeAim",
            (0, Rest), (0.6f, Aiming with { Lift = 0.3f, Chest = new(-8, 10, 5), Right = new(-50, 10, 30), Cannon = -30 }), (1.3f, Aiming)), 1.3f, turns: 1)
        .Event(Enter, 0.2f).Event(End, 1.3f);

    /// <summary>
    /// The shot ends still aiming and not in Rest, which is why the graph gives its way back to
    /// Idle a longer fade of 0.7.
    /// </summary>
    private static MotionClipBuilder Shoot() => Spinning(Once("Shoot",
            (0, Aiming), (0.15f, Aiming with { Chest = new(-7, -8, 0), Head = new(14, 8, 0) }), (2.8f, Aiming with { Chest = new(0, -12, 0) })), 2.8f, turns: 9)
        .Event(Enter, 0.05f).Event(End, 2.8f);

    // The final shot tilts down to the shaft between the sixth second and the ninth.
    private static MotionClipBuilder Death()
    {
        // Only the joints named here differ from Reeling; the lift, the cannon and the gaping claw
        // carry over.
        var wrenched = Reeling with { Chest = new(-12, -26, 16), Head = new(-20, -30, 10), Right = new(-30, 30, 80), Left = new(20, 0, -20) };
        // The last key sets the clip's length to 8.1 and sinks the boss to -14.6, 3 below the
        // depth where it waited. The last blast falls on that same moment, so a shorter clip would
        // leave it beyond the end.
        var clip = Once("Death",
                (0, Rest), (0.4f, Roaring), (1.6f, Roaring with { Head = new(-30, 15, 0) }), (1.9f, Reeling), (2.8f, Slumped), (3.1f, wrenched),
                (3.9f, Slumped), (4.3f, Roaring), (5.2f, Roaring with { Chest = new(-24, 0, 0) }), (5.8f, Slumped),
                (6.9f, Lifting with { Lift = -4.5f, Chest = new(-8, 20, 6), Claw = 45 }), (8.1f, Lifting with { Lift = -Depth - 3, Claw = 45 }))
            .Event(Enter, 0.02f).Event(Middle, 4.2f).Event(nameof(BossLazerControl.EventMidDead), 3).Event(End, 8.05f);
        // The blasts come from the public table, so the clip and those who read the table share
        // the same names and times.
        foreach (var (name, seconds) in Blasts)
            clip.Event(name, seconds);
        return clip;
    }

    /// <summary>
    /// Turns is a whole number, so the coils end at a multiple of 360 degrees and a looped clip
    /// starts again without a jump. The speed follows from both numbers: 1 turn in 0.5 seconds is
    /// 720 degrees a second, and 9 in 2.8 about 1157.
    /// </summary>
    private static MotionClipBuilder Spinning(MotionClipBuilder clip, float seconds, int turns) =>
        clip.Turn(nameof(Coils), time => new Vector3(0, 0, 360 * turns * time / seconds));

    /// <summary>
    /// The clip lasts until its last key, so the keys have to be in order of time and there has to
    /// be at least one.
    /// </summary>
    private static MotionClipBuilder Once(string name, params (float Seconds, Stance Stance)[] keys) =>
        Keyed(MotionClip.Once(name, keys[^1].Seconds), keys);

    /// <summary>
    /// The clip reaches the second stance halfway and returns to the first at the end, which closes
    /// the loop. Passing the same stance twice gives a still pose.
    /// </summary>
    private static MotionClipBuilder Looped(string name, float seconds, Stance from, Stance to) =>
        Keyed(MotionClip.Loop(name, seconds), [(0, from), (seconds / 2, to), (seconds, from)]);

    private static MotionClipBuilder Keyed(MotionClipBuilder clip, (float Seconds, Stance Stance)[] keys)
    {
        (float, Vector3)[] Track(Func<Stance, Vector3> read) => Array.ConvertAll(keys, key => (key.Seconds, read(key.Stance)));

        // The chest's bend is shared between two joints, so the back curves instead of folding at
        // one place: -26 degrees become -10.4 at the waist and -15.6 at the chest. The claw's
        // halves turn opposite ways, so a claw of 35 opens them 70 degrees apart. The coils and
        // the door mount get no track here; Spinning and Rise add theirs.
        return clip.Move(nameof(Column), Track(stance => Vector3.Up * stance.Lift))
            .Turn(nameof(Waist), Track(stance => stance.Chest * 0.4f))
            .Turn(nameof(Chest), Track(stance => stance.Chest * 0.6f))
            .Turn(nameof(Head), Track(stance => stance.Head))
            .Turn(nameof(RightArm), Track(stance => stance.Right))
            .Turn(nameof(Cannon), Track(stance => Vector3.UnitX * stance.Cannon))
            .Turn(nameof(LeftArm), Track(stance => stance.Left))
            .Turn(nameof(LeftForearm), Track(stance => Vector3.UnitX * stance.Forearm))
            .Turn(nameof(UpperClaw), Track(stance => Vector3.UnitX * -stance.Claw))
            .Turn(nameof(LowerClaw), Track(stance => Vector3.UnitX * stance.Claw));
    }

    /// <summary>A whole pose: the ram's height, the joints' degrees, and how wide the claw gapes.</summary>
    private readonly record struct Stance(
        float Lift, Vector3 Chest, Vector3 Head, Vector3 Right, float Cannon, Vector3 Left, float Forearm, float Claw);
}
