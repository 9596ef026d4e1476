namespace Ashgrove.Game.Profile;

/// <summary>The achievements, with one entry for each group that was begun.</summary>
public sealed class PlayerAchievementData
{
    public List<AchievementData> listAchievementData = [];
}

/// <summary>How far one group of achievements has come.</summary>
public sealed class AchievementData
{
    /// <summary>The table row of the current star.</summary>
    public int id;

    public int progress;
    public int achievementGroupDetailID;
    public int currentIndexDifficult;
}
