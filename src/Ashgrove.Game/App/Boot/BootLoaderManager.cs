namespace Ashgrove.Game.App;

/// <summary>The road from the boot screen to a playable game: tables, profile mode, sign-in, profile, then the first mission or home.</summary>
public sealed class BootLoaderManager : ManualSingletonMono<BootLoaderManager>
{
    public const int FirstMissionId = 1;

    private const string SetAsideNotice = "Your saved game could not be read. It has been kept aside, and a new game begins.";

    public float versionGame = 0.9f;

    /// <summary>Whatever must not act before there is a profile waits for this.</summary>
    public bool isInitDataCompleted;

    private static DataAPIManager Profile => DataAPIManager.Required;

    /// <summary>Chooses the profile mode, or lets the player choose at the first start.</summary>
    public void InitializeData()
    {
        Purchaser.instance.InitPurchase();
        // The store that recorded the mode is gone with a damaged save, so the question is open again.
        if (!World.Preferences.Has(PreferenceKeys.CreateDataLocal) || World.SaveStore.SetAsideAs is not null)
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
            TellOfLostSave();
        else
            EnterGame();
    }

    public void CheckDailyLoginShop() => DailyPackPayout.Run();

    protected override void OnStart()
    {
        Profile.ProfileReady += InitDataCompleted;
        Profile.ProfileFailed += ConnectionErrorDialog.ShowWithQuit;
        StartRoutine(LoadTables());
    }

    private IEnumerator<Wait> LoadTables()
    {
        // By then the views and dialogs have been built.
        yield return Wait.EndOfFrame;
        if (!OfflineRule.IsConnected)
            Log.Info("Error. Check internet connection!");
        BootLoadingUI.Required.SetVersion();
        ConfigManager.Required.Init(InitializeData, failed: ConnectionErrorDialog.ShowWithQuit);
    }

    private void PassVersionGate()
    {
        if (versionGame < ConfigManager.Required.configDefaultNewUser.versionGame)
            DialogManager.Required.ShowDialog(DialogIndex.ForceUpdateDialog);
        else
            InitData();
    }

    private void TellOfLostSave()
    {
        ConnectionErrorDialog.ShowWithOk(SetAsideNotice);
        StartRoutine(EnterGameOnceRead());
    }

    // The loading view closes every dialog, so the notice must be read before it comes.
    private IEnumerator<Wait> EnterGameOnceRead()
    {
        yield return Wait.While(() => DialogManager.Required.IsOpen(DialogIndex.ConnectionErrorDialog));
        EnterGame();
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
