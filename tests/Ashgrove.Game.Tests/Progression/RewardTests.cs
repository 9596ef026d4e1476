using Ashgrove.Game.Tests.Profile;

namespace Ashgrove.Game.Tests.Progression;

public sealed class RewardTests : ProfileTest
{
    private static readonly Vector3 Spot = new(300, 100, 0);

    public RewardTests()
    {
        Tables.configDefaultNewUser.listItemDefault = "";
        SignIn();
    }

    private static RewardController Rewards => RewardController.instance;

    private static RewardData Gold(int amount) => Rewards.GetRewardData(ObjectType.item, 2, amount, amount);

    [Fact]
    public void AnEntryBecomesARewardWithItsPictureAndAnAmountBelowTheUpperBound()
    {
        var gold = Rewards.GetRewardData(ListColumn.Rewards(" 500, 4, 2,9")[0]);
        Assert.Equal((ItemType.gold, 500, World.Assets.Get<Sprite>("Item_Gold")), (gold.itemType, gold.amountReward, gold.spriteReward));
        Assert.Null(Rewards.GetRewardData((ObjectType)9, 1, 1, 1).spriteReward);
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => Rewards.GetRewardData(ObjectType.item, 1, 1, 3).amountReward).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(28, 2)]
    [InlineData(33, 0)]
    public void OnlyAFixedWeightRowCutsPartsAtItsCap(int owned, int granted)
    {
        Fill(Tables.configRandomNormal, "1,1,7,2,5,5,3,30");
        Fill(Tables.configRandomByUserLV, "1,1,7,2,5,5,3,30");
        Profile.ChangeObjectDataAmount(ObjectType.armor_part, 2, owned);

        Assert.Equal(granted, Rewards.GetRewardData(Tables.configRandomNormal.Require(1)).amountReward);
        Assert.Equal(5, Rewards.GetRewardData(Tables.configRandomByUserLV.Require(1)).amountReward);
    }

    [Fact]
    public void AFlightGrantsAfterHalfASecondRisesFadesAndIsReused()
    {
        Rewards.SpawnPrefabReward(Gold(7), Spot);
        var icon = World.Objects.Find<PrefabReward>()!;
        Step(29);
        Assert.Equal(("7", 0), (icon.txtAmount.Text, Profile.GetItemAmount(ItemType.gold)));
        Step(2);
        Assert.Equal((7, false), (Profile.GetItemAmount(ItemType.gold), SystemUiControl.instance.IsBlocking));

        Step(80);
        Assert.Equal(0, Vector3.Distance(Spot + Vector3.Up * 500, icon.Owner.Position), tolerance: 1);
        Step(25);
        Assert.Equal((false, 1f), (icon.Owner.IsActive, icon.Owner.Get<UiGroup>().Alpha));
    }

    [Fact]
    public void QuittingGrantsWhatIsStillInTheAirAndNothingElse()
    {
        Rewards.SpawnPrefabReward(Gold(1), Spot);
        Rewards.SpawnPrefabRewardTheme(Gold(10), Spot);
        Rewards.SpawnPrefabRewardForWeapon(Gold(100), Spot);
        Step(40);
        Rewards.SpawnPrefabReward(Gold(1000), Spot);

        Restart();
        SignIn();

        Assert.Equal(1001, Profile.GetItemAmount(ItemType.gold));
    }
}
