namespace Ashgrove.Game.Hud;

/// <summary>The end of the first mission: marks it as done and pays its rewards. It records no win and takes no items.</summary>
public sealed class WinDialogTutorial : RewardsDialog
{
    public override void Setup(DialogParam? param)
    {
        ShowRewards(ConfigManager.Required.configMission.Require(MatchResult.Match.currentIdMission).GetListRewardData());

        var profile = DataAPIManager.Required;
        var tutorial = profile.GetTutorialData();
        SystemUiControl.instance.ToggleLoadingImage(true);
        // One change: the mark without the rewards would never pay them, and the rewards without it would pay again. The
        // mark is made inside it, so that a change taken back takes it back too.
        profile.StoreTogether(() =>
        {
            tutorial.isDoneTutorialIngame = true;
            profile.UpdateTutorialData(tutorial);
            profile.CollectRewardObjectData(listRewardData);
        }, isStored => SystemUiControl.instance.EndWait(isStored));
    }

    public void OnHomeView()
    {
        if (IsHiding || !RoadHome.IsOpen())
            return;
        HideDialog();
        RoadHome.To(ViewIndex.HomeView);
    }

    public override void OnBackAndroid() => OnHomeView();
}
