namespace Ashgrove.Game.Config;

/// <summary>Quests for taking the market's video offers.</summary>
public sealed class ConfigQuestOpenShop : KVDataConfig<ConfigQuestOpenShopRecord>;

public sealed class ConfigQuestOpenShopRecord : ConfigQuestRecord
{
    public int num_open_shop;
}
