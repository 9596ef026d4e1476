/*
 * Carries the zombie's id and the grenade flag, both of which QuestKillZombie can filter on.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One zombie killed.</summary>
public sealed class QuestActionKillZombieData : QuestActionData
{
    public int idZombie;
    public bool isGrenade;

    public QuestActionKillZombieData() => questActionType = QuestActionType.KillZombie;
}
