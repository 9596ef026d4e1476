namespace Ashgrove.Game.Mission;

/// <summary>A kind of mission; its name completes the path of the mission manager's template.</summary>
public enum TypeMission { Campaign = 1 }

/// <summary>The match being launched or played.</summary>
public sealed class MatchData
{
    public int currentIdMission;
    public TypeMission typeMission;
    public int idCampaign;

    /// <summary>The support items taken along. They are used up whether or not they helped.</summary>
    public List<ItemBattleData> listItemSupport = [];
}
