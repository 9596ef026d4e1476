namespace Ashgrove.Game.Enemies;

/// <summary>Announces itself with a burst into the air, and with its card the first time it is met.</summary>
public sealed class BossMachineShieldThreatenState(BossMachineShieldControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.StopSFX();
        parent.bossMachineDataBinding.Threaten();
        parent.isThreaten = true;
    }

    public override void EnterAnimation()
    {
        parent.introCard.Offer(parent);
        parent.weaponMiniGun.ShootThreaten(parent.directShootThreaten.Position);
    }

    public override void MiddleAnimation() => parent.weaponMiniGun.StopShooting();

    public override void EndAnimation() => parent.GoToState(parent.bossMachineShieldMoveState);

    public override void OnExit() => parent.weaponMiniGun.StopShooting();
}
