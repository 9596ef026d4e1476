namespace Ashgrove.Game.Ui;

/// <summary>A full-screen view. It is built once; each showing and hiding runs through the steps that a view fills in.</summary>
public abstract class BaseView : Component
{
    private const float PauseBeforeAnimation = 0.1f;

    public ViewIndex viewIndex;

    /// <summary>True from the request to hide until the view is switched off or shown again.</summary>
    public bool IsHiding { get; private set; }

    public bool IsCurrent => ViewManager.Required.CurrentView == this;

    protected BaseViewAnimation animationView =>
        field ??= Owner.FindBelow<BaseViewAnimation>() ?? throw new InvalidOperationException($"{this} has no animation.");

    public virtual void Setup() { }

    /// <summary>Receives the parameter before each showing.</summary>
    public virtual void Setup(ViewParam? param) { }

    protected virtual void PreShow() { }

    protected virtual void OnShow() { }

    protected virtual void ShowDone() { }

    protected virtual void PreHide() { }

    protected virtual void OnHide() { }

    protected virtual void HideDone() { }

    /// <summary>A message to the current view, such as the progress of a load.</summary>
    public virtual void ActionWithParam(object param) { }

    /// <summary>The back key, while this view is current and no dialog is open.</summary>
    public virtual void OnBackAndroid() { }

    /// <summary>The top bar's back button.</summary>
    public virtual void OnClickBack() { }

    /// <summary>The callback runs as the showing begins, not after its animation.</summary>
    internal void Show(ViewParam? param, Action? callback)
    {
        IsHiding = false;
        Owner.SetActive(true);
        StopRoutine(nameof(ProgessHide));
        StopRoutine(nameof(ProgessShow));
        Setup(param);
        StartRoutine(ProgessShow(callback));
    }

    internal void Hide(Action? callback)
    {
        IsHiding = true;
        RestartRoutine(ProgessHide(callback));
    }

    private IEnumerator<Wait> ProgessShow(Action? callback)
    {
        PreShow();
        callback.Raise();
        yield return Wait.Seconds(PauseBeforeAnimation);
        OnShow();
        animationView.ShowAnimation();
        yield return Wait.Until(() => animationView.isDoneAnimation);
        ShowDone();
    }

    private IEnumerator<Wait> ProgessHide(Action? callback)
    {
        PreHide();
        yield return Wait.Seconds(PauseBeforeAnimation);
        OnHide();
        animationView.HideAnimation();
        yield return Wait.Until(() => animationView.isDoneAnimation);
        HideDone();
        callback.Raise();
        // The callback may have shown this view again.
        Owner.SetActive(!IsHiding);
        IsHiding = false;
    }
}
