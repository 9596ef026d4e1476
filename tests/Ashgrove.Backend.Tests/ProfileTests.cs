/*
 * Covers the profile routes of the backend: which paths and bodies a write may have, how nodes are
 * replaced, the size limits, who may reach a profile and what a listener hears, and also the
 * bucket's file serving. All tests share the server of the class fixture and stay apart by joining
 * as new users, whose profiles start as "{}". Most send writes through Client and then compare the
 * stored profile as exact text, so a refused write must also leave no trace.
 */
using System.Net;
using static System.Net.HttpStatusCode;

namespace Ashgrove.Backend.Tests;

public sealed class ProfileTests(Server server) : IClassFixture<Server>
{
    [Fact]
    public async Task A_write_replaces_its_node_and_keeps_order_and_empty_parts()
    {
        var user = await Client.Join(server.Process);
        Assert.Equal("{}", await user.Profile());

        await user.Write("playerMarketData/listMarketData", """{"K_1":{"old":1}}""");
        // Replaces the whole node, so K_1 disappears. K_9 stays ahead of K_2 because the order is
        // the one written, not a sorted one, and the K_5 written next is appended.
        await user.Write("playerMarketData/listMarketData", """{"K_9":{},"K_2":{"list":[]}}""");
        await user.Write("playerMarketData/listMarketData/K_5", "{}");
        await user.Write("playerArmorData", """{"amount":7}""", singleKey: "idCurrentArmor");
        await user.Write("playerArmorData", """{"amount":3}""", singleKey: "idCurrentArmor");
        await user.Write("playerInfoData/timeLogin", "\"noon\"");
        await user.Write("playerWeaponData/weaponDataSlot1", "null");

        const string Expected = """
            {"playerMarketData":{"listMarketData":{"K_9":{},"K_2":{"list":[]},"K_5":{}}},
            "playerArmorData":{"idCurrentArmor":3},"playerInfoData":{"timeLogin":"noon"},
            "playerWeaponData":{"weaponDataSlot1":null}}
            """;
        // The line breaks are only there for reading and are taken out first; the comparison is of
        // exact text, so order, empty objects, empty lists and null all count.
        Assert.Equal(Expected.ReplaceLineEndings(""), await user.Profile());
        Assert.Equal("{}", await (await Client.Join(server.Process)).Profile());
    }

    [Theory]
    [InlineData("", "{}", null)]
    [InlineData("../accounts", "{}", null)]
    [InlineData("playerWeaponData", "{}", null)]
    [InlineData("playerInfoData/K_1", "{}", null)]
    [InlineData(Client.Items + "/K_x", "{}", null)]
    [InlineData(Client.Items + "/K_1/amount", "1", null)]
    [InlineData("playerInfoData", """{"amount":1}""", "isAdmin")]
    [InlineData("playerInfoData", "", null)]
    [InlineData("playerInfoData", """{"a":""", null)]
    [InlineData("playerInfoData", """{"a":1,"a":2}""", null)]
    [InlineData("playerInfoData", """{"a":"\ud800"}""", null)]
    [InlineData("playerInfoData", """{"\ud800":1}""", null)]
    [InlineData("playerInfoData", "\"bare\"", "deviceID")]
    [InlineData("playerInfoData", """{"amount":{}}""", "deviceID")]
    public async Task A_foreign_path_or_malformed_body_is_refused(string path, string body, string? singleKey)
    {
        var user = await Client.Join(server.Process);
        Assert.Equal(BadRequest, await user.Write(path, body, singleKey));
        Assert.Equal("{}", await user.Profile());
    }

    /// <summary>A profile's records hold whole numbers and single-precision ones, whatever the field.</summary>
    [Theory]
    [InlineData("1e400", false)]
    [InlineData("-1e39", false)]
    [InlineData("3.4028236e38", false)]
    [InlineData("1e99999999999", false)]
    [InlineData("3.4028234e38", true)]
    [InlineData("-3000000000", true)]
    [InlineData("1e-400", true)]
    public async Task A_number_that_no_field_can_hold_is_refused_by_every_write(string number, bool isHeld)
    {
        // The largest single-precision number is about 3.4028235e38, so 3.4028234e38 fits and
        // 3.4028236e38 does not. 1e-400 is merely too small: it rounds to zero and is accepted, as
        // is -3000000000, which is beyond 32-bit integers.
        var user = await Client.Join(server.Process);
        // One write by each of the three routes, with the number at a different depth each time:
        // in an item, as a single value, and in a list within a batch.
        HttpStatusCode[] answers =
        [
            await user.Write($"{Client.Items}/K_1", $$"""{"amount":{{number}}}"""),
            await user.Write("playerCampaignData", $$"""{"amount":{{number}}}""", singleKey: "totalStarAllCampaign"),
            await user.WriteMany($$$"""
                [{"path":"playerArmorData/idCurrentArmor","value":1},{"path":"{{{Client.Items}}}/K_2","value":{"list":[0,{{{number}}}]}}]
                """),
        ];

        Assert.Equal(Enumerable.Repeat(isHeld ? OK : BadRequest, 3), answers);
        string profile = await user.Profile();
        // The number is found once per write and splits the text into four pieces, hence the 3. It
        // must be stored as it was spelt: 1e-400 may not turn into 0.
        if (isHeld)
            Assert.Equal(3, profile.Split(number).Length - 1);
        else
            Assert.Equal("{}", profile);
    }

    [Fact]
    public async Task Several_nodes_are_stored_in_order_together_or_not_at_all()
    {
        var user = await Client.Join(server.Process);
        // The second entry changes what the first one wrote, so the amount of 4 shows that the
        // entries are applied in the order given.
        Assert.Equal(OK, await user.WriteMany("""
            [{"path":"playerObjData/playerItemData/dicItemData","value":{"K_1":{"amount":5}}},
            {"path":"playerObjData/playerItemData/dicItemData/K_1","value":{"amount":4}},
            {"path":"playerArmorData/idCurrentArmor","value":2}]
            """));
        Assert.Equal("""{"playerObjData":{"playerItemData":{"dicItemData":{"K_1":{"amount":4}}}},"playerArmorData":{"idCurrentArmor":2}}""",
            await user.Profile());

        // The first three begin with a valid write to K_2 and then go wrong: a foreign path, a
        // missing value, an unknown member. The check for K_2 at the end shows that the valid part
        // was not kept. The last two are an empty list and an object in place of a list.
        string[] refused =
        [
            $$$"""[{"path":"{{{Client.Items}}}/K_2","value":1},{"path":"../accounts","value":{}}]""",
            $$"""[{"path":"{{Client.Items}}/K_2","value":1},{"path":"playerInfoData"}]""",
            $$"""[{"path":"{{Client.Items}}/K_2","value":1,"other":0}]""",
            """[]""",
            """{"path":"playerInfoData","value":{}}""",
        ];
        foreach (var body in refused)
            Assert.Equal(BadRequest, await user.WriteMany(body));
        // Each body stays within its own limit, and the last one takes the profile over its limit.
        string big = new('x', 110_000);
        // Four rounds fill K_10 to K_13 and K_20 to K_23 with 110,000 characters each, 880,000 in
        // all. The 180,000 of the next request bring the total to about 1,060,000, which is too
        // much.
        for (int pair = 0; pair < 4; pair++)
        {
            Assert.Equal(OK, await user.WriteMany(
                $$"""[{"path":"{{Client.Items}}/K_{{10 + pair}}","value":"{{big}}"},{"path":"{{Client.Items}}/K_{{20 + pair}}","value":"{{big}}"}]"""));
        }
        Assert.Equal(RequestEntityTooLarge, await user.WriteMany(
            $$"""[{"path":"{{Client.Items}}/K_2","value":1},{"path":"{{Client.Items}}/K_7","value":"{{new string('x', 180_000)}}"}]"""));
        var profile = await user.Profile();
        // The quotes matter: without them, K_2 would also match the K_20 to K_23 that were stored.
        Assert.DoesNotContain("\"K_2\"", profile);
        Assert.DoesNotContain("\"K_7\"", profile);
    }

    [Fact]
    public async Task Too_much_data_is_refused()
    {
        var user = await Client.Join(server.Process);
        // The two quotes take the body to two bytes over the limit.
        Assert.Equal(RequestEntityTooLarge, await user.Write("playerInfoData", $"\"{new string('x', BackendHost.MaxBodyBytes)}\""));
        // Well-formed JSON, refused for being nested 100 deep.
        Assert.Equal(BadRequest, await user.Write("playerInfoData", new string('[', 100) + new string(']', 100)));
        // The byte 0xFF occurs nowhere in valid UTF-8.
        Assert.Equal(BadRequest, await user.Write("playerInfoData", [(byte)'"', 0xFF, (byte)'"']));
        Assert.Equal("{}", await user.Profile());

        List<HttpStatusCode> answers = [];
        // Five values of 200,000 characters fit into one profile, about 1,000,000 in all, and the
        // sixth is refused although its body alone is within the limit.
        for (int id = 1; id <= 6; id++)
            answers.Add(await user.Write($"{Client.Items}/K_{id}", $"\"{new string('x', 200_000)}\""));
        Assert.Equal([OK, OK, OK, OK, OK, RequestEntityTooLarge], answers);
        Assert.DoesNotContain("K_6", await user.Profile());
    }

    [Fact]
    public async Task Only_the_owners_token_reaches_a_profile()
    {
        var owner = await Client.Join(server.Process);
        var other = await Client.Join(server.Process);
        // The third case below changes just the character at index 60, to B if it was A and to A
        // otherwise, so the token always differs from the real one.
        string token = owner.IdToken ?? "";
        (string? Token, HttpStatusCode Expected)[] cases =
        [
            (null, Unauthorized),
            ("not-a-token", Unauthorized),
            (token[..60] + (token[60] == 'A' ? 'B' : 'A') + token[61..], Unauthorized),
            (owner.RefreshToken, Unauthorized),
            (other.IdToken, Forbidden),
        ];
        foreach (var (shown, expected) in cases)
        {
            // The copy keeps the owner's UserId, so every request asks for the owner's profile
            // with someone else's credentials. A valid token of another user is told apart from an
            // unusable one: Forbidden, not Unauthorized.
            var intruder = owner with { IdToken = shown };
            Assert.Equal(expected, await intruder.Write("playerInfoData", "{}"));
            Assert.Equal(expected, await intruder.Write("playerInfoData", """{"amount":"x"}""", "deviceID"));
            Assert.Equal(expected, (await intruder.Send(HttpMethod.Post, "data/getData")).StatusCode);
            Assert.Equal(expected, (await intruder.Send(HttpMethod.Get, $"live/userData/{owner.UserId}/playerInfoData")).StatusCode);
        }

        Assert.Equal("{}", await owner.Profile());
        Assert.Equal("{}", await other.Profile());
    }

    [Fact]
    public async Task A_listener_hears_its_node_at_once_and_on_each_change_from_above_or_below()
    {
        // Bounds the wait for events, so that a missing one fails the test and does not hang it.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var user = await Client.Join(server.Process);
        Assert.Equal(BadRequest, (await user.Send(HttpMethod.Get, $"live/userData/{user.UserId}/elsewhere")).StatusCode);
        await using var events = await user.Listen(Client.Items, patience.Token);
        // The first event gives the node's present value, null since nothing is stored there.
        // Receiving it before any write makes sure that the listener is in place for all of them.
        await Expect("null");

        // Five writes, three events: repeating the 5 changes nothing and playerInfoData lies
        // elsewhere, so both stay silent. The writes to playerObjData come from above the node;
        // the first replaces its content, and the second removes it, which is heard as null.
        await user.Write($"{Client.Items}/K_1", "5");
        await user.Write($"{Client.Items}/K_1", "5");
        await user.Write("playerInfoData", "{}");
        await user.Write("playerObjData", """{"playerItemData":{"dicItemData":{"K_2":6}}}""");
        await user.Write("playerObjData", "{}");
        await Expect("""{"K_1":5}""");
        await Expect("""{"K_2":6}""");
        await Expect("null");

        // Takes exactly one event and compares all of it, so a superfluous event would show up as
        // a mismatch in the next call.
        async Task Expect(string value)
        {
            Assert.True(await events.MoveNextAsync());
            Assert.Equal($$"""{"path":"userData/{{user.UserId}}/{{Client.Items}}","value":{{value}}}""", events.Current.Data);
        }
    }

    [Fact]
    public async Task The_bucket_serves_its_own_files_and_nothing_else()
    {
        string root = server.Process.DataDirectory;
        await Client.Join(server.Process);
        string key = Path.GetFileName(Assert.Single(Directory.GetFiles(Path.Combine(root, "keys"))));
        await File.WriteAllTextAsync(Path.Combine(root, "bucket", "news.bin"), "public");
        await File.WriteAllTextAsync(Path.Combine(root, "secret.txt"), "private");
        // Links made while the server runs, past the checks of its start.
        if (!OperatingSystem.IsWindows())
        {
            // Leads to a file within the bucket and is served, which shows that the refusals below
            // depend on where a link leads, not on its being a link.
            File.CreateSymbolicLink(Path.Combine(root, "bucket", "same.bin"), "news.bin");
            File.CreateSymbolicLink(Path.Combine(root, "bucket", "k"), "../keys");
            File.CreateSymbolicLink(Path.Combine(root, "bucket", "up"), "..");
            File.CreateSymbolicLink(Path.Combine(root, "bucket", "etc"), "/etc");
            Assert.Equal("public", await Client.Http.GetStringAsync($"{server.Process.Url}/bucket/same.bin"));
        }

        Assert.Equal("public", await Client.Http.GetStringAsync($"{server.Process.Url}/bucket/news.bin"));
        // Climbs out by plain dots, by encoded dots and slashes, by an absolute path and through
        // the links. Where the links were not made, on Windows, their paths are simply missing and
        // answer the same NotFound.
        foreach (string path in (string[])
            ["missing", "", "../secret.txt", "%2e%2e/secret.txt", "..%2fsecret.txt", "..%5csecret.txt", root + "/secret.txt",
            $"k/{key}", "up/accounts.db", "up/profiles.db", "up/secret.txt", "etc/passwd", "k", "up"])
        {
            // Uri would otherwise resolve "../" and "%2e%2e/" itself, and the server would never
            // see the path that is being tested.
            var verbatim = new Uri($"{server.Process.Url}/bucket/{path}",
                new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
            Assert.Equal(NotFound, (await Client.Http.GetAsync(verbatim)).StatusCode);
        }

        // The bucket is read-only over HTTP, so a write to a file that exists is answered as if
        // nothing were there.
        Assert.Equal(NotFound,
            (await Client.Http.PutAsync($"{server.Process.Url}/bucket/news.bin", new StringContent("defaced"))).StatusCode);
    }
}
