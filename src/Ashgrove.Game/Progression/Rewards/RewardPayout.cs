namespace Ashgrove.Game.Progression;

/// <summary>The ways in which a list of rewards is shown and paid.</summary>
public static class RewardPayout
{
    private const float SecondsApart = 0.1f;

    public static List<RewardData> Concrete(this IEnumerable<RewardConfigData> entries) =>
        [.. entries.Select(RewardController.instance.GetRewardData)];

    public static void Show(this IReadOnlyList<RewardCell> cells, IReadOnlyList<RewardData> rewards) =>
        cells.Fill(rewards, (cell, reward) => cell.Setup(reward));

    /// <summary>Shows rewards that are granted elsewhere. The flight outlives the row or dialog that it starts from.</summary>
    public static void Fly(IEnumerable<RewardData> rewards, Vector3 position, Action? then = null) =>
        Fly(RewardArrivals.Unheld(rewards), position, then);

    /// <summary>
    /// Shows stored rewards flying, each counted by the counters that held it back as its own icon arrives. The flight
    /// outlives the row or dialog that it starts from.
    /// </summary>
    public static void Fly(IReadOnlyList<HeldReward> rewards, Vector3 position, Action? then = null) =>
        RewardController.instance.FlyRow(rewards, position, SecondsApart, then);

    /// <summary>
    /// Grants a bundle that has been paid for or claimed, with one write of the inventory. A write that fails stays
    /// owed and is sent again until it is stored, and so shows as paid: <paramref name="kept"/> then runs as well, and only
    /// a grant that is gone, taken back or refused, runs nothing.
    /// </summary>
    public static void GrantBundle(IEnumerable<RewardData> rewards, Action? kept = null)
    {
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.CollectRewardObjectData([.. rewards], isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            if (DataAPIManager.Required.IsKept(isStored))
                kept?.Invoke();
        });
    }
}
