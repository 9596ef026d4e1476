namespace Ashgrove.Game.Progression;

/// <summary>
/// The live counter of one quest. It listens to the quest hub from its set-up until it is rewarded or destroyed, and
/// changes its owner's <see cref="QuestData"/> in place.
/// </summary>
public abstract class QuestObject : Component
{
    public QuestData questData = new();

    private QuestController? hub;

    protected static DataAPIManager Profile => DataAPIManager.Required;

    public static string TemplatePath(QuestType type) => $"QuestPrefabs/{type}";

    /// <summary>Makes and sets up the quest object of the data's kind, as a child of its owner.</summary>
    public static QuestObject Create(QuestData questData, SceneObject owner, Action<QuestData>? callBack = null)
    {
        var quest = World.Assets.Instantiate(TemplatePath(questData.questType), owner).Get<QuestObject>();
        quest.SetData(questData);
        quest.SetupQuestObject(callBack);
        return quest;
    }

    public void SetData(QuestData data) => questData = data;

    public abstract void SetupQuestObject(Action<QuestData>? callBack = null);

    public abstract void QuestCollectDataHandle(QuestActionData action);

    public abstract void TriggerQuest(QuestTriggerType trigger);

    public virtual void DoneQuest()
    {
        // Online, the answer to an earlier count can arrive after the claim.
        if (questData.questState != QuestState.Rewarded)
            StoreState(QuestState.Done);
    }

    public void RewardQuest(QuestData claimed)
    {
        if (claimed != questData)
            return;
        LeaveHub();
        // A claim stores this in its own change, whose answer ends the wait.
        questData.questState = QuestState.Rewarded;
        Profile.UpdateStateQuest(questData);
        DestroyQuest();
    }

    public void DestroyQuest()
    {
        LeaveHub();
        Owner.Destroy();
    }

    protected override void OnDestroy() => LeaveHub();

    protected void JoinHub()
    {
        LeaveHub();
        hub = QuestController.instance;
        hub.onQuestCollectDataHandle += QuestCollectDataHandle;
        hub.triggerQuestEvent += TriggerQuest;
        hub.rewardQuestEvent += RewardQuest;
    }

    private void LeaveHub()
    {
        if (hub is null)
            return;
        hub.onQuestCollectDataHandle -= QuestCollectDataHandle;
        hub.triggerQuestEvent -= TriggerQuest;
        hub.rewardQuestEvent -= RewardQuest;
        hub = null;
    }

    private void StoreState(QuestState state)
    {
        questData.questState = state;
        SystemUiControl.instance.ToggleLoadingImage(true);
        Profile.UpdateStateQuest(questData, isStored => SystemUiControl.instance.EndWait(isStored));
    }
}
