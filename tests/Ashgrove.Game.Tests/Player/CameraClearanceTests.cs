using Ashgrove.Content.Battles;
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
}
