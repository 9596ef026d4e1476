namespace Ashgrove.Game.Config;

/// <summary>The single steps of the menu tutorial.</summary>
public sealed class ConfigTutorialStep : KVDataConfig<ConfigTutorialStepRecord>
{
    public List<ConfigTutorialStepRecord> GetAllRecord() => records;
}

public sealed class ConfigTutorialStepRecord : ConfigRecord
{
    public TutorialType tutorialType;
    public string name = "";
    public string keyDescription = "";

    /// <summary>The offset of the step's pointer from its target.</summary>
    public Vector3 anchorPosition;

    /// <summary>The object path of the button that the step points at.</summary>
    public string path = "";

    public float timeDelay;
}
