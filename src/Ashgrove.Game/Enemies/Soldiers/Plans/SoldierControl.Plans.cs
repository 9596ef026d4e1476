namespace Ashgrove.Game.Enemies;

// Plays the plans. An action may report, or force this or another soldier on, inside the call that starts it.
public abstract partial class SoldierControl
{
    /// <summary>How long he stands when every free-fight point is taken.</summary>
    private const float RetrySeconds = 1f;

    /// <summary>The plan of his route.</summary>
    public readonly SoldierPlan lsStep = new();

    /// <summary>His round of the scene's free-fight points, played for ever.</summary>
    public readonly SoldierPlan lsStepFreeFight = new();

    /// <summary>In free fight he gives way to whoever holds a point; on his route he turns the holder out.</summary>
    public bool isModeFreeFight;

    private Progress? playing;
    private int nestedForcings;

    /// <summary>Drops what he is doing and goes on to his next move. A jump, a climb or a vault is finished first.</summary>
    public void ForceStep()
    {
        if (!CanAct || (!isModeFreeFight && lsStep.MoveCount == 0))
            return;
        if (playing is not null && currentLocomotionAction is { IsTraversing: true })
        {
            (playing.isForcedOn, currentPointPickup) = (true, null);
            return;
        }
        if (isModeFreeFight && nestedForcings > lsStepFreeFight.MoveCount)
        {
            StopPlan();
            StartRoutine(RetryFreeFight());
            return;
        }

        nestedForcings++;
        KillAllAction();
        if (isModeFreeFight)
            SkipInFreeFight();
        else if (lsStep.SkipToMove())
            DoStepBySteplv_1();
        else
            OnForcedOffRoute();
        nestedForcings--;
    }

    /// <summary>Builds the plans from <see cref="dataCreateSoldier"/>.</summary>
    protected abstract void ParseDataStep();

    protected virtual void OnRouteEnded() => StartFreeFight();

    /// <summary>He was forced on with no move of his route left.</summary>
    protected virtual void OnForcedOffRoute() => StartFreeFight();

    protected virtual void OnFreeFightStepDone() => DoStepBySteplv_1_FREEFIGHT();

    /// <summary>Advances the plan of his route.</summary>
    protected void DoStepBySteplv_1()
    {
        if (lsStep.Next() is { } next)
            DoStepBySteplv_2(next, DoStepBySteplv_1);
        else
            OnRouteEnded();
    }

    protected void DoStepBySteplv_1_FREEFIGHT() => DoStepBySteplv_2(lsStepFreeFight.NextRepeating(), OnFreeFightStepDone);

    protected void StartFreeFight()
    {
        isModeFreeFight = true;
        DoStepBySteplv_1_FREEFIGHT();
    }

    /// <summary>
    /// Starts a big step's lists side by side and goes on when all their steps have reported. Without one he stands.
    /// </summary>
    protected void DoStepBySteplv_2(SoldierDataBigStep? bigStep, Action? goOn)
    {
        if (bigStep is null || !CanAct)
        {
            StopPlan();
            return;
        }

        StopWaiting();
        var progress = playing = new Progress { stepsLeft = bigStep.bigSteps.Sum(list => list.steps.Count) };
        foreach (var list in bigStep.bigSteps)
            DoStep(progress, list, 0);
        if (playing == progress)
            StartRoutine(WaitDoneSteplv2(progress, goOn));
    }

    protected static List<AttackActionData> AttacksOf(SoldierAttackActionData? attacks) =>
        attacks?.listAttackActionData.FindAll(attack => attack.attackAction != TypePointAttackAction.None) ?? [];

    protected static List<AttackActionData> BurstsOf(SoldierAttackActionData? attacks) =>
        AttacksOf(attacks).FindAll(attack => attack.attackAction == TypePointAttackAction.Fire);

    /// <summary>A jump comes right after the arrival. Only route points, which have an id, can ask for one.</summary>
    protected static bool StartsWithJump(PointPickup point) =>
        point.id != 0 && point.typePointAfterStayAction == TypePointAfterStayAction.JumpFallOff;

    private void DoStep(Progress progress, SoldierDataListStep list, int index)
    {
        if (playing != progress || index >= list.steps.Count)
            return;
        DoAction(list.steps[index].keyAction, list.steps[index].data, _ =>
        {
            progress.stepsLeft--;
            DoStep(progress, list, index + 1);
        });
    }

    private IEnumerator<Wait> WaitDoneSteplv2(Progress progress, Action? goOn)
    {
        do
            yield return Wait.NextStep;
        while (progress.stepsLeft > 0);
        if (progress.isForcedOn)
            ForceStep();
        else
            goOn?.Invoke();
    }

    private void SkipInFreeFight()
    {
        if (!lsStepFreeFight.SkipToMove())
            lsStepFreeFight.Rewind();
        DoStepBySteplv_1_FREEFIGHT();
    }

    private IEnumerator<Wait> RetryFreeFight()
    {
        yield return Wait.Seconds(RetrySeconds);
        ForceStep();
    }

    private void StopPlan()
    {
        StopWaiting();
        KillAllAction();
        dataBiding.Speed = SoldierDataBiding.Still;
    }

    private void StopWaiting()
    {
        playing = null;
        StopRoutine(nameof(WaitDoneSteplv2));
        StopRoutine(nameof(RetryFreeFight));
    }

    /// <summary>One playing of a big step. Reports of an abandoned one count here, where nobody looks any more.</summary>
    private sealed class Progress
    {
        public int stepsLeft;
        public bool isForcedOn;
    }
}
