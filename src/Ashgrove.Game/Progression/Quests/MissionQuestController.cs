namespace Ashgrove.Game.Progression;

/// <summary>
/// The star quests of the mission last shown on the mission panel. They count through the battle that follows, and the
/// win dialog reads them; a quest's position in the list is the star it earns.
/// </summary>
public sealed class MissionQuestController : QuestOwner<MissionQuestController>
{
    public List<ConfigMissionQuestRecord> listconfigMissionQuest = [];

    /// <summary>Replaces the live star quests with the mission's, all at no progress.</summary>
    public void CreateQuest(int idMission)
    {
        listQuestData.Clear();
        foreach (var quest in Owner.FindAllBelow<QuestObject>())
            quest.DestroyQuest();

        listconfigMissionQuest = ConfigManager.Required.configMissionQuest.GetListMissionQuest(idMission);
        foreach (var row in listconfigMissionQuest)
        {
            var rewards = row.GetListRewardData();
            CreateQuestObject(new() { questDetailID = row.quest_detail_id, questType = row.quest_type, listQuestReward = rewards });
        }
    }
}
