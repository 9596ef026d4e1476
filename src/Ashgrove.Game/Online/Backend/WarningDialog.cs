namespace Ashgrove.Game.Online;

/// <summary>Confirms moving an online profile to this device for good. The game quits, and starts in local mode next time.</summary>
public sealed class WarningDialog : BaseDialog
{
    public void OnClickSwitch()
    {
        if (IsHiding || DataAPIManager.Required.GetPlayerData() is not { } profile)
            return;
        Analytics.Log("SWITCH_OFFLINE");
        // There is no way back, so the mode changes only once the copy is safe.
        var store = World.SaveStore;
        if (store.Set(DataLocalModel.DocumentKey, ProfileJson.Write(profile))
            && (store.Has(DataLocalModel.OfflineModeKey) || store.Set(DataLocalModel.OfflineModeKey, "1")))
            World.Quit();
        else
            ConnectionErrorDialog.ShowWithOk(ConnectionErrorDialog.NotSavedText);
    }

    public void OnClickCancle() => Close();
}
