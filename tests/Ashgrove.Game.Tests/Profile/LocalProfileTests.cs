/*
 * Follows the local profile from its first creation from the design tables, through saving and
 * change announcements, to repair after lost or damaged data. Tests prepare tables or stored text,
 * sign in, call Profile and then compare Stored, which shows what the store holds, with what
 * memory answers. Tables and early listeners must be set before SignIn, because the profile is
 * built there. Store.Refuses makes chosen keys fail to save, and Restart plays the end of one
 * session, after which a new sign-in reads the store again.
 */
using System.Text.Json;

namespace Ashgrove.Game.Tests.Profile;

/// <summary>How the local profile is created, stored, announced and recovered.</summary>
public sealed class LocalProfileTests : ProfileTest
{
    private static readonly string GoldPath = DataPath.Entry(DataPath.PLAYER_ITEM_DATA, 2);

    [Fact]
    public void AFirstStartStoresTheWholeDefaultProfile()
    {
        // Each triple reads as amount, type, id. The second names the same item as the first and
        // is not added, so the amount stays 70; the third puts 2 into battle item 2.
        Tables.configDefaultNewUser.listItemDefault = "70,4,1;5,4,1;2,5,2";
        Fill(Tables.configChest, "1,,,,1,,90,true", "2,,,,2,,90,false");
        Fill(Tables.configDailyQuest, "4,1", "5,2");
        World.Preferences.SetFloat("Sensitivity", 0.8f);
        SignIn();

        var stored = Stored;
        Assert.Equal(("this-test-device", 1), (stored.playerInfoData.uuid, stored.playerInfoData.currentUserLevel));
        Assert.Equal([70, 0, 0, 0, 0, 0], stored.playerObjData.playerItemData.dicItemData.Values.Select(item => item.amount));
        Assert.Equal([0, 2, 0, 0, 0, 0], stored.playerObjData.playerItemBattleData.dicItemBattleData.Values.Select(item => item.amount));
        Assert.Equal((1, 2), (stored.playerWeaponData.weaponDataSlot1?.id, stored.playerWeaponData.weaponDataSlot2?.id));
        // Only one of the two chests gets a free time, 90 seconds after noon.
        Assert.Equal("2031-03-09 12:01:30", Assert.Single(stored.playerDateTimeData.dicChestFreeTime).Value.nextTimeFree);
        Assert.Equal("2031-03-09 23:59:59", stored.playerDateTimeData.refreshQuestDateTimeData.nextTimeRefresh);
        Assert.Equal(Noon.AddDays(-1), stored.playerDailyLoginData.lastDayLogin.ToDate());
        Assert.Equal([(4, -1), (5, -1)], stored.playerQuestObjectData.playerDailyQuestData!.listDailyQuestData.Select(q => (q.id, q.progress)));
        Assert.Equal(["K_1"], stored.playerCampaignData.dicCampaignData.Keys);
        Assert.Equal((1, 25), (stored.playerArmorData.idCurrentArmor, stored.playerArmorData.dicArmorData["K_1"].numPartArmor));
        Assert.Equal((0.8f, 1), (World.Preferences.GetFloat("Sensitivity"), World.Preferences.GetInt("CreateDataLocal")));
    }

    [Fact]
    public void ACompleteProfileIsReadyAtOnceAndUntouched()
    {
        SignIn();
        Profile.UpdateTutorialData(new() { indexStep = 4 });
        Restart();
        // Read after Restart, so writes made while closing are not counted; a complete profile
        // must then become ready without a single new one.
        var writes = Store.Writes;

        Profile.CreateDataController();
        Profile.GotoDataWhenSignedIn();

        Assert.True(Profile.IsReady);
        Assert.Equal(writes, Store.Writes);
    }

    [Fact]
    public void AStartRepairsLostWritesAndKeepsWhatWasPaidFor()
    {
        SignIn();
        // This changes the live object without a save of its own; the stars reach the store with a
        // later write.
        Profile.GetDicCampaignData()["K_1"].starCampaign = 9;
        // Campaign 2 becomes current without having an entry, and armour 0 is chosen below. The
        // next start must add the entry with 0 stars and fall back to armour 1.
        Profile.UpdateIdCurrentCampaign(2);
        Profile.UpdateIdCurrentArmor(0);
        // The day count and the bought packs share one object: the start sets the count back to 0
        // but must keep pack 8.
        Profile.UpdatePlayerDailyLoginData(new() { numberDayLogin = 5, listShopPackDaily = [new() { idPack = 8 }] });
        Restart();
        var broken = Stored;
        broken.playerWeaponData.weaponDataSlot1 = null;
        // Renaming the key makes the whole market part missing when the text is read, so its reset
        // time has to be made anew.
        Store.Set("DATA", ProfileJson.Write(broken).Replace("\"playerMarketData\"", "\"unknownPart\""));
        SignIn();

        Assert.Equal([(1, 9), (2, 0)], Profile.GetDicCampaignData().Values.Select(campaign => (campaign.id, campaign.starCampaign)));
        Assert.Equal((1, 1), (Profile.GetWeaponDataSlot1()?.id, Profile.GetIdCurrentArmor()));
        Assert.Equal(Noon, Profile.GetTimeResetMarketData().ToDate());
        var login = Profile.GetPlayerDailyLoginData();
        Assert.Equal((0, 8), (login.numberDayLogin, Assert.Single(login.listShopPackDaily).idPack));
    }

    [Fact]
    public void AMissingDesignRowStopsTheStartAndSaysWhich()
    {
        Tables.configDefault.listNewUserWeapon = "1;98";
        string? reason = null;
        Profile.ProfileFailed += problem => reason = problem;
        SignIn();

        Assert.Equal((false, "ConfigWeapon has no id 98"), (Profile.IsReady, reason));
        Assert.Single(World.Log.TakeErrors());
        // Ending the session must not save the half-built profile, or the next start would find it
        // and take it for a real one.
        Restart();
        Assert.Null(Store.Get("DATA"));
    }

    [Fact]
    public void TheStoredTextIsThePlainJsonOfEveryFieldAndReadsBackTheSame()
    {
        Fill(Tables.configDailyQuest, "4,1", "5,2");
        SignIn();
        Profile.UpdateExp(30);
        Profile.WinMission(1, 2, [0, 2]);
        Profile.UpdatePlayerAchievementData(new() { listAchievementData = [new() { id = 3, progress = 7 }] });
        var text = Store.Get("DATA")!;

        // The serializer skips fields unless IncludeFields is set. Comparing with its output
        // catches a field that ProfileJson leaves out, which the round trip below could not show.
        var plain = JsonSerializer.Serialize(Stored, new JsonSerializerOptions { IncludeFields = true });
        Assert.Equal(plain, text);
        Assert.Equal(text, ProfileJson.Write(ProfileJson.Read<PlayerData>(text)));
    }

    /// <summary>
    /// The cases cover text cut off in the middle, a missing root, a null part, a null dictionary
    /// entry and a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("{\"playerInfoData\":{\"uuid\":")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"playerObjData\":null}")]
    [InlineData("{\"playerArmorData\":{\"dicArmorData\":{\"K_1\":null}}}")]
    [InlineData("{\"playerWeaponData\":{\"weaponDataSlot1\":{\"criticalUI\":1e39}}}")]
    public void ADamagedProfileIsKeptAsideBeforeAnythingIsSavedOverIt(string damaged)
    {
        Store.Set("DATA", damaged);
        Store.Set("DATA_DAMAGED_1", "an older one");
        // DATA itself could be written here, but the copy under another key could not. The damaged
        // text must therefore stay where it is until a copy succeeds.
        Store.Refuses = key => key != "DATA";
        SignIn();
        Restart();
        Assert.Equal(damaged, Store.Get("DATA"));

        Store.Refuses = _ => false;
        SignIn();
        Assert.True(Profile.WasProfileSetAside);
        // The first name is taken, so the copy goes to the next number and the older one survives.
        Assert.Equal(("an older one", damaged), (Store.Get("DATA_DAMAGED_1"), Store.Get("DATA_DAMAGED_2")));
        Assert.True(Stored.playerInfoData.isCreateData);
    }

    [Fact]
    public void AWriteIsStoredThenAnsweredThenAnnouncedOnItsExactPath()
    {
        Tables.configDefaultNewUser.listItemDefault = "30,4,2";
        var heard = new List<string>();
        Profile.RegisterValueChange(GoldPath, json => heard.Add($"gold {ProfileJson.Read<ItemData>(json)!.amount}"));
        SignIn();
        Profile.RegisterValueChange(DataPath.PLAYER_ITEM_DATA, _ => heard.Add("all items"));
        Profile.RegisterValueChange(DataPath.PLAYER_IDCURRENT_ARMOR_DATA, json => heard.Add($"armour {json}"));

        // Gold goes from 30 to -20, so a balance may fall below zero. The answer comes after the
        // store holds -20 but before the gold listener hears it, which is why the armour change
        // made inside the answer is announced first. The listener on the parent path hears
        // nothing.
        Profile.ChangeItemAmount(ItemType.gold, -50, isStored =>
        {
            heard.Add($"{isStored} {Stored.playerObjData.playerItemData.dicItemData["K_2"].amount}");
            Profile.UpdateIdCurrentArmor(3);
        });

        Assert.Equal(["True -20", "armour 3", "gold -20"], heard);
    }

    [Fact]
    public void ARefusedSaveAnswersFalseAndQuittingSavesWhatMemoryHolds()
    {
        SignIn();
        // A refused save answers false but does not roll memory back; the restart below stores
        // both the armour and the star.
        Store.Refuses = _ => true;
        Assert.Equal([false], Answers(done => Profile.UpdateIdCurrentArmor(2, done)));
        Assert.Equal([false], Answers(done => Profile.WinMission(1, 2, [0], done)));
        // So the player is told that the device did not take it, not that the network is down.
        Assert.Equal(ProfileFailure.NotSaved, Profile.LastFailure);

        Store.Refuses = _ => false;
        Restart();
        Assert.Equal((2, 1), (Stored.playerArmorData.idCurrentArmor, Stored.playerCampaignData.totalStarAllCampaign));
    }

    [Fact]
    public void AChangeThatWasNotSavedIsFollowedToTheNextSaveAndNeverDropped()
    {
        SignIn();
        Store.Refuses = _ => true;
        var heard = new List<string>();
        Profile.StoreTogether(() => Profile.UpdateIdCurrentArmor(2), isStored =>
        {
            heard.Add($"{isStored}");
            // With a false result this waits for a later save instead of running now, while
            // IfDropped stays silent because the change still lives in memory.
            Profile.WhenStored(isStored, () => heard.Add($"stored with armour {Stored.playerArmorData.idCurrentArmor}"));
            Profile.IfDropped(isStored, () => heard.Add("undone"));
        });
        Step(1);
        heard.Add("saving");

        Store.Refuses = _ => false;
        Profile.ChangeItemAmount(ItemType.gold, 1);
        // The first change already carried the armour into the store; the second shows that the
        // waiting action runs only once.
        Profile.ChangeItemAmount(ItemType.gold, 1);
        Assert.Equal(["False", "saving", "stored with armour 2"], heard);
    }

    /// <summary>
    /// The limit lies between 65 and 66 seconds of silence for another device, while holder x gives
    /// way at once.
    /// </summary>
    [Theory]
    [InlineData("other-device", 65, false)]
    [InlineData("other-device", 66, true)]
    [InlineData("x", 0, true)]
    public void ADeviceTakesTheAccountUnlessAnotherWasHeardLately(string holder, int silentSeconds, bool isTaken)
    {
        SignIn();
        GameTimestampManager.instance.SetServerTime(Noon.ToDateText());
        Profile.UpdatePlayerInfo(new() { deviceID = holder, timeLogin = Noon.AddSeconds(-silentSeconds).ToDateText() });

        Assert.Equal(isTaken, World.Objects.Find<DataLocalControl>()!.CheckAcountLogin());
        // Runs past the 30 second mark: a device that took the account has renewed its login time
        // by then, and a refused one must leave the holder's time alone.
        Step(31 * 60);
        Assert.Equal(Noon.AddSeconds(isTaken ? 30 : -silentSeconds), Stored.playerInfoData.timeLogin.ToDate());
    }

    [Fact]
    public void OnlineTheClockRunsOnFromTheServersTime()
    {
        var clock = GameTimestampManager.instance;
        clock.SetServerTime("2024-03-01T10:00:00Z");
        // Unreadable text must leave the earlier server time in force.
        clock.SetServerTime("not a date");
        Platform.Now += TimeSpan.FromMinutes(30);
        Assert.Equal(Platform.Now, clock.GetCurrentTime());

        Profile.dataSaveType = DataSaveType.CLOUD;
        clock.hoursWantToReach = 24;
        // 10:00 plus the 30 minutes that passed plus hoursWantToReach of 24 gives 10:30 on the
        // next day. Before the switch to CLOUD the clock simply followed the platform.
        Assert.Equal("2024-03-02 10:30:00", clock.GetCurrentTime().ToDateText());
    }
}
