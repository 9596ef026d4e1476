namespace Ashgrove.Game.Enemies;

/// <summary>The shield round a healing boss: force fields, and panels that rise one by one, each twice as fast as the last.</summary>
public sealed class AnimationShield : Component
{
    /// <summary>The local height of a panel that is down; its parent's scale makes that as deep as the panel is tall.</summary>
    public const float LoweredHeight = -0.6f;

    private const float UsualFallSeconds = 0.5f, UsualPauseSeconds = 0.25f, HurriedSeconds = 0.1f;

    /// <summary>How long the first panel takes to rise.</summary>
    public required float timeUp;

    public required float delayTimeStart;
    public required SceneObject goEffectLand;
    public required List<ForceField> lstForceFieldShield;

    /// <summary>The panels, in the order they rise.</summary>
    public required List<SceneObject> listShields;

    public required SoundSource audioSource;
    public required SoundClip shieldUpClip, shieldDownClip, effectLandClip;

    /// <summary>False only while the panels are rising.</summary>
    public bool isShieldOn = true;

    private Tween? panelMove;

    public void StatusOfShield(bool status)
    {
        goEffectLand.SetActive(false);
        StopRoutine(nameof(OnAnimationShield));
        StopRoutine(nameof(OffAnimationShield));
        panelMove?.Kill();
        if (status)
            StartRoutine(OnAnimationShield());
        else if (isShieldOn)
            StartRoutine(OffAnimationShield(UsualPauseSeconds, UsualFallSeconds));
        else
            StartRoutine(OffAnimationShield(HurriedSeconds, HurriedSeconds));
    }

    protected override void OnCreate()
    {
        foreach (var panel in listShields)
            panel.LocalPosition = panel.LocalPosition with { Y = LoweredHeight };
        goEffectLand.SetActive(false);
    }

    protected override void OnStart() => SwitchFields(false);

    private IEnumerator<Wait> OnAnimationShield()
    {
        isShieldOn = false;
        yield return Wait.Seconds(delayTimeStart / 2f);
        SwitchFields(true);
        yield return Wait.Seconds(delayTimeStart / 2f);
        Sound(shieldUpClip);
        float seconds = timeUp;
        foreach (var panel in listShields)
        {
            yield return Wait.For(Move(panel, 0f, seconds).WhenDone(() => goEffectLand.SetActive(true)));
            seconds /= 2f;
        }
        isShieldOn = true;
    }

    private IEnumerator<Wait> OffAnimationShield(float timeOffShieldLeave, float timeDown)
    {
        Sound(shieldDownClip);
        goEffectLand.SetActive(true);
        SwitchFields(false);
        yield return Wait.Seconds(timeOffShieldLeave);
        for (int i = listShields.Count - 1; i >= 0; i--, timeDown /= 2f)
            yield return Wait.For(Move(listShields[i], LoweredHeight, timeDown));
    }

    private Tween Move(SceneObject panel, float height, float seconds) =>
        panelMove = panel.TweenLocalPosition(panel.LocalPosition with { Y = height }, seconds).Eased(Ease.InBack);

    private void SwitchFields(bool isOn) => lstForceFieldShield.ForEach(field => field.SetOn(isOn));

    private void Sound(SoundClip clip)
    {
        audioSource.PlayOnce(clip);
        audioSource.PlayOnce(effectLandClip);
    }
}
