namespace Ashgrove.Game.Weapons;

/// <summary>Fires single shots without a flash, which would blind the scope. Its clip runs empty even in the tutorial.</summary>
public sealed class SniperWeapon(WeaponParts parts) : WeaponBehaviour(parts)
{
    protected override bool SoundsReadyAfterReload => true;

    public override void HandleFire()
    {
        if (!IsReadyToFire)
            return;
        SpendBullet();
        audioSource.PlayOnce(fireSFX[0]);
        SendBullets();
    }

    protected override IWeaponBehaviour CreateHandle() => new ISniperWeapon();
}
