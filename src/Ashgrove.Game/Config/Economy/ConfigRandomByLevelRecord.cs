namespace Ashgrove.Game.Config;

/// <summary>A random-reward row whose weight depends on the user level.</summary>
public abstract class ConfigRandomByLevelRecord : ConfigRandomRecord
{
    /// <summary>One weight for each user level, from level 1.</summary>
    [NumberColumn(',')] public string percent_by_userlv_list = "";

    public List<int> GetListPercentUserLevel() => ListColumn.Numbers(percent_by_userlv_list, ',');
}
