namespace Ashgrove.Game.Enemies;

/// <summary>Gets up after a heal, finished or broken, and takes up what the heal interrupted.</summary>
public sealed class BossMachineShieldHealDoneState(BossMachineShieldControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.IsStartCoolDownTime = true;
        parent.bossMachineDataBinding.Healing(false);
    }

    public override void EndAnimation()
    {
        parent.isHealing = false;
        if (parent.isThreaten)
            parent.GoToNextAttack();
        else
            // The entry path's last waypoint still leads on to the threat.
            parent.splineMovement.Resume();
    }

    public override void OnExit() => parent.bossMachineDataBinding.OnResetTrigger();
}
