/*
 * Counts PlayCoopWithFriend reports in a data object made with the quest, and is done when its
 * process reaches num_play_friend.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts games played beside a friend.</summary>
public sealed class QuestPlayCoopWithFriend()
    : FriendPlayQuest<ConfigQuestPlayCoopWithFriendRecord>(QuestActionType.PlayCoopWithFriend, new QuestPlayCoopWithFriendData())
{
    protected override KVDataConfig<ConfigQuestPlayCoopWithFriendRecord> Table => Tables.configQuestPlayCoopWithFriend;

    protected override int Goal => Record.num_play_friend;
}
