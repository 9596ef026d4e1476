namespace Ashgrove.Game.App;

/// <summary>The road from the boot screen to a playable game: tables, profile mode, sign-in, profile, then the first mission or home.</summary>
public sealed class BootLoaderManager : ManualSingletonMono<BootLoaderManager>
{
    public const int FirstMissionId = 1;

    private const string LostSaveNotice = "Your saved game could not be read. It has been kept aside, and a new game begins.";
    private const string LostSettingsNotice = "Your settings could not be read. They have been kept aside, and the usual ones apply.";

    public float versionGame = 0.9f;

    /// <summary>Whatever must not act before there is a profile waits for this.</summary>
    public bool isInitDataCompleted;

    private static DataAPIManager Profile => DataAPIManager.Required;

    /// <summary>Chooses the profile mode, or lets the player choose at the first start.</summary>
    public void InitializeData()
    {
        Purchaser.instance.InitPurchase();
        if (!World.Preferences.Has(PreferenceKeys.CreateDataLocal))
        {
            DialogManager.Required.ShowDialog(DialogIndex.SelectModeDialog);
        }
        else if (World.SaveStore.Has(DataLocalModel.OfflineModeKey))
        {
            Profile.dataSaveType = DataSaveType.LOCAL;
            InitData();
        }
        else
        {
            CheckRemoteConfigAndInitData();
        }
    }

    /// <summary>The gate to online play: there must be a network, and the build must be new enough for the backend.</summary>
    public void CheckRemoteConfigAndInitData()
    {
        Profile.dataSaveType = DataSaveType.CLOUD;
        if (OfflineRule.Applies)
        {
            ConnectionErrorDialog.ShowWithQuit();
            return;
        }
        GameServiceManager.Required.Init();
        GameTimestampManager.instance.GetOpenServerTime();
        ConfigManager.Required.FetchRemoteConfig(PassVersionGate);
    }

    public void InitData()
    {
        Profile.CreateDataController();
        AdsManager.Required.OnStart();
        if (Profile.dataSaveType == DataSaveType.CLOUD)
        {
            CloudStorageManager.instance.Init();
            GameServiceAuthentication.Required.Init();
        }
        else
        {
            LocalAuthentication.Required.Init();
        }
    }

    public void InitDataCompleted()
    {
        isInitDataCompleted = true;
        if (Profile.WasProfileSetAside)
            StartRoutine(Tell(LostSaveNotice, then: EnterGame));
        else
            EnterGame();
    }

    public void CheckDailyLoginShop() => DailyPackPayout.Run();

    protected override void OnStart()
    {
        Profile.ProfileReady += InitDataCompleted;
        Profile.ProfileFailed += ConnectionErrorDialog.ShowWithQuit;
        Profile.ProfileUnreadable += static () => ConnectionErrorDialog.ShowWithQuit(ConnectionErrorDialog.UnreadableText);
        // The mode was recorded in the lost store. Without this the next start would take an offline player for an online one.
        if (World.SaveStore.SetAsideAs is not null)
            World.Preferences.Delete(PreferenceKeys.CreateDataLocal);
        StartRoutine(LoadTables());
    }

    private IEnumerator<Wait> LoadTables()
    {
        // By then the views and dialogs have been built.
        yield return Wait.EndOfFrame;
        if (!OfflineRule.IsConnected)
            Log.Info("Error. Check internet connection!");
        BootLoadingUI.Required.SetVersion();
        ConfigManager.Required.Init(TellOfLostStores, failed: ConnectionErrorDialog.ShowWithQuit);
    }

    private void PassVersionGate()
    {
        if (versionGame < ConfigManager.Required.configDefaultNewUser.versionGame)
            DialogManager.Required.ShowDialog(DialogIndex.ForceUpdateDialog);
        else
            InitData();
    }

    private void TellOfLostStores()
    {
        string[] notices =
        [
            .. World.SaveStore.SetAsideAs is null ? [] : new[] { LostSaveNotice },
            .. World.Preferences.SetAsideAs is null ? [] : new[] { LostSettingsNotice },
        ];
        StartRoutine(Tell(notices, then: InitializeData));
    }

    private static IEnumerator<Wait> Tell(string notice, Action then) => Tell([notice], then);

    // One notice at a time. The loading view closes every dialog, and a closing notice drops the layer behind the boot
    // screen: let each go first.
    private static IEnumerator<Wait> Tell(string[] notices, Action then)
    {
        foreach (var notice in notices)
        {
            ConnectionErrorDialog.ShowWithOk(notice);
            yield return Wait.While(static () => DialogManager.Required.GetCurrentDialog(DialogIndex.ConnectionErrorDialog, out _));
        }
        then();
    }

    private void EnterGame()
    {
        if (Profile.GetTutorialData().isDoneTutorialIngame)
        {
            LoadSceneManager.instance.LoadScence(SceneNames.Menu, EnterHome, isShowLoading: false);
            return;
        }
        LeaveBootScreen();
        GameController.Required.PlayBattleTutorial(FirstMissionId);
    }

    private void EnterHome()
    {
        LeaveBootScreen();
        ViewManager.Required.SwitchView(ViewIndex.HomeView, () =>
        {
            SystemUiControl.instance.topBarControl.SetIconBack(true);
            CheckDailyLoginShop();
        });
    }

    private static void LeaveBootScreen()
    {
        BootLoadingUI.Required.SetActive(false);
        SystemUiControl.instance.ToggleLoadingImage(false);
    }
}
