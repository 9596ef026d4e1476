namespace Ashgrove.Game.Enemies;

/// <summary>An action that knows its soldier and its argument, and reports at most once for each start.</summary>
public abstract class SoldierAction<TSoldier, TData> : SoldierActionBase
    where TSoldier : SoldierControl
    where TData : SoldierActionData
{
    private const float TurnSeconds = 0.25f;
    private const float FirstStepDelay = 0.1f;
    private const float StepPitchSpread = 0.1f;
    private const float StepVolume = 0.3f;

    private Action<object?>? callback;

    protected TSoldier parent =>
        field ??= Owner.FindAbove<TSoldier>() ?? throw new InvalidOperationException($"{this} has no soldier.");

    protected TData data
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been started.");
        private set;
    }

    /// <summary>The soldier's object.</summary>
    protected SceneObject trans => parent.Owner;

    /// <summary>Started, and not yet reported or switched off.</summary>
    protected bool IsUnderWay => callback is not null;

    /// <summary>Seconds from one footstep to the next.</summary>
    protected virtual float StepSeconds => parent is SoldierMachineControl ? 0.55f : 0.5f;

    public sealed override void DoAction(SoldierActionData data, Action<object?>? callback)
    {
        (this.data, this.callback) = ((TData)data, callback);
        Begin();
    }

    protected abstract void Begin();

    protected override void OnDisable() => callback = null;

    /// <summary>The plan may start this very action again inside the call, so report last.</summary>
    protected void Report() => TakeCallback()?.Invoke(null);

    protected Action<object?>? TakeCallback()
    {
        var taken = callback;
        callback = null;
        return taken;
    }

    protected IEnumerator<Wait> FinishAction(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Report();
    }

    protected IEnumerator<Wait> PlayRunSound()
    {
        yield return Wait.Seconds(FirstStepDelay);
        while (true)
        {
            parent.PlayMoveSFX(SoundManagerIngame.ConcreteStep, StepPitchSpread, StepVolume);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>Stands still and silent.</summary>
    protected void Halt()
    {
        parent.dataBiding.Speed = SoldierDataBiding.Still;
        StopRoutine(nameof(PlayRunSound));
    }

    /// <summary>Turns the soldier the way a marker of the scene faces.</summary>
    protected Tween TurnAlong(SceneObject marker) =>
        trans.TweenRotation(Quaternion.Looking(marker.Forward), TurnSeconds).Eased(Ease.Linear);

    protected void CallOut(params EnemyActionSFXType[] choices) => SoundManagerIngame.instance.PlayVoiceCommandSFX(trans, choices);
}
