namespace Ashgrove.Game.Progression;

/// <summary>One enemy killed.</summary>
public sealed class QuestActionKillEnemyData : QuestActionData
{
    public int idEnemy;
    public EnemyTypeEnum enemyType;
    public bool isHeadshot;
    public bool isGrenade;

    /// <summary>0 for a lone kill, else the running count of the multi-kill.</summary>
    public int multipleKill;

    public QuestActionKillEnemyData() => questActionType = QuestActionType.KillEnemy;
}
