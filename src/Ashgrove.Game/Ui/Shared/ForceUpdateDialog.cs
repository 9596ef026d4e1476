namespace Ashgrove.Game.Ui;

/// <summary>Sends the player to the store when the backend wants a newer build. Start-up has stopped behind it.</summary>
public sealed class ForceUpdateDialog : BaseDialog
{
    public override void Setup(DialogParam? param) => DialogManager.Required.SetAboveBootScreen(true);

    public void OnClickUpdate()
    {
        GameConfig.OpenStorePage();
        Close();
    }
}
