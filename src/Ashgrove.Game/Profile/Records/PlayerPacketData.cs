namespace Ashgrove.Game.Profile;

/// <summary>The one-time packs that were bought.</summary>
public sealed class PlayerPacketData
{
    public Dictionary<string, PacketData> dicPacket = [];
}

public sealed class PacketData
{
    public int idPacket;
}
