/*
 * Does its work on entry: sound and path stop, the death trigger goes out, and OnDead is told to
 * take 8 seconds.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Falls, is reported at once, and burns away.</summary>
public sealed class BossMachineShieldDeadState(BossMachineShieldControl parent) : FSMState
{
    private const float DissolveSeconds = 8f;

    public override void OnEnter()
    {
        parent.StopSFX();
        parent.splineMovement.Stop();
        parent.bossMachineDataBinding.Dead();
        // Shield is written only when it is up.
        if (parent.Shield)
            parent.Shield = false;
        parent.bossMachineAudioSource.PlayOnce(parent.deadClip);
        parent.OnDead(DissolveSeconds);
    }
}
