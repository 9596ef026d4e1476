using Ashgrove.Game.Tests.Profile;

namespace Ashgrove.Game.Tests.Menus;

/// <summary>The draws that the chests and the market share, on small tables of their own, for armour parts of armour 2.</summary>
public sealed class RandomRollsTests : ProfileTest
{
    private const int Armour = 2;

    public RandomRollsTests()
    {
        Tables.configDefaultNewUser.listItemDefault = "";
        SignIn();
    }

    private static void Own(int parts) => Profile.ChangeObjectDataAmount(ObjectType.armor_part, Armour, parts);

    // A fixed-weight row drops out once the cap is owned, a row weighted by level only beyond it.
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void AFullCheckDropsAFixedWeightRowAtItsCapAndALevelRowPastIt(int owned, bool isFixedOffered, bool isLevelOffered)
    {
        Fill(Tables.configRandomNormal, "1,1,7,2,1,2,3,3,100,10,");
        Fill(Tables.configRandomByUserLV, "1,1,7,2,1,2,3,3,100,10,");
        Own(owned);

        Assert.Equal(isFixedOffered, RandomRolls.Draw(RandomType.random_normal, 1) is not null);
        Assert.Equal(isLevelOffered, RandomRolls.Draw(RandomType.random_by_userlv, 1) is not null);
    }

    [Theory]
    [InlineData("\"100,0\"", 0, true)]
    [InlineData("\"100,0\"", 1, false)]
    [InlineData("\"0,100\"", 5, true)]
    public void ACollectionAcceptsByTheChanceAtTheOwnedCountOrTheLastOne(string chances, int owned, bool isAccepted)
    {
        Fill(Tables.configRandomByUserLVColl, $"1,1,7,2,1,2,1,0,100,{chances},10,");
        Own(owned);

        Assert.Equal(isAccepted, RandomRolls.Draw(RandomType.random_by_userlv_coll, 1) is not null);
    }

    [Fact]
    public void AnEmptyGroupFallsBackOnceAndASlotWithNothingLeftGivesNoReward()
    {
        // Slot 1's parts are owned, so its second group pays 50 cash; slot 2 has no candidates and takes the default row.
        // Slot 3's parts are past their cap, whatever the check.
        Fill(Tables.configRandomNormal, "1,1,7,2,1,2,2,0,100,0,", "2,2,4,1,50,51,1,0,100,0,", "3,3,7,2,5,6,1,0,100,0,");
        Fill(Tables.configChestGroupReward, "1,1,100,1,1,1,2", "2,2,100,0,2,9,0", "3,3,100,0,1,3,3");
        Fill(Tables.configChestSlot, "1,1,0", "2,2,0", "3,3,0");
        Own(1);

        static (ObjectType, int, int)? Rolled(int slot) =>
            ChestViewGetReceivedRewards.Roll(slot) is { } reward ? (reward.objectType, reward.objectID, reward.amountReward) : null;
        Assert.Equal((ObjectType.item, 1, 50), Rolled(1));
        Assert.Equal((ObjectType.item, 1, 50), Rolled(2));
        Assert.Null(Rolled(3));

        // A default row that has no candidates either ends the slot instead of falling back to itself.
        Fill(Tables.configChestGroupReward, "1,1,100,1,2,9,0", "2,2,100,0,2,9,0");
        Assert.Null(Rolled(2));
    }

    [Fact]
    public void AMarketSlotThatYieldsNothingKeepsItsOfferBoughtOrNot()
    {
        Fill(Tables.configMarket, "1,Parts,For gold.,1,1");
        Fill(Tables.configRandomNormal, "1,1,7,2,3,4,3,10,100,25,");
        var bought = new MarketData { id = 1, objectType = ObjectType.armor_part, objectID = Armour, amount = 1, isBought = true };
        Dictionary<string, MarketData> offers = new() { ["K_1"] = bought };

        Own(10);
        MarketController.Renew(offers);
        Assert.Same(bought, offers["K_1"]);

        Own(-2);
        MarketController.Renew(offers);
        Assert.Equal((2, 25, false), (offers["K_1"].amount, offers["K_1"].pay_num, offers["K_1"].isBought));
    }
}
