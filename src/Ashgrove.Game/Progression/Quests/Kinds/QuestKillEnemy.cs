/*
 * Counts reported kills that meet the row's filters, and can start again from zero at each in-game
 * trigger.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts kills that pass every filter its row sets.</summary>
public sealed class QuestKillEnemy() : CountingQuest<ConfigQuestKillEnemyRecord>(QuestActionType.KillEnemy)
{
    protected override KVDataConfig<ConfigQuestKillEnemyRecord> Table => Tables.configQuestKillEnemy;

    protected override int Goal => Record.num_kill;

    /// <summary>
    /// Only a one_time row is reset, and the zero is stored, so its kills cannot be gathered across
    /// several triggers.
    /// </summary>
    public override void TriggerQuest(QuestTriggerType trigger)
    {
        if (trigger != QuestTriggerType.InGameTrigger || !Record.one_time)
            return;
        questData.progress = 0;
        Profile.UpdateStateQuest(questData);
    }

    /// <summary>
    /// A filter left unset lets every kill through. The multi-kill filters want the exact count: a
    /// multipleKill of 3 passes is_triple but fails is_double.
    /// </summary>
    protected override bool Counts(QuestActionData action) =>
        action is QuestActionKillEnemyData kill
        && (Record.enemy_type == EnemyTypeEnum.None || kill.enemyType == Record.enemy_type)
        && (Record.enemy_id <= 0 || kill.idEnemy == Record.enemy_id)
        && (!Record.is_grenade || kill.isGrenade)
        && (!Record.is_headshot || kill.isHeadshot)
        && (!Record.is_double || kill.multipleKill == 2)
        && (!Record.is_triple || kill.multipleKill == 3)
        && (!Record.is_quadruple || kill.multipleKill == 4);
}
