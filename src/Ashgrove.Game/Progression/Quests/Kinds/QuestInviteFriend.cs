/*
 * Keeps the inherited Counts, which accepts everything, so each InviteFriend report adds one
 * towards num_invite.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts invitations sent to friends.</summary>
public sealed class QuestInviteFriend() : CountingQuest<ConfigQuestInviteFriendRecord>(QuestActionType.InviteFriend)
{
    protected override KVDataConfig<ConfigQuestInviteFriendRecord> Table => Tables.configQuestInviteFriend;

    protected override int Goal => Record.num_invite;
}
