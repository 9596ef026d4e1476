namespace Ashgrove.Game.Progression;

/// <summary>One mission of a campaign won, reported before the win is stored.</summary>
public sealed class QuestActionCampaignData : QuestActionData
{
    public int idCampaign;
    public int idMission;

    public QuestActionCampaignData() => questActionType = QuestActionType.Campaign;
}
