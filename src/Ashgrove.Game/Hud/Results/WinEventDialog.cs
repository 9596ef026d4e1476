namespace Ashgrove.Game.Hud;

/// <summary>A won event mission: shows and grants the rewards of the event's record.</summary>
public sealed class WinEventDialog : RewardsDialog
{
    public required int idProgressMission;

    public override void Setup(DialogParam? param)
    {
        ShowRewards(ConfigManager.Required.configProgressEventMission.GetRecordByKey(idProgressMission)?.GetListRewardData() ?? []);
        foreach (var reward in listRewardData)
        {
            SystemUiControl.instance.ToggleLoadingImage(true);
            DataAPIManager.Required.CollectReward(reward, static success => SystemUiControl.instance.EndWait(success));
        }
        MissionSettlement.AnnounceQuests();
    }

    public void OnClickEventView()
    {
        HideDialog();
        RoadHome.To(ViewIndex.HomeView);
    }
}
