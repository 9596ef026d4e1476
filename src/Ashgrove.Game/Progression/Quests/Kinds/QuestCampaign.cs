namespace Ashgrove.Game.Progression;

/// <summary>Counts the first wins of a campaign's missions, main and side.</summary>
public sealed class QuestCampaign() : CountingQuest<ConfigQuestCampaignRecord>(QuestActionType.Campaign)
{
    protected override KVDataConfig<ConfigQuestCampaignRecord> Table => Tables.configQuestCampaign;

    protected override int Goal => Tables.configMapMission.GetTotalMissionInCampaign(Record.campaign_id);

    protected override int StartingValue => WonMissions?.Count ?? 0;

    private Dictionary<string, MissionData>? WonMissions =>
        Profile.GetDicCampaignData().GetValueOrDefault(DataKeyUtilites.ToKey(Record.campaign_id))?.dicMissionData;

    // The action comes before the win is stored, so a mission that is already there is a replay.
    protected override bool Counts(QuestActionData action) =>
        action is QuestActionCampaignData win
        && win.idCampaign == Record.campaign_id
        && WonMissions?.ContainsKey(DataKeyUtilites.ToKey(win.idMission)) != true;
}
