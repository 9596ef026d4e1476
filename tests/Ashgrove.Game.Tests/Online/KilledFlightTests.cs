/*
 * Kills the game while a video reward is still flying to its counters, starts it again and checks
 * that the reward was already kept. Each launch wraps its save store in a MortalStore, and the
 * test collects these so that it can freeze the one in use. The second launch can therefore only
 * know what was stored, on the device or by the backend, before the kill.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

public sealed class KilledFlightTests(Server server) : OnlineTest, IClassFixture<Server>
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_reward_is_kept_by_a_game_killed_while_its_icons_fly(bool isOnline)
    {
        var saves = new List<MortalStore>();
        var options = new DriverOptions
        {
            Adjust = launcher => launcher with { WatchSaves = store => saves.AddAndReturn(new MortalStore(store)) },
        };
        using var game = new GameDriver(isOnline ? options.AsOnlineVeteran(server.Process) : options.AsVeteran()).AtHome();
        // The single row pays 200 cash and 2 gold, the amounts that the last assertion adds to the
        // balances read before the dialog opens.
        Fill(Tables.configVideoReward, "1,1,\"200,4,1;2,4,2\"");
        game.Run(1);
        var before = (Cash, Gold);

        DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
        game.Run(0.2f);
        // A killed game sends nothing more either.
        saves[^1].Kill();
        if (isOnline)
            Platform.Reachability.Switch(isOn: false);
        game.Restart();
        game.AtHome();
        game.Run(1);

        Assert.Equal((before.Cash + 200, before.Gold + 2), (Cash, Gold));
    }

    /// <summary>A save store that dies with its game: from the kill on, nothing reaches the disk, not even what quitting writes.</summary>
    private sealed class MortalStore(IKeyValueStore store) : IKeyValueStore
    {
        private bool isKilled;

        public string? SetAsideAs => store.SetAsideAs;

        public void Kill() => isKilled = true;

        public string? Get(string key) => store.Get(key);

        /// <summary>
        /// After the kill this answers true without storing anything, so the dying game sees no
        /// failed write to react to.
        /// </summary>
        public bool Set(string key, string value) => isKilled || store.Set(key, value);

        public bool Delete(string key) => isKilled || store.Delete(key);
    }
}

file static class ListExtensions
{
    public static T AddAndReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
