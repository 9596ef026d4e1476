namespace Ashgrove.Game.Progression;

/// <summary>
/// What the keepers of live quests share: the list that their screens read, and how a quest object is made for it. The
/// quest objects are children of the keeper, so they last as long as it does.
/// </summary>
public abstract class QuestOwner<T> : SingletonMono<T> where T : QuestOwner<T>
{
    public readonly List<QuestData> listQuestData = [];

    public void CreateQuestObject(QuestData questData, Action<QuestData>? callBack = null)
    {
        QuestObject.Create(questData, Owner, callBack);
        listQuestData.Add(questData);
    }
}
