namespace Ashgrove.Game.Profile;

/// <summary>Progress through the campaigns.</summary>
public sealed class PlayerCampaignData
{
    /// <summary>The highest campaign unlocked.</summary>
    public int idCurrentCampaign;

    public Dictionary<string, CampaignData> dicCampaignData = [];
    public int totalStarAllCampaign;
}

/// <summary>One unlocked campaign, with an entry for each mission won in it.</summary>
public sealed class CampaignData
{
    public int id;
    public int starCampaign;
    public Dictionary<string, MissionData> dicMissionData = [];
}

/// <summary>One won mission.</summary>
public sealed class MissionData
{
    public int id;

    /// <summary>Positions, from 0, in the mission's list of star quests.</summary>
    public List<int> listStarQuestDone = [];
}
