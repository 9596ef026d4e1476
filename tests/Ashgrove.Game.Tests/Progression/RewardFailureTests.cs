using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Progression;

public sealed class RewardFailureTests
{
    [Fact]
    public void AGrantThatFailsTellsThePlayerAndLetsGoOfTheInput()
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

        RewardController.instance.SpawnPrefabReward(new() { objectType = ObjectType.gun, objectID = 999 }, Vector3.Zero);
        game.Run(1.5f);

        Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        Assert.False(SystemUiControl.instance.IsBlocking);
    }
}
