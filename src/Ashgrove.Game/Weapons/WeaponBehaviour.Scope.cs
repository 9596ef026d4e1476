namespace Ashgrove.Game.Weapons;

// The scope, and the dissolve with which a weapon appears.
public abstract partial class WeaponBehaviour
{
    private const float FieldOfViewRate = 6;
    private const float ZoomOutDelay = 0.01f;

    public bool isCanZoom;
    public float aimFOV;
    public bool isZoom;

    private float normalFOV;
    private float nextField;
    private SceneObject? transParentWeapon;
    private WeaponDissolve? dissolve;

    public event Action<bool>? onZoomEvent;

    public void SetZoom(bool isZoom)
    {
        if (!isCanZoom || this.isZoom == isZoom)
            return;
        this.isZoom = isZoom;
        playerControl?.ActiveModel = !isZoom;
        if (isZoom)
            ZoomIn();
        else
            RestartRoutine(DelayOutZoom());
    }

    /// <summary>Tells a new listener whether the scope is up.</summary>
    public void SetZoomNow(bool ignored)
    {
        if (isCanZoom)
            onZoomEvent.Raise(isZoom);
    }

    public void ActiveWeaponWithShader(bool isOn) => dissolve?.Play(isOn);

    protected override void OnCreate() => dissolve = new WeaponDissolve(transWeapon);

    private void ZoomIn()
    {
        onZoomEvent.Raise(true);
        StopRoutine(nameof(DelayOutZoom));
        crossHairControl.SetActiveCrossHair(false);
        SoundManagerIngame.instance.SniperZoomSFX(true);

        // The hand is hidden with the body, and the weapon must stay active to fire.
        transParentWeapon = playerControl?.anchorWeaponMain;
        Owner.SetParent(null);
        if (transParentWeapon is not null)
            Owner.SetPose(transParentWeapon.Position, transParentWeapon.Rotation);

        UseScopeSensitivity();
        currentAccuracy = PerfectAccuracy;
        transWeapon.SetActive(false);
        weaponControl?.thirdPersonCamera?.isAutoSetFOV = false;
        nextField = aimFOV;
    }

    private IEnumerator<Wait> DelayOutZoom()
    {
        yield return Wait.Seconds(ZoomOutDelay);
        if (!IsMissionRunning)
            yield break;
        onZoomEvent.Raise(false);
        crossHairControl.SetActiveCrossHair(isWeaponMain);
        SoundManagerIngame.instance.SniperZoomSFX(false);

        // A change of weapon behind cover has slung this one on the back by now, and there it stays.
        if (transParentWeapon is not null && Owner.Parent is null)
        {
            Owner.SetParent(transParentWeapon);
            Owner.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1);
        }
        InputManager.instance?.SettingSensitive(InputManager.StoredSensitivity);
        transWeapon.SetActive(true);
        nextField = normalFOV;
        weaponControl?.thirdPersonCamera?.isAutoSetFOV = true;
    }

    private void UpdateScope()
    {
        // Closing the pause dialog sets the ordinary sensitivity, scope or not.
        if (isZoom)
            UseScopeSensitivity();
        if (isWeaponMain && maincam is not null && weaponControl?.thirdPersonCamera is { isAutoSetFOV: false })
            maincam.fieldOfView = Maths.Lerp(maincam.fieldOfView, nextField, FieldOfViewRate * Time.Delta);
    }

    private static void UseScopeSensitivity() =>
        InputManager.instance?.SettingSensitive(ConfigManager.Required.configDefault.sensityZoomSniper);
}
