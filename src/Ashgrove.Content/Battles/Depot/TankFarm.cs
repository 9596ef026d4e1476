/*
 * Fills a BattlePlan with the places and traffic of one fight on the salt dunes. Lay first has
 * Dress put down road, ground and unnamed scenery, then sets the player's three covers, the
 * entrances, and the posts that are reached from them. Strings tie the plan together: a `from`
 * names a place laid further up, and StandardGroups names the posts. A renamed place therefore has
 * to be changed wherever it is quoted.
 */
using static Ashgrove.Content.Battles.Desert;

namespace Ashgrove.Content.Battles;

/// <summary>The heart of the depot: storage tanks on the left, the refinery on the right, a pipe bridge from one to the other.</summary>
public sealed class TankFarm() : Battle(5, new SaltDunes())
{
    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(HighWall, -7);
        b.Spot(Mains, 0, start: true);
        b.Spot(HighCrates, 7);

        b.Entrance("small tank", SmallTank, -19, 18);
        b.Entrance("long tank", BulletTank, 20, 17, yaw: 48);
        b.Entrance("refinery", Refinery, 15, 42, yaw: 12);
        b.Entrance("big tank", BigTank, -15, 42);

        b.Deck("terrace", Terrace, -9.5f, 20, from: "small tank");
        b.Deck("roof", Rooftop, 2, 37, from: "refinery");
        // A step on the way and not a post, so StandardGroups leaves it out. The route to "mains"
        // runs from the long tank at (20, 17) over this block at (11, 19) to (7, 12.5).
        b.Vault("hurdle", RoadBlock, 11, 19, from: "long tank");
        b.Cover("mains", Mains, 7, 12.5f, from: "hurdle");
        b.Cover("bags", Bags, 0, 15, from: "long tank");
        // No line lays "terrace-jump" by itself: it is the deck's name with "-jump" added, so this
        // route hangs on "terrace" and must follow if that is renamed.
        b.Cover("wall", LowWall, -7.5f, 11.5f, from: "terrace-jump");
        b.Cover("crates", HighCrates, 4.5f, 22, from: "refinery");
        b.Cover("block", RoadBlock, -2, 23, from: "big tank");
        b.Cover("pier", HighWall, -13.5f, 13, from: "small tank", Drills.GrenadeFromCover);
        b.Open("road", -3, 29, from: "big tank");
        b.Open("apron", 12, 13, from: "hurdle", crouched: true);

        b.FreeCover(LowCrates, 9.5f, 23.5f);
        b.FreeCover(Mains, -7, 34);
        b.FreeGround((3, 18.5f), (-3, 11), (3, 10), (7, 29));
        b.GunnerGround((1, 29), (-2, 19), (0.5f, 10.5f));
        b.FuelDrums((3.2f, 14.5f), (-4.4f, 15), (7, 21));
        b.GasTank(14.5f, 22.5f, yaw: 20);

        b.StandardGroups(near: ["mains", "bags", "wall"], far: ["crates", "block", "pier"], open: ["road", "apron"], high: ["terrace", "roof"]);

        // The run from -33 to 36 keeps within x -60 to 60, where both of the road's middle points
        // in Dress have z 29. The helicopters' z of 29.5 belongs to the same stretch, so a road
        // moved there leaves both behind.
        b.Trucks(from: -33, halt: 0, to: 36);
        b.Helicopters(x: -1, z: 29.5f);
    }

    private static void Dress(BattlePlan b)
    {
        b.Road((-200, 40), (-60, 29), (60, 29), (200, 10));
        b.Patch(SaltDunes.Apron, 0, 20, 20, 10);
        b.Patch(SaltDunes.Hardpan, -2, 0, 10, 3);

        b.Put(PipeBridge(17), 0, 48);
        b.Put(BigTank, -29, 40);
        b.Put(BigTank, -22, 56);
        b.Put(SphereTank, 28, 40);
        b.Put(SphereTank, 4, 62);
        b.Put(SmallTank, -27, 11);
        b.Put(Tanker, 21, 6, yaw: 120);
        b.Put(Industry.WireFence(14, Concrete), -17, 3, yaw: -40);
        b.Put(Industry.WireFence(12, Concrete), 31, 18, yaw: 90);
        b.Put(Props.PowerLine(Pole, 5), 22, 33.5f);
        b.Put(Props.LampPost(Chalk, Chalk), -16, 25.5f, yaw: 180);
        b.Put(Props.AmmoBoxes, 2, 1.1f, yaw: -12);
        b.Put(Props.Tyres, -10.3f, 2);
        b.Dot(OilDrums, (10.2f, 2), (-15.5f, 9), (15, 9.5f), (9, 34));
        b.Dot(OilStain, (4, 6), (-5, 8), (9, 16), (-1, 20));
        b.Dot([Rock, Agave, Thornbush, Agave], (-19, 7), (-11, 5.5f), (13, 3), (5.5f, 5));
        b.Dot(Palms, (-22, 2), (-24.5f, 4), (27, 24), (28, 12));
    }
}
