using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Progression;

public sealed class RewardFailureTests
{
    [Theory]
    [InlineData(ObjectType.gun, 999)]
    [InlineData((ObjectType)9, 1)]
    public void AGrantThatFailsTellsThePlayerAndLetsGoOfTheInput(ObjectType type, int id)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

        RewardController.instance.SpawnPrefabReward(new() { objectType = type, objectID = id }, Vector3.Zero);
        game.Run(1.5f);

        Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        Assert.False(SystemUiControl.instance.IsBlocking);
    }
}
