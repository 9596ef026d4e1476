namespace Ashgrove.Game.Config;

/// <summary>Quests for winning every mission of a campaign.</summary>
public sealed class ConfigQuestCampaign : KVDataConfig<ConfigQuestCampaignRecord>;

public sealed class ConfigQuestCampaignRecord : ConfigQuestRecord
{
    public int campaign_id;
}
