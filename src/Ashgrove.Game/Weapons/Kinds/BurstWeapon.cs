namespace Ashgrove.Game.Weapons;

/// <summary>
/// A weapon whose shots flash and sound as bursts: an opening shot, follow-ups, and one tail when the firing stops.
/// </summary>
public abstract class BurstWeapon(WeaponParts parts) : WeaponBehaviour(parts)
{
    private const float TailDelay = 0.09f;

    private bool isPlaySfxFirst = true;

    public override void HandleFire()
    {
        if (IsReadyToFire)
            Shoot();
    }

    protected virtual void Shoot()
    {
        NextMuzzle().OnFire();
        SpendBullet();
        // The tutorial decides when the player learns to reload.
        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame)
            countBulletCurrent = Math.Max(countBulletCurrent, 1);
        PlayShot();
        SendBullets();
    }

    private void PlayShot()
    {
        if (!Owner.IsActiveInTree)
            return;
        if (isPlaySfxFirst)
            audioSource.PlayOnce(fireSFX[0]);
        else if (fireSFX.Length > 1)
            audioSource.PlayOnce(fireSFX[Random.Range(1, fireSFX.Length)]);
        isPlaySfxFirst = false;
        RestartRoutine(StartSfxTail());
    }

    private IEnumerator<Wait> StartSfxTail()
    {
        yield return Wait.Seconds(TailDelay);
        audioSource.PlayOnce(tailSFX);
        isPlaySfxFirst = true;
    }
}
