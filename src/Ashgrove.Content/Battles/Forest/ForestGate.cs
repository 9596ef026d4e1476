using Ashgrove.Content.Screens;
using Ashgrove.Content.Weapons;
using static Ashgrove.Content.Battles.Timber;
using static Ashgrove.Game.Enemies.SoldierKind;

namespace Ashgrove.Content.Battles;

/// <summary>The tutorial: a checkpoint where the forest road enters the timber yard.</summary>
public sealed class ForestGate() : Battle(1, new AshForest())
{
    /// <summary>Where the two practice targets stand: one for the rifle, one for the scope.</summary>
    private static readonly Vector3 NearTarget = new(-3.4f, 0, 11.5f), FarTarget = new(-1.5f, 0, 26);

    /// <summary>The low cover from behind which the last soldier throws his grenades.</summary>
    private static readonly Vector3 ThrowersCover = new(-3, 0, 17);

    /// <summary>Seconds between the soldiers of a practice wave.</summary>
    private const float PracticePace = 4.5f;

    protected override void Lay(BattlePlan b)
    {
        Dress(b);

        b.Spot(Bags, -7);
        b.Spot(LogWall, 0, start: true);
        b.Reserve(NearTarget.X, NearTarget.Z, 0.8f, 0.8f);
        b.Reserve(FarTarget.X, FarTarget.Z, 0.8f, 0.8f);

        b.Entrance("lodge", Cabin, 14, 21, yaw: 28);
        b.Entrance("logs", LogPile, -15, 20, yaw: -25);

        b.Cover("crates", LowCrates, 6.5f, 15.5f, from: "lodge");
        b.Open("road", 2.5f, 20, from: "lodge");
        b.Cover("cordwood", Cordwood, -7.5f, 21, from: "logs");
        b.Cover("thrower", LowPlanks, ThrowersCover.X, ThrowersCover.Z, from: "logs", "0.2,Grenade,1;2,Fire,1");

        // The yard behind the palisade sends the later waves in through the gate, from further off.
        b.Entrance("yard", 12, 34);
        b.Passage("gate", 3, 30, from: "yard");
        b.Cover("woodpile", HighPlanks, 9, 24.5f, from: "gate");
        b.Cover("sawhorse", LowCrates, -9.5f, 25.5f, from: "gate");

        b.FreeGround((-1, 18), (4, 24), (-4, 23), (0, 14));
        b.GunnerGround((0, 22), (-1, 12));

        b.Group("guards", secondsBetween: 0, new(Rifleman, "crates"), new(Rifleman, "road"), new(Rifleman, "cordwood"));
        b.Group("thrower", new Order(Rifleman, "thrower"));

        // Once the lessons are over, a short fight that practises them. The men come one at a time, so that a new
        // player meets each on his own: a pair far off, four spread out, then the yard's last men, a grenade among them.
        b.Group("pair", PracticePace, new Order(Rifleman, "woodpile"), new(Rifleman, "sawhorse"));
        b.Group("spread", PracticePace, new Order(Rifleman, "crates"), new(Rifleman, "woodpile"), new(Rifleman, "cordwood"),
            new(Rifleman, "sawhorse"));
        b.Group("patrol", PracticePace, new Order(Rifleman, "road"), new(Rifleman, "sawhorse"), new(Rifleman, "crates"));
        b.Group("rearguard", PracticePace, new Order(Rifleman, "sawhorse"), new(Rifleman, "road"), new(Rifleman, "thrower"),
            new(Rifleman, "woodpile"));
        b.Add(Lesson);
    }

    private static SceneObject Lesson() => new("Lesson",
        Explosives.TutorialDrum(0, out var near).At(NearTarget),
        Explosives.TutorialDrum(1, out var far).At(FarTarget),
        TutorialOverlay.Build([near, far]));

    private static void Dress(BattlePlan b)
    {
        b.Road((30, -80), (9, -14), (6.5f, 2), (1, 12), (2.5f, 24), (2, 40), (12, 60), (60, 130));
        b.Patch(AshForest.Earth, 0, 23, 12, 8);
        b.Patch(AshForest.Earth, -3.5f, -0.5f, 6.5f, 2);

        b.Put(Gateway, 2.2f, 31);
        b.Put(Palisade(17), -11, 31);
        b.Put(Palisade(17), 15.4f, 31);
        b.Put(Watchtower, -7, 35, yaw: 8);
        b.Put(Sawmill, 17, 45, yaw: 20);
        b.Put(WaterTower, -18, 42);
        b.Put(Derrick, -2, 50, yaw: 150);
        b.Put(Props.LampPost(Bark, Joinery.Lamplight, 4.5f), 8.2f, 28);
        b.Put(Fence(12), 12.5f, 7, yaw: 62);
        b.Put(Fence(10), -14, 6, yaw: -55);
        b.Put(Sawhorse, -9.5f, 9.5f, yaw: -20);
        b.Put(Props.AmmoBoxes, -2.6f, 1.1f, yaw: 10);
        b.Dot(OilDrums, (10, 17), (-9.8f, 1.8f));
        b.Dot(Stump, (-3, 6), (9.5f, 11), (-12, 13));
        b.Dot([Rock, Bush, Bush], (15, 9), (13.5f, 4), (16.5f, 6), (-17, 8), (-13, 2), (-18, 11), (-4.5f, 29), (9.5f, 29.5f), (-10, 29.5f));
        b.Dot(Trees, (19, 12), (-20, 12), (22, 3), (-21, 1), (22, 27), (-23, 26), (27, 17), (-28, 17), (-25, 36), (28, 34), (17, -6), (-15, -8), (-28, 6), (29, 7), (-12, 48));
    }
}
