namespace Ashgrove.Game.Ui;

/// <summary>Builds every view once and keeps exactly one of them current. Of overlapping requests the last decides.</summary>
public sealed class ViewManager : ManualSingletonMono<ViewManager>
{
    public required SceneObject rootObject;
    public ViewIndex startView;
    public IReadOnlyList<ViewIndex> listViewDontCheckConnection = [];

    private readonly Dictionary<ViewIndex, BaseView> dicView = [];

    /// <summary>Raised when a view becomes current: after the old one has gone, before the new one is set up.</summary>
    public event Action<ViewIndex>? ChangeViewEvent;

    public BaseView? CurrentView { get; private set; }

    public bool IsCurrent(ViewIndex index) => CurrentView?.viewIndex == index;

    public void SwitchView(ViewIndex index, Action? callBack) => SwitchView(index, null, callBack);

    public void SwitchView(ViewIndex index, ViewParam? param = null, Action? callBack = null)
    {
        if (!listViewDontCheckConnection.Contains(index) && OfflineRule.Applies)
            ConnectionErrorDialog.ShowWithOk();
        else if (CurrentView is { } current && current.viewIndex != index)
            current.Hide(() => ShowNew(index, param, callBack));
        else
            ShowNew(index, param, callBack);
    }

    protected override void OnStart()
    {
        foreach (var index in ViewConfig.keys)
        {
            if (ScreenBuilder.Build<BaseView>($"View/{index}", rootObject) is not { } view)
                continue;
            view.viewIndex = index;
            dicView[index] = view;
        }
        SwitchView(startView);
    }

    private void ShowNew(ViewIndex index, ViewParam? param, Action? callBack)
    {
        var view = CurrentView = dicView[index];
        ChangeViewEvent.Raise(index);
        view.Show(param, callBack);
    }
}
