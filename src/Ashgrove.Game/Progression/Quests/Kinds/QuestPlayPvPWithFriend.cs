/*
 * Counts PlayPvPWithFriend reports in its own new data object, and is done when process reaches
 * num_play_friend.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts games played against a friend.</summary>
public sealed class QuestPlayPvPWithFriend()
    : FriendPlayQuest<ConfigQuestPlayPvPWithFriendRecord>(QuestActionType.PlayPvPWithFriend, new QuestPlayPvPWithFriendData())
{
    protected override KVDataConfig<ConfigQuestPlayPvPWithFriendRecord> Table => Tables.configQuestPlayPvPWithFriend;

    protected override int Goal => Record.num_play_friend;
}
