namespace Ashgrove.Game.Enemies;

/// <summary>What the actions that fire the gun share: its reloads, and how long a rifle soldier keeps the trigger down.</summary>
public abstract class SoldierGunAction<TSoldier, TData> : SoldierAction<TSoldier, TData>
    where TSoldier : SoldierControl
    where TData : SoldierActionData
{
    private const float RifleReloadSeconds = 2.2f;
    private const float MachineGunReloadSeconds = 2.9f;
    private const float StreamRecoilSeconds = 0.05f;
    private const float PacedRecoilSeconds = 1f;

    /// <summary>A reload has begun since the action started.</summary>
    protected bool isReload;

    /// <summary>Whether he fires once a second rather than in a stream.</summary>
    protected bool IsPaced => parent.Kind is SoldierKind.Shotgunner or SoldierKind.HeavyShotgunner;

    /// <summary>The lengths a burst may have. One is drawn afresh at every check, so the shortest ones win most often.</summary>
    private float[] BurstSeconds => field ??=
    [
        .. ConfigManager.Required.configEnemy.Require(parent.ID).list_time_attack.Split(';')
            .Select(entry => float.Parse(entry, CultureInfo.InvariantCulture)),
    ];

    protected override void OnEnable()
    {
        isReload = false;
        parent.weaponEnemy.reloadEvent += StartAnimReload;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        parent.weaponEnemy.reloadEvent -= StartAnimReload;
    }

    protected virtual void StartAnimReload()
    {
        PlayReload();
        RestartRoutine(WaitReload());
    }

    protected virtual void OnReloaded() { }

    protected void PlayReload()
    {
        isReload = true;
        parent.StopShooting();
        parent.dataBiding.IsReload = true;
    }

    /// <summary>Plays the recoil for the length of one burst, while the gun paces its own rounds.</summary>
    protected IEnumerable<Wait> HoldTrigger(Func<bool> isFiring)
    {
        if (IsPaced)
        {
            for (var timeFire = 0f; timeFire <= Random.Pick(BurstSeconds) && isFiring(); timeFire += PacedRecoilSeconds)
            {
                yield return Wait.Seconds(PacedRecoilSeconds);
                parent.dataBiding.IsFire = true;
            }
            yield break;
        }
        for (var timeFire = 0f; timeFire < Random.Pick(BurstSeconds) && !isReload && isFiring(); timeFire += StreamRecoilSeconds)
        {
            parent.dataBiding.IsFire = true;
            yield return Wait.Seconds(StreamRecoilSeconds);
        }
    }

    private IEnumerator<Wait> WaitReload()
    {
        yield return Wait.Seconds(parent is SoldierMachineControl ? MachineGunReloadSeconds : RifleReloadSeconds);
        isReload = false;
        parent.weaponEnemy.EndReload();
        OnReloaded();
    }
}
