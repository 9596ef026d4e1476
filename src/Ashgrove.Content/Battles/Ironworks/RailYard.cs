/*
 * Builds the plan of a winter fight among railway wagons, with trucks, helicopters, drones and
 * robots besides the soldiers. Lay lets Dress set the scenery, then adds three player covers, the
 * entrances, the posts and last the machines, which refer to entrances and covers by name. Two of
 * the entrances are themselves wagons, so the rails and the rest of the train in Dress have to
 * agree with positions given in Lay.
 */
using static Ashgrove.Content.Battles.Foundry;

namespace Ashgrove.Content.Battles;

/// <summary>The sidings outside the rolling mill, with a train of ore and molten iron standing under the conveyor.</summary>
public sealed class RailYard() : Battle(11, new WinterValley())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighWall, -7);
        b.Spot(Girders, 0, start: true);
        b.Spot(HighCrates, 7);

        b.Entrance("boiler house", BoilerHouse, -20, 16, yaw: -48);
        b.Entrance("siding", Wagon, 19.5f, 17, yaw: 50);
        b.Entrance("mill", Mill, -17, 40, yaw: -6);
        // This wagon is a car of the train that Dress completes on the same z of 35.5: the ladle
        // car at x 6, this one at 14, then wagons at 21.5 and 29. Moved alone, it would leave the
        // row and the rails.
        b.Entrance("train", Wagon, 14, 35.5f);

        b.Deck("floor", CastingFloor, -9.5f, 20, from: "boiler house");
        b.Deck("catwalk", Catwalk, -2, 36, from: "train");
        b.Vault("hurdle", RoadBlock, 10.5f, 19, from: "siding");
        b.Cover("vent", Vent, 6.5f, 12.5f, from: "hurdle");
        b.Cover("crates", LowCrates, -0.5f, 15, from: "siding");
        b.Cover("wall", LowWall, -7.5f, 11.5f, from: "floor-jump");
        b.Cover("shield", BlastShield, 4.5f, 22, from: "train");
        b.Cover("ingots", Girders, -2, 23, from: "mill");
        b.Cover("stack", HighCrates, -13.5f, 12.5f, from: "boiler house", Drills.GrenadeFromCover);
        b.Open("road", -3, 29, from: "mill");
        b.Open("points", 11.5f, 13.5f, from: "hurdle", crouched: true);

        b.FreeCover(Mains, 9.5f, 23.5f);
        b.FreeCover(LowWall, 14.5f, 24);
        b.FreeGround((3, 18.5f), (-3, 11), (2.5f, 10), (7, 29));
        b.GunnerGround((1, 29), (-2, 19), (0, 10.5f));
        b.FuelDrums((3, 14.8f), (-4.4f, 15.2f));

        // "hurdle" is missing because it is only a way through to "vent" and "points". "stack" is
        // listed as far although its z of 12.5 is less than that of "crates", at 15.
        b.StandardGroups(near: ["vent", "crates", "wall"], far: ["shield", "ingots", "stack"], open: ["road", "points"], high: ["floor", "catwalk"]);

        b.Trucks(from: -39, halt: 0, to: 36);
        b.Helicopters(x: -1, z: 29.5f, robotPosts: "ingots");
        // Both strings are entrances, with no group name in front, unlike the robots' calls that
        // follow.
        b.Drones("boiler house", "siding");
        b.Robots("robots", "siding", "train");
        b.Robots("robot-pack", "train", "siding", "train");
        b.RobotGround((3.5f, 18.5f), (-3, 19), (7.5f, 16.5f), (-3.5f, 11.5f), (2.5f, 11), (-0.5f, 27.5f), (-5, 26.5f));
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 20), (-60, 29), (60, 29), (150, 45));
        b.Patch(WinterValley.Slush, 0, 19, 16, 8);
        b.Patch(WinterValley.Slush, 0, -0.4f, 9, 2);

        b.Put(Industry.Rails(70, Joinery.Iron), 36, 35.5f);
        b.Put(Industry.Rails(50, Joinery.Iron), 0, 6.5f, yaw: -6);
        b.Put(LadleCar, 6, 35.5f);
        b.Put(Wagon, 21.5f, 35.5f);
        b.Put(Wagon, 29, 35.5f);
        // The yaw matches the siding's rails. They pass (0, 6.5) at 6 degrees, and 19 along at
        // that slope is a drop of about 2, which gives the wagon its z of 4.5.
        b.Put(Wagon, -19, 4.5f, yaw: -6);
        b.Put(Conveyor, 10, 50);
        b.Put(Stack(26), -9, 53);
        b.Put(Stack(21), -27, 51);
        b.Put(CoolingTower, 42, 92);
        b.Put(GasHolder, 29, 11);
        b.Put(SlagHeap, -29, 21);
        b.Put(Coils, 16, 3, yaw: 45);
        b.Put(StreetLamp, 12, 9.8f, yaw: 90);
        b.Put(StreetLamp, -15.5f, 25.5f, yaw: -60);
        b.Put(Floodlight, 19, 25, yaw: 45);
        b.Put(Props.AmmoBoxes, 2, 1.1f, yaw: -12);
        b.Dot(Brazier, (-4.2f, 3.6f), (1, 25));
        b.Dot(OilDrums, (10.2f, 2), (-16, 9));
        b.Dot([Fir, Rock], (-26, -2), (-14, -3), (24, -2), (21, 0));
    }
}
