namespace Ashgrove.Game.Ui;

/// <summary>
/// What a view and a dialog share. It is built once; each showing and hiding runs through the steps that a panel fills
/// in, and the callback of a hiding may show it again.
/// </summary>
public abstract class BasePanel<TParam> : Component where TParam : class
{
    /// <summary>True from the request to hide until the panel is switched off or shown again.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>Whether a request to hide counts as hiding, whatever state the panel is in.</summary>
    private protected abstract bool IsHidingOnRequest { get; }

    private protected abstract bool IsAnimationDone { get; }

    public virtual void Setup() { }

    /// <summary>Receives the parameter before each showing.</summary>
    public virtual void Setup(TParam? param) { }

    protected virtual void PreShow() { }

    protected virtual void OnShow() { }

    protected virtual void ShowDone() { }

    protected virtual void PreHide() { }

    protected virtual void OnHide() { }

    protected virtual void HideDone() { }

    internal void Show(TParam? param, Action? callback)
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
        IsHiding = IsHidingOnRequest;
        RestartRoutine(ProgessHide(callback));
    }

    private protected abstract IEnumerator<Wait> ProgessShow(Action? callback);

    private protected abstract Wait PauseBeforeHiding();

    private protected abstract void StartHideAnimation();

    private IEnumerator<Wait> ProgessHide(Action? callback)
    {
        PreHide();
        yield return PauseBeforeHiding();
        OnHide();
        StartHideAnimation();
        yield return Wait.Until(() => IsAnimationDone);
        HideDone();
        callback.Raise();
        // The callback may have shown this panel again.
        Owner.SetActive(!IsHiding);
        IsHiding = false;
    }
}
