/*
 * Ties a config table to rows that add an invite count to the quest texts.
 */
namespace Ashgrove.Game.Config;

/// <summary>Quests for inviting friends.</summary>
public sealed class ConfigQuestInviteFriend : KVDataConfig<ConfigQuestInviteFriendRecord>;

public sealed class ConfigQuestInviteFriendRecord : ConfigQuestRecord
{
    public int num_invite;
}
