/*
 * Entry halts the path and raises the shield, healing begins when the clip calls EnterAnimation,
 * and leaving ends it.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Stands behind its shield and heals. It may break into any other state.</summary>
public sealed class BossMachineShieldHealingState(BossMachineShieldControl parent) : FSMState
{
    private const float BarLingerSeconds = 0.03f;

    public override void OnEnter()
    {
        // Must precede Healing(true), whose trigger is among those cleared.
        parent.bossMachineDataBinding.OnResetTrigger();
        parent.SplinePause();
        parent.bossMachineDataBinding.Healing(true);
        parent.Shield = true;
        parent.StopSFX();
        // Stays true after this state, until the heal-done clip ends.
        parent.isHealing = true;
        parent.IsStartCoolDownTime = false;
    }

    public override void EnterAnimation() => parent.StartHealig();

    public override void OnExit()
    {
        parent.StopHealing();
        parent.OnSetTimerHealing(BarLingerSeconds);
    }
}
