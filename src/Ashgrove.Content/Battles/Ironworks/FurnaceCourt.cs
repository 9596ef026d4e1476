using static Ashgrove.Content.Battles.Foundry;

namespace Ashgrove.Content.Battles;

/// <summary>The last arena: a court of trodden snow between the furnace and the mill, under the great crane.</summary>
public sealed class FurnaceCourt() : Battle(13, new WinterValley())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(BlastShield, -7);
        b.Spot(RoadBlock, 0, start: true);
        b.Spot(BlastShield, 7);

        b.Entrance("wagon", Wagon, -21.5f, 15, yaw: -55);
        b.Entrance("boiler house", BoilerHouse, 22.5f, 15.5f, yaw: 55);
        b.Entrance("west train", Wagon, -12.5f, 38.5f);
        b.Entrance("east train", Wagon, 12.5f, 38.5f);

        b.Deck("floor", CastingFloor, -16.5f, 25, from: "wagon");
        b.Deck("catwalk", Catwalk, 16, 27, from: "boiler house");
        b.Vault("hurdle", LowWall, 14, 19, from: "boiler house");
        b.Cover("vent", Vent, 11, 12, from: "hurdle");
        b.Cover("ingots", Girders, -11, 12.5f, from: "floor-jump");
        b.Cover("wall", LowWall, -5.5f, 9.5f, from: "wagon");
        b.Cover("grille", Vent, 9.5f, 33, from: "east train");
        b.Cover("pier", HighWall, -9.5f, 33, from: "west train");
        b.Cover("stack", HighCrates, -15, 16.5f, from: "wagon", Drills.GrenadeFromCover);
        b.Open("court", 4, 27, from: "east train");
        b.Open("edge", 7, 15, from: "hurdle", crouched: true);

        b.FreeCover(Mains, 5, 9.5f);
        b.FreeGround((-6, 17), (8, 22), (-8, 24), (-2, 30), (0, 13));
        b.GunnerGround((-4, 28), (3, 20), (-1, 11));
        b.FuelDrums((13.3f, 14.5f), (-13.2f, 14.8f));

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
        b.Put(Props.AmmoBoxes, -2.8f, 1.1f, yaw: 8);
        b.Dot(Brazier, (3.6f, 2.6f), (-10.2f, 2.4f));
    }
}
