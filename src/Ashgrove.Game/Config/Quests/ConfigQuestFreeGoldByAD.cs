/*
 * Adds a single whole-number column, num_ad, to the fields inherited from ConfigQuestRecord.
 */
namespace Ashgrove.Game.Config;

/// <summary>Quests for watching free-gold videos.</summary>
public sealed class ConfigQuestFreeGoldByAD : KVDataConfig<ConfigQuestFreeGoldByADRecord>;

public sealed class ConfigQuestFreeGoldByADRecord : ConfigQuestRecord
{
    public int num_ad;
}
