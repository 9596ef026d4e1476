/*
 * Brings a soldier down along a tweened arc. Begin picks the landing point: the anchor of his
 * point or, out of a helicopter, the ground a ray finds after a short run. Either way
 * posJumpTarget must be set before OnJump starts, since Leap takes the drop, the arc and the
 * flight time from it. OnJump then waits on parent.isFinishedJump, which Land sets when the tween
 * is done, and reports after the recovery.
 */
namespace Ashgrove.Game.Enemies;

/// <param name="currentPointPickUp">The point whose action anchor he lands on; none out of a helicopter.</param>
public sealed record SoldierActionJumpFallOffData(PointPickup? currentPointPickUp) : SoldierActionData;

/// <summary>Jumps down from a ledge, or runs out of a helicopter's door and drops to the ground below.</summary>
public class SoldierActionJumpFallOff : SoldierAction<SoldierControl, SoldierActionJumpFallOffData>
{
    private const float Gravity = 9.8f;
    private const float StartRunningSeconds = 0.2f;
    private const float GroundSearchLength = 50f;
    private const float GatherSeconds = 0.2f;
    private const float HighDrop = 2f;
    private const float ShortestFlight = 0.15f;

    /// <summary>Below this height he braces for the landing.</summary>
    private const float BraceHeight = 1f;

    private Vector3 posJumpTarget;

    public override bool IsTraversing => IsUnderWay;

    protected virtual JumpStyle Style => new(LowArc: (0.5f, 0.45f), HighArc: (0.9f, 0.8f), RunUp: 0.5f, WindUp: 0f, Recovery: 0.4f);

    protected override void Begin()
    {
        parent.AddRootMotion(RootMotion.OverFloor);
        // Cleared before OnJump can wait on it, or a value left from an earlier jump would let
        // that wait pass at once.
        parent.isFinishedJump = false;
        if (parent is SoldierRifleControl)
            CallOut(EnemyActionSFXType.enemy_down);

        if (parent.isInHelicopter)
        {
            parent.isInHelicopter = false;
            StartRoutine(HandleJumpInHelicopter());
            return;
        }
        var anchor = data.currentPointPickUp?.transAction ?? throw new InvalidOperationException($"{this} has nowhere to land.");
        TurnAlong(anchor);
        posJumpTarget = anchor.Position;
        StartRoutine(OnJump());
    }

    private IEnumerator<Wait> HandleJumpInHelicopter()
    {
        Tween.Of(trans, 0f, 1f, StartRunningSeconds, pace => parent.dataBiding.MoveVelocity = new(0f, pace));
        yield return Wait.Seconds(StartRunningSeconds + Style.RunUp);
        // Looked up after the run, 0.7 s for the rifle soldier, so the ray starts from where
        // transRaycastJump is by then. With no ground within 50, the ray's own start becomes the
        // target.
        posJumpTarget = GetPosJumpTargetInHelicopter();
        StartRoutine(OnJump());
    }

    private Vector3 GetPosJumpTargetInHelicopter()
    {
        var above = parent.transRaycastJump.Position;
        return World.Physics.CastRay(above, Vector3.Down, out var hit, GroundSearchLength, LayerSet.Of(Layers.Ground))
            ? hit.Point
            : above;
    }

    private IEnumerator<Wait> OnJump()
    {
        yield return Wait.Seconds(GatherSeconds);
        var binding = parent.dataBiding;
        (binding as SoldierRifleDataBiding)?.Height = SoldierRifleDataBiding.Standing;
        binding.IsAim = false;
        parent.m_Agent.Enabled = false;
        // His hit-boxes are off while he rides.
        parent.SetupRagdollRig(true);
        binding.IsJumpFallOff = true;
        binding.Speed = SoldierDataBiding.Still;
        if (Style.WindUp > 0f)
            yield return Wait.Seconds(Style.WindUp);

        Leap();
        yield return Wait.Until(() => parent.isFinishedJump);
        yield return Wait.Seconds(Style.Recovery);
        Report();
    }

    private void Leap()
    {
        // A target above him counts as no drop, as a negative one would put the root below zero.
        var drop = MathF.Max(trans.Position.Y - posJumpTarget.Y, 0f);
        var (rise, slowness) = drop < HighDrop ? Style.LowArc : Style.HighArc;
        // For the rifle soldier a drop of 4 takes the high arc: sqrt(0.9 * 4 * 0.8 * 9.8) / 9.8 is
        // about 0.54 s, with a rise of 3.6. A drop of 0 gives 0 and is lifted to 0.15 s.
        var seconds = MathF.Max(MathF.Sqrt(rise * drop * slowness * Gravity) / Gravity, ShortestFlight);
        trans.TweenJump(posJumpTarget, rise * drop, 1, seconds)
            .WhenUpdated(() => parent.dataBiding.IsJumpFallOffEnd = trans.Position.Y - posJumpTarget.Y <= BraceHeight)
            .WhenDone(Land);
    }

    private void Land()
    {
        parent.dataBiding.IsJumpFallOff = false;
        parent.m_Agent.Enabled = true;
        parent.isFinishedJump = true;
    }

    /// <summary>An arc's rise is a share of the drop; its slowness stretches the flight. The rest are seconds.</summary>
    protected readonly record struct JumpStyle(
        (float Rise, float Slowness) LowArc, (float Rise, float Slowness) HighArc, float RunUp, float WindUp, float Recovery);
}

/// <summary>The machine-gunner's jump: heavier to begin and to recover from.</summary>
public sealed class SoldierMachineActionJumpFallOff : SoldierActionJumpFallOff
{
    /// <summary>
    /// On the high arc, rise times slowness is 0.72 here as for the rifle soldier, so equal drops
    /// take equally long, though from 4 he rises only 2.4.
    /// </summary>
    protected override JumpStyle Style =>
        new(LowArc: (0.7f, 0.7f), HighArc: (0.6f, 1.2f), RunUp: 0.53f, WindUp: 0.5f, Recovery: 0.8f);
}
