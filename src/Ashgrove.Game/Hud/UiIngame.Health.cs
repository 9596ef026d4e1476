/*
 * Shows the player's health and armour and reacts when either drops. The change handlers,
 * subscribed in Setup, turn the reported points into a bar fill through UpdateBar and then pass
 * the raw points to ShowImagePlayerGetHit, which turns the hit mark towards the shooter. Both
 * kinds of change share one flash tween and one last value. The mark is switched off by
 * TimeOutHitIndicator, which OnLateUpdate runs once a current weapon is set.
 */
namespace Ashgrove.Game.Hud;

// Health and armour: their bars, the red flash, and the mark that shows where a hit came from.
public sealed partial class UiIngame
{
    private const float BarSeconds = 0.5f;
    private const float FullArmorBar = 100;
    private const float FlashAlpha = 0.5f, FlashSeconds = 0.2f;
    private const int FlashLegs = 4;
    private const float HitIndicatorSeconds = 0.4f;
    private const float LineEffectSeconds = 0.55f;

    // Each bar has a second one behind it, which catches up late and so shows what a hit took.
    public required UiImage imgHealth, imgHealthVice, imgLineFX;
    public required UiImage imgArmor, imgArmorVice, imgLineArmorFX;
    public required UiLabel txtInfoArmor;
    public required UiImage imgIconArmor;
    public required UiImage effectHealth;
    public required SceneObject imgDamageIndicator;

    // The last value that either bar reported.
    private float oldPercenthealth;
    private float timeShowIndicator;
    private Tween? twEffectHP;

    public IEnumerator<Wait> DelayOffLineFX() => ShowLine(imgLineFX);

    public IEnumerator<Wait> DelayOffLineArmorFX() => ShowLine(imgLineArmorFX);

    private static IEnumerator<Wait> ShowLine(UiImage line)
    {
        line.Owner.SetActive(true);
        yield return Wait.Seconds(LineEffectSeconds);
        line.Owner.SetActive(false);
    }

    private void ShowArmorBonus()
    {
        var armor = ConfigManager.Required.configArmor.GetRecordByKey(DataAPIManager.Required.GetIdCurrentArmor());
        txtInfoArmor.Text = Localisation.Format("Armor: + {0}%", armor is null ? 0 : PlayerHealth.ArmorOf(armor));
        imgIconArmor.Sprite = SystemUiControl.instance.GetSpriteByName(armor?.prefab_name ?? "");
    }

    private void HealthChangeHandle(int curHP, int maxHP, SceneObject? transEnemyShoot)
    {
        // The cast keeps the fraction: 30 of 120 points gives 0.25, where whole-number division
        // would give 0.
        UpdateBar(imgHealth, imgHealthVice, (float)curHP / maxHP, isFull: curHP >= maxHP);
        ShowImagePlayerGetHit(transEnemyShoot, curHP);
    }

    private void ArmorChangeHandle(int curArmor, int maxArmor, SceneObject? transEnemyShoot)
    {
        // The fill is measured against a fixed 100 points and not against maxArmor, so 40 points
        // fill 0.4 of the bar whatever the maximum. The maximum only decides whether the flash is
        // left out.
        UpdateBar(imgArmor, imgArmorVice, curArmor / FullArmorBar, isFull: curArmor >= maxArmor);
        ShowImagePlayerGetHit(transEnemyShoot, curArmor);
    }

    private void UpdateBar(UiImage bar, UiImage trailing, float fill, bool isFull)
    {
        // The trailing bar starts when the front one is done and reads its fill at that moment, so
        // it heads for where the front bar really stopped.
        bar.TweenFill(fill, BarSeconds).Unscaled().WhenDone(() => trailing.TweenFill(bar.FillAmount, BarSeconds).Unscaled());
        // A full bar means there is nothing to warn of, and a flash already playing is left to
        // finish. Four yoyo legs of 0.2 seconds make 0.8 seconds, and the even number brings the
        // alpha back to where it began.
        if (isFull || twEffectHP is { IsPlaying: true })
            return;
        effectHealth.Owner.SetActive(true);
        twEffectHP = effectHealth.TweenAlpha(FlashAlpha, FlashSeconds).Looped(FlashLegs, LoopKind.Yoyo).Unscaled()
            .WhenDone(() => effectHealth.Owner.SetActive(false));
    }

    private void ShowImagePlayerGetHit(SceneObject? transEnemyShoot, int value)
    {
        // The new value is stored before the early return, so a gain also moves the mark that the
        // next change is compared with. A further hit while the mark is showing restarts its 0.4
        // seconds.
        bool hasDropped = value < oldPercenthealth;
        oldPercenthealth = value;
        if (!hasDropped)
            return;
        timeShowIndicator = HitIndicatorSeconds;
        imgDamageIndicator.SetActive(true);
        imgDamageIndicator.LocalAngles = new Vector3(0, 0, AngleFromUp(transEnemyShoot));
    }

    /// <summary>Straight up, unless the shooter is ahead and off the screen.</summary>
    private float AngleFromUp(SceneObject? shooter)
    {
        if (!shooter.Exists() || !mainCam.Exists())
            return 0;
        var bearing = Bearing.Of(shooter.Position, mainCam);
        // The dot product is negative when the shooter is behind the camera, which gives 0. The 90
        // is taken off because 0 here means straight up: a screen angle of 90 becomes 0, and one
        // of 180 becomes 90.
        return Vector3.Dot(bearing.FlatDirection, mainCam.Owner.Forward) >= 0 && !bearing.IsOnScreen ? bearing.ScreenAngle - 90 : 0;
    }

    private void TimeOutHitIndicator()
    {
        timeShowIndicator -= Time.Delta;
        if (timeShowIndicator <= 0)
            imgDamageIndicator.SetActive(false);
    }
}
