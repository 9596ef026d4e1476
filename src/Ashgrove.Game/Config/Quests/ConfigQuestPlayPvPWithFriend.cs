namespace Ashgrove.Game.Config;

/// <summary>Quests for games against a friend.</summary>
public sealed class ConfigQuestPlayPvPWithFriend : KVDataConfig<ConfigQuestPlayPvPWithFriendRecord>;

public sealed class ConfigQuestPlayPvPWithFriendRecord : ConfigQuestRecord
{
    public int num_play_friend;
}
