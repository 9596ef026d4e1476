namespace Ashgrove.Game.Ui;

/// <summary>A modal window. It is built once; each opening and closing runs through the steps that a dialog fills in.</summary>
public abstract class BaseDialog : Component
{
    /// <summary>True from the end of the showing to the end of the hiding.</summary>
    public bool isActive;

    public DialogIndex index;

    /// <summary>True from the request to close until the dialog is switched off or opened again.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The dialog's own canvas, whose sort order is its place in the stack.</summary>
    public UiCanvas canvas => field ??= Owner.Get<UiCanvas>();

    protected BaseDialogAnimation animationDialog =>
        field ??= Owner.FindBelow<BaseDialogAnimation>() ?? throw new InvalidOperationException($"{this} has no animation.");

    public virtual void Setup() { }

    /// <summary>Receives the parameter before each showing.</summary>
    public virtual void Setup(DialogParam? param) { }

    protected virtual void PreShow() { }

    protected virtual void OnShow() { }

    protected virtual void ShowDone() => isActive = true;

    protected virtual void PreHide() { }

    protected virtual void OnHide() { }

    protected virtual void HideDone() => isActive = false;

    /// <summary>The back key, while this dialog is on top.</summary>
    public virtual void OnBackAndroid() { }

    /// <summary>Closes this dialog through the manager; the callback runs when it has gone.</summary>
    protected void Close(Action? callback = null) => DialogManager.Required.HideDialog(index, callback);

    internal void Show(DialogParam? param, Action? callback)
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
        IsHiding = Owner.IsActive;
        RestartRoutine(ProgessHide(callback));
    }

    private IEnumerator<Wait> ProgessShow(Action? callback)
    {
        PreShow();
        animationDialog.ShowAnimation();
        yield return Wait.Until(() => animationDialog.isDoneAnimation);
        OnShow();
        yield return Wait.NextStep;
        ShowDone();
        callback.Raise();
    }

    private IEnumerator<Wait> ProgessHide(Action? callback)
    {
        PreHide();
        yield return Wait.NextStep;
        OnHide();
        animationDialog.HideAnimation();
        yield return Wait.Until(() => animationDialog.isDoneAnimation);
        HideDone();
        callback.Raise();
        // The callback may have opened this dialog again.
        Owner.SetActive(!IsHiding);
        IsHiding = false;
    }
}
