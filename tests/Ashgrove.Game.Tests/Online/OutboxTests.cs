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
