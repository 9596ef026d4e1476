namespace Ashgrove.Game.Config;

/// <summary>One row of a design table. Its public fields, in order of declaration, are the table's columns.</summary>
public abstract class ConfigRecord
{
    public int id;

    internal ConfigRecord Copy() => (ConfigRecord)MemberwiseClone();
}
