/*
 * Lays out one desert battle by calls on the plan it is given. Dress puts down the road and
 * scenery, and Lay adds the player's covers, the entrances, the soldiers' posts, and the groups,
 * sentries and vehicles that use them. Posts are tied together by name, so renaming one means
 * changing each "from", group and sentry that mentions it.
 */
using static Ashgrove.Content.Battles.Desert;
using static Ashgrove.Game.Enemies.ActionStartType;

namespace Ashgrove.Content.Battles;

/// <summary>The village that serves the depot: a square among mud-brick houses, where the road turns past the filling bay. Four covers.</summary>
public sealed class OasisStreet() : Battle(6, new SaltDunes())
{
    protected override void Lay(BattlePlan b)
    {
        // This comes first because the truck waypoints further down are worked out from the road
        // that it lays.
        Dress(b);

        b.Spot(HighCrates, -10);
        b.Spot(LowWall, -3.5f);
        b.Spot(Bags, 3.5f, start: true);
        b.Spot(HighWall, 10);

        b.Entrance("west house", House(domed: false), -20, 14, yaw: -52);
        b.Entrance("east house", House(domed: true), 21, 16, yaw: 50);
        b.Entrance("dome", House(domed: true), -8, 38, yaw: -6);
        b.Entrance("store", House(domed: false), 17, 37, yaw: 22);

        b.Deck("terrace", Terrace, 11, 21, from: "east house");
        b.Deck("roof", Rooftop, -16.5f, 33.5f, from: "dome");
        // Each "from" adds a link to a route: a soldier bound for "wall" runs from "west house"
        // over "hurdle" and then to it.
        b.Vault("hurdle", LowWall, -11, 18, from: "west house");
        b.Cover("wall", LowWall, -7, 12, from: "hurdle");
        b.Cover("crates", LowCrates, 0.5f, 13.5f, from: "west house");
        b.Cover("bags", Bags, 8, 12, from: "terrace-jump");
        b.Cover("pier", HighWall, -4.5f, 20.5f, from: "dome");
        b.Cover("block", RoadBlock, 3, 22, from: "store");
        b.Cover("stack", HighCrates, 14.5f, 12.5f, from: "east house", Drills.GrenadeFromCover);
        b.Open("corner", 2, 29, from: "store");
        b.Open("square", -11.5f, 11.5f, from: "hurdle", crouched: true);

        b.FreeCover(LowWall, -9.5f, 22);
        b.FreeCover(Bags, 9.5f, 31);
        b.FreeGround((-2, 17), (4, 17), (-2.5f, 9.5f), (-5, 27.5f));
        b.GunnerGround((4, 33), (0, 19), (3.5f, 10));
        b.FuelDrums((-3.4f, 13.5f), (5.8f, 14.8f));
        b.GasTank(-14.5f, 22, yaw: -25);

        // The "hurdle" is in no list because a vault is only passed through, not a place to rest.
        b.StandardGroups(near: ["wall", "crates", "bags"], far: ["pier", "block", "stack"], open: ["corner", "square"], high: ["terrace", "roof"]);
        b.Sentries(
            new(Patrol, (-3, 18), (4, 18), "pier"),
            new(SitChair_walk_talk, (10, 20), (5, 14), "terrace"),
            new(Stand, (-5, 16), (-2, 10), "wall"));

        // With waypoints 3 apart, the delivery strafes from -21, unloads at -3 and fires again at
        // 6; the return trip fires its rocket at -12. Moving the road's corners moves all these
        // places.
        b.Trucks(from: -39, halt: -3, to: 87);
        // The landing hovers at (-1, 3.2, 28.5) to drop its passengers, who come down near z 25.5,
        // so that ground should stay open.
        b.Helicopters(x: -1, z: 28.5f);
        b.PlacedVehicles(parked: -6, to: 87);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-200, 10), (-60, 26), (-22, 27), (-6, 27.5f), (3, 29), (4.5f, 40), (5, 60), (30, 120), (90, 200));
        b.Patch(SaltDunes.Hardpan, 0, 17, 15, 8);
        b.Patch(SaltDunes.Oasis, 20, 4, 8, 6);
        b.Patch(SaltDunes.Oasis, -18, 3, 6, 5);

        // At z 51 the road's middle is at x 4.8, so the arch has to move with the road.
        b.Put(GreatArch, 4.8f, 51);
        b.Put(Compound(20), -12, 51);
        b.Put(Compound(20), 21.5f, 51);
        b.Put(Tower, -17, 46, yaw: 10);
        b.Put(House(domed: false), -27, 37, yaw: -20);
        b.Put(House(domed: false), 28, 28, yaw: 60);
        b.Put(FillingBay, 14, 45, yaw: 80);
        b.Put(SmallTank, 25, 44);
        b.Put(SphereTank, -7, 64);
        b.Put(OilRig, 28, 68);
        b.Put(Compound(12), -27, 4, yaw: -75);
        b.Put(Stall, -15.5f, 6.5f, yaw: -55);
        b.Put(Stall, 17.5f, 7, yaw: 55);
        b.Put(Props.AmmoBoxes, 5.5f, 1.1f);
        b.Dot(Jars, (-6.4f, 1.3f), (-13.5f, 8.5f), (14.5f, 5.5f), (-2.5f, 33.5f));
        b.Dot(OilDrums, (13, 2), (10, 38));
        b.Dot(Agave, (0.4f, 2.4f), (-8, 5.5f), (7.5f, 6), (20, 3), (-18, 2));
        // The first five palms stand in the two oasis patches, so they belong with them if those
        // are moved.
        b.Dot(Palms, (21, 5), (23.5f, 8), (18, 0), (-19, 4.5f), (-21, 1), (-2, 43), (-1.5f, 35), (21, 27), (-24, 21), (-22, 43), (30, 16), (10, 55));
    }
}
