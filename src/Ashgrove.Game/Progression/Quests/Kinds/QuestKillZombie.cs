namespace Ashgrove.Game.Progression;

/// <summary>Counts kills of the zombies its row lists, or of any when it lists none.</summary>
public sealed class QuestKillZombie() : CountingQuest<ConfigQuestKillZombieRecord>(QuestActionType.KillZombie)
{
    protected override KVDataConfig<ConfigQuestKillZombieRecord> Table => Tables.configQuestKillZombie;

    protected override int Goal => Record.num_kill;

    protected override bool Counts(QuestActionData action) =>
        action is QuestActionKillZombieData kill
        && (!Record.is_grenade || kill.isGrenade)
        && (Record.zombie_id_list.Length == 0 || Record.GetListZombieId().Contains(kill.idZombie));
}
