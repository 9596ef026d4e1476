using Ashgrove.Content.Battles;
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Checks;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

/// <summary>The camera rule passes every shipped battle, so it must be shown what it is there to see.</summary>
public sealed class CameraClearanceTests
{
    [Fact]
    public void AThicketThatTheCameraRunsIntoBehindTheCoverIsNamed()
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var battle = BattleList.All.First(battle => battle.Id == 2);
        var watch = new CameraWatch(battle);
        bool isPlanted = false;
        // Before the watch first looks, so that it finds the thicket among the scenery.
        game.Stepped += () =>
        {
            if (isPlanted || SceneConfig.instance is not { } scene)
                return;
            var spot = scene.playerMovementData.listCoverPlayer[scene.playerMovementData.indexCoverStart - 1];
            game.World.Spawn(new SceneObject("Thicket").At(spot.anchorHide.Position + new Vector3(0, 1.5f, -3.5f))
                .With(new MeshRenderer { mesh = Solids.Box(6, 2, 2).ToMesh() }));
            isPlanted = true;
        };
        game.Stepped += watch.Look;

        _ = new ProvingGround(game, battle.Id);
        game.Run(2);

        var finding = Assert.Single(watch.Findings);
        Assert.StartsWith("running from the start to the first cover", finding);
        Assert.EndsWith("the near plane meets the object Thicket", finding);
    }

    [Theory]
    [InlineData(false, "the object Crate")]
    [InlineData(true, null)]
    public void ACrateThatTheCameraSwingsIntoAsHeLooksUpIsNamedUnlessItIsSolidAndTheEyeStopsShortOfIt(bool isSolid, string? named)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        _ = new ProvingGround(game, 2);
        game.WaitUntilHidden();
        var spot = PlayerControl.Required.currentCoverPlayer;
        var pivot = spot.anchorHide.Position + CameraPoses.SightPoint(spot.coverType);
        // Knee high, across the line from the pivot to where the eye would swing below the ground.
        var crate = new SceneObject("Crate").At(pivot + new Vector3(0, -1.1f, -1.4f)).OnLayer(Layers.Ground)
            .With(new MeshRenderer { mesh = Solids.Box(3, 1, 0.6f).ToMesh() });
        game.World.Spawn(isSolid ? crate.With(new Collider { Shape = Shape.Box(new Vector3(3, 1, 0.6f)) }) : crate);
        var watch = new CameraWatch(BattleList.All.First(battle => battle.Id == 2));
        game.Stepped += watch.Look;
        game.Step();

        // Up at a hand's pace, so that the watch sees every place the eye passes.
        for (int step = 0; step < 40; step++)
        {
            game.MoveMouse(new Vector2(0, 20));
            game.Step();
        }
        game.Run(1);

        Assert.InRange(PlayerControl.Required.thirdPersonCamera.Vertical, -45f, -40f);
        if (named is null)
            Assert.Empty(watch.Findings);
        else
            Assert.Contains(watch.Findings, finding => finding.StartsWith("hiding at cover", StringComparison.Ordinal) && finding.EndsWith(named, StringComparison.Ordinal));
    }
}
