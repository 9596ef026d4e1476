using System.Collections.Concurrent;

namespace Ashgrove.Content.Models;

/// <summary>The bodies of the enemy soldiers, on the human skeleton, in two levels of detail.</summary>
public static class SoldierModels
{
    private static readonly ConcurrentDictionary<(SoldierKind, bool), Mesh> Meshes = [];

    private static readonly Outfit Uniform = new()
    {
        Jacket = Color.Hex(0x4A4E57),
        Trousers = Color.Hex(0x3C3F47),
        Plate = Color.Hex(0xE8481C),
        Vest = Color.Hex(0x2C2E34),
        Webbing = Color.Hex(0x62666E),
        Accent = Color.Hex(0xFF7A2E),
        Glow = Color.Hex(0xFF6A2A),
    };

    public static Mesh Of(SoldierKind kind, bool isFine) => Meshes.GetOrAdd((kind, isFine), _ => Build(kind, isFine).ToMesh());

    private static Solid Build(SoldierKind kind, bool isFine)
    {
        var outfit = kind == SoldierKind.Medic ? Uniform with { Vest = Color.Hex(0xE6E2D8) } : Uniform;
        Solid body = [HumanBody.Of(outfit), HumanGear.Helmet(outfit), HumanGear.Visor(outfit), HumanGear.Vest(outfit), Gear(kind, outfit)];
        return isFine ? [body, HumanGear.Belt(outfit), HumanGear.MagazinePouches(outfit), HumanGear.KneePads(outfit)] : body;
    }

    private static Solid Gear(SoldierKind kind, Outfit outfit) => kind switch
    {
        SoldierKind.Shotgunner => [HumanGear.Mask(outfit), HumanGear.ShoulderPads(outfit), HumanGear.Greaves(outfit)],
        SoldierKind.MachineGunner => [HumanGear.Mask(outfit), HumanGear.ShoulderPads(outfit, 1.5f), HumanGear.Backpack(outfit)],
        SoldierKind.Medic => HumanGear.Backpack(outfit),
        SoldierKind.Sniper => HumanGear.Mask(outfit),
        _ => HumanGear.ElbowPads(outfit),
    };
}
