namespace Ashgrove.Game.Mission;

/// <summary>What happened in a mission, for the result dialogs to charge, pay and report to the quests.</summary>
public sealed class CollectDataIngame
{
    public int countUseItemGrenade;
    public int countUseItemHealthKit;
    public readonly List<RewardData> listRewardData = [];

    /// <summary>One record for each kill, in order.</summary>
    public readonly List<QuestActionKillEnemyData> listQuestActionKillEnemyData = [];

    /// <summary>The distinct weapon ids and <see cref="DeathCause"/> codes that killed.</summary>
    public readonly List<int> listIdWeaponUse = [];
}
