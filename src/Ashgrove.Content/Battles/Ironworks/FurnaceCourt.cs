using static Ashgrove.Content.Battles.Foundry;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The last arena: a court of trodden snow between the furnace and the mill, under the great crane. Lopsided, unlike the
/// others: a casting floor close on the left, a catwalk far back on the right.
/// </summary>
public sealed class FurnaceCourt() : Battle(13, new WinterValley())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        // The line leans left, towards the casting floor: the mech's volleys come from the right of the crane.
        b.Spot(BlastShield, -10);
        b.Spot(RoadBlock, -2.5f, start: true);
        b.Spot(BlastShield, 5.5f);

        b.Entrance("wagon", Wagon, -23, 10, yaw: -55);
        b.Entrance("boiler house", BoilerHouse, 22.5f, 15.5f, yaw: 55);
        b.Entrance("west train", Wagon, -12.5f, 38.5f);
        b.Entrance("east train", Wagon, 12.5f, 38.5f);

        // A casting floor juts in close on the left; the catwalk stands far back on the right.
        b.Deck("floor", CastingFloor, -15.5f, 17.5f, from: "wagon");
        b.Deck("catwalk", Catwalk, 16.5f, 25, from: "boiler house");
        b.Vault("hurdle", LowWall, 14, 19.5f, from: "boiler house");
        b.Cover("vent", Vent, 11.5f, 12.5f, from: "hurdle");
        b.Cover("ingots", Girders, -10.5f, 10, from: "floor-jump");
        b.Cover("wall", LowWall, -4.5f, 7.5f, from: "ingots");
        b.Cover("grille", Vent, 10, 34, from: "east train");
        b.Cover("pier", HighWall, -10, 33, from: "west train");
        b.Cover("stack", HighCrates, -15, 26, from: "west train", Drills.GrenadeFromCover);
        b.Open("court", 3, 29, from: "east train");
        b.Open("edge", 8, 16, from: "hurdle", crouched: true);

        b.FreeCover(Mains, 3, 8.5f);
        b.FreeGround((-6, 18), (7, 22), (-7, 25), (-2, 31), (1, 13));
        b.GunnerGround((-4, 27), (4, 20), (-1, 11));
        b.FuelDrums((13.5f, 15.5f), (-14, 11.5f));

        b.StandardGroups(near: ["vent", "ingots", "wall"], far: ["grille", "pier", "stack"], open: ["court", "edge"], high: ["floor", "catwalk"]);
        LayMechPaths(b);
    }

    // Volleys come from far back, where the balls have room for their arc. No corner is tighter than the mech can turn.
    private static void LayMechPaths(BattlePlan b)
    {
        int entry = b.BossPath((32, 44), (7, 44), (1, 39), (0, 33));
        int centre = b.BossPath((0, 27, "0,Bullet;0,RPG"), (-5, 21), (0, 16, "0,Bullet;0,Bullet;0,Bullet"), (5, 22));
        int west = b.BossPath((-5, 29, "0,RPG;4,Bullet"), (-5, 19, "0,Bullet;1,Bullet"), (1, 20));
        int east = b.BossPath((5, 30, "0,RPG;0,Bullet;0,Bullet"), (5, 20, "1,Special;0,Bullet"), (-1, 21));
        int lastStand = b.BossPath((0, 28, "0,RPG;0,Bullet;0,Bullet;0,Bullet"));
        b.Boss("mech", Bosses.MechTemplate.Kind, entry, [centre, west, east, lastStand], inOrder: true);
        b.Boss("mech-roaming", Bosses.MechTemplate.Kind, entry, [centre, west, east]);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 30), (-60, 44), (60, 44), (150, 30));
        b.Patch(WinterValley.Slush, 0, 22, 15, 14);
        b.Patch(WinterValley.Slush, 0, -0.4f, 9, 2);

        b.Put(LadleCrane(38), 0, 38.5f);
        b.Put(Furnace, -3, 56, scale: 1.2f);
        b.Put(Mill, 30, 31, yaw: 55);
        b.Put(Mill, -30.5f, 31, yaw: -55);
        b.Put(Stack(30), -24, 56);
        b.Put(Stack(34), 25, 58);
        b.Put(CoolingTower, -50, 95);
        b.Put(CoolingTower, 55, 90);
        b.Put(Runnel(12), -17, 6, yaw: -30);
        b.Put(Runnel(12), 17, 6, yaw: 30);
        b.Put(LadleCar, 25, 3, yaw: 70);
        b.Put(Coils, -23, 2, yaw: -65);
        b.Put(Floodlight, -13, 35.5f, yaw: -35);
        b.Put(Floodlight, 12.5f, 35.5f, yaw: 35);
        b.Put(Props.AmmoBoxes, 1, 1.2f, yaw: 8);
        b.Dot(Brazier, (9, 2.8f), (-13.5f, 2.6f));
    }
}
