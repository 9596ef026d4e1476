namespace Ashgrove.Game.Profile;

/// <summary>A record with an identity of its own. A stored identifier replaces the drawn one when it is read back.</summary>
public class DataObject
{
    public string uuid = DrawIdentifier();

    private static string DrawIdentifier()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var part in bytes)
            part = (byte)World.Current.Random.Range(0, byte.MaxValue + 1);
        return new Guid(bytes).ToString();
    }
}
