using Ashgrove.Content.Templates;
using static Ashgrove.Content.Battles.Timber;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The timber yard's arena: a bare floor inside a palisade, with the great gate straight ahead. The player's logs stand
/// close together, and riflemen hold stands against the back wall.
/// </summary>
public sealed class Stockade() : Battle(4, new AshForest())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        // Tight and wooden: low log barriers close together, so that a rocket on one leaves a short run to the next.
        b.Spot(Cordwood, -6);
        b.Spot(LogWall, 0, start: true);
        b.Spot(HighPlanks, 6);

        b.Entrance("logs", LogPile, -21, 14, yaw: -50);
        b.Entrance("cabin", Cabin, 22, 18, yaw: 52);
        b.Entrance("west gate", -8, 39);
        b.Entrance("east gate", 8, 39);

        // The stands sit far back on either side, so that riflemen fire down the whole floor past the boss.
        b.Deck("dock", Dock, -16.5f, 28, from: "logs");
        b.Deck("stand", HighStand, 15, 25, from: "cabin");
        b.Vault("hurdle", LogWall, 14, 21, from: "cabin");
        b.Cover("cordwood", Cordwood, 11.5f, 13.5f, from: "hurdle");
        b.Cover("crates", LowCrates, -11.5f, 11, from: "logs");
        b.Cover("bags", Bags, -6.5f, 7.5f, from: "crates");
        b.Cover("boards", LowPlanks, -11, 33.5f, from: "west gate");
        b.Cover("planks", HighPlanks, 10, 32.5f, from: "east gate");
        b.Cover("stack", HighCrates, -15, 18.5f, from: "logs", Drills.GrenadeFromCover);
        b.Open("floor", 3, 30, from: "east gate");
        b.Open("edge", 10, 17, from: "hurdle", crouched: true);

        b.FreeCover(LogWall, 7, 8);
        b.FreeGround((-6, 18), (7, 21), (-7, 26), (-2, 31), (1, 13));
        b.GunnerGround((-4, 28), (4, 20), (-1, 11));
        b.FuelDrums((12.5f, 11.5f), (-13, 14.5f));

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
        b.Put(Props.AmmoBoxes, 3, 1.2f, yaw: -10);
        b.Dot(OilDrums, (-10.2f, 2), (17.5f, 10));
        b.Dot(Props.Pallets, (10.2f, 2), (-16, 9));
        b.Dot(Trees, (-27, 49), (28, 49), (-32, 36), (32, 36), (7, 51), (-24, -5), (24, -5));
    }
}
