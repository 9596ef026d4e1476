namespace Ashgrove.Game.Config;

/// <summary>Quests for kills. A filter left at 0 or false lets every kill through.</summary>
public sealed class ConfigQuestKillEnemy : KVDataConfig<ConfigQuestKillEnemyRecord>;

public sealed class ConfigQuestKillEnemyRecord : ConfigQuestRecord
{
    public int num_kill;
    public EnemyTypeEnum enemy_type;
    public int enemy_id;
    public bool one_time;
    public bool is_headshot;
    public bool is_grenade;
    public bool is_double;
    public bool is_triple;
    public bool is_quadruple;
    public string guide_image = "";
    public string guide_description = "";
}
