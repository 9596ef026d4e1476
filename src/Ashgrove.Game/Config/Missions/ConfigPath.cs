/*
 * Selects the points of one path and turns their attack texts into plans. A path is found by
 * battle and path id together, and its rows keep their table order. Each row has two attack texts,
 * one for moving and one for staying, and both go through Plan.
 */
namespace Ashgrove.Game.Config;

/// <summary>The paths of enemy soldiers, one point to a row, walked in id order.</summary>
public sealed class ConfigPath : KVDataConfig<ConfigPathRecord>
{
    public List<ConfigPathRecord> GetListConfigPath(string pathID, int battleID) =>
        records.FindAll(row => row.battle_id == battleID && row.path_id == pathID);
}

public sealed class ConfigPathRecord : ConfigRecord
{
    public int battle_id;
    public string path_id = "";
    public int point_id;
    public TypeSoldierMove move_type;
    public TypePointAfterStayAction point_action_type;
    public TypePointStayAction point_stay_action_type;
    [SoldierAttackColumn] public string attack_in_move_list = "";
    [SoldierAttackColumn] public string attack_in_stay_list = "";
    public int damage_multi;

    public SoldierAttackActionData? GetMoveAttackActionData() => Plan(attack_in_move_list, isStay: false);

    public SoldierAttackActionData? GetStayAttackActionData() => Plan(attack_in_stay_list, isStay: true);

    /// <summary>
    /// Null stands for a point without attacks, so a plan that is returned holds at least one. Each
    /// call parses the text again and builds a new plan, with isLoop left false.
    /// </summary>
    private SoldierAttackActionData? Plan(string attacks, bool isStay) =>
        attacks.Length == 0
            ? null
            : new() { idPoint = point_id, listAttackActionData = ListColumn.SoldierAttacks(attacks), isStay = isStay };
}
