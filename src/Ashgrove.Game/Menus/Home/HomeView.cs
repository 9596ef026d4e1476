namespace Ashgrove.Game.Menus;

/// <summary>
/// The home screen and the road from it to a mission. Its three pages lie in a row: the soldier, the campaigns and the
/// mission panel; one step goes forward along them and one back.
/// </summary>
public sealed partial class HomeView : BaseView
{
    // What the bottom bar's campaign button reads on each page.
    public const string MainPageLabel = "CAMPAIGN", CampaignPageLabel = "FIGHTING", MissionPageLabel = "PLAY";

    public required SceneObject groupUiHomeViewMain;
    public required SceneObject groupUiCampaignInfo;
    public required SceneObject groupUiMissionInfo;
    public required SceneObject goBgCampaign;
    public required MissionInfoController missionInfoController;
    public required CampaignUiController campaignUiController;
    public required TrialGunInfo trialGunInfo;
    public required ArmorInfoController armorInfoController;
    public required IReadOnlyList<GoWeaponHomeView> listGoWeaponHomeView;

    private Page page;
    private bool isNextToMissionInfo;

    /// <summary>Raised with the campaign button's label when the page changes.</summary>
    public event Action<string>? eventOnSelectMission;

    private enum Page { Main, Campaigns, Mission }

    /// <summary>The home view, while it is the current one.</summary>
    public static HomeView? Current => ViewManager.Required.CurrentView as HomeView;

    public bool isUiHomeViewMain => page == Page.Main;
    public bool isUiCampaignInfo => page == Page.Campaigns;
    public bool isUiMissionInfo => page == Page.Mission;

    /// <summary>Leaves another view for the main page.</summary>
    public static void ReturnToMainPage() =>
        ViewManager.Required.SwitchView(ViewIndex.HomeView, () => SystemUiControl.instance.topBarControl.SetIconBack(true));

    /// <summary>Leaves another view for the mission panel, with the mission that it showed last.</summary>
    public static void ReturnToMissionPanel() => ViewManager.Required.SwitchView(ViewIndex.HomeView, () =>
    {
        Current?.SetStateUi(0);
        Current?.SetStateUi();
    });

    public override void Setup(ViewParam? param)
    {
        isNextToMissionInfo = false;
        ShowMainPage();
        trialGunInfo.Setup();
        if (TutorialManager.instance.totalStepDone < 2 || TutorialManager.playerTutorialData.indexStep == TutorialManager.LoginStep)
            TutorialManager.instance.StartBigStep();
    }

    /// <summary>The step forward: to the campaigns, to the mission panel, into the mission.</summary>
    public void SetStateUi()
    {
        if (OfflineRule.Applies)
        {
            ConnectionErrorDialog.ShowWithOk();
        }
        else if (isUiHomeViewMain)
        {
            Turn(Page.Campaigns);
            campaignUiController.SetupCampaign();
        }
        else if (isUiCampaignInfo)
        {
            Turn(Page.Mission);
            missionInfoController.isSetMissionAuto = !isNextToMissionInfo;
            isNextToMissionInfo = false;
            missionInfoController.SetupMissionCurrent();
        }
        else
        {
            missionInfoController.PlayMission(isStarted => page = isStarted ? Page.Main : page);
        }
    }

    /// <summary>Makes the next step forward reopen the mission panel as it was left. The argument means nothing.</summary>
    public void SetStateUi(int _) => (isNextToMissionInfo, page) = (true, Page.Campaigns);

    public void SetStateUiWithIdMission(int idMission)
    {
        if (!isUiCampaignInfo)
            return;
        Turn(Page.Mission);
        missionInfoController.SetupMissionWithID(idMission);
    }

    public void SetSpriteWeaponHomeView() => Arsenal.ShowEquipped(listGoWeaponHomeView, (cell, idWeapon) => cell.Setup(idWeapon));

    public void OnSwitchWeaponHomeView() => Arsenal.Swap(GameController.Required.CallEventSwichWeapon);

    public void OnClickWatchAds() => AdsManager.Required.OfferRewardedVideo(isWatched =>
    {
        if (VideoResult.Counts(isWatched))
            DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
    });

    public override void OnBackAndroid() => OnClickBack();

    public override void OnClickBack()
    {
        if (!IsCurrent || IsHiding)
            return;
        if (isUiHomeViewMain)
        {
            DialogManager.Required.ShowDialog(DialogIndex.QuitDialog);
        }
        else if (isUiCampaignInfo)
        {
            ShowMainPage();
            campaignUiController.idCurrentCampaign = 0;
            SystemUiControl.instance.topBarControl.SetIconBack(true);
        }
        else
        {
            Turn(Page.Campaigns);
            campaignUiController.Resume();
        }
    }

    protected override void OnCreate()
    {
        GameController.Required.eventOnClickBack += OnClickBack;
        GameController.Required.eventSwitchWeapon += SetSpriteWeaponHomeView;
    }

    protected override void OnStart() => campaignUiController.LoadData();

    private void ShowMainPage()
    {
        Turn(Page.Main);
        SetSpriteWeaponHomeView();
        armorInfoController.SetInfoArmor(DataAPIManager.Required.GetIdCurrentArmor());
    }

    private void Turn(Page to)
    {
        page = to;
        BufferController.instance?.ShowObject(isUiHomeViewMain ? BufferObjectShowType.Skin : BufferObjectShowType.None);
        groupUiHomeViewMain.SetActive(isUiHomeViewMain);
        groupUiCampaignInfo.SetActive(isUiCampaignInfo);
        groupUiMissionInfo.SetActive(isUiMissionInfo);
        goBgCampaign.SetActive(!isUiHomeViewMain);
        eventOnSelectMission.Raise(isUiHomeViewMain ? MainPageLabel : isUiCampaignInfo ? CampaignPageLabel : MissionPageLabel);
    }
}
