/*
 * Entry starts the death clip, and the clip's end silences both sound sources and hands the
 * wreck's two seconds to OnDead.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Collapses. The death is reported only when the clip has ended.</summary>
public sealed class BossSpiderMachineDeadState(BossSpiderMachineControl parent) : FSMState
{
    private const float WreckSeconds = 2f;

    public override void OnEnter()
    {
        UiIngame.Required.SetActiveTargetFire(false);
        // PlayThreatenSound may have left the animator at 0.4, which would drag out the death
        // clip.
        parent.bossSpiderMachineDataBinding.OnSetAnimSpeedMove(1f);
        parent.bossSpiderMachineDataBinding.Dead();
    }

    public override void EnterAnimation() => parent.PlayDeadSFX();

    public override void EndAnimation()
    {
        parent.StopIdleSFX();
        parent.StopAllSFX();
        parent.OnDead(WreckSeconds);
    }
}
