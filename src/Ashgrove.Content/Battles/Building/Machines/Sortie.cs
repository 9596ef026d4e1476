namespace Ashgrove.Content.Battles;

/// <summary>The numbers by which waves call in a vehicle. They mean the same in every battle that offers them.</summary>
public enum Sortie
{
    /// <summary>Fires as it comes, halts to unload under its gun, and drives on.</summary>
    TruckDelivery = 1,

    /// <summary>Unloads from the far end, fires a rocket further on, and comes back once with another load.</summary>
    TruckRoundTrip = 2,

    /// <summary>Unloads and stays, firing, until it is destroyed.</summary>
    TruckStand = 3,

    /// <summary>Brings load after load, to and fro, until it is destroyed.</summary>
    TruckShuttle = 4,

    /// <summary>Hovers, firing, while its passengers jump.</summary>
    HelicopterLanding = 5,

    /// <summary>Strafes, and drops up to three passengers in passing.</summary>
    HelicopterPass = 6,

    /// <summary>Fires, hovers to let out mini drones, and leaves.</summary>
    DroneRaid = 7,

    /// <summary>Comes back with more mini drones until it is shot down.</summary>
    DroneHive = 8,
}
