/*
 * Lays out a fight in the ash forest that can open on soldiers going about their camp. Lay calls
 * Dress for the road, ground and scenery, then gives the BattlePlan four player covers, four
 * entrances, and the posts that lead off them by name. The same post names are used twice more, in
 * StandardGroups and in the sentries' orders. Places are laid before the lines that quote them,
 * and that order should be kept when adding one.
 */
using static Ashgrove.Content.Battles.Timber;
using static Ashgrove.Game.Enemies.ActionStartType;

namespace Ashgrove.Content.Battles;

/// <summary>A loggers' camp deep in the wood, where the haul road cuts slantwise between the piles. Four covers.</summary>
public sealed class LogLanding() : Battle(3, new AshForest())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighCrates, -10);
        b.Spot(Cordwood, -3.5f, start: true);
        b.Spot(Bags, 3.5f);
        b.Spot(HighPlanks, 10);

        b.Entrance("shed", DryingShed, -21, 13, yaw: -55);
        b.Entrance("cabin", Cabin, 19, 19, yaw: 40);
        b.Entrance("piles", LogPile, 5, 41, yaw: 80);
        b.Entrance("bunkhouse", Cabin, -13, 37, yaw: -12);

        b.Deck("dock", Dock, -10.5f, 18, from: "shed");
        b.Deck("stand", HighStand, -2.5f, 36, from: "piles");
        b.Vault("hurdle", LogWall, 9.5f, 19, from: "cabin");
        b.Cover("logs", LogWall, 6, 12.5f, from: "hurdle");
        b.Cover("boards", LowPlanks, -1, 14, from: "cabin");
        b.Cover("bags", Bags, -8, 10.5f, from: "dock-jump");
        b.Cover("crates", HighCrates, 2.5f, 22, from: "piles");
        b.Cover("cordwood", Cordwood, 8.5f, 26, from: "piles");
        // The extra argument is this post's drill, in the slot where the tutorial battle writes
        // one out as text. The other covers here leave it off.
        b.Cover("stack", HighPlanks, 13, 13.5f, from: "cabin", Drills.GrenadeFromCover);
        b.Open("road", -3, 27, from: "bunkhouse");
        b.Open("stumps", 10.5f, 10.5f, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, -3, 20);
        b.FreeCover(LogWall, 14.5f, 28);
        b.FreeGround((4.5f, 17.5f), (1.5f, 10), (-4, 11), (5, 30));
        b.GunnerGround((0, 29), (1.5f, 18.5f), (-1, 9.5f));
        b.FuelDrums((3.3f, 14.5f), (-5.2f, 16));
        b.GasTank(11.8f, 24, yaw: 25);

        // The lists do not simply follow depth: "stack" counts as far at z 13.5, while "boards"
        // counts as near at z 14. A new post has to be added to one of them by name, or these
        // groups cannot use it.
        b.StandardGroups(near: ["logs", "boards", "bags"], far: ["crates", "cordwood", "stack"], open: ["road", "stumps"], high: ["dock", "stand"]);
        // A sentry has an action, two points and the name of a post laid above. Stand and Listen
        // are a pair: the second point of Listen, (6.6, 23.5), is the very place where Stand is
        // put, so moving one man means changing the other's entry as well.
        b.Sentries(
            new(Patrol, (-1, 17.5f), (6, 17.5f), "boards"),
            new(Carring, (-5, 26), (-13.8f, 34.2f), "road"),
            new(Control_Computer, (-8.5f, 19.5f), (-11.5f, 18.5f), "dock"),
            new(SitChair_walk_talk, (-5.5f, 13), (0, 8), "bags"),
            new(Stand, (6.6f, 23.5f), (5.4f, 23), "cordwood"),
            new(Listen, (5.2f, 23), (6.6f, 23.5f), "crates"));
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-150, 0), (-60, 22), (-26, 27), (-4, 28), (14, 34), (40, 48), (90, 60), (150, 110));
        b.Patch(AshForest.Earth, -9, 19, 10, 8);
        b.Patch(AshForest.Shavings, 8, 22, 7, 6);
        b.Patch(AshForest.Earth, -3, -0.4f, 4, 1.8f);

        b.Put(Derrick, 16, 44, yaw: -12);
        b.Put(LogPile, 25, 31, yaw: 25);
        b.Put(LogPile, -23, 38, yaw: -20);
        b.Put(Watchtower, -20, 21.5f, yaw: 20);
        b.Put(Lorry, 21, 7, yaw: 125);
        b.Put(Supplies, -16, 5.5f, yaw: -40);
        b.Put(LooseLogs, 14, -2.5f, yaw: 50);
        b.Put(LooseLogs, -14, 10.5f, yaw: 20);
        b.Put(Sawhorse, 14.5f, 6, yaw: -30);
        b.Put(Props.AmmoBoxes, -6.2f, 1.1f, yaw: 20);
        b.Put(Props.Tyres, 6.4f, 1.8f);
        b.Dot(Stump, (-6, 6), (5, 7), (8, 4.5f), (12, 8), (-10, 7), (3, 26), (15, 10), (-2.5f, 8));
        b.Dot([Rock, Bush, Bush], (-14, 1.5f), (-13, 3), (14, 2), (-7.5f, 33), (-19, 33), (10, 38));
        // The trees keep clear of the fighting ground: wherever x is within 16 of the middle, z is
        // 44 or more, well behind the rearmost post, the stand at z 36.
        b.Dot([Fir, GoldenAsh, LimeAsh, GoldenAsh, Fir, GreenAsh],
            (-7, 44), (-17, 45), (-1, 49), (9, 49), (24, 24), (28, 14), (-28, 6), (-28, 20), (17, -1), (-19, -2), (26, -2), (-26, 47), (-11, 50), (31, 25), (-31, 34));
    }
}
