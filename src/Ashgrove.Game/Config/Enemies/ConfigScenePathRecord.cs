namespace Ashgrove.Game.Config;

/// <summary>One step of a vehicle or a boss along a scene path, with the attacks it makes there.</summary>
public abstract class ConfigScenePathRecord : ConfigRecord
{
    public int battle_id;
    public int scene_path_id;

    /// <summary>The waypoint of the path at which the step takes place.</summary>
    public int point_attack;

    [TimedAttackColumn] public string attack_in_move_list = "";
    [TimedAttackColumn] public string attack_in_stay_list = "";

    public List<EnemyAttackData>? GetListMoveAttackData() => Attacks(attack_in_move_list);

    public List<EnemyAttackData>? GetListStayAttackData() => Attacks(attack_in_stay_list);

    private static List<EnemyAttackData>? Attacks(string text) => text.Length == 0 ? null : ListColumn.TimedAttacks(text);
}
