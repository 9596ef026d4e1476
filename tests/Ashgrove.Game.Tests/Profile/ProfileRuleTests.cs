/*
 * Checks the rules for changing a profile against small design tables, so that each expected
 * number can be worked out from the rows. The constructor fills the tables and only then signs in,
 * since the profile is created from them; xUnit builds a new instance for each test case, so no
 * case sees another's changes. Tests then call Profile and read the result from its answers, from
 * Stored and from the platform events.
 */
namespace Ashgrove.Game.Tests.Profile;

/// <summary>The rules that both profile stores share: amounts, weapons, experience and campaigns.</summary>
public sealed class ProfileRuleTests : ProfileTest
{
    public ProfileRuleTests()
    {
        Fill(Tables.configWeapon, "1,A", "2,B", "3,C");
        Fill(Tables.configMaterial, "1,,,,2,3");
        Fill(Tables.configSkin, "1,S");
        Fill(Tables.configUserLevel, "1,,,1,0", "2,,,2,100", "3,,,3,150");
        Fill(Tables.configMapMission, "1,,,,\"2,3,4;5\"", "2,,,,6;7,,,4");
        Tables.configDefaultNewUser.listItemDefault = "";
        SignIn();
    }

    [Theory]
    [InlineData(ObjectType.gun_part, 3, true, 7)]
    [InlineData(ObjectType.material, 1, true, 7)]
    [InlineData(ObjectType.skin, 1, true, 7)]
    [InlineData(ObjectType.item, 2, true, 7)]
    [InlineData(ObjectType.item_battle, 1, true, 7)]
    [InlineData(ObjectType.armor_part, 2, true, 7)]
    [InlineData(ObjectType.gun, 3, true, -1)]
    [InlineData(ObjectType.gun_part, 9, false, 0)]
    [InlineData(ObjectType.material, 9, false, 0)]
    [InlineData(ObjectType.skin, 9, false, 0)]
    [InlineData(ObjectType.item, 7, false, 0)]
    [InlineData(ObjectType.item_battle, 9, false, 0)]
    [InlineData((ObjectType)8, 1, false, -1)]
    public void EveryGrantIsAnsweredOnceAloneOrInAList(ObjectType type, int id, bool exists, int total)
    {
        RewardData Reward(int amount) => new() { objectType = type, objectID = id, itemType = (ItemType)id, amountReward = amount };

        // The list is answered once, with true, even when the id is unknown; only the single grant
        // below reports that the target does not exist.
        Assert.Equal([true], Answers(done => Profile.CollectRewardObjectData([Reward(1), Reward(2)], done)));
        Assert.Equal([exists], Answers(done => Profile.CollectReward(Reward(4), done)));

        // With saving refused, closing cannot store anything more. The total after the new
        // sign-in, 1 + 2 + 4 = 7, must therefore have been saved by the grants themselves.
        Store.Refuses = _ => true;
        Restart();
        SignIn();
        Assert.Equal(total, Profile.GetObjectAmount(type, id));
    }

    [Fact]
    public void AFirstMaterialTakesItsKindFromTheTable()
    {
        Assert.Equal([true], Answers(done => Profile.ChangeObjectDataAmount(ObjectType.material, 1, 3, done)));
        var material = Stored.playerObjData.playerMaterialData.dicMaterialData["K_1"];
        Assert.Equal((3, MaterialType.critical, WeaponType.Assault), (material.amount, material.materialType, material.weaponType));
    }

    [Fact]
    public void PartsBecomeAWeaponThatCanBeEquippedAndSwapped()
    {
        Assert.Equal([false], Answers(done => Profile.EquipWeapon(3, 1, done)));
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, 3, 6);
        // Parts alone create the entry, at level 0. The same object shows level 1 after the
        // unlock, which takes none of the 6 parts.
        var weapon = Profile.GetWeaponAvailableData()["K_3"];
        Assert.Equal(0, weapon.level);

        Profile.UnlockWeapon(3);
        Assert.Equal((1, 6), (weapon.level, weapon.numPart));
        // Unlocking again succeeds without a write, and equipping with an unknown second id fails
        // without one.
        var writes = Store.Writes;
        Assert.Equal([true], Answers(done => Profile.UnlockWeapon(3, done)));
        Assert.Equal([false], Answers(done => Profile.EquipWeapon(3, 77, done)));
        Assert.Equal(writes, Store.Writes);

        // The slots go from 1 and 2 to 3 and 2, and the switch turns them into 2 and 3. The update
        // then reaches only the slot that holds weapon 3.
        Profile.EquipWeapon(3, 1);
        Assert.Equal([true], Answers(Profile.SwitchWeapon));
        Profile.UpdateAllWeaponSlot(new() { id = 3, level = 5 });
        Assert.Equal([(2, 1), (3, 5)], Profile.GetAllWeaponEquipped().Select(slot => (slot.id, slot.level)));
    }

    [Fact]
    public void ExperienceRaisesOneLevelAGainAndStopsAtTheLast()
    {
        var actions = new List<QuestActionType>();
        QuestController.instance.onQuestCollectDataHandle += action => actions.Add(action.questActionType);

        Assert.Equal((1, 90, 100, false), Gain(90));
        // 90 + 200 = 290, less the 100 for level 2, leaves 190. That already exceeds the 150 for
        // level 3, but the level rises only with the next gain. At the last level further
        // experience is ignored.
        Assert.Equal((2, 190, 150, false), Gain(200));
        Assert.Equal((3, 191, 150, true), Gain(1));
        Assert.Equal((3, 191, 150, true), Gain(500));
        Assert.Equal([QuestActionType.UserLevel], actions);
        // The level pays its rewards in the change that records it.
        Assert.Equal(["UNLOCK_LEVEL_2", "USER_LEVEL"], Platform.Events);

        (int, int, int, bool) Gain(int amount)
        {
            Profile.CollectReward(new() { objectType = ObjectType.item, itemType = ItemType.exp, amountReward = amount });
            var info = Stored.playerInfoData;
            return (info.currentUserLevel, info.currentTotalExp, info.expToReachNextLevel, info.isLevelMax);
        }
    }

    [Fact]
    public void WinsCountEachStarOnceAndUnlockTheNextCampaignWhenBothConditionsHold()
    {
        Assert.Equal(2, Profile.GetIdCurrentMissionMain());
        // In the row "2,3,4;5" the main missions are 2 and 5, the first of each group, so winning
        // 2 makes 5 the next one.
        Assert.Equal((2, 1, 5), Win(2, 0, 1));
        // Star 1 was won before, so only star 2 is new and the total goes from 2 to 3.
        Assert.Equal((3, 1, 5), Win(2, 1, 2));
        // The last main mission is won, but campaign 2 asks for 4 stars and there are 3; the star
        // from side mission 3 then opens it.
        Assert.Equal((3, 1, 5), Win(5));
        Assert.Equal((4, 2, 6), Win(3, 2));
        Assert.Equal(["UNLOCK_CAMPAIGN_2"], Platform.Events);
        Assert.Equal([4, 0], Stored.playerCampaignData.dicCampaignData.Values.Select(campaign => campaign.starCampaign));
        Assert.Equal([false], Answers(done => Profile.WinMission(3, 9, [0], done)));

        (int Stars, int Campaign, int Next) Win(int mission, params List<int> stars)
        {
            Assert.Equal([true], Answers(done => Profile.WinMission(1, mission, stars, done)));
            var stored = Stored.playerCampaignData;
            return (stored.totalStarAllCampaign, stored.idCurrentCampaign, Profile.GetIdCurrentMissionMain());
        }
    }

    [Fact]
    public void StarsAloneUnlockNothing()
    {
        // Two missions give 6 stars, more than the 4 needed, but main mission 5 is not won, so
        // campaign 1 stays current.
        Answers(done => Profile.WinMission(1, 2, [0, 1, 2], done));
        Answers(done => Profile.WinMission(1, 3, [0, 1, 2], done));
        Assert.Equal((6, 1), (Profile.GetTotalStarCampaign(), Profile.GetIdCurrentCampaign()));
    }
}
