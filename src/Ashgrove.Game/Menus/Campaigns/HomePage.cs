namespace Ashgrove.Game.Menus;

/// <summary>
/// A page of the home view that fades in and takes no clicks for a moment, so that a double click cannot skip it.
/// </summary>
public abstract class HomePage : Component
{
    private const float FadeSeconds = 0.5f;

    public required UiGroup canvasGroup;

    private bool holdsBlocker;

    protected static DataAPIManager Profile => DataAPIManager.Required;

    protected static ConfigManager Tables => ConfigManager.Required;

    protected void FadeIn(float lockSeconds)
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0f;
        canvasGroup.TweenAlpha(1f, FadeSeconds);
        RestartRoutine(LockTouch(lockSeconds));
    }

    // Switching the page off ends the routine that would have released the blocker.
    protected override void OnDisable() => Release();

    private IEnumerator<Wait> LockTouch(float seconds)
    {
        holdsBlocker = true;
        SystemUiControl.instance.ToggleBlockUITouch(true);
        yield return Wait.Seconds(seconds);
        Release();
    }

    private void Release()
    {
        if (holdsBlocker)
            Slot<SystemUiControl>.Value?.ToggleBlockUITouch(false);
        holdsBlocker = false;
    }
}
