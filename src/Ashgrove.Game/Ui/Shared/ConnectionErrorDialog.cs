namespace Ashgrove.Game.Ui;

public sealed class ConnectionErrorDialogParam : DialogParam
{
    public string description = ConnectionErrorDialog.StandardText;
    public bool isHaveQuit;
    public bool isHaveOk;
}

/// <summary>
/// Tells the player that something could not be done, and why: mostly that the backend cannot be reached. OK goes on, and
/// Quit is there where the game cannot.
/// </summary>
public sealed class ConnectionErrorDialog : BaseDialog
{
    public const string StandardText = "CONNECT TO THE INTERNET TO PERFORM ACCOUNT OPERATIONS";

    /// <summary>The backend refused a change for good, as a full profile does; memory no longer holds it either.</summary>
    public const string RefusedText = "YOUR PROFILE COULD NOT TAKE THIS CHANGE, SO NOTHING OF IT WAS KEPT";

    /// <summary>A change went wrong in the game itself and was taken back whole.</summary>
    public const string TakenBackText = "THAT COULD NOT BE DONE, AND NOTHING HAS CHANGED";

    /// <summary>The backend answered with a profile that the game cannot read, so the game cannot start on it.</summary>
    public const string UnreadableText = "THE STORED PROFILE CANNOT BE READ, SO THE GAME CANNOT START";

    /// <summary>The device's save store did not take the profile.</summary>
    public const string NotSavedText = "YOUR PROFILE COULD NOT BE SAVED ON THIS DEVICE";

    public required UiLabel txtDescriptopn;
    public required SceneObject goBtnQuit;
    public required SceneObject goBtnOk;

    public static void ShowWithOk(string description = StandardText) => Open(new() { description = description, isHaveOk = true });

    /// <summary>Tells the player why the profile did not store what they asked for; OK goes on.</summary>
    public static void ShowFor(ProfileFailure failure) => ShowWithOk(failure switch
    {
        ProfileFailure.Refused => RefusedText,
        ProfileFailure.TakenBack => TakenBackText,
        ProfileFailure.NotSaved => NotSavedText,
        _ => StandardText,
    });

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
