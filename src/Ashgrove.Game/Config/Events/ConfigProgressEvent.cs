/*
 * Finds an event by event_id, a column apart from the row's id, and leads on to its missions,
 * which ConfigProgressEventMission selects by mission_id.
 */
namespace Ashgrove.Game.Config;

/// <summary>Events made of a series of missions.</summary>
public sealed class ConfigProgressEvent : KVDataConfig<ConfigProgressEventRecord>
{
    /// <summary>
    /// The import checks only id for duplicates, so if an event_id repeats, the row with the lowest
    /// id is answered.
    /// </summary>
    public ConfigProgressEventRecord? GetConfigProgessEvent(int event_id) => records.Find(row => row.event_id == event_id);
}

public sealed class ConfigProgressEventRecord : ConfigRecord
{
    public string event_name = "";
    public string description_event = "";
    public string description_arena = "";
    public int event_id;
    public int mission_id;
    public string event_image = "";
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigProgressEventData
{
    public List<ConfigProgressEventRecord> records = [];
}
