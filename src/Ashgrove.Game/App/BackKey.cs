namespace Ashgrove.Game.App;

/// <summary>Where the back key goes: to the dialog on top, else to the current view, and in a battle on to the pause dialog.</summary>
public static class BackKey
{
    /// <summary>False until the menu tutorial is done: going back would derail it.</summary>
    public static bool IsLive => DataAPIManager.instance is { IsReady: true } profile && profile.GetTutorialData().isDoneTutorialUI;

    public static void Press()
    {
        if (PlatformScreens.instance?.TakeBackKey() == true)
            return;
        if (!IsLive || SystemUiControl.instance.isWaiting)
            return;
        var (dialogs, views) = (DialogManager.Required, ViewManager.Required);
        bool isLoading = views.IsCurrent(ViewIndex.LoadingView);
        bool wasPaused = dialogs.IsOpen(DialogIndex.PauseDialog);

        if (!isLoading && dialogs.CurrentHighestOrderDialog is { } top)
            top.OnBackAndroid();
        else
            views.CurrentView?.OnBackAndroid();
        SoundManager.instance?.ButtonSFX();

        if (!isLoading && !wasPaused && CanPause)
            dialogs.ShowDialog(DialogIndex.PauseDialog);
    }

    private static bool CanPause =>
        SceneNames.IsBattle(World.Current.Scenes.ActiveName)
        && !SystemUiControl.instance.isLockTouch
        && MissionManager.instance is { isEndMission: false };
}
