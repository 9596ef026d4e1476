using Ashgrove.Content.Templates;
using static Ashgrove.Content.Battles.Desert;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The depot's arena: a wide salt pan between nodding pumps, before the great arch of the old fort. Little stands in it,
/// so the spider has room to turn and the player a long line to run along.
/// </summary>
public sealed class PumpField() : Battle(7, new SaltDunes())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        // The spider's flame sweeps a cover, so the line is long and low: four blocks to run between.
        b.Spot(HighWall, -10.5f);
        b.Spot(RoadBlock, -3.5f, start: true);
        b.Spot(RoadBlock, 3.5f);
        b.Spot(HighWall, 10.5f);

        b.Entrance("long tank", BulletTank, -23, 14, yaw: -55);
        b.Entrance("small tank", SmallTank, 23, 15);
        b.Entrance("west wall", -9.5f, 40.5f);
        b.Entrance("east wall", 9.5f, 40.5f);

        // Riflemen hold the fort's corners, high above the pan, and little stands between the pan and the pumps.
        b.Deck("terrace", Terrace, -17, 30, from: "west wall");
        b.Deck("roof", Rooftop, 18, 27, from: "small tank");
        b.Vault("hurdle", LowWall, 15, 20, from: "small tank");
        b.Cover("mains", Mains, 13, 10.5f, from: "hurdle");
        b.Cover("bags", Bags, -13, 11, from: "long tank");
        b.Cover("wall", LowWall, -7.5f, 6.5f, from: "bags");
        b.Cover("block", RoadBlock, 11.5f, 35, from: "east wall");
        b.Cover("pier", HighWall, -11.5f, 35, from: "west wall");
        b.Cover("stack", HighCrates, -15.5f, 19, from: "long tank", Drills.GrenadeFromCover);
        b.Open("pan", -3, 30, from: "west wall");
        b.Open("edge", 10, 16, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, 7.5f, 6.5f);
        b.FreeGround((-7, 19), (7, 24), (-6, 27), (3, 32), (1, 12));
        b.GunnerGround((4, 29), (-3, 19), (1, 10));
        b.FuelDrums((14.5f, 14), (-12, 15));

        b.StandardGroups(near: ["mains", "bags", "wall"], far: ["block", "pier", "stack"], open: ["pan", "edge"], high: ["terrace", "roof"]);
        LayBoss(b);
    }

    // The spider turns slowly, so each path is a loop that has it walking towards the covers wherever it stops.
    private static void LayBoss(BattlePlan b)
    {
        const string flame = "0.2,Special", rocket = "0.2,RPG";
        b.Boss("boss", SpiderTemplate.Id, entry: b.SpiderPath((26, 45), (7, 45), (0, 40), (0, 33), (0, 27)), moves:
        [
            b.SpiderPath((0, 22, rocket), (0, 16, flame), (4, 17), (5, 23), (2, 28), (0, 27)),
            b.SpiderPath((-3, 23), (-3, 17, $"{flame};{rocket}"), (1, 16), (4, 22), (2, 28), (0, 27)),
            b.SpiderPath((3, 23, rocket), (2.5f, 16.5f, flame), (-2, 16), (-5, 22), (-2, 28), (0, 27)),
        ]);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-200, 70), (-60, 45), (60, 45), (200, 30));
        b.Patch(Chalk.Shaded(0.92f), 0, 22, 13, 13);
        b.Patch(SaltDunes.Hardpan, 0, 0, 11, 3);

        b.Put(GreatArch, 0, 38);
        b.Put(Compound(13), -13, 38);
        b.Put(Compound(13), 13, 38);
        b.Put(Tower, -22, 38);
        b.Put(Tower, 22, 38);
        b.Put(PumpJack, 27, 22, yaw: 25);
        b.Put(PumpJack, -25, 23, yaw: 160);
        b.Put(PumpJack, 22, 4, yaw: 55);
        b.Put(OilRig, -15, 55);
        b.Put(Refinery, 15, 56);
        b.Put(BigTank, 34, 56);
        b.Put(Supplies, -19, 5.5f, yaw: -50);
        b.Put(Props.AmmoBoxes, 0, 1.2f, yaw: 8);
        b.Dot(OilDrums, (14.5f, 2.5f), (-16.5f, 8.5f));
        b.Dot(OilStain, (3, 19), (-5, 25), (6, 5), (15, 8));
        b.Dot([Rock, Agave, Thornbush], (-15, 4.5f), (-17, 6), (15.5f, 6.5f), (-27, 5), (0.5f, 5), (28, 12));
        b.Dot(Palms, (-29, 37), (-31, 19), (30, 38), (-24, -1));
    }
}
