namespace Ashgrove.Game.Progression;

/// <summary>Follows the user level up to the one its row asks for.</summary>
public sealed class QuestUnlockUserLevel() : CountingQuest<ConfigQuestUnlockUserLevelRecord>(QuestActionType.UserLevel)
{
    protected override KVDataConfig<ConfigQuestUnlockUserLevelRecord> Table => Tables.configQuestUnlockUserLevel;

    protected override int Goal => Record.user_level;

    protected override int StartingValue => Profile.GetPlayerInfo().currentUserLevel;
}
