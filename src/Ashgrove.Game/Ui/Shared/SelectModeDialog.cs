namespace Ashgrove.Game.Ui;

/// <summary>The first start's choice between a profile on this machine and one on the backend.</summary>
public sealed class SelectModeDialog : BaseDialog
{
    public override void Setup(DialogParam? param) => DialogManager.Required.SetAboveBootScreen(true);

    public void OnClickOfflineMode()
    {
        if (IsHiding)
            return;
        // Closing first puts the layer back before start-up can raise it again for a message of its own.
        Close();
        if (!World.SaveStore.Has(DataLocalModel.OfflineModeKey))
            World.SaveStore.Set(DataLocalModel.OfflineModeKey, "1");
        DataAPIManager.Required.dataSaveType = DataSaveType.LOCAL;
        BootLoaderManager.Required.InitData();
    }

    public void OnClickConnectServer()
    {
        if (IsHiding)
            return;
        Close();
        BootLoaderManager.Required.CheckRemoteConfigAndInitData();
    }

    protected override void PreHide() => DialogManager.Required.SetAboveBootScreen(false);
}
