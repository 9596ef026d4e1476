using static Ashgrove.Content.Battles.Harbour;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The harbour's arena: a floodlit apron between two quay cranes, with a freighter lying broadside behind it. Stands of
/// boxes flank it close in, and the player's covers lie wide apart.
/// </summary>
public sealed class CraneBerth() : Battle(10, new DuskQuay())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        // The machine stays in its shaft and throws barrels at a cover, so the player's three lie wide apart.
        b.Spot(HighWall, -8);
        b.Spot(RoadBlock, 0, start: true);
        b.Spot(HighWall, 8);

        b.Entrance("west boxes", Stack(31, 1, 2), -22, 12, yaw: -55);
        b.Entrance("east boxes", Stack(33, 1, 2), 22, 12, yaw: 55);
        b.Entrance("west stack", Stack(35, 1, 2, 1), -14, 38);
        b.Entrance("east stack", Stack(37, 1, 1, 3), 14, 38);

        // Riflemen stand high and near, on the flanks, and the far covers are left to the men who come out of the stacks.
        b.Deck("bay", LoadingBay, 17, 19, from: "east boxes");
        b.Deck("stand", BoxStand, -17, 20.5f, from: "west boxes");
        b.Vault("hurdle", RoadBlock, -13, 26, from: "west stack");
        b.Cover("skip", Skip, -12, 9.5f, from: "west boxes");
        b.Cover("crates", LowCrates, 12, 10, from: "bay-jump");
        b.Cover("block", RoadBlock, -5.5f, 9, from: "skip");
        b.Cover("barrier", RoadBlock, -11, 31, from: "west stack");
        b.Cover("slab", HighWall, 10.5f, 31.5f, from: "east stack");
        b.Cover("stack", HighCrates, 14.5f, 26, from: "east stack", Drills.GrenadeFromCover);
        b.Open("apron", 5, 30, from: "east stack");
        b.Open("edge", -10, 17, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, 6, 7.5f);
        b.FreeGround((6, 16), (-7, 22), (7, 23), (-4, 31), (0, 13));
        b.GunnerGround((-6, 28), (6, 19), (-1, 11));
        b.FuelDrums((-13, 13.5f), (13.5f, 14.5f));

        b.StandardGroups(near: ["skip", "crates", "block"], far: ["barrier", "slab", "stack"], open: ["apron", "edge"], high: ["bay", "stand"]);
        Bosses.LaserBossTemplate.AddLair(b, "laser", 0, 24);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 43.5f), (150, 43.5f));
        b.Patch(DuskQuay.Damp, 0, 22, 12, 11);

        b.Put(Freighter(Teal, 14), 2, 72);
        b.Put(QuayCrane(Mustard), -19, 53, yaw: 90);
        b.Put(QuayCrane(Mustard), 19, 53, yaw: 90);
        b.Put(Industry.Rails(70, Concrete), 0, 47.5f);
        b.Put(Stack(41, 2, 3), -28, 33, yaw: -35);
        b.Put(Stack(43, 2, 4), 28, 33, yaw: 35);
        b.Put(Office, -20, 4, yaw: -65);
        b.Put(Forklift, 17, 5.5f, yaw: 40);
        b.Put(Container(Plum), 25, 3, yaw: 75);
        b.Put(Markings(6), 0, 5.8f);
        b.Put(Floodlight, -12.5f, 35, yaw: -35);
        b.Put(Floodlight, 12.5f, 35, yaw: 35);
        b.Put(StreetLamp, -12, 5, yaw: -100);
        b.Put(StreetLamp, 12, 5, yaw: 100);
        b.Put(Cones, -4.5f, 3.5f);
        b.Put(Props.AmmoBoxes, 2, 1.1f, yaw: -10);
        b.Dot(OilDrums, (13.5f, 2.5f), (-17, 8.5f));
    }
}
