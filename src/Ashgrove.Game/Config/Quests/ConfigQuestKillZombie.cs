namespace Ashgrove.Game.Config;

/// <summary>Quests for killing zombies; an empty id list stands for any.</summary>
public sealed class ConfigQuestKillZombie : KVDataConfig<ConfigQuestKillZombieRecord>;

public sealed class ConfigQuestKillZombieRecord : ConfigQuestRecord
{
    public int num_kill;
    [NumberColumn(';')] public string zombie_id_list = "";
    public bool is_grenade;
    public string guide_image = "";
    public string guide_description = "";

    public List<int> GetListZombieId() => ListColumn.Numbers(zombie_id_list, ';');
}
