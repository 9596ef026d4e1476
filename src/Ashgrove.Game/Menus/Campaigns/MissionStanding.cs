namespace Ashgrove.Game.Menus;

/// <summary>Where the player stands with one mission, as the profile says at the moment of asking.</summary>
public sealed class MissionStanding
{
    private readonly int idMission;
    private readonly int idParent;
    private readonly int idCurrentMissionMain = DataAPIManager.Required.GetIdCurrentMissionMain();
    private readonly CampaignData? campaign;
    private readonly MissionData? win;

    public MissionStanding(int idMission)
    {
        var map = ConfigManager.Required.configMapMission;
        this.idMission = idMission;
        idParent = map.GetIdMissionParent(idMission);
        IdCampaign = map.GetIdCampaignWithIdMission(idMission);
        campaign = DataAPIManager.Required.GetDicCampaignData().GetValueOrDefault(DataKeyUtilites.ToKey(IdCampaign));
        win = campaign?.dicMissionData.GetValueOrDefault(DataKeyUtilites.ToKey(idMission));
    }

    public int IdCampaign { get; }

    public bool IsMissionVice => idParent != 0;

    public bool IsMissionCompleted => win is not null;

    /// <summary>The next main mission, and every side mission not yet won whose main mission has been passed.</summary>
    public bool IsMissionCurrent =>
        idMission == idCurrentMissionMain || (IsMissionVice && idParent < idCurrentMissionMain && win is null);

    public bool IsMissionLock => campaign is null || !(IsMissionCompleted || IsMissionCurrent);

    /// <summary>Lights the marks of the stars that have been earned, by their positions.</summary>
    public void ShowStars(IReadOnlyList<SceneObject> marks)
    {
        for (int star = 0; star < marks.Count; star++)
            marks[star].SetActive(win?.listStarQuestDone.Contains(star) == true);
    }
}
