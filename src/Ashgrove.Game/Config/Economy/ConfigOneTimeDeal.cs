namespace Ashgrove.Game.Config;

/// <summary>Discounted weapon bundles offered after missions.</summary>
public sealed class ConfigOneTimeDeal : KVDataConfig<ConfigOneTimeDealRecord>
{
    public List<string> GetStoreID() => DistinctProducts(records.SelectMany(row => new[] { row.pay_dolla_id, row.old_price_id }));

    /// <summary>The deal's own id, or 0 when there is no such deal.</summary>
    public int GetPurchaseId(int id) => records.Find(row => row.id == id)?.id ?? 0;
}

public sealed class ConfigOneTimeDealRecord : ConfigRecord
{
    public string packet_name = "";
    public string description = "";
    public int purchase_id;

    /// <summary>The store product whose price is shown struck out.</summary>
    public string old_price_id = "";

    public string pay_dolla_id = "";
    public int sale_off_percent;
}
