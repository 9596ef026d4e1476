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
        var (dialogs, views) = (DialogManager.Required, ViewManager.Required);
        bool isLoading = views.IsCurrent(ViewIndex.LoadingView);
        // The gates below hold the key back where going back could derail a script, and so for the whole first mission,
        // which pauses through the HUD's button instead. Closing the player's own pause derails nothing, so it always
        // takes the key, or that mission could be paused by the key but not unpaused.
        if (!isLoading && dialogs.CurrentHighestOrderDialog is PauseDialog pause)
        {
            pause.OnBackAndroid();
            SoundManager.instance?.ButtonSFX();
            return;
        }
        if (!IsLive || SystemUiControl.instance.isWaiting)
            return;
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
