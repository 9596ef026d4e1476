/*
 * Plans a winter fight that mixes soldiers, sentries, trucks, helicopters, robots and parked
 * vehicles. Dress lays the road, ground and scenery; Lay then adds four player covers, the
 * entrances and the posts, and only after them the calls that quote those names. Soldiers' groups
 * and sentries name posts, while the robots' lists name entrances. The vehicles depend on Dress
 * instead, since its road runs level across the middle of the yard.
 */
using static Ashgrove.Content.Battles.Foundry;
using static Ashgrove.Game.Enemies.ActionStartType;

namespace Ashgrove.Content.Battles;

/// <summary>The yard under the blast furnace, crossed by runnels of molten iron and the ladle crane. Four covers.</summary>
public sealed class CastingYard() : Battle(12, new WinterValley())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(BlastShield, -10);
        b.Spot(Vent, -3.5f);
        // The player starts at the third cover from the left, so there are two covers to run to on
        // one side and one on the other.
        b.Spot(LowWall, 3.5f, start: true);
        b.Spot(HighWall, 10);

        b.Entrance("gas holder", GasHolder, -23, 16);
        b.Entrance("boiler house", BoilerHouse, 21, 15, yaw: 52);
        b.Entrance("furnace", Furnace, -5, 42);
        b.Entrance("slag", Wagon, 19, 35, yaw: 20);

        b.Deck("floor", CastingFloor, 11, 20, from: "boiler house");
        b.Deck("catwalk", Catwalk, -16, 35, from: "furnace");
        b.Vault("hurdle", Girders, -11, 18.5f, from: "gas holder");
        b.Cover("ingots", Girders, -7, 12, from: "hurdle");
        b.Cover("mains", Mains, 0.5f, 13.5f, from: "gas holder");
        // "floor-jump" is made from the name of the "floor" deck, so this way in begins at the
        // boiler house and crosses the casting floor.
        b.Cover("block", RoadBlock, 8, 11.5f, from: "floor-jump");
        b.Cover("pier", HighWall, -5, 21, from: "gas holder");
        b.Cover("vent", Vent, 2.5f, 22.5f, from: "slag");
        b.Cover("stack", HighCrates, 14.5f, 12, from: "boiler house", Drills.GrenadeFromCover);
        b.Open("road", 2, 29, from: "slag");
        b.Open("cinders", -11.5f, 12, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, -9.5f, 23);
        b.FreeCover(Girders, 9, 33.5f);
        b.FreeGround((-2, 17), (4, 17), (-2.5f, 10), (-5, 29));
        b.GunnerGround((6, 29), (0, 19), (3.5f, 10));
        b.FuelDrums((-3.4f, 13.8f), (5.4f, 14.6f));
        b.GasTank(-14.5f, 23, yaw: -25);

        b.StandardGroups(near: ["ingots", "mains", "block"], far: ["pier", "vent", "stack"], open: ["road", "cinders"], high: ["floor", "catwalk"]);
        b.Sentries(
            new(Patrol, (-3, 18), (4, 18), "mains"),
            new(Stand, (10, 19.5f), (4, 10), "floor"),
            new(Listen, (-6, 16), (-2, 12), "ingots"));

        b.Trucks(from: -42, halt: 0, to: 36);
        // "vent" is one of the covers laid above and also stands in the soldiers' far list, so
        // moving it shifts a post for both.
        b.Helicopters(x: 2, z: 29, robotPosts: "vent");
        b.Robots("robots", "slag", "boiler house");
        // The first string names the group and the rest are entrances. An entrance may be
        // repeated: here the boiler house comes first and last, with the slag wagon between.
        b.Robots("robot-pack", "boiler house", "slag", "boiler house");
        b.RobotGround((-1.5f, 17.5f), (4, 18.5f), (-6.5f, 16.5f), (-2.5f, 10.5f), (4, 10.5f), (-1.5f, 26), (6.5f, 26.5f));
        b.PlacedVehicles(parked: -3, to: 36);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 50), (-60, 29), (60, 29), (150, 15));
        b.Patch(WinterValley.Slush, 0, 20, 18, 10);
        // The three cinder patches go with the three runnels put down below: (-3, 34) with (-4,
        // 34), (-12, 6.5) with (-13, 6.5), and (13, 6) with (13.5, 6). Move a runnel and its patch
        // together.
        b.Patch(WinterValley.Cinders, -3, 34, 12, 4);
        b.Patch(WinterValley.Cinders, -12, 6.5f, 8, 2.2f);
        b.Patch(WinterValley.Cinders, 13, 6, 8, 2.2f);

        b.Put(Runnel(13), -13, 6.5f, yaw: -8);
        b.Put(Runnel(13), 13.5f, 6, yaw: 10);
        b.Put(Runnel(12), -4, 34);
        b.Put(LadleCrane(18), 22, 42, yaw: 15);
        b.Put(PipeBridge(14), -26, 43, yaw: -20);
        b.Put(Stack(30), 17, 58);
        b.Put(Stack(24), -20, 55);
        b.Put(CoolingTower, -52, 85);
        b.Put(LadleCar, 27, 23, yaw: 50);
        b.Put(SlagHeap, 27, 3);
        b.Put(Coils, -18, 2, yaw: -50);
        b.Put(StreetLamp, -17, 25.5f, yaw: -50);
        b.Put(Floodlight, 17.5f, 25, yaw: 40);
        b.Put(Props.AmmoBoxes, 5.5f, 1.1f);
        b.Dot(Brazier, (-0.4f, 5), (-2, 25));
        b.Dot(OilDrums, (13, 1.8f), (-16.5f, 10));
        b.Dot([Fir, Rock], (-28, 2), (-24, -2), (22, -5));
    }
}
