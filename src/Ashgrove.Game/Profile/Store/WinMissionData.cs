namespace Ashgrove.Game.Profile;

/// <summary>One won mission, on its way into the profile.</summary>
public sealed class WinMissionData
{
    public int idCampaign;
    public int idMission;
    public List<int> listStarQuestDone = [];
    public Action<bool>? callBack;
}
