namespace Ashgrove.Game.Weapons;

/// <summary>
/// A weapon the player carries: its trigger, its clip, and the recoil and accuracy that recover between shots. The four kinds
/// differ in how a held trigger becomes shots.
/// </summary>
public abstract partial class WeaponBehaviour(WeaponParts parts) : Component
{
    private const float PerfectAccuracy = 100;
    private const float SpreadDivisor = 5;
    private const float RestingSpread = 0.25f;
    private const float VisibleRecoil = 0.1f;
    private const float LookSampleSeconds = 0.1f;
    private const float LookPerSpread = 105;
    private const float MostLookSpread = 0.5f;
    private const float LookSpreadRecoverRate = 6;
    private const float PitchVariation = 0.04f;

    public readonly MuzzleControl[] muzzleControl = parts.muzzleControl;
    public readonly CrossHairControl crossHairControl = parts.crossHairControl;
    public readonly SceneObject transWeapon = parts.transWeapon;
    public readonly SceneObject firePos = parts.firePos;
    public IWeaponBehaviour? iWeaponHandle;
    public bool isWeaponMain;
    public bool isFire;

    /// <summary>Seconds since the last shot.</summary>
    public float fireTimer;

    public int countBulletCurrent = 1;
    public int numberBulletPerShot = 1;
    public int numberNeedReload;

    /// <summary>The extra damage of a full charge; when it is not 0 the HUD shows the charge bar.</summary>
    public int damageBonus;

    public float speedHoldToMaxDamage;

    public float currentAccuracy;
    public float accuracyDropPerShot = 1;
    public float accuracyRecoverRate = 0.1f;
    public float accuracyViewportDrop = 0.1f;
    public float minRandomDirection = -0.01f;
    public float maxRandomDirection = 0.01f;

    /// <summary>The recoil, in degrees of camera pitch; negative after shots.</summary>
    public float crosshairCurrentDrop;

    public float crosshairDropPerShot = 5;
    public float crosshairRecoverRate = 3;

    public readonly SoundSource audioSource = parts.audioSource;
    public readonly SoundClip[] fireSFX = parts.fireSFX;
    public SoundClip? tailSFX, reloadSFX, readySFX, drySFX;

    private float scaleCrosshair;
    private float timeScaleCrossHair;
    private int indexMuzzel = -1;

    /// <summary>Raised with the bullets in the clip and the reserve.</summary>
    public event Action<int, int>? onUpdateAmoEvent;

    /// <summary>Raised with the seconds that the reload will take.</summary>
    public event Action<float>? onReloadEvent;

    /// <summary>A charge begins (true) or is released (false); the listener answers the callback with the charge, 0 to 1.</summary>
    public event Action<bool, Action<float>>? onHoldDamageEvent;

    public SceneObject trans => Owner;

    protected bool IsReadyToFire => countBulletCurrent >= 1 && fireTimer >= rof;

    /// <summary>Whether the end of a reload is announced by the ready sound.</summary>
    protected virtual bool SoundsReadyAfterReload => false;

    private static bool IsMissionRunning => MissionManager.instance is { isEndMission: false };

    /// <summary>The trigger is pressed or released.</summary>
    public void OnFire(bool isFire)
    {
        if (countBulletCurrent <= 0 && totalAmountBullet == 0)
        {
            audioSource.PlayOnce(drySFX);
            return;
        }
        this.isFire = isFire;
        if (!isFire)
            HideFlashes();
    }

    /// <summary>Starts a reload. The player times it, and may cancel it before the clip is refilled.</summary>
    public virtual void OnReload(float delay)
    {
        if (isWeaponMain)
            CallEventReload();
        isFire = false;
        audioSource.PlayOnce(reloadSFX);
        playerControl?.PlayAnimReload(Refill);
    }

    /// <summary>Called every frame while the trigger is held.</summary>
    public abstract void HandleFire();

    public virtual void OnHideWeapon() => Owner.SetActive(false);

    public virtual void OnDrawWeapon()
    {
        Owner.SetActive(true);
        audioSource.PlayOnce(readySFX);
        HideFlashes();
    }

    public void CallEventReload() => onReloadEvent.Raise(reloadTime);

    public void HoldDamageEvent(bool isHold, Action<float> callback) => onHoldDamageEvent.Raise(isHold, callback);

    public void UpdateAmmoText() => onUpdateAmoEvent.Raise(countBulletCurrent, totalAmountBullet);

    public bool CheckCurrentBulletToReload() => countBulletCurrent < clipSizeBullet;

    public void ResetWeapon()
    {
        isFire = false;
        fireTimer = rof;
    }

    /// <summary>Where one bullet goes, in the camera's space and not normalised.</summary>
    public Vector3 ShotDirection()
    {
        var spread = accuracyViewportDrop * (PerfectAccuracy - currentAccuracy) / SpreadDivisor;
        var sideways = Random.Range(minRandomDirection, maxRandomDirection);
        var upwards = Random.Range(minRandomDirection, maxRandomDirection);
        return new Vector3(sideways * spread, upwards * spread, 1);
    }

    protected override void OnLateUpdate()
    {
        if (!IsMissionRunning)
            return;
        fireTimer += Time.Delta;
        currentAccuracy = Maths.Lerp(currentAccuracy, accuracy, accuracyRecoverRate * Time.Delta);
        crosshairCurrentDrop = Maths.Lerp(crosshairCurrentDrop, 0, crosshairRecoverRate * Time.Delta);
        if (isWeaponMain)
            InputManager.crosshairCurentDrop = crosshairCurrentDrop;
        if (isFire)
            HandleFire();
        if (countBulletCurrent <= 0 && isWeaponMain)
            InputManager.OnReload(0);
        SpreadCrosshair();
        UpdateScope();
    }

    /// <summary>Moves on to the next muzzle and answers it.</summary>
    protected MuzzleControl NextMuzzle() => muzzleControl[indexMuzzel = (indexMuzzel + 1) % muzzleControl.Length];

    /// <summary>What every shot costs: time, a bullet, aim and accuracy.</summary>
    protected void SpendBullet()
    {
        fireTimer = 0;
        countBulletCurrent--;
        audioSource.pitch = Random.Range(1 - PitchVariation, 1 + PitchVariation);
        playerControl?.PlayAnimFire();
        crosshairCurrentDrop -= crosshairDropPerShot;
        currentAccuracy = MathF.Max(currentAccuracy - accuracyDropPerShot, 0);
    }

    protected void SendBullets()
    {
        iWeaponHandle?.IFireHandle();
        UpdateAmmoText();
    }

    private void HideFlashes()
    {
        foreach (var muzzle in muzzleControl)
            muzzle.OffMuzzle();
    }

    private void Refill()
    {
        // The reserve only caps one refill; it never runs down.
        numberNeedReload = Math.Min(totalAmountBullet, clipSizeBullet - countBulletCurrent);
        countBulletCurrent += numberNeedReload;
        if (SoundsReadyAfterReload)
            audioSource.PlayOnce(readySFX);
        UpdateAmmoText();
    }

    private void SpreadCrosshair()
    {
        var look = InputManager.deltaMouse.Length();
        timeScaleCrossHair += Time.Delta;
        if (timeScaleCrossHair >= LookSampleSeconds)
        {
            timeScaleCrossHair = 0;
            scaleCrosshair = MathF.Min(scaleCrosshair + look / LookPerSpread, MostLookSpread);
        }
        if (look == 0)
            scaleCrosshair = Maths.Lerp(scaleCrosshair, 0, LookSpreadRecoverRate * Time.Delta);
        var isRecoiling = MathF.Abs(crosshairCurrentDrop) >= VisibleRecoil;
        crossHairControl.UpdateCrossHair(RestingSpread + (isRecoiling ? -crosshairCurrentDrop : scaleCrosshair));
    }
}
