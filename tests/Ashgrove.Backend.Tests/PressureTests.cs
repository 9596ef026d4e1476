/*
 * Puts the backend under a kill, a crowd of writers and a damaged profile, each on a server
 * process of the test's own. The writes go mainly through WriteStars, which stores a rising count
 * under one campaign key, and ReadStars reads it back, so a user's last number tells how many
 * writes survived. Damage edits the database file directly, to show that one broken profile hurts
 * only its owner.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Online;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Ashgrove.Backend.Tests;

public sealed class PressureTests(ITestOutputHelper output)
{
    private const string Stars = "totalStarAllCampaign";

    [Fact]
    public async Task A_killed_server_has_lost_no_write_that_it_confirmed()
    {
        // A total over all eight users, not a number for each.
        const int WritesBeforeKill = 200;
        using var backend = BackendProcess.Start();
        var users = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Client.Join(backend)));
        int total = 0;

        // Each user writes 1, 2, 3 and so on until the connection fails, and returns how many
        // writes were answered. If 25 were confirmed, the 26th is the one that threw, and count is
        // 25.
        int[] confirmed = await Task.WhenAll(users.Select(async user =>
        {
            for (int count = 0; ; count++)
            {
                try
                {
                    Assert.Equal(HttpStatusCode.OK, await WriteStars(user, count + 1));
                }
                catch (HttpRequestException)
                {
                    return count;
                }

                // Each increment returns a different total, so the equality holds for exactly one
                // writer and the server is killed once, while the others are still writing.
                if (Interlocked.Increment(ref total) == WritesBeforeKill)
                    backend.Kill();
            }
        }));

        Assert.True(total >= WritesBeforeKill);
        backend.Restart();
        // The write cut off by the kill may have been stored without its answer getting through,
        // so with 25 confirmed both 25 and 26 are right; 24 would be a lost write.
        foreach (var (user, count) in users.Zip(confirmed))
            Assert.InRange(await ReadStars(user), count, count + 1);
    }

    /// <summary>Also prints the throughput and latency; see them with <c>--logger "console;verbosity=detailed"</c>.</summary>
    [Fact]
    public async Task A_hundred_clients_write_at_once_and_none_fails()
    {
        const int Clients = 100, WritesEach = 50, WeaponsOwned = 100;
        using var backend = BackendProcess.Start();
        var users = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Client.Join(backend)));
        const string Weapon = """{"id":1,"level":9,"damageUI":40,"accuracyUI":55,"weaponPower":120,"timeUpgrade":"2030-01-01 00:00:00"}""";
        // A hundred weapons, K_1 to K_100, give each profile some bulk, so that the timed writes
        // are made to documents of a realistic size.
        string armoury = $"{{{string.Join(',', Enumerable.Range(1, WeaponsOwned).Select(id => $"\"K_{id}\":{Weapon}"))}}}";
        await Task.WhenAll(users.Select(user => user.Write("playerWeaponData/dicAvailableWeapon", armoury)));

        var whole = Stopwatch.StartNew();
        var latencies = await Task.WhenAll(users.Select(async user =>
        {
            // Every user fills an array of its own, so the timings need no lock.
            var milliseconds = new double[WritesEach];
            for (int i = 0; i < WritesEach; i++)
            {
                long start = Stopwatch.GetTimestamp();
                Assert.Equal(HttpStatusCode.OK, await WriteStars(user, i + 1));
                milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            return milliseconds;
        }));
        double[] sorted = [.. latencies.SelectMany(each => each).Order()];
        // With 100 clients and 50 writes there are 5000 timings: the median is at index 2500 and
        // the 99th percentile at 4950.
        output.WriteLine($"{sorted.Length / whole.Elapsed.TotalSeconds:F0} writes a second to profiles of {armoury.Length} bytes, "
            + $"median {sorted[sorted.Length / 2]:F0} ms, 99th percentile {sorted[sorted.Length * 99 / 100]:F0} ms");

        // A user's writes are awaited one after another, so the last number stored must be the
        // last one sent, 50.
        foreach (var user in users)
            Assert.Equal(WritesEach, await ReadStars(user));
    }

    /// <summary>A stored document that is not an object is as damaged as cut JSON: a write on it would replace all of it.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("\"text\"")]
    public async Task A_profile_that_no_longer_reads_fails_its_owners_writes_alone_and_is_logged_in_bounds(string? damage)
    {
        const int Players = 10, WritesEach = 40, OwnersWrites = 512;
        using var backend = BackendProcess.Start();
        var owner = await Client.Join(backend);
        Assert.Equal(HttpStatusCode.OK, await owner.Write("playerInfoData", """{"deviceID":"desk","timeLogin":"noon"}"""));
        string damaged = Damage(backend, owner.UserId, damage);
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => Client.Join(backend)));
        // Counted after the setup, so that only lines logged during the writes below are held
        // against the bound.
        int loggedBefore = backend.Output.Split('\n').Length;

        // Not awaited yet: the healthy players write while the owner's attempts fail alongside
        // them.
        var healthy = Task.WhenAll(players.Select(async player =>
        {
            List<HttpStatusCode> answers = [];
            for (int i = 0; i < WritesEach; i++)
                answers.Add(await WriteStars(player, i + 1));
            return answers;
        }));
        List<HttpStatusCode> ownersAnswers = [];
        // Goes on until the players are done and at least 512 attempts were made, so the failures
        // span the whole run and are numerous enough for the bound on the log.
        while (!healthy.IsCompleted || ownersAnswers.Count < OwnersWrites)
        {
            ownersAnswers.Add(await owner.WriteMany(
                """[{"path":"playerArmorData/idCurrentArmor","value":2},{"path":"playerInfoData/deviceID","value":"other"}]"""));
        }

        Assert.All(await healthy, answers => Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, WritesEach), answers));
        foreach (var player in players)
            Assert.Equal(WritesEach, await ReadStars(player));
        Assert.NotEmpty(ownersAnswers);
        Assert.DoesNotContain(HttpStatusCode.OK, ownersAnswers);
        // The damaged text must still be there unchanged, since replacing it would destroy what
        // might yet be recovered.
        Assert.Equal(damaged, backend.StoredProfile(owner.UserId));
        // One stack trace, and a line now and then, however often the owner tries.
        int logged = backend.Output.Split('\n').Length - loggedBefore;
        // The bound is 512 / 4, so fewer than 128 new lines for 512 failures or more.
        Assert.True(logged < OwnersWrites / 4, $"{logged} lines logged for {ownersAnswers.Count} failures:\n{backend.Output}");
        Assert.Contains($"The stored profile of user {owner.UserId} is not a JSON object", backend.Output);
    }

    /// <summary>
    /// Replaces a stored profile's JSON behind the running server's back, as a damaged disk or a hand would, with the
    /// given document or else its first half; answers what is stored then.
    /// </summary>
    private static string Damage(BackendProcess backend, string userId, string? document)
    {
        // Without pooling, disposing the connection really closes the file that the server is
        // using.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(backend.DataDirectory, "profiles.db")};Pooling=False"))
        {
            connection.Open();
            using var damage = connection.CreateCommand();
            damage.CommandText = document is null
                ? "UPDATE profiles SET document = substr(document, 1, length(document) / 2) WHERE user_id = $user"
                : "UPDATE profiles SET document = $document WHERE user_id = $user";
            damage.Parameters.AddWithValue("$user", userId);
            damage.Parameters.AddWithValue("$document", document ?? "");
            // Exactly one row must change; none would mean that the user has no stored profile to
            // damage.
            Assert.Equal(1, damage.ExecuteNonQuery());
        }
        return backend.StoredProfile(userId)!;
    }

    /// <summary>
    /// For 5 stars the body is {"amount":5}, and the single key makes the server store the bare 5
    /// under playerCampaignData.
    /// </summary>
    private static Task<HttpStatusCode> WriteStars(Client user, int stars) =>
        user.Write("playerCampaignData", $$"""{"amount":{{stars}}}""", Stars);

    /// <summary>
    /// A missing node counts as 0, which fits a user whose first write was never confirmed.
    /// </summary>
    private static async Task<int> ReadStars(Client user) => (int?)JsonNode.Parse(await user.Profile())?["playerCampaignData"]?[Stars] ?? 0;
}
