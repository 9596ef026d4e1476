namespace Ashgrove.Game.Weapons;

/// <summary>Charges while the trigger is held and fires on release or when full. The HUD's bar keeps the charge.</summary>
public sealed class SpecialWeapon(WeaponParts parts) : BurstWeapon(parts)
{
    private const float LeastCharge = 0.5f;

    public SoundClip? audioClipcharge;
    public bool isFiring;
    public int damageDefault;

    protected override bool SoundsReadyAfterReload => true;

    public override void Setup(WeaponDataSetup setup)
    {
        base.Setup(setup);
        damageDefault = damage;
    }

    public override void HandleFire()
    {
        if (!IsReadyToFire || isFiring)
            return;
        isFiring = true;
        HoldDamageEvent(true, OnFullyCharged);
        StartRoutine(WaitFire());
    }

    protected override IWeaponBehaviour CreateHandle() => new ISpecialWeapon();

    private IEnumerator<Wait> WaitFire()
    {
        audioSource.clip = audioClipcharge;
        audioSource.loop = true;
        audioSource.Play();
        yield return Wait.While(() => isFire);
        // Ended here and not in the answer, which never comes once the weapon has been changed away.
        EndCharge();
        HoldDamageEvent(false, FireCharged);
    }

    private void OnFullyCharged(float charge)
    {
        if (!isFire)
            return;
        StopRoutine(nameof(WaitFire));
        EndCharge();
        FireCharged(1);
    }

    private void EndCharge()
    {
        isFiring = false;
        damage = damageDefault;
        audioSource.Stop();
    }

    private void FireCharged(float charge)
    {
        if (charge < LeastCharge)
            return;
        damage += Maths.CeilToInt(damageBonus * charge);
        Shoot();
    }
}
