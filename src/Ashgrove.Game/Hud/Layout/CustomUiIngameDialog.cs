namespace Ashgrove.Game.Hud;

/// <summary>
/// The editor in which the player drags the HUD's controls to places of their own. It is reached from the settings.
/// </summary>
public sealed class CustomUiIngameDialog : BaseDialog
{
    /// <summary>Copies of the controls, in the order of <see cref="HudControl"/>.</summary>
    public required IReadOnlyList<SceneObject> listTransObjectUI;

    private readonly List<Vector3> listTransObjectUiDefault = [];

    public override void Setup(DialogParam? param)
    {
        DialogManager.Required.SetOverlayDialog = true;
        if (listTransObjectUiDefault.Count == 0)
            listTransObjectUiDefault.AddRange(listTransObjectUI.Select(control => control.LocalPosition));
        MoveToDefaults();
        FlexibleUiIngame.Required.ApplyOrStore(listTransObjectUI);
    }

    public void OnClickSave()
    {
        FlexibleUiIngame.Required.SavePos(listTransObjectUI);
        OnClickBack();
    }

    public void OnClickDefault()
    {
        MoveToDefaults();
        FlexibleUiIngame.Required.SavePos(listTransObjectUI);
    }

    public void OnClickBack() => Close(() => DialogManager.Required.ShowDialog(DialogIndex.SettingDialog));

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickBack();
    }

    protected override void OnHide() => DialogManager.Required.SetOverlayDialog = false;

    private void MoveToDefaults()
    {
        for (int i = 0; i < listTransObjectUI.Count; i++)
            listTransObjectUI[i].LocalPosition = listTransObjectUiDefault[i];
    }
}
