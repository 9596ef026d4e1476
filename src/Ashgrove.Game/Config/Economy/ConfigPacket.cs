/*
 * Lists the store's bundles, whose purchase_id leads to their contents through
 * ConfigPurchase.GetListPurchaseID.
 */
namespace Ashgrove.Game.Config;

/// <summary>The bundles sold in the store, each holding one purchase group.</summary>
public sealed class ConfigPacket : KVDataConfig<ConfigPacketRecord>
{
    public List<string> GetStoreID() => DistinctProducts(records.Select(row => row.pay_dolla_id));
}

public sealed class ConfigPacketRecord : ConfigRecord
{
    public string packet_name = "";
    public string description = "";
    public int purchase_id;
    public string combo_image = "";
    public bool one_time_buy;
    public string pay_dolla_id = "";
    public int sale_off_percent;

    /// <summary>
    /// Split returns one empty entry, not an empty array, when combo_image is empty.
    /// </summary>
    public string[] GetListComboImage() => combo_image.Split(';');
}
