/*
 * Takes a chosen mission from the press of a button to a running battle. Each launch first refuses
 * if a battle is still loading or its row is missing, then records what is played in the match
 * data and the event and trial records, which the rest of the class reads. LoadBattle changes the
 * scene, and its callback creates the managers, begins the mission and swaps the loading view for
 * the empty one. The managers must exist before BeginMission, which looks them up.
 */
namespace Ashgrove.Game.App;

// Launching the four kinds of mission.
public sealed partial class GameController
{
    private const string HubTemplate = "Ingame/IngameManager";
    private const string ManagerTemplatePrefix = "Ingame/MissionManager/MissionManager";

    /// <summary>
    /// Held from the start of the scene change until its callback. The loading view stays up for
    /// about three seconds and its bar then fills for half a second, so presses are refused for at
    /// least that long.
    /// </summary>
    private bool isLoadingBattle;

    public void PlayBattle(int idCampaign, int idMission, List<ItemBattleData> listSupport)
    {
        if (MissionToLaunch(idMission) is not { } mission)
            return;
        // Logged only when the campaign already has an entry and this mission has none in it. A
        // campaign without any entry logs nothing.
        if (DataAPIManager.Required.GetDicCampaignData().TryGetValue(DataKeyUtilites.ToKey(idCampaign), out var campaign)
            && !campaign.dicMissionData.ContainsKey(DataKeyUtilites.ToKey(idMission)))
            Analytics.Log("MISSION_NEW_PLAY_ALL", "idMission", idMission);

        // Written only once the launch is accepted, so that a refused press cannot change the data
        // of the battle that is loading.
        currentMatchData.typeMission = TypeMission.Campaign;
        currentMatchData.idCampaign = idCampaign;
        currentMatchData.currentIdMission = idMission;
        currentMatchData.listItemSupport = listSupport;
        LoadBattle(isTestMap ? idMission : mission.battle_id, () => LoadMission(mission));
    }

    public void PlayBattleTutorial(int idMission)
    {
        if (MissionToLaunch(idMission) is not { } mission)
            return;
        currentMatchData.currentIdMission = idMission;
        LoadBattle(mission.battle_id, () => LoadMissionTutorial(mission));
    }

    public void PlayBattleBoss(ConfigProgressEventMissionRecord currentConfigProgressEventMission, List<ItemBattleData> listSupport)
    {
        if (IsLoadingBattle())
            return;
        var mission = currentConfigProgressEventMission;
        // The event and trial records tell later code which kind is being played, so setting one
        // clears the other.
        configTrialGun = null;
        configProgressEventMissionRecord = mission;
        currentMatchData.listItemSupport = listSupport;
        LoadBattle(mission.battle_id, () =>
        {
            World.Assets.Instantiate(ManagerTemplatePrefix + "Boss");
            BeginMission(mission.battle_id, mission.mission_detail_id, mission.mission_dif);
            ViewManager.Required.SwitchView(ViewIndex.EmptyView);
        });
    }

    public void PlayTrialGun(ConfigTrialGunRecord configTrialGun)
    {
        if (IsLoadingBattle())
            return;
        configProgressEventMissionRecord = null;
        this.configTrialGun = configTrialGun;
        currentMatchData.listItemSupport = [];
        LoadBattle(configTrialGun.battle_id, () =>
        {
            World.Assets.Instantiate(SoundManagerIngame.TemplatePath);
            World.Assets.Instantiate(ManagerTemplatePrefix + "TrialGun");
            World.Assets.Instantiate(HubTemplate);
            BeginMission(configTrialGun.battle_id, configTrialGun.mission_detail_id, configTrialGun.mission_dif);
            // The time limit reaches the battle screen only if that screen exists by now, hence
            // after the hub is created and the mission begun.
            UiIngame.instance?.SetStateTrialGun(configTrialGun.mission_time);
            ViewManager.Required.SwitchView(ViewIndex.EmptyView);
        });
    }

    public void SetStateConfigEvent(ConfigProgressEventMissionRecord? record) => configProgressEventMissionRecord = record;

    public void SetStateConfigTrialGun(ConfigTrialGunRecord? record) => configTrialGun = record;

    public bool CheckDoneWarningHideCoverTutorial() => HasWonMissionFrom(Tables.configDefault.numMissionWarningHideCover);

    public bool CheckDoneWarningChangeCoverTutorial() => HasWonMissionFrom(Tables.configDefault.numMissionWarningChangeCover);

    private void LoadBattle(int battleId, Action loaded)
    {
        // Refused before the flag is raised, or no later launch would be let through. What the
        // caller has already written to the match data stays.
        if (Tables.configBattle.GetRecordByKey(battleId) is not { } battle)
        {
            Refuse($"There is no battle {battleId}.");
            return;
        }
        isLoadingBattle = true;
        LoadSceneManager.instance.LoadScence(battle.scene_name, () =>
        {
            // Lowered before the mission is set up, so that an exception in the set-up does not
            // block later launches.
            isLoadingBattle = false;
            loaded();
        });
    }

    /// <summary>
    /// A battle that is loading is the one that begins. A press that overtakes the loading view could launch another,
    /// which would set the player up twice on the first one's match data. The refused caller's touch blocker goes too.
    /// </summary>
    private bool IsLoadingBattle()
    {
        if (isLoadingBattle)
            Refuse("A mission is already being launched.");
        return isLoadingBattle;
    }

    /// <summary>The row of a mission that may be launched now; none, with the refusal logged, if it may not.</summary>
    private ConfigMissionRecord? MissionToLaunch(int idMission)
    {
        if (IsLoadingBattle())
            return null;
        if (Tables.configMission.GetRecordByKey(idMission) is { } mission)
            return mission;
        Refuse($"There is no mission {idMission}.");
        return null;
    }

    private static void Refuse(string reason)
    {
        Log.Warning(reason);
        // A successful launch has its touch blocker lifted when the battle scene loads, in
        // OnSceneLoaded. A refused one loads no scene, so it must be lifted here or the menu would
        // stay dead to touch.
        SystemUiControl.instance.ToggleBlockUITouch(false);
    }

    private void LoadMission(ConfigMissionRecord mission)
    {
        isWatchAdsDoubleCash = false;
        // Of the four launches only the campaign's counts towards the next advertisement and
        // one-time deal. CheckShowAds and CheckShowOneTimeDeal compare these counts with their
        // thresholds and set them back to zero.
        countStartMissionToPlayADS++;
        countShowOneTimeDeal++;
        configTrialGun = null;
        configProgressEventMissionRecord = null;

        World.Assets.Instantiate(SoundManagerIngame.TemplatePath);
        // The enum member's name is part of the template path: Campaign gives
        // "Ingame/MissionManager/MissionManagerCampaign". Renaming a member means renaming its
        // template.
        World.Assets.Instantiate(ManagerTemplatePrefix + currentMatchData.typeMission);
        World.Assets.Instantiate(HubTemplate);
        BeginMission(mission.battle_id, mission.mission_detail_id, mission.mission_dif);
        ViewManager.Required.SwitchView(ViewIndex.EmptyView);
        RetireCoverHints();
    }

    // The first mission's scene holds a manager of its own.
    private void LoadMissionTutorial(ConfigMissionRecord mission)
    {
        // While this is set the back key does nothing except close an open pause dialog.
        SystemUiControl.instance.isWaiting = true;
        isWatchAdsDoubleCash = false;

        World.Assets.Instantiate(SoundManagerIngame.TemplatePath);
        World.Assets.Instantiate(HubTemplate);
        ViewManager.Required.SwitchView(ViewIndex.EmptyView);
        BeginMission(mission.battle_id, mission.mission_detail_id, mission.mission_dif);
        RetireCoverHints();
    }

    private static void BeginMission(int battleId, int missionDetailId, float difficulty)
    {
        MissionManager.Required.SetupMisison(battleId, missionDetailId);
        InGameManager.Required.Setup(difficulty);
    }

    /// <summary>
    /// Each preference is written once, and its presence alone is tested here. Testing it first
    /// also spares the search through the campaign's missions at later launches.
    /// </summary>
    private void RetireCoverHints()
    {
        if (!World.Preferences.Has(PreferenceKeys.WarningHideCover) && CheckDoneWarningHideCoverTutorial())
            World.Preferences.SetInt(PreferenceKeys.WarningHideCover, 1);
        if (!World.Preferences.Has(PreferenceKeys.WarningChangeCover) && CheckDoneWarningChangeCoverTutorial())
            World.Preferences.SetInt(PreferenceKeys.WarningChangeCover, 1);
    }

    /// <summary>
    /// True if the player's current campaign has no row in the map table, or if its saved data
    /// holds a mission with this id or a higher one. With 5 asked for, saved missions 3 and 4 give
    /// false, and 3 and 6 give true. A campaign that has a row but no saved data gives false.
    /// Earlier campaigns are not searched.
    /// </summary>
    private static bool HasWonMissionFrom(int firstMissionId)
    {
        int current = DataAPIManager.Required.GetIdCurrentCampaign();
        return Tables.configMapMission.GetRecordByKey(current) is null
            || (DataAPIManager.Required.GetDicCampaignData().TryGetValue(DataKeyUtilites.ToKey(current), out var campaign)
                && campaign.dicMissionData.Values.Any(mission => mission.id >= firstMissionId));
    }
}
