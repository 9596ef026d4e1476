/*
 * Lays out battle 8: first the scenery, then the player's three spots, the enemies' entrances and
 * the places they fight from, and at the end the groups, vehicles and drones. The calls are tied
 * together by plain strings: an entrance, vault or deck is named once, and later calls lead to
 * their places from that name. A renamed place therefore has to be renamed in each from, in the
 * groups and in the drones' call.
 */
using static Ashgrove.Content.Battles.Harbour;

namespace Ashgrove.Content.Battles;

/// <summary>A canyon of stacked containers under the yard gantry, with a ship's bridge showing at its end.</summary>
public sealed class ContainerYard() : Battle(8, new DuskQuay())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighWall, -7);
        b.Spot(Skip, 0, start: true);
        b.Spot(HighCrates, 7);

        b.Entrance("west boxes", Stack(1, 1, 2), -19, 17, yaw: -48);
        b.Entrance("east boxes", Stack(5, 1, 1), 19.5f, 17, yaw: 50);
        b.Entrance("west stack", Stack(2, 2, 3, 2), -15, 38);
        b.Entrance("east stack", Stack(3, 2, 2, 4), 16, 38);

        b.Deck("bay", LoadingBay, 9.5f, 20.5f, from: "east boxes");
        b.Deck("stand", BoxStand, -2, 36, from: "west stack");
        // The hurdle is a stage on the way and not a post: the skip and the puddles are reached
        // from it, and it is in none of the groups below.
        b.Vault("hurdle", RoadBlock, -10, 19, from: "west boxes");
        b.Cover("skip", Skip, -6.5f, 12.5f, from: "hurdle");
        b.Cover("crates", LowCrates, 0, 14.5f, from: "west boxes");
        b.Cover("block", RoadBlock, 7, 11.5f, from: "bay-jump");
        b.Cover("slab", HighWall, -4.5f, 22, from: "west stack");
        b.Cover("barrier", RoadBlock, 2, 23, from: "east stack");
        b.Cover("stack", HighCrates, 13.5f, 13, from: "east boxes", Drills.GrenadeFromCover);
        b.Open("lane", 3, 29.5f, from: "east stack");
        b.Open("puddles", -11.5f, 13, from: "hurdle", crouched: true);

        // The free covers and free ground have no names, so the groups below cannot call on them.
        b.FreeCover(LowCrates, -9.5f, 24);
        b.FreeCover(Skip, 5.5f, 34.5f);
        b.FreeGround((-2.5f, 18.5f), (3, 18), (-2.5f, 10), (-6, 29.5f));
        b.GunnerGround((-1, 29.5f), (0.5f, 20), (2.5f, 10.5f));
        b.FuelDrums((-3.2f, 14.5f), (4.4f, 14.8f));
        b.GasTank(-14, 23, yaw: -20);

        // These lists, and not the distances, decide what counts as near or far: the stack is
        // listed as far at a depth of 13, while the crates are near at 14.5.
        b.StandardGroups(near: ["skip", "crates", "block"], far: ["slab", "barrier", "stack"], open: ["lane", "puddles"], high: ["bay", "stand"]);

        b.Trucks(from: -36, halt: 0, to: 36);
        // The depth of 29.5 is that of the road in Dress, and the lane and the first gunner's
        // ground use it too, so they should move together.
        b.Helicopters(x: -1, z: 29.5f);
        b.Drones("west boxes", "east boxes");
    }

    /// <summary>
    /// Nothing placed here gets a name, so no route or group can refer to it and it can be moved
    /// without touching the strings in Lay.
    /// </summary>
    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 29.5f), (150, 29.5f));
        b.Patch(DuskQuay.Damp, -4, 8, 9, 4);
        b.Patch(DuskQuay.Damp, 6, 18, 10, 5);

        b.Put(Gantry(24), 0, 47);
        b.Put(Freighter(Blue, 3), -22, 76);
        b.Put(QuayCrane(Teal), 30, 54, yaw: 60);
        b.Put(Stack(7, 2, 3), -27, 39);
        b.Put(Stack(8, 2, 2), 27.5f, 39);
        b.Put(Stack(9, 1, 3, 2), -28, 12, yaw: -80);
        b.Put(Stack(11, 1, 2, 3), 29, 13, yaw: 80);
        b.Put(Container(Teal), -17, 3.5f, yaw: -60);
        b.Put(Forklift, 16, 6, yaw: 25);
        b.Put(Markings(5), 0, 6.5f);
        b.Put(StreetLamp, -12, 7, yaw: -100);
        b.Put(StreetLamp, 11.5f, 2.5f, yaw: 80);
        b.Put(StreetLamp, -17, 26);
        b.Put(Floodlight, 17.5f, 25.5f, yaw: 40);
        b.Put(CableDrum, 20, 1.5f, yaw: 50);
        b.Put(Cones, 2.6f, 4);
        b.Put(Props.AmmoBoxes, -2.8f, 1.1f, yaw: 8);
        b.Dot(OilDrums, (-10.4f, 2), (16, 11));
        b.Dot(Props.Pallets, (9.6f, 5), (-15, 9.5f));
    }
}
