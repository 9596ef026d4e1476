/*
 * Checks how entries become rewards, how a cap cuts parts, and how the amounts on show lag behind
 * the stored profile while a reward is in flight. The tests fill the tables they need, ask
 * RewardController for rewards, write the gain to the profile at once and compare it with what
 * RewardArrivals shows. A reward has to be held before it is stored, because the hold is what
 * keeps the shown amount back.
 */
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

    /// <summary>
    /// Equal bounds pin the amount, while a wider pair draws from the lower bound up to, but not
    /// including, the upper.
    /// </summary>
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
        // Both tables get the same row, so a different result can only come from the table it sits
        // in. With 28 of at most 30 parts owned there is room for 2 of the 5, and with 33 owned
        // the grant is 0, not negative.
        Fill(Tables.configRandomNormal, "1,1,7,2,5,5,3,30");
        Fill(Tables.configRandomByUserLV, "1,1,7,2,5,5,3,30");
        Profile.ChangeObjectDataAmount(ObjectType.armor_part, 2, owned);

        Assert.Equal(granted, Rewards.GetRewardData(Tables.configRandomNormal.Require(1)).amountReward);
        Assert.Equal(5, Rewards.GetRewardData(Tables.configRandomByUserLV.Require(1)).amountReward);
    }

    [Fact]
    public void AStoredRewardIsCountedHalfASecondIntoItsFlightAndItsIconRisesFadesAndIsReused()
    {
        var gold = Gold(7);
        var held = RewardArrivals.instance.Hold([gold]);
        Profile.CollectRewardObjectData([gold]);
        Rewards.SpawnPrefabRewardTheme(held[0], Spot);
        var icon = World.Objects.Find<PrefabReward>()!;
        // Steps 29 and 31 lie on either side of the landing: the profile has the 7 from the start,
        // the display only after it.
        Step(29);
        Assert.Equal(("7", 0, 7), (icon.txtAmount.Text, RewardArrivals.instance.Shown(ItemType.gold), Profile.GetItemAmount(ItemType.gold)));
        Step(2);
        Assert.Equal(7, RewardArrivals.instance.Shown(ItemType.gold));

        // After 111 steps in all the icon hangs 500 above its start. After 136 it is switched off
        // with its alpha back at 1, so its next use starts opaque.
        Step(80);
        Assert.Equal(0, Vector3.Distance(Spot + Vector3.Up * 500, icon.Owner.Position), tolerance: 1);
        Step(25);
        Assert.Equal((false, 1f), (icon.Owner.IsActive, icon.Owner.Get<UiGroup>().Alpha));
    }

    /// <summary>
    /// Starting from 40 of 100, a grant of 30 stops at 70 and stays on level 1, while 75 makes 115
    /// and reaches level 2. A grant of 60 lands on exactly 100, which must already count as level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 30 })]
    [InlineData(2, new[] { 75 })]
    [InlineData(3, new[] { 60, 225 })]
    [InlineData(4, new[] { 60, 200, 310 })]
    public void ExperienceInTheAirShowsTheLevelAsItWasBeforeTheGain(int level, int[] grants)
    {
        Fill(Tables.configUserLevel, "1,,,1,0,", "2,,,2,100,", "3,,,3,200,", "4,,,4,300,");
        var info = Profile.GetPlayerInfo();
        (info.currentUserLevel, info.currentTotalExp, info.expToReachNextLevel, info.isLevelMax) = (1, 40, 100, false);
        Profile.UpdatePlayerInfo(info);
        var before = Shown(RewardArrivals.instance.ShownInfo());

        int gain = grants.Sum();
        // One hold covers the sum of the grants, so a single landing has to close the whole gap,
        // however many levels it spans.
        var held = RewardArrivals.instance.Hold([Rewards.GetRewardData(ObjectType.item, 3, gain, gain)]);
        // One grant rises one level at most, so a gain of several levels comes in several.
        foreach (int grant in grants)
            Profile.UpdateExp(grant);
        Assert.Equal((level, level == 4), (Profile.GetPlayerInfo().currentUserLevel, Profile.GetPlayerInfo().isLevelMax));

        Assert.Equal(before, Shown(RewardArrivals.instance.ShownInfo()));
        RewardArrivals.instance.Land(held);
        Assert.Equal(Shown(Profile.GetPlayerInfo()), Shown(RewardArrivals.instance.ShownInfo()));
    }

    /// <summary>
    /// Copies the values into a tuple, which compares by value and stays as it was when the profile
    /// changes later.
    /// </summary>
    private static (int, int, int, bool) Shown(PlayerInfo info) =>
        (info.currentUserLevel, info.currentTotalExp, info.expToReachNextLevel, info.isLevelMax);
}
