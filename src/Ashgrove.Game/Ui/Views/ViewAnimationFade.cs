namespace Ashgrove.Game.Ui;

/// <summary>Fades a view in and out, in game time.</summary>
public sealed class ViewAnimationFade : BaseViewAnimation
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    public required UiGroup canvasGroup;

    public override void ShowAnimation() => Fade(1f, FadeInSeconds);

    public override void HideAnimation() => Fade(0f, FadeOutSeconds);

    private void Fade(float alpha, float seconds)
    {
        isDoneAnimation = false;
        // A fade-in cut short would otherwise outlast the fade-out and end it early.
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(alpha, seconds).WhenDone(() => isDoneAnimation = true);
    }
}
