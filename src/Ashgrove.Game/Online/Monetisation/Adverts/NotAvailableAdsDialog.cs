namespace Ashgrove.Game.Online;

/// <summary>Tells the player that no video can be shown now.</summary>
public sealed class NotAvailableAdsDialog : BaseDialog
{
    public void OnClickHideDialog() => Close();

    public void OnClickQuit() => World.Quit();
}
