using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Game.Ui;

/// <summary>Builds every dialog once, and opens, stacks and closes them by index.</summary>
public sealed class DialogManager : ManualSingletonMono<DialogManager>
{
    public required SceneObject rootObject;
    public IReadOnlyList<DialogIndex> listDialogDontCheckConnection = [];

    private readonly Dictionary<DialogIndex, BaseDialog> dicDialog = [];

    // From the bottom up. The count and the top are read off it, so neither can drift from what is open.
    private readonly List<BaseDialog> stack = [];
    private int sortOder;

    /// <summary>The canvas of the whole dialog layer.</summary>
    public UiCanvas canvas => field ??= Owner.Get<UiCanvas>();

    public int numberDialogShow => stack.Count;
    public int CurrentSortOder => sortOder + numberDialogShow;
    public BaseDialog? CurrentHighestOrderDialog => stack.Count > 0 ? stack[^1] : null;

    public bool SetOverlayDialog
    {
        set => canvas.Mode = value ? CanvasMode.Overlay : CanvasMode.Camera;
    }

    /// <summary>Lifts the whole layer above the boot screen, or puts it back.</summary>
    public void SetAboveBootScreen(bool isAbove)
    {
        SetOverlayDialog = isAbove;
        canvas.SortOrder = isAbove ? UiLayers.DialogsOverBootScreen : UiLayers.Dialogs;
    }

    /// <summary>Whether a dialog has been opened and not asked to close since.</summary>
    public bool IsOpen(DialogIndex index) => dicDialog.TryGetValue(index, out var dialog) && stack.Contains(dialog);

    /// <summary>Finds a dialog that is on the screen, even if it is closing.</summary>
    public bool GetCurrentDialog(DialogIndex index, [NotNullWhen(true)] out BaseDialog? dialog)
    {
        dialog = dicDialog.GetValueOrDefault(index) is { Owner.IsActive: true } shown ? shown : null;
        return dialog is not null;
    }

    public void ShowDialog(DialogIndex index, Action? callBack) => ShowDialog(index, null, callBack);

    /// <summary>Opens a dialog on top of the others; one that is open already is set up again and comes to the top.</summary>
    public void ShowDialog(DialogIndex index, DialogParam? param = null, Action? callBack = null)
    {
        if (index != DialogIndex.ConnectionErrorDialog && !listDialogDontCheckConnection.Contains(index) && OfflineRule.Applies)
        {
            ConnectionErrorDialog.ShowWithOk();
            return;
        }
        if (!dicDialog.TryGetValue(index, out var dialog))
            return;
        stack.Remove(dialog);
        stack.Add(dialog);
        for (int i = 0; i < stack.Count; i++)
            stack[i].canvas.SortOrder = sortOder + i + 1;
        dialog.Show(param, callBack);
    }

    public void HideDialog(DialogIndex index, Action? callBack = null)
    {
        if (!dicDialog.TryGetValue(index, out var dialog))
            return;
        stack.Remove(dialog);
        dialog.Hide(callBack);
    }

    public void HideAllDialog()
    {
        foreach (var dialog in stack.ToArray())
            HideDialog(dialog.index);
    }

    protected override void OnStart()
    {
        sortOder = canvas.SortOrder;
        foreach (var index in DialogConfig.keys)
        {
            if (ScreenBuilder.Build<BaseDialog>($"Dialog/{index}", rootObject) is not { } dialog)
                continue;
            dialog.index = index;
            dicDialog[index] = dialog;
        }
    }
}
