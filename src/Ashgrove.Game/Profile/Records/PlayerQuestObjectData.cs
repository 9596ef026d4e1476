namespace Ashgrove.Game.Profile;

/// <summary>The stored quests. Both parts are absent until the profile is created.</summary>
public sealed class PlayerQuestObjectData
{
    public PlayerDailyQuestData? playerDailyQuestData;
    public PlayerAchievementData? playerAchievementData;
}
