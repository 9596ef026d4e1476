namespace Ashgrove.Game.Enemies;

/// <summary>One rocket. All the rockets queued at a stop follow one another, and only the first is announced.</summary>
public sealed class BossMachineShieldFireRPGState(BossMachineShieldControl parent) : FSMState
{
    /// <summary>A start time so late that the warning is over already.</summary>
    private const float Unannounced = 100f;

    public float timeWarning = 0.5f;
    public Vector3 positionTarget;

    private float time;
    private bool isWarning;

    public override void OnEnter() => OnEnter(0f);

    /// <param name="userData">The seconds of the warning that count as gone by.</param>
    public override void OnEnter(object? userData)
    {
        parent.StopSFX();
        parent.bossMachineDataBinding.OnResetTrigger();
        if (!parent.isAlive)
            return;
        positionTarget = parent.TakeAim();
        (time, isWarning) = (userData as float? ?? 0f, true);
        if (time > 0f)
            return;
        UiIngame.Required.WarningRocket();
        parent.bossMachineDataBinding.ReadyShootRPG();
    }

    public override void OnUpdate()
    {
        time += World.Current.Time.Delta;
        if (!isWarning || time <= timeWarning)
            return;
        isWarning = false;
        parent.bossMachineDataBinding.FireRPG();
    }

    public override void EnterAnimation() => parent.weaponRPG.Shooting(positionTarget);

    public override void EndAnimation()
    {
        parent.listAttackState.Remove(this);
        if (parent.listAttackState.Contains(this))
            parent.GoToState(this, Unannounced);
        else
            parent.GoToNextAttack();
    }

    public override void OnExit()
    {
        UiIngame.instance?.WarningRocket(false);
        parent.weaponRPG.StopShooting();
    }
}
