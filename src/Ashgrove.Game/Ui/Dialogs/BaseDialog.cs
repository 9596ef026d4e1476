namespace Ashgrove.Game.Ui;

/// <summary>A modal window. Its caller hears of an opening once the dialog has fully appeared.</summary>
public abstract class BaseDialog : BasePanel<DialogParam>
{
    /// <summary>True from the end of the showing to the end of the hiding.</summary>
    public bool isActive;

    public DialogIndex index;

    /// <summary>The dialog's own canvas, whose sort order is its place in the stack.</summary>
    public UiCanvas canvas => field ??= Owner.Get<UiCanvas>();

    protected BaseDialogAnimation animationDialog =>
        field ??= Owner.FindBelow<BaseDialogAnimation>() ?? throw new InvalidOperationException($"{this} has no animation.");

    // A dialog that is already off does not count as closing.
    private protected override bool IsHidingOnRequest => Owner.IsActive;

    private protected override bool IsAnimationDone => animationDialog.isDoneAnimation;

    protected override void ShowDone() => isActive = true;

    protected override void HideDone() => isActive = false;

    /// <summary>The back key, while this dialog is on top.</summary>
    public virtual void OnBackAndroid() { }

    /// <summary>Closes this dialog through the manager; the callback runs when it has gone.</summary>
    protected void Close(Action? callback = null) => DialogManager.Required.HideDialog(index, callback);

    private protected override IEnumerator<Wait> ProgessShow(Action? callback)
    {
        PreShow();
        animationDialog.ShowAnimation();
        yield return Wait.Until(() => animationDialog.isDoneAnimation);
        OnShow();
        yield return Wait.NextStep;
        ShowDone();
        callback.Raise();
    }

    private protected override Wait PauseBeforeHiding() => Wait.NextStep;

    private protected override void StartHideAnimation() => animationDialog.HideAnimation();
}
