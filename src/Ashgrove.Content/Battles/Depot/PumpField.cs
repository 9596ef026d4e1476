using Ashgrove.Content.Templates;
using static Ashgrove.Content.Battles.Desert;

namespace Ashgrove.Content.Battles;

/// <summary>The depot's arena: a salt pan between nodding pumps, before the great arch of the old fort.</summary>
public sealed class PumpField() : Battle(7, new SaltDunes())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighWall, -7);
        b.Spot(RoadBlock, 0, start: true);
        b.Spot(HighWall, 7);

        b.Entrance("long tank", BulletTank, -22, 15, yaw: -55);
        b.Entrance("small tank", SmallTank, 22, 16);
        b.Entrance("west wall", -9.5f, 40.5f);
        b.Entrance("east wall", 9.5f, 40.5f);

        b.Deck("terrace", Terrace, -16.5f, 25, from: "long tank");
        b.Deck("roof", Rooftop, 16, 27, from: "small tank");
        b.Vault("hurdle", LowWall, 14, 19, from: "small tank");
        b.Cover("mains", Mains, 11, 12, from: "hurdle");
        b.Cover("bags", Bags, -11, 12.5f, from: "terrace-jump");
        b.Cover("wall", LowWall, -5.5f, 9.5f, from: "long tank");
        b.Cover("block", RoadBlock, 9.5f, 33, from: "east wall");
        b.Cover("pier", HighWall, -9.5f, 33, from: "west wall");
        b.Cover("stack", HighCrates, -15, 16.5f, from: "long tank", Drills.GrenadeFromCover);
        b.Open("pan", 4, 27, from: "east wall");
        b.Open("edge", 7, 15, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, 5, 9.5f);
        b.FreeGround((-6, 17), (8, 22), (-8, 24), (-2, 30), (0, 13));
        b.GunnerGround((-4, 28), (3, 20), (-1, 11));
        b.FuelDrums((13.3f, 14.5f), (-13.2f, 14.8f));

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
        b.Put(PumpJack, 26, 27, yaw: 25);
        b.Put(PumpJack, -27, 27, yaw: 160);
        b.Put(PumpJack, 21, 5, yaw: 55);
        b.Put(OilRig, -15, 55);
        b.Put(Refinery, 15, 56);
        b.Put(BigTank, 34, 56);
        b.Put(Supplies, -19, 5.5f, yaw: -50);
        b.Put(Props.AmmoBoxes, -2.8f, 1.1f, yaw: 8);
        b.Dot(OilDrums, (10.2f, 2), (-16.5f, 9.5f));
        b.Dot(OilStain, (3, 19), (-5, 25), (6, 5), (15, 8));
        b.Dot([Rock, Agave, Thornbush], (-12, 3.5f), (-10, 5), (13, 5), (-27, 5), (-4, 5), (28, 12));
        b.Dot(Palms, (-29, 37), (-31, 19), (30, 38), (-24, -1));
    }
}
