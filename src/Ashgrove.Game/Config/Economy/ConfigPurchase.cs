namespace Ashgrove.Game.Config;

/// <summary>Everything that can be bought. Rows with one purchase id form a tab's list or an offer's contents.</summary>
public sealed class ConfigPurchase : KVDataConfig<ConfigPurchaseRecord>
{
    public InappData InAppData => new() { lsInapp = records };

    public List<ConfigPurchaseRecord> GetListPurchaseID(int purchase_id) =>
        records.FindAll(row => row.purchase_id == purchase_id);

    public List<string> GetStoreID() => DistinctProducts(records.Select(row => row.pay_dolla_id));
}

public sealed class ConfigPurchaseRecord : ConfigRecord
{
    public string purchase_name = "";
    public string description = "";
    public int purchase_id;
    public string image_name = "";

    /// <summary>The days a daily pack pays out; 0 for any other row.</summary>
    public int day_num;

    public ObjectType buy_object_type;
    public int buy_object_id;

    /// <summary>The base amount shown; what a daily pack pays each day.</summary>
    public int buy_num;

    /// <summary>The amount granted; a daily pack's total.</summary>
    public int buy_num_bonus;

    public int free_bonus_percent;
    public ObjectType pay_object_type;
    public int pay_object_id;
    public int pay_num;

    /// <summary>The store product of a row bought with money; else empty.</summary>
    public string pay_dolla_id = "";

    public string pay_watch_ad = "";
}

/// <summary>The whole table as one document.</summary>
public sealed class InappData
{
    public List<ConfigPurchaseRecord> lsInapp = [];
}
