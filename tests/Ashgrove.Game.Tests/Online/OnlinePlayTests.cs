/*
 * Drives whole game sessions against a backend process and checks sign-in, loading, writes, live
 * echoes, lost connections and downloads. A typical test brings a GameDriver to the home view,
 * acts through Profile or by clicks, and compares amounts. Answers collects what a callback hears
 * within half a second of game time, while AwaitDelivery waits in real time for the live database.
 * Restart followed by AtHome shows what was kept beyond the session's memory. The tests share one
 * Server, so the one that kills it goes through WhileDown, which brings it back.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>The real game against the real backend process.</summary>
public sealed class OnlinePlayTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>
    /// Names the gold entry alone, so a listener here is told of gold and not of the whole item
    /// inventory.
    /// </summary>
    private static readonly string GoldPath = DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.gold);

    private BackendProcess Backend => server.Process;

    [Fact]
    public void AFirstStartCreatesTheAccountAndProfileAndKeepsTheServersTime()
    {
        // The game clock starts three years behind, so a time within an hour of the real one
        // cannot come from that clock.
        using var game = new GameDriver(new DriverOptions().On(Backend) with { Start = DateTimeOffset.UtcNow.AddYears(-3) });
        game.WaitFor(DialogIndex.SelectModeDialog);
        var packaged = Tables.configDefaultNewUser.listItemDefault;
        game.Click("PLAY ONLINE");
        game.RunUntil(() => Profile.IsReady);
        game.Step(5);

        Assert.Equal(packaged, Tables.configDefaultNewUser.listItemDefault);
        Assert.Equal(CloudAuthentication.Required.userID, Profile.GetPlayerInfo().uuid);
        // An online profile must leave no local document behind in the save store.
        Assert.Null(game.World.SaveStore.Get(DataLocalModel.DocumentKey));
        AssertServersTime();

        // Throws the clock thirty days off again. Losing and regaining focus must then bring the
        // game's time back to the server's, without a restart.
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.SetFocus(false);
        game.SetFocus(true);
        game.Step(3);
        AssertServersTime();

        // Quitting waits for the write.
        var (user, gold) = (CloudAuthentication.Required.userID, Gold);
        Profile.ChangeItemAmount(ItemType.gold, 7);
        game.Restart();
        game.RunUntil(() => Profile.IsReady);
        Assert.Equal((user, gold + 7), (CloudAuthentication.Required.userID, Gold));

        static void AssertServersTime() => Assert.Equal(DateTime.UtcNow, GameTimestampManager.Now, TimeSpan.FromHours(1));
    }

    [Fact]
    public void ARememberedSignInThatTheServerRejectsGivesWayToTheEmailOne()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var user = CloudAuthentication.Required.userID;
        var session = Platform.Folder.PathOf("session.json");
        // Puts four letters in front of the stored refresh token. The file stays readable JSON,
        // but the token is no longer the one that was issued, so the restart has to find another
        // way to sign in.
        File.WriteAllText(session, File.ReadAllText(session).Replace("\"refreshToken\":\"", "\"refreshToken\":\"AAAA"));

        game.Restart();
        game.AtHome();
        // The same id shows that the player got the old account back and not a newly created one.
        Assert.Equal(user, CloudAuthentication.Required.userID);
        Assert.False(game.IsOpen(DialogIndex.ConnectionErrorDialog));
    }

    [Fact]
    public void ASecondDeviceOpensTheNoticeOnTheFirstAndItsChangesAreHeardThere()
    {
        var account = new DriverOptions().AsOnlineVeteran(Backend);
        using var first = new GameDriver(account);
        List<int?> heard = [];
        // The top bar watches the gold too, and only those who listen by then hear its first value.
        Profile.RegisterValueChange(GoldPath, json => heard.Add(ProfileJson.Read<ItemData>(json)?.amount));
        first.AtHome();
        var gold = Gold;
        // Once the first live value has arrived, the check after it means something: the
        // subscription is at work, and yet the notice stays shut while there is one device.
        AwaitDelivery(first, () => heard.Contains(gold));
        Assert.False(first.IsOpen(DialogIndex.NotifyAccountLoginDialog));

        using var second = new GameDriver(account).AtHome();
        Answers(second, done => Profile.CollectRewardObjectData([Reward(ObjectType.item, (int)ItemType.gold, 9)], done));
        AwaitDelivery(first, () => first.IsOpen(DialogIndex.NotifyAccountLoginDialog) && heard.Contains(gold + 9));
        // The listener has heard 9 more gold, but the first device's profile keeps its old amount
        // until GetDataAgain loads the new one.
        Assert.Equal(gold, Gold);
        Answers(first, Profile.GetDataAgain);
        Assert.Equal(gold + 9, Gold);

        first.Click("KEEP PLAYING");
        Assert.False(first.IsOpen(DialogIndex.NotifyAccountLoginDialog));
        // Keeping the first device must not push the notice over to the second, which gets a
        // second of game time to show it.
        second.Run(1);
        Assert.False(second.IsOpen(DialogIndex.NotifyAccountLoginDialog));
    }

    [Fact]
    public void AHigherVersionOnTheServerForcesTheUpdate()
    {
        // A process of its own carries the higher version, so the server shared with the other
        // tests keeps its version.
        using var newer = BackendProcess.Start("--NewPlayer:VersionGame=0.91");
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(newer));
        game.WaitFor(DialogIndex.ForceUpdateDialog);
        // Three more seconds show that loading does not go on behind the dialog.
        game.Run(3);
        Assert.False(Profile.IsReady);
    }

    [Fact]
    public void SwitchingToLocalModeKeepsTheProfile()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 321, done));
        var gold = Gold;
        DialogManager.Required.ShowDialog(DialogIndex.SettingDialog);
        game.WaitFor(DialogIndex.SettingDialog);
        game.Click("GO OFFLINE");
        game.WaitFor(DialogIndex.WarningDialog);
        game.Click("SWITCH");
        // The switch asks the game to quit, and the local mode is checked only after the next
        // start.
        Assert.True(game.World.WantsToQuit);

        game.Restart();
        game.AtHome();
        Assert.Equal((DataSaveType.LOCAL, gold), (Profile.dataSaveType, Gold));
    }

    [Fact]
    public void AKilledServerShowsTheErrorAndPlayGoesOnWhenItIsBack()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        List<int?> heard = [];
        Profile.RegisterValueChange(GoldPath, json => heard.Add(ProfileJson.Read<ItemData>(json)?.amount));
        var gold = Gold;
        Assert.Equal([true], Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 10, done)));

        WhileDown(Backend, () =>
        {
            // The loading image is put up first, so that the check of IsInputBlocked below also
            // proves that it has gone once the error is answered.
            SystemUiControl.instance.ToggleLoadingImage(true);
            Assert.Equal([false], Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 100, done)));
            Assert.Equal([false], Answers(game, done => Profile.WinMission(1, 2, [0], done)));
            Assert.Equal([false], Answers(game, Profile.GetDataAgain));
            // Memory keeps the failed 100 on top of the stored 10, and the refresh that failed has
            // not taken it back.
            Assert.Equal(gold + 110, Gold);
            game.Click("OK");
            Assert.Equal(0, DialogManager.Required.numberDialogShow);
            Assert.False(IsInputBlocked);
            // Forgets what was heard before and during the outage, as either amount awaited below
            // may already be in the list.
            heard.Clear();
        });

        // The live database follows the node again once the server is back: as it was, or, if the writes that failed
        // have been sent again by then, with them.
        AwaitDelivery(game, () => heard.Contains(gold + 10) || heard.Contains(gold + 110));
        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        Assert.Equal([true], Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 1, done)));
        // What failed was kept, and went again.
        game.Restart();
        game.AtHome();
        // 10 stored before the outage, 100 that failed and was sent again, and 1 afterwards make
        // 111. Sending the 100 twice would give 211.
        Assert.Equal(gold + 111, Gold);
    }

    [Fact]
    public void TheTopBarPaysALevelOnceDespiteItsEchoAndFollowsABundleWithoutTheEntrysEcho()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var topBar = SystemUiControl.instance.topBarControl;
        var heard = 0;
        Profile.RegisterValueChange(DataPath.PLAYER_INFO_DATA, _ => heard++);
        var (info, cash) = (Profile.GetPlayerInfo(), Profile.GetItemAmount(ItemType.cash));
        var level = info.currentUserLevel + 1;
        // Only the cash among the level's prizes is summed, because cash is what the test compares
        // before and after.
        var prize = DataController.LevelPrizes(level).Where(reward => reward.itemType == ItemType.cash).Sum(reward => reward.amountReward);

        // Gives exactly the experience still missing, such as 30 when 100 are needed and 70 are
        // held, so that one level is gained.
        Profile.CollectReward(Reward(ObjectType.item, (int)ItemType.exp, info.expToReachNextLevel - info.currentTotalExp));
        // Heard at once from the write, and again when the live database echoes it.
        AwaitDelivery(game, () => heard >= 2);
        game.WaitFor(DialogIndex.LevelUpDialog);
        game.Run(2);
        game.Click("CONTINUE");
        game.Run(3);

        Assert.False(game.IsOpen(DialogIndex.LevelUpDialog));
        // If the echo paid the level again, the cash would be higher by a second prize.
        Assert.Equal((level, cash + prize), (Profile.GetPlayerInfo().currentUserLevel, Profile.GetItemAmount(ItemType.cash)));

        // A bundle is one write of the whole inventory, which the bar must hear by itself.
        game.Find<DataCloudModel>().UnRegisterValueChange(GoldPath);
        Answers(game, done => Profile.CollectRewardObjectData([Reward(ObjectType.item, (int)ItemType.gold, 9)], done));
        game.Run(1);
        Assert.Equal(MenuText.Grouped(Gold), topBar.txtCurrentGold.Text);
    }

    [Fact]
    public void WithoutANetworkAWriteFailsInsideTheCallWithMemoryAlreadyChanged()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        Fill(Tables.configMaterial, "1,,,,2,3");
        Platform.Reachability.Switch(isOn: false);
        List<bool> answers = [];
        // The callback is passed directly and the game is not run before the checks. Answers would
        // run it for half a second, and then could not show that the answer came inside the call.
        Profile.ChangeObjectDataAmount(ObjectType.material, 1, 3, answers.Add);

        Assert.Equal([false], answers);
        Assert.Equal(3, Profile.GetObjectAmount(ObjectType.material, 1));
        Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog));
    }

    [Fact]
    public void ARefreshNeverUndoesAWriteThatFollowedIt()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var gold = Gold;
        // The game is not stepped between this request and the twenty writes, so the refresh is
        // under way when memory changes. A reply with the older amount must not overwrite the
        // newer one.
        Profile.GetDataAgain();
        for (int i = 0; i < 20; i++)
            Profile.ChangeItemAmount(ItemType.gold, 1);
        game.Run(0.5f);
        Assert.Equal(gold + 20, Gold);

        // A list changes the inventory in memory, and writes it only after the experience has been stored.
        Profile.GetDataAgain();
        Profile.CollectRewardObjectData([Reward(ObjectType.item, (int)ItemType.gold, 5), Reward(ObjectType.item, (int)ItemType.exp, 1)]);
        // A single step leaves little time for the list to be stored before the next write follows
        // it.
        game.Step();
        Assert.Equal([true], Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 100, done)));
        Answers(game, Profile.GetDataAgain);
        // 20 single coins, 5 from the list and 100 from the last write make 125, so a lower amount
        // means that a refresh or a later write undid one of them.
        Assert.Equal(gold + 125, Gold);
    }

    /// <summary>
    /// Three replies report success with a body that holds no profile, and the last has a
    /// well-formed body under an error status, so both status and content have to be checked.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, "<html>")]
    [InlineData(500, "{}")]
    public void AFailedLoadStopsAtQuitAndWritesNothing(int status, string text)
    {
        var functions = new CannedFunctions(new FunctionReply(status, text));
        using var game = new GameDriver(
            new DriverOptions { Prepare = world => world.Provide<IWebFunctions>(functions) }.AsOnlineVeteran(Backend));

        AssertStopsAtQuit(game);
        // The exact list shows that loading got as far as the profile, that nothing was asked
        // twice, and that no write was sent after the bad reply.
        Assert.Equal([URLConfig.POST_GETSERVERTIME, URLConfig.GetConfigDefaultNewUser, URLConfig.GetData], functions.Calls);
    }

    /// <summary>
    /// One address is a local port where normally nothing listens, the other a plain http host
    /// under a reserved name that never resolves. The backend's own address stays valid, so only
    /// the sign-in is cut off.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("http://unencrypted.invalid")]
    public void ASignInThatCannotHappenStopsAtQuit(string signInUrl)
    {
        var options = new DriverOptions().AsOnlineVeteran(Backend);
        using var game = new GameDriver(options with { Services = new() { BackendUrl = Backend.Url, SignInUrl = signInUrl } });
        AssertStopsAtQuit(game);
    }

    /// <summary>
    /// The ways a start can go: a new player who picks online play, a start after an earlier
    /// sign-in, and one whose sign-in address cannot be reached.
    /// </summary>
    public enum SignInRoad { FirstStart, Remembered, Refused }

    // The boot screen tells the player in his own language how the sign-in goes; ids and error texts are for the log.
    [Theory]
    [InlineData(SignInRoad.FirstStart, Localisation.Vietnamese, "Đang tải|Đang đăng nhập|Đang tạo tài khoản|Đã đăng nhập")]
    [InlineData(SignInRoad.Remembered, Localisation.English, "Loading|Signed in")]
    [InlineData(SignInRoad.Remembered, Localisation.Vietnamese, "Đang tải|Đã đăng nhập")]
    [InlineData(SignInRoad.Refused, Localisation.Vietnamese, "Đang tải|Đang đăng nhập|Đang tạo tài khoản|Không thể đăng nhập")]
    public void TheBootScreenTellsOfTheSignInInTheGamesOwnWords(SignInRoad road, string language, string lines)
    {
        var options = road == SignInRoad.FirstStart ? new DriverOptions().On(Backend) : new DriverOptions().AsOnlineVeteran(Backend);
        // The language step is added to any preparation already in the options, since replacing it
        // would lose what AsOnlineVeteran may have set there.
        options = options with
        {
            Prepare = options.Prepare + (world => world.Ui.Localisation.Language = language),
            Services = road == SignInRoad.Refused ? new() { BackendUrl = Backend.Url, SignInUrl = "http://127.0.0.1:1" } : options.Services,
        };
        using var game = new GameDriver(options);
        if (road == SignInRoad.FirstStart)
        {
            game.WaitFor(DialogIndex.SelectModeDialog);
            game.Click("PLAY ONLINE");
        }
        else if (road == SignInRoad.Remembered)
        {
            // The first start has to finish so that there is a sign-in to remember. Recording
            // begins after the restart and so covers the second start alone.
            game.RunUntil(() => Profile.IsReady);
            game.Restart();
        }
        List<string> shown = [], logged = [];
        game.World.Log.Written += (_, line) => logged.Add(line);
        // A text stays up for many steps, so it is noted only when it differs from the last one:
        // Loading, Loading, Signed in becomes two entries.
        game.Stepped += () =>
        {
            if (BootLoadingUI.instance?.infoLB.ShownText is { } line && (shown.Count == 0 || shown[^1] != line))
                shown.Add(line);
        };
        // Either outcome ends the wait, as the refused road never makes the profile ready.
        game.RunUntil(() => Profile.IsReady || game.IsOpen(DialogIndex.ConnectionErrorDialog));
        game.Run(1);

        Assert.Equal(lines, string.Join('|', shown));
        string detail = road == SignInRoad.Refused ? "encountered an error: " : road == SignInRoad.Remembered
            ? "Signed in " + CloudAuthentication.Required.userID : "Create New Acount ok";
        Assert.Contains(logged, line => line.Contains(detail, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(61, false)]
    public void SignInWaitsAMinuteForANetworkLostAfterTheGate(float outageSeconds, bool goesOn)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend));
        // The save type turning to CLOUD marks the point after the gate, where the network is then
        // taken away.
        game.RunUntil(() => Profile.dataSaveType == DataSaveType.CLOUD);
        Platform.Reachability.Switch(isOn: false);
        game.Run(outageSeconds);
        Platform.Reachability.Switch(isOn: true);

        Assert.Equal(!goesOn, game.IsOpen(DialogIndex.ConnectionErrorDialog));
        // After 20 seconds the sign-in is still waiting and completes within 3 more. After 61 the
        // error is already open, and the returning network no longer helps.
        Assert.Equal(goesOn, game.TryRunUntil(() => Profile.IsReady, 3));
    }

    [Fact]
    public void OnlyAFileInTheBucketAndWithinTheLimitIsHandedOver()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var folder = Directory.CreateDirectory(Path.Combine(Backend.DataDirectory, "bucket", "EventCollect")).FullName;
        // The limit itself is allowed and one byte more is not, which pins the comparison at its
        // edge.
        File.WriteAllBytes(Path.Combine(folder, "full"), new byte[CloudStorageManager.MaxFileBytes]);
        File.WriteAllBytes(Path.Combine(folder, "over"), new byte[CloudStorageManager.MaxFileBytes + 1]);
        using var picture = new SkiaSharp.SKBitmap(8, 4);
        File.WriteAllBytes(Path.Combine(folder, "Event_Collect.png"), picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
        List<int> lengths = [];
        List<Severity> lines = [];
        game.World.Log.Written += (severity, _) => lines.Add(severity);

        // Only the first name may reach the callback: the others are too large, absent, or climb
        // out of the bucket with their dots.
        foreach (var name in (string[])["full", "over", "missing", "../../utilities/GetServerTime"])
            CloudStorageManager.instance.DowdloadByteArray($"EventCollect/{name}", bytes => lengths.Add(bytes.Length));
        CloudStorageManager.instance.createsprite();
        game.Step(2);

        Assert.Equal([CloudStorageManager.MaxFileBytes], lengths);
        // Sorted by severity, so the order in which the requests finish does not matter. The three
        // names that hand nothing over account for the three warnings.
        Assert.Equal([Severity.Info, Severity.Info, Severity.Warning, Severity.Warning, Severity.Warning], lines.Order());
    }

    /// <summary>
    /// Shared by the starts that cannot go on: the error must offer no OK, the profile must still
    /// not be ready two seconds later, and QUIT must ask the game to close.
    /// </summary>
    private static void AssertStopsAtQuit(GameDriver game)
    {
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        game.Run(2);
        Assert.False(Profile.IsReady);
        Assert.Null(game.FindControl("OK"));
        game.Click("QUIT");
        Assert.True(game.World.WantsToQuit);
    }

    /// <summary>
    /// Stands in for the backend's functions by giving one fixed reply to whatever is called, and
    /// keeps the paths in the order of the calls for the test to compare.
    /// </summary>
    private sealed class CannedFunctions(FunctionReply reply) : IWebFunctions
    {
        public List<string> Calls { get; } = [];

        public void Send(FunctionCall call, Action<FunctionReply> done)
        {
            Calls.Add(call.Path);
            // The reply is posted to the world and not given inside Send, so the caller gets its
            // answer later, as from a real request.
            World.Current.Post(() => done(reply));
        }
    }
}
