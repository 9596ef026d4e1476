using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

public sealed class ShopAndChestTests : MenuTest
{
    [Theory]
    [InlineData(4999, 4999, false)]
    [InlineData(12_000, 7000, true)]
    public void A_double_click_buys_one_chest_at_most_and_none_without_the_cash(int cash, int leastLeft, bool opens)
    {
        Have(ItemType.cash, cash);
        Game.Choose("Chests");
        DoubleClick(At("ChestView/Cards/Row/SilverChest/Pay"));
        Game.Run(5);

        Assert.InRange(Cash, leastLeft, opens ? cash - 1 : cash);
        Assert.Equal(opens ? 1 : 0, AchievementController.instance.listQuestData.Single(quest => quest.questName == "Scavenger I").progress);
        Assert.Equal(opens, Game.FindControl("CONTINUE") is not null);
    }

    [Fact]
    public void An_owned_chest_is_used_up_and_costs_nothing()
    {
        Have(ItemType.gold_chest, 1);
        int gold = Gold;
        Game.Choose("Chests");
        DoubleClick(At("ChestView/Cards/Row/GoldChest/Open"));
        Game.Run(5);

        Assert.Equal(0, Profile.GetItemAmount(ItemType.gold_chest));
        Assert.True(Gold >= gold);
        Assert.NotEmpty(Game.World.Objects.FindAll<ChestViewPrefabRewarded>());
    }

    [Theory]
    [InlineData("BUY", 6000)]
    [InlineData("CANCEL", 0)]
    public void Cash_from_the_store_arrives_only_when_the_purchase_is_made(string answer, int gain)
    {
        int cash = Cash;
        Game.Choose("Shop");
        Game.Choose("CASH");
        Game.Choose("$0.99");
        Game.Choose(answer);
        Game.Run(2);

        Assert.Equal(cash + gain, Cash);
        Assert.False(SystemUiControl.instance.IsBlocking);
    }

    [Fact]
    public void A_spare_part_is_sold_once_for_a_double_click()
    {
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, Kiln, 3);
        int cash = Cash;
        Game.Choose("Shop");
        Game.Choose("MARKET");
        Game.Choose("SELL");
        DoubleClick(Game.FindControl("+50")!.Owner);

        Assert.Equal((cash + 50, 2), (Cash, Profile.GetObjectAmount(ObjectType.gun_part, Kiln)));
    }
}
