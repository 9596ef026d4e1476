namespace Ashgrove.Game.Ui;

public sealed class ConnectionErrorDialogParam : DialogParam
{
    public string description = ConnectionErrorDialog.StandardText;
    public bool isHaveQuit;
    public bool isHaveOk;
}

/// <summary>Tells the player that something could not be done, with OK to go on or Quit where the game cannot.</summary>
public sealed class ConnectionErrorDialog : BaseDialog
{
    public const string StandardText = "CONNECT TO THE INTERNET TO PERFORM ACCOUNT OPERATIONS";

    public required UiLabel txtDescriptopn;
    public required SceneObject goBtnQuit;
    public required SceneObject goBtnOk;

    public static void ShowWithOk(string description = StandardText) => Open(new() { description = description, isHaveOk = true });

    public static void ShowWithQuit(string description = StandardText) => Open(new() { description = description, isHaveQuit = true });

    public override void Setup(DialogParam? param)
    {
        DialogManager.Required.SetAboveBootScreen(true);
        if (param is not ConnectionErrorDialogParam error)
            return;
        SystemUiControl.instance.ToggleLoadingImage(false);
        SystemUiControl.instance.ToggleBlockUITouch(false);
        txtDescriptopn.Text = error.description;
        goBtnQuit.SetActive(error.isHaveQuit);
        goBtnOk.SetActive(error.isHaveOk);
    }

    /// <summary>The player has seen that a write failed, and may have mended the connection: what failed goes again.</summary>
    public void OnClickHideDialog()
    {
        Close();
        DataAPIManager.instance?.RetryWrites();
    }

    public void OnClickQuit() => World.Quit();

    protected override void OnHide() => DialogManager.Required.SetAboveBootScreen(false);

    private static void Open(ConnectionErrorDialogParam param) => DialogManager.Required.ShowDialog(DialogIndex.ConnectionErrorDialog, param);
}
