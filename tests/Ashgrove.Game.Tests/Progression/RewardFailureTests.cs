/*
 * Checks that a reward which names nothing grantable does not hold up the rest of its bundle: the
 * cash behind it must still be paid and the input released.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Progression;

public sealed class RewardFailureTests
{
    [Theory]
    [InlineData(ObjectType.gun, 999)]
    [InlineData((ObjectType)9, 1)]
    public void ARewardThatNamesNothingIsSkippedAndLetsGoOfTheInput(ObjectType type, int id)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
        var cash = DataAPIManager.Required.GetItemAmount(ItemType.cash);

        // The bad entry goes first, so the cash arrives only if the payout carries on past it.
        RewardPayout.GrantBundle([new() { objectType = type, objectID = id }, new() { objectType = ObjectType.item, itemType = ItemType.cash, amountReward = 5 }]);
        game.Run(1.5f);

        Assert.Equal(cash + 5, DataAPIManager.Required.GetItemAmount(ItemType.cash));
        Assert.DoesNotContain(DataKeyUtilites.ToKey(999), DataAPIManager.Required.GetWeaponAvailableData().Keys);
        Assert.False(SystemUiControl.instance.IsBlocking);
    }
}
