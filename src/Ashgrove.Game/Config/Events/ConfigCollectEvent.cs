namespace Ashgrove.Game.Config;

/// <summary>Events in which an item is collected.</summary>
public sealed class ConfigCollectEvent : KVDataConfig<ConfigCollectEventRecord>
{
    public ConfigCollectEventRecord? GetConfigCollectEvent(int event_id) => records.Find(row => row.event_id == event_id);
}

public sealed class ConfigCollectEventRecord : ConfigRecord
{
    public string event_name = "";
    public string description = "";
    public int event_id;
    public int collect_item_id;
    public string event_image = "";
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigCollectEventData
{
    public List<ConfigCollectEventRecord> records = [];
}
