namespace Ashgrove.Game.Ui;

/// <summary>The panel grows and fades in, and vanishes at once. It plays in real time, since the pause dialog stops the clock.</summary>
public sealed class DialogAnimationGeneral : BaseDialogAnimation
{
    private const float FadeSeconds = 0.5f;
    private const float GrowSeconds = 0.3f;

    public override void ShowAnimation()
    {
        base.ShowAnimation();
        Play(alpha: 1f, then: () => rect?.Owner.TweenScale(1f, GrowSeconds).Unscaled());
    }

    public override void HideAnimation() => Play(alpha: 0f, then: null);

    private void Play(float alpha, Action? then)
    {
        if (rect is null)
            return;
        isDoneAnimation = false;
        canvasGroup?.KillTweens();
        rect.Owner.KillTweens();
        canvasGroup?.TweenAlpha(alpha, FadeSeconds).Unscaled();
        rect.Owner.TweenScale(0f, 0f).Unscaled().WhenDone(() => isDoneAnimation = true).WhenDone(then);
    }
}
