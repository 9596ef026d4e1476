/*
 * Builds the animation graphs of the rifleman and the machine-gunner, each once, the first time
 * Rifle or Machine is read. One instance serves one graph: the constructor makes the body layer,
 * the idle state and the four gaits, and a build method adds the other body states. States that a
 * speed may interrupt are collected in atRest along the way, and JoinGaits then links them to the
 * gaits, so it has to run after the steps that fill the list. Arm clips and recoil go on layers of
 * their own and play over the body.
 */
using Ashgrove.Content.Models;
using static Ashgrove.Content.Clips.SoldierPoses;
using Binding = Ashgrove.Game.Enemies.SoldierRifleDataBiding;

namespace Ashgrove.Content.Clips;

/// <summary>
/// The two soldiers' animator controllers. The actions time everything themselves and set triggers whether or not they fit,
/// so every trigger expires, and nothing but a speed leads out of cover.
/// </summary>
public sealed class SoldierMotions
{
    private const float TriggerLife = 0.1f;
    private const float LeanSeconds = 0.55f;

    private static readonly Vector3 RunningLean = new(7f, 0f, 0f);

    private readonly MotionGraph graph = new();
    private readonly MotionLayer body;
    private readonly MotionNumber speed;
    private readonly MotionState idle;
    /// <summary>
    /// Ordered by speed value: index i answers to speed i + 1, so Sneak is 1, Walk 2, Run 3 and
    /// Sprint 4. Reordering the array changes which speed plays which gait.
    /// </summary>
    private readonly MotionState[] gaits;

    /// <summary>The states that a gait can take over from.</summary>
    private readonly List<MotionState> atRest = [];

    private SoldierMotions(Pose standing, Pose stalking)
    {
        speed = graph.Number("Speed");
        var (x, y) = (graph.Number("Move_X"), graph.Number("Move_Y"));
        Trigger("SprintStart");
        body = graph.Layer();
        // A patrolling soldier measures his round by the length of this first clip.
        idle = Rest("Idle", SoldierClips.Watch(standing));
        gaits =
        [
            body.State("Sneak", Gait.Sneak.AllRound("Sneak", stalking, x, y)),
            body.State("Walk", Gait.Walk.AllRound("Walk", standing, x, y)),
            body.State("Run", Gait.Run.AllRound("Run", standing with { ChestTurn = standing.ChestTurn + RunningLean }, x, y)),
            body.State("Sprint", Gait.Sprint.Clip("Sprint", Sprinting).Build()),
        ];
    }

    public static MotionGraph Rifle => RifleGraph.Value;

    public static MotionGraph Machine => MachineGraph.Value;

    /// <summary>
    /// The factory runs on the first read of Value, and Lazy then hands the same graph to every
    /// reader. It also keeps an exception: if the build throws, later reads throw it again.
    /// </summary>
    private static Lazy<MotionGraph> RifleGraph { get; } = new(() => new SoldierMotions(Standing, Stalking).BuildRifle());

    private static Lazy<MotionGraph> MachineGraph { get; } = new(() => new SoldierMotions(FiringFromHip, Stalking).BuildMachine());

    private MotionGraph BuildRifle()
    {
        var height = graph.Number("Height", Binding.Standing);
        var crouching = Rest("IdleCrouched", HumanClips.Idle("IdleCrouched", Stalking).Build());
        idle.To(crouching).When(height.Is(Binding.Crouched));
        crouching.To(idle).When(height.IsNot(Binding.Crouched));

        AddCover(height);
        AddBusiness();
        AddJump(SoldierClips.Land);
        OneOff("Is_Climb", SoldierClips.Climb);
        OneOff("Is_Vault", SoldierClips.Vault);
        OneOff("IsJumpLeaveCar", SoldierClips.TruckJump);
        OneOff("IsMelee", SoldierClips.Melee);
        foreach (var unused in (string[])["IsKick", "JumpFallOffLow", "IsMoveLeaveCar"])
            Trigger(unused);
        // Everything that adds to atRest has run by now. A state missing from the list would get
        // no transition into a gait.
        JoinGaits();

        Overlay(ArmsLayer(), fade: 0.15f, ("IsReload", SoldierClips.Reload), ("IsGrenade", SoldierClips.Throw));
        Overlay(graph.AdditiveLayer(), fade: 0f, ("IsFire", SoldierClips.Recoil(0.15f, kicks: 1)),
            ("IsGrenade", SoldierClips.ThrowTwist));
        return graph;
    }

    /// <summary>
    /// No cover, crouch or business states are added, so atRest holds idle alone when JoinGaits
    /// runs.
    /// </summary>
    private MotionGraph BuildMachine()
    {
        AddJump(SoldierClips.Land.Retimed(0.8f), SoldierClips.HeavyTakeOff);
        OneOff("Is_Climb", SoldierClips.HeavyClimb);
        OneOff("IsMelee", SoldierClips.HeavyMelee);
        Trigger("IsCrouch");
        JoinGaits();

        Overlay(ArmsLayer(), fade: 0.15f, ("IsReload", SoldierClips.Reload.Retimed(2.7f)));
        Overlay(graph.AdditiveLayer(), fade: 0f, ("IsFire", SoldierClips.Recoil(2.5f, kicks: 18)),
            ("IsFireLong", SoldierClips.Recoil(6.4f, kicks: 46)));
        return graph;
    }

    private void AddCover(MotionNumber height)
    {
        var side = graph.Number("Side", Binding.SideAhead);
        var (takeCover, leanOut, duck) = (Trigger("In_Cover"), Trigger("In_Aim_Cover"), Trigger("Out_Aim_Cover"));
        var hideLow = Stance("HideLow", HidingLow);
        var (hideHigh, hideHighLeft) = (Stance("HideHigh", HidingHigh(1)), Stance("HideHighLeft", HidingHigh(-1)));
        // The three conditions overlap and run from narrow to wide: crouched goes to HideLow
        // whatever the side, SideLeft goes to HideHighLeft, and the bare trigger catches the rest.
        // Put first, the bare one would fit every case.
        body.FromAny(hideLow, 0.4f).When(takeCover, height.Is(Binding.Crouched));
        body.FromAny(hideHighLeft, 0.4f).When(takeCover, side.Is(Binding.SideLeft));
        body.FromAny(hideHigh, 0.4f).When(takeCover);

        Lean("AimOver", HidingLow, Standing, Binding.SideAhead, hideLow);
        Lean("LeanLow", HidingLow, LeaningLow(1), Binding.SideRight, hideLow);
        Lean("LeanLowLeft", HidingLow, LeaningLow(-1), Binding.SideLeft, hideLow);
        // Both high hides can start this lean, but the step back ends in the first one listed. A
        // soldier who hid on the left and leans out to the right therefore returns to HideHigh.
        Lean("LeanHigh", HidingHigh(1), LeaningHigh(1), Binding.SideRight, hideHigh, hideHighLeft);
        Lean("LeanHighLeft", HidingHigh(-1), LeaningHigh(-1), Binding.SideLeft, hideHighLeft, hideHigh);

        // Adds the chain from hiding to step out, lean, step back and hiding[0], so at least one
        // hiding state must be passed. For LeanLow the new states are LeanLowOut, LeanLow and
        // LeanLowBack. All three go into atRest, so a speed can break off the lean at any point.
        void Lean(string name, Pose hidden, Pose exposed, int towards, params MotionState[] hiding)
        {
            var stepOut = Rest(name + "Out", HumanClips.Sidestep(name, hidden, exposed, LeanSeconds).Build());
            var leaning = Stance(name, exposed);
            var stepBack = Rest(name + "Back", HumanClips.Sidestep(name, exposed, hidden, LeanSeconds).Build());
            // stepBack is a source too, so he can lean out again before he is fully hidden. When
            // no lean from his hide matches the side, as with SideAhead in HideHigh, nothing
            // happens and the trigger lapses.
            body.From([.. hiding, stepBack], stepOut, 0.12f).When(leanOut, side.Is(towards));
            body.From([stepOut, leaning], stepBack, 0.12f).When(duck);
            stepOut.To(leaning).AtEnd();
            stepBack.To(hiding[0]).AtEnd();
        }
    }

    private void AddBusiness()
    {
        var easy = Business("IsStand", SoldierClips.Loiter);
        var (listen, rise) = (Business("IsListen", SoldierClips.Listen), Business("IsSitChairEnd", SoldierClips.Rise));
        body.From([listen, rise], easy).AtEnd();
        MotionState[] busy =
        [
            easy, listen, rise,
            Business("IsPatrol", SoldierClips.Patrol),
            Business("IsMovePatrolLoop", OnTheSpot("Stroll", AtEase, 1.2f)),
            Business("IsCarring", OnTheSpot("Carry", Carrying, 1.6f)),
            Business("IsControlComputer", SoldierClips.Computer),
            Business("IsSitChair", HumanClips.Idle("Sit", Seated).Build()),
        ];

        var (stop, isAlert) = (Trigger("IsStopActionStart"), graph.Flag("IsAlert"));
        var alert = Rest("Alert", SoldierClips.Alert);
        alert.To(idle).AtEnd();
        // With IsAlert set, both this transition and the next one fit; the narrower is listed
        // first, so that he plays Alert before idling. Without it he goes straight to idle.
        body.From(busy, alert).When(stop, isAlert);
        body.From(busy, idle, 0.4f).When(stop);
        // Business adds its states to the body directly, not through Rest, so they are entered in
        // atRest here. Alert is there already.
        atRest.AddRange(busy);

        MotionState Business(string trigger, MotionClip clip)
        {
            var state = body.State(clip.Name, clip);
            body.FromAny(state).When(Trigger(trigger));
            return state;
        }

        static MotionClip OnTheSpot(string name, Pose carriage, float pace) =>
            MotionClip.Loop(name, Gait.Walk.CycleSeconds).Posed((Gait.Walk with { Speed = pace }).Poses(carriage)).Build();
    }

    private void AddJump(MotionClip landing, MotionClip? takeOff = null)
    {
        var (air, land) = (body.State("Air", HumanClips.Idle("Air", Airborne).Build()), body.State("Land", landing));
        var first = takeOff is null ? air : body.State("TakeOff", takeOff);
        body.FromAny(first, 0.1f).When(Trigger("JumpFallOff"));
        // Without a take-off clip, first is air itself, and this link would lead from Air to Air.
        if (first != air)
            first.To(air, 0.05f).AtEnd();
        air.To(land, 0.05f).When(Trigger("JumpFallOffEnd"));
        land.To(idle).AtEnd();
    }

    /// <summary>
    /// The state stays out of atRest, so a speed set during a climb has no gait to lead to until
    /// the clip has ended in idle.
    /// </summary>
    private void OneOff(string trigger, MotionClip clip)
    {
        var state = body.State(clip.Name, clip);
        body.FromAny(state, 0.1f).When(Trigger(trigger));
        state.To(idle).AtEnd();
    }

    private void JoinGaits()
    {
        for (var i = 0; i < gaits.Length; i++)
        {
            body.From(atRest, gaits[i]).When(speed.Is(i + 1));
            body.From(gaits.Except([gaits[i]]), gaits[i]).When(speed.Is(i + 1)).InStep();
        }
        body.From(gaits, idle, 0.15f).When(speed.Is(SoldierDataBiding.Still));
    }

    /// <summary>Clips that play once over the body. One that is playing is not restarted.</summary>
    private void Overlay(MotionLayer layer, float fade, params (string Trigger, MotionClip Clip)[] clips)
    {
        // Clips start from None only. A grenade trigger set during a reload finds no way in and
        // expires after 0.1 s, unless the reload ends first.
        var none = layer.State("None");
        foreach (var (trigger, clip) in clips)
        {
            var state = layer.State(trigger, clip);
            none.To(state, fade).When(Trigger(trigger));
            state.To(none, fade).AtEnd();
        }
    }

    private MotionLayer ArmsLayer() =>
        graph.Layer(nameof(HumanBone.LeftUpperArm), nameof(HumanBone.RightUpperArm), nameof(HumanBone.Weapon));

    private MotionState Stance(string name, Pose pose) => Rest(name, HumanClips.Idle(name, pose).Build());

    private MotionState Rest(string name, MotionClip clip)
    {
        atRest.Add(body.State(name, clip));
        return atRest[^1];
    }

    private MotionCondition Trigger(string name) => graph.Trigger(name, TriggerLife);
}
