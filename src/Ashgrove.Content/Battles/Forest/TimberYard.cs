/*
 * Sets up a three-cover fight in the ash forest, with one machine gunner's group beside the
 * standard ones. Lay has Dress draw the ground and scenery, then records player covers, entrances
 * and posts in the BattlePlan. Posts are known by strings, and a `from` leads back through them to
 * an entrance. The strings are labels for this battle alone and need not match the prop: "crates"
 * here is a ToolCrate.
 */
using static Ashgrove.Content.Battles.Timber;

namespace Ashgrove.Content.Battles;

/// <summary>The mill yard: the sawmill on the left, the loading dock and the crane on the right, the haul road between.</summary>
public sealed class TimberYard() : Battle(2, new AshForest())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighPlanks, -7);
        b.Spot(LogWall, 0, start: true);
        b.Spot(HighCrates, 7);

        b.Entrance("mill", Sawmill, -15, 40, yaw: -8);
        b.Entrance("cabin", Cabin, -20, 16, yaw: -48);
        b.Entrance("logs", LogPile, 20, 16, yaw: 42);
        b.Entrance("shed", DryingShed, 12, 40, yaw: 6);

        // Two posts further down, "crates" and "apron", are reached by "dock-jump", this deck's
        // name with a suffix. Moving or renaming the dock changes the way to both.
        b.Deck("dock", Dock, 10.5f, 22, from: "logs");
        b.Deck("stand", HighStand, 2.5f, 35, from: "shed");
        b.Vault("hurdle", LogWall, -9, 18.5f, from: "cabin");
        b.Cover("cordwood", Cordwood, -6, 12.5f, from: "hurdle");
        b.Cover("bags", Bags, 1, 15, from: "logs");
        b.Cover("crates", ToolCrate, 7.5f, 12, from: "dock-jump");
        b.Cover("planks", HighPlanks, -4.5f, 22, from: "cabin");
        b.Cover("boards", LowPlanks, 3, 23, from: "shed");
        b.Cover("stack", HighCrates, -13.5f, 16, from: "cabin", Drills.GrenadeFromCover);
        b.Open("road", -1, 27, from: "mill");
        b.Open("apron", 12, 14.5f, from: "dock-jump", crouched: true);

        b.FreeCover(LowPlanks, -12, 10.5f);
        b.FreeCover(Cordwood, -9, 24);
        b.FreeGround((-2.5f, 18.5f), (5, 18.5f), (3.5f, 10), (5, 28));
        b.GunnerGround((-5, 28), (1, 20), (-2, 11));
        // The drums stand in the gaps of the near row: the first between "cordwood" at x -6 and
        // "bags" at x 1, the second between "bags" and "crates" at x 7.5. Shift them along with
        // those covers.
        b.FuelDrums((-2.8f, 14.6f), (4.4f, 13.8f));
        b.GasTank(-13.5f, 23, yaw: -20);

        b.StandardGroups(near: ["cordwood", "bags", "crates"], far: ["planks", "boards", "stack"], open: ["road", "apron"], high: ["dock", "stand"]);
        // A group of one, sharing the "apron" post with the standard groups. Its route starts at
        // the logs, (20, 16), goes by the dock at (10.5, 22) and ends in the open at (12, 14.5).
        b.Group("dock-gunner", new Order(SoldierKind.MachineGunner, "apron", FreeFightType.tactic));
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 10), (-60, 30), (-25, 28), (10, 29), (40, 31), (90, 55), (150, 50));
        // The track has to end on the haul road. Between the road points (-25, 28) and (10, 29) a
        // straight line passes x -1 at about z 28.7, and the track's last point is (-1, 28).
        b.Track((-4, -60), (-2, -12), (-4, 2), (-1, 14), (-1, 28));
        b.Patch(AshForest.Earth, 2, 20, 19, 11);
        b.Patch(AshForest.Earth, 0, -0.5f, 10, 2.2f);
        b.Patch(AshForest.Shavings, -8, 33, 10, 6);

        b.Put(Sawdust, -3.5f, 42);
        b.Put(Derrick, 21, 36);
        b.Put(Watchtower, 4, 49, yaw: 15);
        b.Put(WaterTower, -28, 35);
        b.Put(LogPile, 27, 9, yaw: 60);
        b.Put(Lorry, -22, 4, yaw: -160);
        b.Put(Fence(12), 17, 2, yaw: 25);
        b.Put(Fence(9), -15, -4, yaw: -70);
        b.Put(Props.PowerLine(Bark, 3), 24, 25.5f, yaw: -8);
        b.Put(LooseLogs, 13.5f, 7, yaw: 70);
        b.Put(Sawhorse, -10.5f, 5, yaw: 20);
        b.Put(Props.AmmoBoxes, 1.9f, 1.1f, yaw: -15);
        b.Dot(OilDrums, (10, 1.8f), (-15.5f, 12), (16, 25));
        b.Dot(Props.Pallets, (-10, 1.6f), (6, 32.5f));
        b.Dot(Stump, (4, 5.5f), (-6.5f, 6.5f), (9, 6), (-15, 7));
        b.Dot([Rock, Bush, Bush], (20, 6), (18.5f, 4), (-13, 2.5f), (-28, 10), (-26, 12), (13.5f, 1.5f));
        b.Dot(Trees, (25, 2), (-29, 19), (30, 19), (-27, 46), (22, 47), (-5, 50), (30, 41), (-30, -2), (19, -7), (-20, -9), (13, 50));
    }
}
