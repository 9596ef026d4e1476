/*
 * Lays out battle 9 in the same steps as the harbour's other battles, but with four spots for the
 * player, and with sentries and placed vehicles besides the usual groups. Dress sets the scenery
 * first; Lay then names entrances, decks, a vault, covers and open ground, and the later calls
 * pick these up by name. The strings have to match exactly, since the compiler does not check
 * them.
 */
using static Ashgrove.Content.Battles.Harbour;
using static Ashgrove.Game.Enemies.ActionStartType;

namespace Ashgrove.Content.Battles;

/// <summary>The transit sheds on the left, a basin with a tug on the right, and the lighthouse out to sea. Four covers.</summary>
public sealed class Quayside() : Battle(9, new DuskQuay())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighCrates, -10);
        // With four spots spread evenly about the centre, at 3.5 and 10 to each side, none lies in
        // the middle, so the start is the inner one on the left.
        b.Spot(RoadBlock, -3.5f, start: true);
        b.Spot(LowCrates, 3.5f);
        b.Spot(HighWall, 10);

        b.Entrance("boxes", Stack(21, 1, 2), -21, 14, yaw: -55);
        b.Entrance("shed", Warehouse, -19, 40, yaw: -8);
        b.Entrance("office", Office, 14, 35, yaw: 18);
        b.Entrance("stack", Stack(23, 1, 2), 5, 42);

        b.Deck("bay", LoadingBay, -11, 19.5f, from: "boxes");
        b.Deck("stand", BoxStand, -3.5f, 36, from: "stack");
        // The hurdle links the office to the right side: men come from the office to it, and the
        // block and the kerb are reached from there.
        b.Vault("hurdle", Skip, 8, 21, from: "office");
        b.Cover("block", RoadBlock, 6, 13, from: "hurdle");
        b.Cover("skip", Skip, -1.5f, 14.5f, from: "boxes");
        b.Cover("crates", LowCrates, -8.5f, 11, from: "bay-jump");
        b.Cover("slab", HighWall, 2.5f, 22.5f, from: "stack");
        b.Cover("barrier", RoadBlock, -3.5f, 23, from: "shed");
        b.Cover("pile", HighCrates, -15, 11.5f, from: "boxes", Drills.GrenadeFromCover);
        b.Open("lane", 5, 29, from: "office");
        b.Open("kerb", 10.5f, 15.5f, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, 12, 23);
        b.FreeCover(Skip, 7, 34);
        b.FreeGround((-3, 19), (3, 17.5f), (1.5f, 10), (-5, 29));
        b.GunnerGround((0, 29), (0, 19.5f), (-3, 10));
        b.FuelDrums((2.2f, 14), (-5, 14.5f), (5.4f, 23));

        // Each named cover, open place and deck is listed once; the hurdle is left out, as it is
        // only passed over.
        b.StandardGroups(near: ["block", "skip", "crates"], far: ["slab", "barrier", "pile"], open: ["lane", "kerb"], high: ["bay", "stand"]);
        // Each sentry ends with the name of a place laid above, so those three names have a
        // further use here. The patrol walks along a depth of 18.5, from -2 to 5 across.
        b.Sentries(
            new(Patrol, (-2, 18.5f), (5, 18.5f), "skip"),
            new(Control_Computer, (-9, 20.5f), (-12, 19.8f), "bay"),
            new(Listen, (6, 17), (0, 12), "block"));

        b.Trucks(from: -45, halt: 0, to: 45);
        // The helicopters share the depth of 29 with the road in Dress, the lane and the first
        // gunner's ground.
        b.Helicopters(x: 1, z: 29);
        b.Drones("boxes", "office");
        // The placed vehicles head for -45, the end from which the trucks come in.
        b.PlacedVehicles(parked: 3, to: -45);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 29), (150, 29));
        b.Patch(DuskQuay.Damp, 8, 9, 8, 7);

        // The basin and the tug are placed separately, so moving one means moving the other by the
        // same amount.
        b.Put(Basin(24, 26), 27, 11);
        b.Put(Tug, 22, 15, yaw: 55);
        b.Put(Lighthouse, 42, 125);
        b.Put(Freighter(Plum, 8), -45, 82, yaw: 170);
        b.Put(QuayCrane(Mustard), -6, 54, yaw: 115);
        b.Put(Lorry, 26, 36, yaw: 80);
        b.Put(Stack(25, 1, 1, 2), -27, 6, yaw: -80);
        b.Put(Supplies, -17.5f, 4.5f, yaw: -50);
        b.Put(CableDrum, -21, 23.5f, yaw: -20);
        b.Put(Markings(3), -3, 6.5f);
        b.Put(StreetLamp, 13.6f, 6, yaw: 90);
        b.Put(StreetLamp, 13.8f, 19.5f, yaw: 90);
        b.Put(StreetLamp, -13, 4, yaw: -90);
        b.Put(Floodlight, -8.5f, 33, yaw: -15);
        b.Put(Cones, 5.5f, 5);
        b.Put(Props.Tyres, 6.6f, 2);
        b.Dot(OilDrums, (13, 1.8f), (10, 33.5f));
        b.Dot(Props.Pallets, (-6.6f, 2), (10.5f, 9));
    }
}
