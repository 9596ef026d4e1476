/*
 * Waits 1.5 seconds, unaffected by the time scale, then calls FindNewTarget; leaving early kills
 * the timer, so no attack follows.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The pause between two attacks.</summary>
public sealed class BossLazerIdleState(BossLazerControl parent) : FSMState
{
    private const float RealSeconds = 1.5f;

    private Tween? tweenWait;

    public override void OnEnter() => tweenWait = Tween.Timer(parent, RealSeconds).Unscaled().WhenDone(parent.FindNewTarget);

    public override void OnExit() => tweenWait?.Kill();
}
