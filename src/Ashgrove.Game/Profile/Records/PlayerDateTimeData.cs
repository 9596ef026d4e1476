namespace Ashgrove.Game.Profile;

/// <summary>The timers that run while the game is closed.</summary>
public sealed class PlayerDateTimeData
{
    public Dictionary<string, ChestFreeTimeData> dicChestFreeTime = [];
    public Dictionary<string, CampaignDateTimeData> dicCampaignDateTimeData = [];
    public RefreshQuestDateTimeData refreshQuestDateTimeData = new();
}

/// <summary>When a chest is next free.</summary>
public sealed class ChestFreeTimeData
{
    public int idChest;
    public string? nextTimeFree;
    public bool isCouting;
}

/// <summary>When a campaign's chest opens.</summary>
public sealed class CampaignDateTimeData
{
    public int idMapMission;
    public string? timeLeftToOpenChest;
}

/// <summary>When the daily quests are drawn anew.</summary>
public sealed class RefreshQuestDateTimeData
{
    public string? nextTimeRefresh;
}
