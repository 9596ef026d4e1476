using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>What waits to be sent must never keep what comes after it from the backend, however large it grew.</summary>
public sealed class OutboxTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>Each value is large, but a request of its own stays within what the backend takes.</summary>
    private const int Large = 100_000;

    [Theory]
    [InlineData(3, Large, true)]
    [InlineData(1, 3 * Large, false)]
    public void Changes_that_waited_reach_the_backend_in_requests_that_it_takes(int changes, int length, bool isWaitingForTheBackend)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        var model = game.Find<DataCloudModel>();
        int gold = Gold;
        void Write()
        {
            for (int change = 0; change < changes; change++)
            {
                var offer = new MarketData { id = 9001 + change, isBought = true, uuid = new string((char)('a' + change), length) };
                model.UpdateDataDictionary(DataPath.PLAYER_MARKET_DATA, DataKeyUtilites.ToKey(offer.id), offer);
            }
            game.Run(1);
        }

        if (isWaitingForTheBackend)
            WhileDown(server.Process, Write);
        else
            Write();
        Assert.Equal([true], Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 5, done)));

        game.Restart();
        game.AtHome();
        Assert.Equal(gold + 5, Gold);
        // The backend refuses a value too large to send for good, so only that is lost, as a failed write was before.
        Assert.Equal(isWaitingForTheBackend ? changes : 0, Profile.GetListMarketData().Keys.Count(key => key.StartsWith("K_900", StringComparison.Ordinal)));
    }

    /// <summary>
    /// What the last build left unanswered: its queue numbered changes that it had bound together as one, a file may be
    /// damaged, and the backend may refuse a change of it, which goes with those after it. Either way the start goes on.
    /// </summary>
    [Theory]
    [InlineData("bound", 7, 3)]
    [InlineData("damaged", 0, 0)]
    [InlineData("not json", 0, 0)]
    [InlineData("a value that is not json", 0, 0)]
    [InlineData("refused after gold", 7, 0)]
    public void A_start_sends_what_the_last_build_left_unanswered_or_drops_what_it_cannot_read(string kept, int goldAfter, int cashAfter)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        // Nothing is then under way whose answer would find the queue empty, and clear what is planted.
        game.Run(2);
        var (gold, cash, userId) = (Gold, Cash, CloudAuthentication.Required.userID);
        string Write(ItemType item, int amount)
        {
            var key = DataKeyUtilites.ToKey((int)item);
            var record = ProfileJson.Read<ItemData>(ProfileJson.Write(Profile.GetPlayerItemData()[key]))!;
            record.amount += amount;
            return $$"""{"path":"{{DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)item)}}","isSingle":false,"json":{{System.Text.Json.JsonSerializer.Serialize(ProfileJson.Write(record))}},"change":0}""";
        }
        game.World.SaveStore.Set(ProfileOutbox.StoreKey, kept switch
        {
            "bound" => $$"""{"userId":"{{userId}}","writes":[{{Write(ItemType.gold, 7)}},{{Write(ItemType.cash, 3)}}]}""",
            "damaged" => $$"""{"userId":"{{userId}}","writes":[null,{{Write(ItemType.gold, 7)}}]}""",
            "refused after gold" => $$"""{"userId":"{{userId}}","writes":[{{Write(ItemType.gold, 7)}},{"path":"noSuchPart","isSingle":false,"json":"1","change":1},{{Write(ItemType.cash, 3).Replace("\"change\":0", "\"change\":2", StringComparison.Ordinal)}}]}""",
            "a value that is not json" => $$"""{"userId":"{{userId}}","writes":[{{Write(ItemType.gold, 7)}},{"path":"{{DataPath.PLAYER_IDCURRENTCAMPAIGN_DATA}}","isSingle":true,"json":"not json","change":1}]}""",
            _ => "[1,2",
        });

        game.Restart();
        game.AtHome();
        Assert.Equal((gold + goldAfter, cash + cashAfter), (Gold, Cash));
        Assert.Null(game.World.SaveStore.Get(ProfileOutbox.StoreKey));
    }

    [Fact]
    public void A_refresh_waits_for_a_write_made_as_an_earlier_one_was_answered()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        game.Run(1);
        int gold = Gold;
        // The second write goes out from the first one's answer and is never answered.
        FlakyWebFunctions.Install(game.World).Spoil(2, WriteFault.Unanswered);
        Profile.ChangeItemAmount(ItemType.gold, 1, _ => Profile.ChangeItemAmount(ItemType.gold, 1));

        Assert.Empty(Answers(game, Profile.GetDataAgain));
        Assert.Equal(gold + 2, Gold);
    }
}
