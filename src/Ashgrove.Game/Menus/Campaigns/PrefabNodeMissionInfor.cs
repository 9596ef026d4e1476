/*
 * Draws one mission node from its table row and the player's standing, and passes a click on to
 * the home view. Setup stores idMission first, because SetStatusNodeMission and OnClickMission
 * work from it.
 */
namespace Ashgrove.Game.Menus;

/// <summary>One mission on a campaign's page. A locked one has no button.</summary>
public sealed class PrefabNodeMissionInfor : Component
{
    public required MissionEmblem emblem;
    public required IReadOnlyList<SceneObject> listGoLock;
    public required UiLabel txtMission;
    public required SceneObject goBtnSelectMission;

    public int idMission { get; private set; }

    public void Setup(int idMission)
    {
        this.idMission = idMission;
        var mission = ConfigManager.Required.configMission.Require(idMission);
        emblem.ShowPictures(mission);
        txtMission.Text = mission.mission_name;
        SetStatusNodeMission();
    }

    public void SetStatusNodeMission()
    {
        // Built anew on each call, so calling this method again picks up progress made since
        // Setup.
        var standing = new MissionStanding(idMission);
        goBtnSelectMission.SetActive(!standing.IsMissionLock);
        listGoLock.SetActive(standing.IsMissionLock);
        emblem.ShowStanding(standing, standing.IsMissionLock);
    }

    public void OnClickMission() => HomeView.Current?.SetStateUiWithIdMission(idMission);
}
