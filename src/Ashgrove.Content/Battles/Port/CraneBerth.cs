using static Ashgrove.Content.Battles.Harbour;

namespace Ashgrove.Content.Battles;

/// <summary>The harbour's arena: a floodlit apron between two quay cranes, with a freighter lying broadside behind it.</summary>
public sealed class CraneBerth() : Battle(10, new DuskQuay())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighWall, -7);
        b.Spot(RoadBlock, 0, start: true);
        b.Spot(HighWall, 7);

        b.Entrance("west boxes", Stack(31, 1, 2), -21.5f, 15, yaw: -55);
        b.Entrance("east boxes", Stack(33, 1, 2), 21.5f, 15, yaw: 55);
        b.Entrance("west stack", Stack(35, 1, 2, 1), -14, 38);
        b.Entrance("east stack", Stack(37, 1, 1, 3), 14, 38);

        b.Deck("bay", LoadingBay, 16.5f, 25, from: "east boxes");
        b.Deck("stand", BoxStand, -16, 26.5f, from: "west boxes");
        b.Vault("hurdle", RoadBlock, -14, 19, from: "west boxes");
        b.Cover("skip", Skip, -11, 12, from: "hurdle");
        b.Cover("crates", LowCrates, 11, 12.5f, from: "bay-jump");
        b.Cover("block", RoadBlock, 5.5f, 9.5f, from: "east boxes");
        b.Cover("barrier", RoadBlock, -9.5f, 33, from: "west stack");
        b.Cover("slab", HighWall, 9.5f, 33, from: "east stack");
        b.Cover("stack", HighCrates, 15, 16.5f, from: "east boxes", Drills.GrenadeFromCover);
        b.Open("apron", -7, 29, from: "west stack");
        b.Open("edge", -7, 15, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, -5, 9.5f);
        b.FreeGround((6, 16), (-8, 22), (8, 23), (5, 31), (0, 13));
        b.GunnerGround((6, 28), (-6, 19), (1, 11));
        b.FuelDrums((-13.3f, 14.5f), (13.2f, 14.8f));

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
        b.Dot(OilDrums, (10.2f, 2), (-17, 9.5f));
    }
}
