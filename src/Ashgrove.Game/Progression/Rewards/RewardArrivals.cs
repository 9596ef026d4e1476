namespace Ashgrove.Game.Progression;

/// <summary>
/// Rewards that are stored but whose icons have not yet reached the counters. A claim is stored at once, with its
/// record; the counters that the player watches show the balance without what is still in the air, so that each number
/// rises as its own icon arrives. Only what was stored is ever held, and a hold ends with its flight, or at the latest
/// when a battle hides the counters, so once the flights are over the counters show exactly what the profile holds.
/// </summary>
public sealed class RewardArrivals : Singleton<RewardArrivals>
{
    private readonly List<HeldReward> held = [];
    private bool isWatchingViews;

    /// <summary>Raised when held rewards have landed: the counters read their amounts again.</summary>
    public event Action? Landed;

    /// <summary>
    /// Holds rewards back from the counters until they land. Call it before the change that stores them, so that the
    /// counters hear of that change with the rewards already held.
    /// </summary>
    public List<HeldReward> Hold(IEnumerable<RewardData> rewards)
    {
        WatchViews();
        var info = DataAPIManager.Required.GetPlayerInfo();
        var holds = rewards.Select(reward => new HeldReward(reward, CounterOf(reward, info))).ToList();
        held.AddRange(holds.Where(hold => hold.Counter is not null));
        return holds;
    }

    /// <summary>Rewards that fly without holding anything back: they were shown already, or are only a picture.</summary>
    public static List<HeldReward> Unheld(IEnumerable<RewardData> rewards) => [.. rewards.Select(reward => new HeldReward(reward, null))];

    public void Land(HeldReward reward)
    {
        if (held.Remove(reward))
            Landed.Raise();
    }

    public void Land(IEnumerable<HeldReward> rewards)
    {
        if (held.RemoveAll(rewards.Contains) > 0)
            Landed.Raise();
    }

    /// <summary>The amount that the counter of a currency shows. Spent before it landed, a reward holds back no more than is left.</summary>
    public int Shown(ItemType currency) => Math.Max(0, DataAPIManager.Required.GetItemAmount(currency) - HeldOf(currency));

    /// <summary>The level and experience as the counters show them, before the experience that is still in the air.</summary>
    public PlayerInfo ShownInfo()
    {
        var stored = DataAPIManager.Required.GetPlayerInfo();
        return HeldOf(ItemType.exp) is > 0 and var gain ? Before(stored, gain) : stored;
    }

    // Only the counters of the top bar show a reward as it arrives. At the last level experience adds nothing, so
    // holding it back would show less than is stored.
    private static ItemType? CounterOf(RewardData reward, PlayerInfo info) => reward switch
    {
        { objectType: ObjectType.item, itemType: ItemType.cash or ItemType.gold, amountReward: > 0 } => reward.itemType,
        { objectType: ObjectType.item, itemType: ItemType.exp, amountReward: > 0 } when !info.isLevelMax => ItemType.exp,
        _ => null,
    };

    private int HeldOf(ItemType counter) => held.Sum(hold => hold.Counter == counter ? hold.Reward.amountReward : 0);

    /// <summary>The player's record as it stood before a gain of experience: each level that the gain reached is taken back.</summary>
    private static PlayerInfo Before(PlayerInfo info, int gain)
    {
        var levels = ConfigManager.Required.configUserLevel;
        int level = info.currentUserLevel, need = info.expToReachNextLevel;
        // Reaching the last level keeps the experience and the need of the level before it.
        if (info.isLevelMax)
            level--;
        int exp = info.currentTotalExp - gain;
        while (exp < 0 && level > 1 && levels.GetRecordByKey(level) is { } reached)
        {
            level--;
            need = reached.exp_collect;
            exp += need;
        }
        return new PlayerInfo { currentUserLevel = level, currentTotalExp = Math.Max(exp, 0), expToReachNextLevel = need };
    }

    // A battle hides the counters, and they come back showing what is stored, whatever was never flown.
    private void WatchViews()
    {
        if (isWatchingViews || ViewManager.instance is not { } views)
            return;
        isWatchingViews = true;
        views.ChangeViewEvent += index =>
        {
            if (index == ViewIndex.EmptyView)
                Land([.. held]);
        };
    }
}

/// <summary>A stored reward on its way to the counters, which hold it back until it lands. Without a counter it holds nothing.</summary>
public sealed class HeldReward(RewardData reward, ItemType? counter)
{
    public RewardData Reward { get; } = reward;

    public ItemType? Counter { get; } = counter;
}
