namespace Ashgrove.Game.Config;

/// <summary>Quests for games beside a friend.</summary>
public sealed class ConfigQuestPlayCoopWithFriend : KVDataConfig<ConfigQuestPlayCoopWithFriendRecord>;

public sealed class ConfigQuestPlayCoopWithFriendRecord : ConfigQuestRecord
{
    public int num_play_friend;
}
