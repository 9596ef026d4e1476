namespace Ashgrove.Game.Menus;

/// <summary>Draws from the three tables of random rewards, for the chests and the market alike.</summary>
public static class RandomRolls
{
    private static ConfigManager Tables => ConfigManager.Required;

    /// <summary>A row of a group that the player can still use; null when there is none, or a collection turns it down.</summary>
    public static ConfigRandomRecord? Draw(RandomType type, int group) => type switch
    {
        RandomType.random_normal => ByFixedWeight(Tables.configRandomNormal.GetListConfig(group).FindAll(IsCandidate)),
        RandomType.random_by_userlv => ByLevel(Tables.configRandomByUserLV.GetListConfig(group)),
        RandomType.random_by_userlv_coll =>
            ByLevel(Tables.configRandomByUserLVColl.GetListConfig(group)) is { } row && IsAccepted(row) ? row : null,
        _ => null,
    };

    public static ConfigRandomNormalRecord? ByFixedWeight(List<ConfigRandomNormalRecord> rows) =>
        Choose(rows, rows.ConvertAll(row => row.random_percent));

    private static int Owned(ConfigRandomRecord row) => DataAPIManager.Required.GetObjectAmount(row.object_type, row.object_id);

    // A fixed-weight row drops out at its cap, a level row only beyond it.
    private static bool IsCandidate(ConfigRandomRecord row) => row.check_type switch
    {
        CheckType.check_id => Owned(row) < 1,
        CheckType.check_full => row is ConfigRandomNormalRecord ? Owned(row) < row.check_value : Owned(row) <= row.check_value,
        _ => true,
    };

    private static T? ByLevel<T>(List<T> group) where T : ConfigRandomByLevelRecord
    {
        var rows = group.FindAll(IsCandidate);
        int level = DataAPIManager.Required.GetPlayerInfo().currentUserLevel;
        var percents = rows.ConvertAll(row => Nearest(row.GetListPercentUserLevel(), level - 1));
        int sum = percents.Sum();
        return Choose(rows, percents.ConvertAll(percent => sum > 0 ? 100 * percent / sum : 1));
    }

    private static bool IsAccepted(ConfigRandomByUserLVCollRecord row) =>
        World.Current.Random.Value < Nearest(row.GetListPercentByUserLevelCollect(), Owned(row)) / 100f;

    private static int Nearest(List<int> list, int index) => list.Count == 0 ? 0 : list[Maths.Clamp(index, 0, list.Count - 1)];

    private static T? Choose<T>(List<T> rows, List<int> weights) where T : class =>
        rows.Count == 0 ? null : rows[HelperMethods.ChooseObjectWithPercent(weights)];
}
