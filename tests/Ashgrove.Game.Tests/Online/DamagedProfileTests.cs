using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>A profile that was damaged on the backend, behind the game's back.</summary>
public sealed class DamagedProfileTests(Server server) : OnlineTest, IClassFixture<Server>
{
    private const string GoldEntry = "playerObjData/playerItemData/dicItemData/K_2";

    private BackendProcess Backend => server.Process;

    /// <summary>Stored ids that a table must hold for the game to show or play the profile, each naming no row.</summary>
    public static TheoryData<string, string> UnknownIds => new()
    {
        { "playerArmorData/idCurrentArmor", "999" },
        { "playerWeaponData/weaponDataSlot1/id", "999" },
        { "playerWeaponData/weaponDataSlot2/id", "999" },
        { "playerCampaignData/idCurrentCampaign", "999" },
        { "playerWeaponData/dicAvailableWeapon/K_999", "{\"id\":999,\"numPart\":5}" },
        { "playerMarketData/listMarketData/K_1", "{\"id\":1,\"objectType\":1,\"objectID\":999,\"amount\":1,\"checkValue\":9}" },
        { "playerTutorialData", "{\"indexStep\":999,\"isDoneTutorialIngame\":true}" },
    };

    [Theory]
    [InlineData(GoldEntry + "/amount", "\"lots\"")]
    [InlineData("playerTutorialData", "[]")]
    [InlineData("playerCampaignData/totalStarAllCampaign", "3000000000")]
    // Stored before the backend refused it, a number beyond single precision would be read as infinite.
    [InlineData("playerWeaponData/weaponDataSlot1/accuracyUI", "1e39")]
    [InlineData(GoldEntry, "null")]
    [InlineData("playerQuestObjectData/playerDailyQuestData/listDailyQuestData", "[null]")]
    [MemberData(nameof(UnknownIds))]
    public void A_value_that_the_game_cannot_read_stops_the_start_at_the_error_and_writes_nothing(string path, string json)
    {
        var device = Directory.CreateTempSubdirectory("ashgrove-").FullName;
        try
        {
            var options = new DriverOptions { DataFolder = device }.AsOnlineVeteran(Backend);
            string userId;
            using (new GameDriver(options).AtHome())
                userId = CloudAuthentication.Required.userID;
            Backend.Damage(userId, path, json);
            var damaged = Backend.StoredProfile(userId);

            using var game = new GameDriver(options);
            UnreadableStart.AssertStopped(game);
            Assert.Equal(damaged, Backend.StoredProfile(userId));
        }
        finally
        {
            Directory.Delete(device, recursive: true);
        }
    }

    /// <summary>
    /// What an earlier run left unanswered goes out before the profile is loaded; onto one that the game cannot read it
    /// must not, and it stays kept for the day the profile is mended.
    /// </summary>
    [Fact]
    public void The_writes_that_an_earlier_run_left_unanswered_are_not_sent_over_a_stored_id_that_names_no_row()
    {
        var device = Directory.CreateTempSubdirectory("ashgrove-").FullName;
        try
        {
            var options = new DriverOptions { DataFolder = device }.AsOnlineVeteran(Backend);
            string userId;
            using (var first = new GameDriver(options).AtHome())
            {
                userId = CloudAuthentication.Required.userID;
                WhileDown(Backend, () => Assert.Equal([false], Answers(first, answered => Profile.ChangeItemAmount(ItemType.gold, 5, answered))));
            }
            Backend.Damage(userId, "playerArmorData/idCurrentArmor", "999");
            var damaged = Backend.StoredProfile(userId);

            using var game = new GameDriver(options);
            Assert.NotNull(game.World.SaveStore.Get(ProfileOutbox.StoreKey));
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            game.Run(5);
            Assert.Equal(ConnectionErrorDialog.UnreadableText, game.Find<ConnectionErrorDialog>().txtDescriptopn.Text);
            Assert.Equal(damaged, Backend.StoredProfile(userId));
            Assert.NotNull(game.World.SaveStore.Get(ProfileOutbox.StoreKey));
        }
        finally
        {
            Directory.Delete(device, recursive: true);
        }
    }
}
