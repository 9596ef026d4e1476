namespace Ashgrove.Game.Config;

/// <summary>The shop's tabs, each filled by one purchase group.</summary>
public sealed class ConfigShop : KVDataConfig<ConfigShopRecord>
{
    public ConfigShopRecord? GetRecordByPurchaseId(int purchase_id) =>
        records.Find(row => row.purchase_id == purchase_id);
}

public sealed class ConfigShopRecord : ConfigRecord
{
    public string shop_name = "";
    public string description = "";
    public int purchase_id;
}
