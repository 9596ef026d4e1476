namespace Ashgrove.Game.Ui;

/// <summary>Asks before the game is left.</summary>
public sealed class QuitDialog : BaseDialog
{
    public void OnClickHideDialog() => Close();

    public void OnClickQuit() => World.Quit();

    public override void OnBackAndroid() => OnClickHideDialog();
}
