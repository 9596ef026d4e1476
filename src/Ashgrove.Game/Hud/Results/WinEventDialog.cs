namespace Ashgrove.Game.Hud;

/// <summary>A won event mission: shows and grants the rewards of the event's record.</summary>
public sealed class WinEventDialog : RewardsDialog
{
    public required int idProgressMission;

    public override void Setup(DialogParam? param)
    {
        ShowRewards(ConfigManager.Required.configProgressEventMission.GetRecordByKey(idProgressMission)?.GetListRewardData() ?? []);
        // The rewards are one change, so that a game closed meanwhile keeps all of them or none.
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.CollectRewardObjectData([.. listRewardData], static isStored => SystemUiControl.instance.EndWait(isStored));
        MissionSettlement.AnnounceQuests();
    }

    public void OnClickEventView()
    {
        HideDialog();
        RoadHome.To(ViewIndex.HomeView);
    }
}
