/*
 * Checks the building blocks of a battlefield and the rules that judge a finished one. The
 * constructor registers the design tables in a catalog and builds a world on it, which the tests
 * spawn their objects into. The smaller tests cover the sharing of modelled pieces, the handing
 * out of places at a pickup point and the choice of enemy groups. The last two run
 * BattlefieldRules through ProblemsOf, once over the shipped battles, which must give no problems,
 * and once over a battle spoiled on purpose, which must give the expected ones.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Tables;
using Ashgrove.Playtest.Checks;

namespace Ashgrove.Game.Tests.Mission;

public sealed class BattleLayoutTests : IDisposable
{
    private readonly Catalog catalog = new();
    private readonly World world;

    public BattleLayoutTests()
    {
        DesignTables.Register(catalog);
        world = new(new() { Assets = catalog });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void APieceIsModelledOnceWhileLooksAreKeptAndAfreshOnceTheyAreNot()
    {
        var modelled = 0;
        var crate = new Piece(() =>
        {
            // The look is asked for from several threads below, so the count has to be atomic to
            // be trusted by the assert.
            Interlocked.Increment(ref modelled);
            return Solids.Box(1, 1, 1);
        });
        var placed = crate.At(2, 0, 3);

        using (Piece.KeepingLooks())
        {
            // The placed copy and the crate itself share one model here: eight parallel reads and
            // two plain ones run the factory once. Outside the scope, the next read runs it again.
            Parallel.For(0, 8, _ => Assert.NotNull(placed.Look));
            Assert.Same(crate.Look, crate.Look);
        }

        Assert.Equal(1, modelled);
        Assert.NotNull(crate.Look);
        Assert.Equal(2, modelled);
    }

    [Fact]
    public void APointHandsOutItsPlacesInTurnAndKeepsTheSettingsOfTheLastRowThatNamedIt()
    {
        var layout = new SceneObject("Layout").Attach(new MissionConfig());
        var point = layout.AddPointPickupPath();
        for (int x = 1; x <= 3; x++)
            point.AddTransPosMoveArround().At(x, 0, 0);
        world.Spawn(layout.Owner);

        var route = layout.GetListPointPickUps(
        [
            new() { point_id = 1, move_type = TypeSoldierMove.RUN, attack_in_stay_list = "1,Fire,0" },
            new() { point_id = 9 },
            new() { point_id = 1, move_type = TypeSoldierMove.CROUCH },
        ]);

        Assert.Equal([point, point], route);
        // Point 9 does not exist: it is left out of the route and logged as exactly one error,
        // while the rows around it still count.
        Assert.Contains("point 9", Assert.Single(world.Log.TakeErrors()));
        Assert.Equal(TypeSoldierMove.CROUCH, point.typeMove);
        // The first row set an action for the stay and the last row names none, so the last row
        // clears it and does not merge with the first.
        Assert.Null(point.stayActionData);
        // Three places and four calls, so the fourth call wraps round to the first place.
        Assert.Equal([1f, 2f, 3f, 1f], Enumerable.Range(0, 4).Select(_ => point.GetPosMoveArround().X));
    }

    [Theory]
    [InlineData(false, false, "both,dropship,plain,truck")]
    [InlineData(true, false, "plain,truck")]
    [InlineData(false, true, "dropship,plain")]
    [InlineData(true, true, "plain")]
    public void AMissionNeverOpensWithAGroupFlaggedForAVehicleItBrings(bool dropship, bool truck, string expected)
    {
        static GroupEnemyPresetConfig Group(string name, bool forDropship, bool forTruck) => new SceneObject(name).Inactive()
            .Attach(new GroupEnemyPresetConfig { listEnemyPreset = [], isHaveDropship = forDropship, isHaveTrooptruck = forTruck });

        List<GroupEnemyPresetConfig> groups =
            [Group("both", true, true), Group("dropship", true, false), Group("plain", false, false), Group("truck", false, true)];
        var chooser = new SceneObject("Groups", [.. groups.Select(group => group.Owner)])
            .Attach(new GroupEnemyPresetManager { listGroupEnemyPreset = groups });
        world.Spawn(chooser.Owner);

        // The groups start inactive and the list is read after forty calls, so a group wrongly
        // switched on by one of them can show up. With a dropship alone, "both" and "dropship" are
        // ruled out, which leaves "plain,truck".
        for (int draw = 0; draw < 40; draw++)
            chooser.Setup(dropship, truck);

        Assert.Equal(expected, string.Join(',', groups.Where(group => group.Owner.IsActive).Select(group => group.Owner.Name)));
    }

    [Fact]
    public void EveryShippedBattleCanBeFought()
    {
        BattleList.Register(catalog);

        Assert.Empty(ProblemsOf(BattleList.All));
    }

    [Fact]
    public void TheCheckFindsEachWayOfSpoilingABattle()
    {
        var battle = new Spoiled();
        catalog.AddScene(battle.SceneName, battle.CreateScene);

        string problems = string.Join('\n', ProblemsOf([battle]));

        Assert.Contains("\"bare\" is in sight", problems);
        Assert.Contains("\"screened\" cannot be shot", problems);
        Assert.Contains("\"buried\" is off the walk mesh", problems);
        Assert.Contains("\"marooned\" cannot be reached", problems);
        Assert.Contains("stands on the road", problems);
        Assert.DoesNotContain("\"sound\"", problems);
    }

    private IReadOnlyList<string> ProblemsOf(IReadOnlyList<Battle> battles)
    {
        // The rules run after the tables are loaded, and LoadAll relies on the constructor having
        // registered them in the catalog.
        world.Spawn(new SceneObject("Tables").With(new GlobalData())).Attach(new ConfigManager()).LoadAll();
        return new BattlefieldRules(battles).Run();
    }

    /// <summary>
    /// Each fault has its own culprit. The cabin at (-10, 20) stands on the road, buries "buried"
    /// at the same point, and hides "screened", since the line from (0, 0) to (-13, 26) passes
    /// through (-10, 20). "bare" has nothing in front of it, and "marooned" is on a deck without a
    /// way up. "sound" is the control that must not be reported, so moving one piece can change
    /// several findings.
    /// </summary>
    private sealed class Spoiled() : Battle(99, new DuskQuay())
    {
        protected override void Lay(BattlePlan b)
        {
            b.Road((-60, 20), (60, 20));
            b.Spot(Timber.Bags, 0);
            b.Put(Timber.Cabin, -10, 20);
            b.Put(Piece.Plain(() => Solid.Empty).Deck(Surface.Wood, 4, 3, 4), 10, 30);
            b.Entrance("bare", 0, 30);
            b.Open("screened", -13, 26, from: "bare");
            b.Passage("buried", -10, 20, from: "bare");
            b.Height("marooned", 10, 29, from: "bare");
            b.Cover("sound", Timber.Bags, 2, 12, from: "bare");
        }
    }
}
