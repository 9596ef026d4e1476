/*
 * Begin starts the soldier's business and two waiting routines, WaitAttack and WaitFireFirst.
 * Whichever finishes first stops the other and starts JoinBattle, which winds the business up and
 * invokes the action's callback itself. Walks are tweens rather than routines, so they have to be
 * killed separately wherever the action ends.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionStartData : SoldierActionData;

/// <summary>
/// A placed soldier's business before the battle. Once enemies may attack he drops it after his own delay, or at the player's
/// first shot if that comes sooner. A carrier never fights: he leaves the scene with his load.
/// </summary>
public sealed class SoldierActionStart : SoldierAction<SoldierRifleControl, SoldierActionStartData>
{
    private const float CarrySpeed = 1.6f;
    private const float StrollSpeed = 1.2f;
    private const float PatrolTick = 0.01f;
    private const float StartledSeconds = 1.5f;
    private const float ReadySeconds = 0.5f;

    /// <summary>Later than this in his round, a patrolling soldier is ready at the first shot.</summary>
    private const float PatrolTurnSeconds = 4.5f;

    private Tween? walk;
    /// <summary>
    /// Set while a carrier is on a trip and cleared as a loop ends; JoinBattle waits for it to
    /// clear, so that he does not vanish halfway.
    /// </summary>
    private bool isCarring;
    /// <summary>
    /// Seconds into the current patrol round, kept by CountTimePatrol and read by JoinBattle.
    /// </summary>
    private float countTimePatrol;

    private ActionStartManager actionStartManager => field ??= trans.Get<ActionStartManager>();

    private ActionStartType Business => actionStartManager.actionStartType;

    private SoldierRifleDataBiding Binding => parent.dataBiding;

    protected override void Begin()
    {
        // A carrier gets no root motion here, as his tween moves him.
        if (Business != ActionStartType.Carring)
            parent.AddRootMotion(RootMotion.Free);
        StartAction();
        StartRoutine(WaitAttack());
        StartRoutine(WaitFireFirst());
    }

    // A soldier stopped by the mission's end must not glide on.
    protected override void OnDisable()
    {
        base.OnDisable();
        walk?.Kill();
    }

    private void StartAction()
    {
        switch (Business)
        {
            case ActionStartType.Patrol:
                Binding.IsPatrol = true;
                StartRoutine(CountTimePatrol(Binding.GetCurrentAnimationLength()));
                break;
            case ActionStartType.Carring:
                Carry();
                break;
            case ActionStartType.Control_Computer:
                Binding.IsMovePatrolLoop = true;
                walk = WalkTo(actionStartManager.transComputer, StrollSpeed).WhenDone(() => Binding.IsControlComputer = true);
                break;
            case ActionStartType.SitChair_walk_talk:
                StartRoutine(DoActionSitChair());
                break;
            case ActionStartType.Stand:
                Binding.IsStand = true;
                break;
            case ActionStartType.Listen:
                Binding.IsStand = true;
                StartRoutine(DoActionListen());
                break;
        }
    }

    private void Carry()
    {
        var start = trans.Position;
        Binding.IsCarring = isCarring = true;
        // Each loop end puts him back at the start with isCarring false, and the next update sets
        // it again. That brief gap is what JoinBattle looks for.
        walk = WalkTo(actionStartManager.transCarringTarget, CarrySpeed)
            .Looped(actionStartManager.checkLoop ? Tween.Forever : 1)
            .WhenUpdated(() => isCarring = true)
            .WhenLoopEnds(() => (isCarring, trans.Position) = (false, start))
            .WhenDone(LeaveScene);
    }

    private Tween WalkTo(SceneObject? target, float speed)
    {
        var goal = target?.Position ?? throw new InvalidOperationException($"{trans.Path} has nowhere to walk to.");
        // The time follows from the distance, so the pace is the same on any route: 8 units at 1.6
        // take 5 s.
        return trans.TweenPosition(goal, Vector3.Distance(trans.Position, goal) / speed).Eased(Ease.Linear);
    }

    /// <summary>He still reports, so that the count of enemies stays right, but as nobody's kill.</summary>
    private void LeaveScene()
    {
        (parent.ID, parent.EnemyType) = (0, EnemyTypeEnum.None);
        // Has to come after the ID and type are cleared, or the death would be reported under the
        // old ones.
        parent.OnDead(0f);
    }

    private IEnumerator<Wait> CountTimePatrol(float length)
    {
        while (true)
        {
            yield return Wait.Seconds(PatrolTick);
            // Back to zero as soon as the next tick would reach the length, so the count stays
            // below one full round.
            countTimePatrol = countTimePatrol + PatrolTick >= length ? 0f : countTimePatrol + PatrolTick;
        }
    }

    private IEnumerator<Wait> DoActionSitChair()
    {
        Binding.IsSitChair = true;
        yield return Wait.Seconds(actionStartManager.timeSit);
        Binding.IsSitChairEnd = true;
    }

    private IEnumerator<Wait> DoActionListen()
    {
        // The condition is tested last, so he makes one gesture even when looping is off.
        do
        {
            yield return Wait.Seconds(actionStartManager.timeStand);
            Binding.IsListen = true;
        }
        while (actionStartManager.checkLoop);
    }

    private IEnumerator<Wait> WaitAttack()
    {
        yield return Wait.Until(static () => MissionManager.Required.isCanStartAttack);
        yield return Wait.Seconds(parent.timeDelaySwichActionMain);
        // Stops the rival wait, so that JoinBattle is not started twice.
        StopRoutine(nameof(WaitFireFirst));
        StartRoutine(JoinBattle(heardShot: false));
    }

    private IEnumerator<Wait> WaitFireFirst()
    {
        yield return Wait.Until(static () => MissionManager.Required.isCanStartAttack);
        // Only looked at once attacks are allowed; until then a shot does not startle him.
        yield return Wait.Until(static () => MissionManager.Required.isFireFirst);
        StopRoutine(nameof(WaitAttack));
        StartRoutine(JoinBattle(heardShot: true));
    }

    private IEnumerator<Wait> JoinBattle(bool heardShot)
    {
        // Taken now, as a carrier's leaving switches the action off and the alarm must sound all the same.
        var handOver = TakeCallback();
        if (Business == ActionStartType.Carring)
        {
            while (isCarring)
                yield return Wait.NextStep;
            // From here a carrier meets no further yield, so the rest, hand-over included, runs in
            // this same step even though leaving switches the action off.
            LeaveScene();
            Binding.IsCarring = false;
        }

        Binding.IsStopActionStart = true;
        if (Business == ActionStartType.Stand)
        {
            Binding.IsAlert = actionStartManager.isHaveAlert;
            if (actionStartManager.isHaveAlert)
                CallOut(EnemyActionSFXType.gogo);
            yield return Wait.Seconds(actionStartManager.isHaveAlert ? StartledSeconds : ReadySeconds);
        }
        else if (Business == ActionStartType.Patrol && !(heardShot && countTimePatrol >= PatrolTurnSeconds))
        {
            // Only a patroller who hears the shot at 4.5 s or later skips this. In a 6 s round, a
            // shot at 5 s finds him ready, while one at 3 s costs him 1.5 s, as does joining by
            // the delay.
            yield return Wait.Seconds(StartledSeconds);
        }

        // Ends the patrol clock and the listening loop. This routine is among those stopped, but
        // with no yield left the lines below still run.
        StopAllRoutines();
        walk?.Kill();
        handOver?.Invoke(null);
    }
}
