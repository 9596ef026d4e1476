/*
 * Keeps the weapon part of the HUD in step with the two carried weapons. OnChangeWeaponEvent,
 * subscribed to the player's weapon control in Setup, moves the event subscriptions from the old
 * weapons to the new ones. From then on the weapons' own events drive the ammunition labels, the
 * scope, the charge bar and the reload countdown. Each handler added in Join must be removed in
 * Leave, or a weapon put away would go on changing the display.
 */
namespace Ashgrove.Game.Hud;

// The two weapons: ammunition, the reload countdown, the scope and the charge bar.
public sealed partial class UiIngame
{
    private const string LowAmmoText = "<color=#FF1400>{0}</color>/{1}";
    private const string AmmoText = "<color=#FFFFFF>{0}</color>/{1}";
    private const float ReloadTick = 0.1f;

    public required UiImage imgCurrentWeapon;
    public required UiLabel txtCurrentAmo, txtCurrentAmoNextWeapon;
    public required SceneObject goCountDownReload;
    public required UiLabel txtTimeReload;
    public required UiImage imgProgressFillReload;
    public required CrossHairSniperControl sniperCrossHair;
    public required ProgressBarDamageControl progressBarDamageControl;

    public WeaponBehaviour? currentWeapon { get; private set; }
    public WeaponBehaviour? nextWeapon { get; private set; }

    private static void ShowAmmo(UiLabel label, WeaponBehaviour? weapon, int current)
    {
        // The division is of whole numbers: a clip of 30 turns red below 10 rounds, and a clip of
        // 2 gives a threshold of 0 and never does. With no weapon the label reads 0/0 in the plain
        // colour.
        int clip = weapon?.clipSizeBullet ?? 0;
        label.Text = Localisation.Format(current < clip / 3 ? LowAmmoText : AmmoText, current, clip);
    }

    private void OnChangeWeaponEvent(WeaponBehaviour? current, WeaponBehaviour? next)
    {
        if (current is null)
            return;
        StopReload();
        // The old weapon is left before the new one is joined, so a report that names the same
        // weapon again does not subscribe its handlers twice.
        if (currentWeapon is not null)
            Leave(currentWeapon);
        Join(currentWeapon = current);

        // After a swap the former next weapon is the one in hand, and it must stop writing to the
        // second label.
        nextWeapon?.onUpdateAmoEvent -= UpdateAmoHandlerNextWeapon;
        goBtnChangeWeapon.SetActive(next is not null);
        if (next is null)
            return;
        nextWeapon = next;
        next.onUpdateAmoEvent += UpdateAmoHandlerNextWeapon;
        next.UpdateAmmoText();
    }

    private void Join(WeaponBehaviour weapon)
    {
        imgCurrentWeapon.Sprite = SystemUiControl.instance.GetSpriteByName(weapon.nameWeapon);
        weapon.onUpdateAmoEvent += UpdateAmoHandler;
        weapon.onZoomEvent += OnZoomEvent;
        weapon.onReloadEvent += OnReload;
        // Only a weapon with a damage bonus uses the charge bar. Leave needs no such test, because
        // removing a handler that was never added does nothing.
        if (weapon.damageBonus != 0)
        {
            progressBarDamageControl.Setup(weapon.speedHoldToMaxDamage);
            weapon.onHoldDamageEvent += OnHoldDamageEvent;
        }
        // Comes after the subscription, so that a count it reports reaches the label.
        weapon.UpdateAmmoText();
    }

    private void Leave(WeaponBehaviour weapon)
    {
        // Zoom is ended while OnZoomEvent is still attached, so that the scope can be hidden by
        // it.
        weapon.SetZoomNow(false);
        weapon.onUpdateAmoEvent -= UpdateAmoHandler;
        weapon.onZoomEvent -= OnZoomEvent;
        weapon.onHoldDamageEvent -= OnHoldDamageEvent;
        weapon.onReloadEvent -= OnReload;
        // Its release can no longer reach the bar, which would fill up and fire the gun on the player's back.
        progressBarDamageControl.Owner.SetActive(false);
    }

    private void UpdateAmoHandler(int current, int total) => ShowAmmo(txtCurrentAmo, currentWeapon, current);

    private void UpdateAmoHandlerNextWeapon(int current, int total) => ShowAmmo(txtCurrentAmoNextWeapon, nextWeapon, current);

    private void OnZoomEvent(bool isZoom) => sniperCrossHair.Owner.SetActive(isZoom);

    private void OnHoldDamageEvent(bool isHold, Action<float>? weaponCallback)
    {
        var bar = progressBarDamageControl;
        bar.Owner.SetActive(isHold);
        bar.OnHold(isHold, charge =>
        {
            weaponCallback.Raise(charge);
            bar.Owner.SetActive(false);
        });
    }

    private void OnReload(float timeReload)
    {
        imgProgressFillReload.FillAmount = 0;
        txtTimeReload.Text = Localisation.Format("{0}s", timeReload);
        goCountDownReload.SetActive(true);
        // Restarting replaces a countdown still running, so two never write to the same label.
        RestartRoutine(CountDownReload(timeReload));
    }

    /// <summary>
    /// After the first tick of a 2 second reload the text shows 1.9s and the fill is 0.05. This
    /// only displays time; the weapon is not told when it ends.
    /// </summary>
    private IEnumerator<Wait> CountDownReload(float timeReload)
    {
        for (float count = 0; count <= timeReload;)
        {
            count += ReloadTick;
            yield return Wait.Seconds(ReloadTick);
            txtTimeReload.Text = Localisation.Format("{0:0.0}s", timeReload - count);
            imgProgressFillReload.FillAmount = count / timeReload;
        }
        goCountDownReload.SetActive(false);
    }

    private void StopReload()
    {
        goCountDownReload.SetActive(false);
        // The routine is stopped by its method name, so the two must stay matched if it is
        // renamed.
        StopRoutine(nameof(CountDownReload));
    }
}
