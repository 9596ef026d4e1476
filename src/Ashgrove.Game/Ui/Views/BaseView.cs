namespace Ashgrove.Game.Ui;

/// <summary>A full-screen view. Its caller hears of a showing as it begins, not after its animation.</summary>
public abstract class BaseView : BasePanel<ViewParam>
{
    private const float PauseBeforeAnimation = 0.1f;

    public ViewIndex viewIndex;

    public bool IsCurrent => ViewManager.Required.CurrentView == this;

    protected BaseViewAnimation animationView =>
        field ??= Owner.FindBelow<BaseViewAnimation>() ?? throw new InvalidOperationException($"{this} has no animation.");

    private protected override bool IsHidingOnRequest => true;

    private protected override bool IsAnimationDone => animationView.isDoneAnimation;

    /// <summary>A message to the current view, such as the progress of a load.</summary>
    public virtual void ActionWithParam(object param) { }

    /// <summary>The back key, while this view is current and no dialog is open.</summary>
    public virtual void OnBackAndroid() { }

    /// <summary>The top bar's back button.</summary>
    public virtual void OnClickBack() { }

    private protected override IEnumerator<Wait> ProgessShow(Action? callback)
    {
        PreShow();
        callback.Raise();
        yield return Wait.Seconds(PauseBeforeAnimation);
        OnShow();
        animationView.ShowAnimation();
        yield return Wait.Until(() => animationView.isDoneAnimation);
        ShowDone();
    }

    private protected override Wait PauseBeforeHiding() => Wait.Seconds(PauseBeforeAnimation);

    private protected override void StartHideAnimation() => animationView.HideAnimation();
}
