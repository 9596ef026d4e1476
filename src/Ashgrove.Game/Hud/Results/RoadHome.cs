namespace Ashgrove.Game.Hud;

/// <summary>The ways from a battle back to the menus.</summary>
public static class RoadHome
{
    /// <summary>An online profile cannot leave without a network; the player is told and may try again.</summary>
    public static bool IsOpen()
    {
        if (OfflineRule.Applies)
            ConnectionErrorDialog.ShowWithOk();
        return !OfflineRule.Applies;
    }

    public static void To(ViewIndex view, ViewParam? param = null, Action? arrived = null) =>
        LoadSceneManager.instance.LoadScence(SceneNames.Menu, () => ViewManager.Required.SwitchView(view, param, arrived));

    /// <summary>Home and on to the list of campaigns, with whatever offer is due after a mission.</summary>
    public static void ToCampaigns(bool mayAskForRating) => To(ViewIndex.HomeView, arrived: () =>
    {
        if (mayAskForRating && !World.Current.Preferences.Has(PreferenceKeys.Rate))
            GameController.Required.CheckShowRatingGame();
        GameController.Required.CheckShowOneTimeDeal();
        HomeView.Current?.SetStateUi();
    });
}
