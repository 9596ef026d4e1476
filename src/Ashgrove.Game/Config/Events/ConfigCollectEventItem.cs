/*
 * Gives the items of a collect event by collect_item_id, a value ConfigCollectEventRecord also
 * holds, and leads on to the exchange offers through exchange_id.
 */
namespace Ashgrove.Game.Config;

/// <summary>The items that drop during a collect event.</summary>
public sealed class ConfigCollectEventItem : KVDataConfig<ConfigCollectEventItemRecord>
{
    /// <summary>
    /// The list is new on each call, but its rows are the stored ones: changing a row changes the
    /// table.
    /// </summary>
    public List<ConfigCollectEventItemRecord> GetListConfigCollectEventItem(int collect_item_id) =>
        records.FindAll(row => row.collect_item_id == collect_item_id);
}

public sealed class ConfigCollectEventItemRecord : ConfigRecord
{
    public string item_name = "";
    public string description = "";
    public int collect_item_id;
    public int exchange_id;
    [NumberColumn(';')] public string drop_campaign_list = "";
    public string event_item_image = "";
    public float drop_rate;

    public List<int> GetListIdCampaign() => ListColumn.Numbers(drop_campaign_list, ';');
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigCollectEventItemData
{
    public List<ConfigCollectEventItemRecord> records = [];
}
