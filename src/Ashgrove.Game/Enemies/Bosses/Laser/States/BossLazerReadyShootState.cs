namespace Ashgrove.Game.Enemies;

/// <summary>The boss brings up its laser and begins to charge it.</summary>
public sealed class BossLazerReadyShootState(BossLazerControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.dataBinding.readyShootAnim = true;
        parent.PlayThrowClip();
    }

    public override void EnterAnimation() => parent.weaponLaser.ChargeGun();

    public override void EndAnimation() => parent.GoToState(parent.waitShootState);
}
