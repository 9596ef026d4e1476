namespace Ashgrove.Game.Online;

/// <summary>Tells the player that their account has been opened on another device.</summary>
public sealed class NotifyAccountLoginDialog : BaseDialog
{
    public void OnClickHideDialog() => Close();

    public void OnClickQuit() => World.Quit();
}
