namespace Ashgrove.Game.Hud;

/// <summary>Stops the mission's clock and offers the options. Quitting takes what was used and pays nothing.</summary>
public sealed class PauseDialog : OptionsDialog
{
    public required SceneObject goBtnQuit;

    public override void Setup(DialogParam? param)
    {
        DialogManager.Required.SetOverlayDialog = true;
        Time.Scale = 0f;
        base.Setup(param);
        // The menus cannot be entered before the first mission is won.
        goBtnQuit.SetActive(DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame);
    }

    public void HideDialog() => Close();

    public override void OnBackAndroid() => HideDialog();

    public void OnClickQuit()
    {
        if (IsHiding || !RoadHome.IsOpen())
            return;
        HideDialog();
        MissionManager.Required.OnEndMission();
        new MissionSettlement(static writes =>
        {
            writes.WriteItems();
            writes.ReportToQuests();
            MissionSettlement.AnnounceQuests();
        }).Settle();
        RoadHome.ToCampaigns(mayAskForRating: true);
    }

    protected override void OnHide()
    {
        DialogManager.Required.SetOverlayDialog = false;
        Time.Scale = 1f;
        StoreSensitivity();
        InputManager.instance?.SettingSensitive(ShownSensitivity);
    }
}
