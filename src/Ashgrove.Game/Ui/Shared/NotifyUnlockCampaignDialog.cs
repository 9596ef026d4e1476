/*
 * Fills a notice from its parameter and, if the player accepts, runs the caller's action before
 * closing.
 */
namespace Ashgrove.Game.Ui;

public sealed class NotifyUnlockCampaignDialogParam : DialogParam
{
    public string notifyTitle = "";
    public string notifyDetail = "";
    public string contentBtnOk = "";

    /// <summary>What the action button does; without it there is no such button.</summary>
    public Action? callbackYes;
}

/// <summary>A notice with a title, a text and an optional action.</summary>
public sealed class NotifyUnlockCampaignDialog : BaseDialog
{
    public required UiLabel txtTitle;
    public required UiLabel txtDescription;
    public required SceneObject goBtnOk;
    public required UiLabel txtBtnOk;

    private Action? callBack;

    public override void Setup(DialogParam? param)
    {
        // The button goes off before the parameter is checked, so a showing without a notice
        // offers no action, even though callBack and the labels still hold what the last notice
        // gave them.
        goBtnOk.SetActive(false);
        if (param is not NotifyUnlockCampaignDialogParam notice)
            return;
        callBack = notice.callbackYes;
        txtTitle.Text = notice.notifyTitle;
        txtDescription.Text = notice.notifyDetail;
        txtBtnOk.Text = notice.contentBtnOk;
        goBtnOk.SetActive(callBack is not null);
    }

    public void OnClickOk()
    {
        // A second click while the dialog is already closing must not run the action again.
        if (IsHiding)
            return;
        callBack.Raise();
        Close();
    }

    public void OnClickHideDialog() => Close();

    public override void OnBackAndroid() => OnClickHideDialog();
}
