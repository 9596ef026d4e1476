/*
 * Runs one firing turn as a routine: a delay, the aim, a warning if the soldier carries an alert,
 * the shots, and the gun coming down. The gun's reload event can cut in through StartAnimReload,
 * and isReload then tells the routine to leave the closing report to the reload.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionFireData : SoldierActionData;

/// <summary>
/// Raises the gun, fires a shot or a burst and lowers it. A reload ends the burst, and the action reports after that
/// instead.
/// </summary>
public sealed class SoldierActionFire : SoldierGunAction<SoldierRifleControl, SoldierActionFireData>
{
    private const float SingleShotSeconds = 0.3f;

    private bool IsSingleShot => parent.Kind == SoldierKind.Sniper;

    protected override void Begin()
    {
        parent.StopShooting();
        RestartRoutine(OnActionFire());
    }

    protected override void StartAnimReload()
    {
        if (IsSingleShot)
        {
            // No WaitReload follows to clear isReload, so it stays set until the action is next
            // enabled; FireOnce does the reporting.
            PlayReload();
            parent.weaponEnemy.EndReload();
        }
        else if (parent.isInCover)
        {
            // He is about to duck, which hides the reload.
            isReload = true;
            // Ends the reload at once, without the 2.2 s wait of a rifle in the open. The flag
            // stays set, which keeps OnActionFire from reporting again.
            parent.weaponEnemy.EndReload();
            Report();
        }
        else
        {
            base.StartAnimReload();
        }
    }

    protected override void OnReloaded() => Report();

    private IEnumerator<Wait> OnActionFire()
    {
        yield return Wait.Seconds(data.timeDelay);
        parent.dataBiding.IsAim = true;
        if (trans.Find<WeaponSniperAlert>() is { } alert)
        {
            alert.SniperAlert();
            // The alert shows its laser for this same time, so the beam goes out as the shot falls
            // due.
            yield return Wait.Seconds(ConfigManager.Required.configDefault.timeAimSniper);
        }

        foreach (var wait in IsSingleShot ? FireOnce() : FireBurst())
            yield return wait;

        parent.StopShooting();
        yield return Wait.Seconds(parent.dataCreateSoldier.time_aim_after);
        parent.dataBiding.IsAim = false;
        if (!isReload)
            Report();
    }

    private IEnumerable<Wait> FireOnce()
    {
        parent.Shooting();
        parent.dataBiding.IsFire = true;
        yield return Wait.Seconds(SingleShotSeconds);
        Report();
    }

    private IEnumerable<Wait> FireBurst()
    {
        yield return Wait.Seconds(parent.dataCreateSoldier.time_aim_first);
        parent.Shooting();
        foreach (var wait in HoldTrigger(() => parent.isShooting))
            yield return wait;
    }
}
