/*
 * Lets the clip's events drive the sequence: the enter event shows the weak point and closes the
 * shield, the middle one starts the turn towards playerPos, and the end one hides the point,
 * reopens the shield and clears isThreaten.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Rears up with its field down and its weak point bare.</summary>
public sealed class BossSpiderMachineThreatenState(BossSpiderMachineControl parent) : BossSpiderMachineAimedState
{
    private const float TurnSeconds = 0.5f;
    private const float LandingShake = 2f;

    private Tween? tweenRotate;

    public override void OnEnter()
    {
        parent.PlayThreatenSFX();
        parent.bossSpiderMachineDataBinding.Threaten();
    }

    public override void EnterAnimation()
    {
        parent.goWeakPoint.SetActive(true);
        parent.CloseShield();
    }

    public override void MiddleAnimation()
    {
        parent.bossSpiderMachineDataBinding.OnSetAnimSpeedMove(1f);
        tweenRotate = parent.Owner.TweenRotation(Quaternion.Looking(parent.LevelDirectionTo(playerPos)), TurnSeconds);
    }

    public override void EndAnimation()
    {
        UiIngame.Required.SetActiveTargetFire(false);
        parent.goWeakPoint.SetActive(false);
        parent.isThreaten = false;
        PlayerControl.Required.thirdPersonCamera.ShakeCamera(LandingShake);
        parent.OpenShield();
    }

    /// <summary>
    /// Kills a turn still under way, which would otherwise go on rotating the boss during the next
    /// state; the field is null if the middle event never came.
    /// </summary>
    public override void OnExit() => tweenRotate?.Kill();
}
