namespace Ashgrove.Game.App;

/// <summary>The bridge between menus and missions: launches a mission, and decides what is offered to the player after it.</summary>
public sealed partial class GameController : ManualSingletonMono<GameController>
{
    private const int RatingChecksBeforeAsking = 2;

    public readonly MatchData currentMatchData = new();

    /// <summary>The event mission being played, if it is one.</summary>
    public ConfigProgressEventMissionRecord? configProgressEventMissionRecord;

    /// <summary>The trial being played, if it is one.</summary>
    public ConfigTrialGunRecord? configTrialGun;

    public bool isWatchAdsDoubleCash;

    /// <summary>For development: the mission id is taken as the battle id, and the mission does not start.</summary>
    public bool isTestMap;

    private int countStartMissionToPlayADS;
    private int countShowOneTimeDeal;
    private int countRatingGame;

    public event Action? eventSwitchWeapon;
    public event Action<int>? eventChangeArmorCharacter;

    /// <summary>The top bar's back button. Every view hears it, and the current one acts.</summary>
    public event Action? eventOnClickBack;

    private static ConfigManager Tables => ConfigManager.Required;

    public void CallEventSwichWeapon() => eventSwitchWeapon.Raise();

    public void CallEventChangeArmorCharacter(int idSkinCharacter) => eventChangeArmorCharacter.Raise(idSkinCharacter);

    public void CallEventOnClickBack() => eventOnClickBack.Raise();

    public void CheckShowAds()
    {
        if (countStartMissionToPlayADS < Tables.configDefault.numberStartMissionToPlayADS || isWatchAdsDoubleCash)
            return;
        SystemUiControl.instance.DelayOffLoading(AdsManager.LongestWaitSeconds);
        AdsManager.Required.ShowVideo(_ => SystemUiControl.instance.ToggleLoadingImage(false));
        countStartMissionToPlayADS = 0;
    }

    public void CheckShowRatingGame()
    {
        countRatingGame++;
        if (DataAPIManager.Required.GetIdCurrentCampaign() >= Tables.configDefault.idCampaignShowRatingGame
            && countRatingGame > RatingChecksBeforeAsking
            && !World.Preferences.Has(PreferenceKeys.Rate))
            DialogManager.Required.ShowDialog(DialogIndex.RatingGameDialog);
    }

    /// <summary>The player would rather rate the game later, so the count of missions begins again.</summary>
    public void PostponeRating() => countRatingGame = 0;

    public void CheckShowOneTimeDeal()
    {
        if (countShowOneTimeDeal < Tables.configDefault.numShowOneDealTime)
            return;
        countShowOneTimeDeal = 0;
        var schedule = Tables.configOneTimeDealSchedule.GetOneTimeDeal(currentMatchData.currentIdMission);
        if (schedule?.GetIdOneTimeDeal() is not (int deal and not -1))
            return;
        DialogManager.Required.HideAllDialog();
        DialogManager.Required.ShowDialog(DialogIndex.OneTimeDealDialog, new OneTimeDealDialogParam { data = schedule, idOnTimeDeal = deal });
    }

    protected override void OnStart() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Escape))
            BackKey.Press();
    }

    private static void OnSceneLoaded(string sceneName)
    {
        if (sceneName != SceneNames.Menu)
            SystemUiControl.instance.ToggleBlockUITouch(false);
    }
}
