using Ashgrove.Content.Templates;
using static Ashgrove.Content.Battles.Timber;

namespace Ashgrove.Content.Battles;

/// <summary>The timber yard's arena: a bare floor inside a palisade, with the great gate straight ahead.</summary>
public sealed class Stockade() : Battle(4, new AshForest())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighPlanks, -7);
        b.Spot(Bags, 0, start: true);
        b.Spot(HighPlanks, 7);

        b.Entrance("logs", LogPile, -21, 16, yaw: -50);
        b.Entrance("cabin", Cabin, 22, 16, yaw: 52);
        b.Entrance("west gate", -8, 39);
        b.Entrance("east gate", 8, 39);

        b.Deck("dock", Dock, 16, 26, from: "cabin");
        b.Deck("stand", HighStand, -15, 26, from: "logs");
        b.Vault("hurdle", LogWall, -13.5f, 19, from: "logs");
        b.Cover("cordwood", Cordwood, -10.5f, 12, from: "hurdle");
        b.Cover("crates", LowCrates, 10.5f, 12.5f, from: "dock-jump");
        b.Cover("bags", Bags, 5.5f, 9.5f, from: "cabin");
        b.Cover("boards", LowPlanks, -9.5f, 32, from: "west gate");
        b.Cover("planks", HighPlanks, 9.5f, 32, from: "east gate");
        b.Cover("stack", HighCrates, 14.5f, 17, from: "cabin", Drills.GrenadeFromCover);
        b.Open("floor", -4, 27, from: "west gate");
        b.Open("edge", -6.5f, 15, from: "hurdle", crouched: true);

        b.FreeCover(LogWall, -5, 9.5f);
        b.FreeGround((6, 17), (-8, 22), (8, 24), (2, 30), (0, 13));
        b.GunnerGround((4, 28), (-3, 20), (1, 11));
        b.FuelDrums((-12.8f, 14.5f), (12.6f, 15));

        b.StandardGroups(near: ["cordwood", "crates", "bags"], far: ["boards", "planks", "stack"], open: ["floor", "edge"], high: ["dock", "stand"]);
        LayBoss(b);
    }

    private static void LayBoss(BattlePlan b)
    {
        const string burst = "0,Bullet", rocket = "0,RPG";
        // The trees that it comes out from behind.
        b.Dot([GreenAsh, Fir, GoldenAsh], (12, 39), (14.5f, 38.8f), (17, 39.2f));
        b.Boss("boss", ShieldBossTemplate.Id, entry: b.BossPath((16, 43), (4, 42.5f), (0, 38), (0, 26)), moves:
        [
            b.BossPath((-3, 23), (-6.5f, 22, burst), (0, 21), (5, 20, rocket), (2, 22)),
            b.BossPath((3, 22), (6.5f, 23, $"{rocket};{burst}"), (1, 19), (-3, 17, burst), (-1, 21)),
            b.BossPath((0, 20), (1, 16, $"{burst};{rocket}"), (-4, 20), (-5, 24, $"{rocket};{rocket}"), (0, 24)),
        ]);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 60), (-60, 42), (-20, 43), (20, 43), (60, 42), (150, 70));
        b.Track((0, 43), (0, 30), (0, 22));
        b.Patch(AshForest.Earth, 0, 20, 18, 16);
        b.Patch(AshForest.Shavings, 0, 21, 10, 9);
        b.Patch(AshForest.Earth, 0, -0.4f, 10, 2.4f);

        b.Put(Gateway, 0, 37, scale: 1.2f);
        b.Put(Sawmill, -9, 56, yaw: -4);
        b.Put(Derrick, 17, 50);
        foreach (float side in (float[])[-1, 1])
        {
            b.Put(Palisade(15), side * 13.3f, 37);
            b.Put(Palisade(15), side * 25.5f, 31.5f, yaw: side * 48);
            b.Put(Palisade(22), side * 30.5f, 14.5f, yaw: side * 90);
            b.Put(Watchtower, side * 21, 33, yaw: side * 20);
            b.Put(Fence(9), side * 16, 4, yaw: side * 35);
        }
        b.Put(Sawdust, -24, 6);
        b.Put(Supplies, 23, 6.5f, yaw: 60);
        b.Put(Props.AmmoBoxes, 2, 1.1f, yaw: -10);
        b.Dot(OilDrums, (-10.2f, 2), (17.5f, 10));
        b.Dot(Props.Pallets, (10.2f, 2), (-16, 9));
        b.Dot(Trees, (-27, 49), (28, 49), (-32, 36), (32, 36), (7, 51), (-24, -5), (24, -5));
    }
}
