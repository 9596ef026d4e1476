/*
 * Plays each change in a table once without a fault, to learn its starting state, its full result
 * and its number of writes, then replays it for every pairing of a write and a kind of fault. Play
 * drives one such run in a game of its own and returns the measurements as text, which the theory
 * compares. The backend's copy is measured by loading it into a separate world, so the same
 * measuring function serves both sides. A further test covers an account that a second device has
 * opened in the meantime.
 */
using Ashgrove.Content;
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>
/// Every change that charges or pays, with each of its writes spoiled in each way and the game started again: the player
/// ends with all of the change or none of it, and never with any of it twice. Right after the fault, before the game
/// sends anything again, the backend's own copy holds all of the change or none of it too.
/// </summary>
public sealed class WholeChangeTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>
    /// Prepare's writes are settled before counting starts, and Make holds the change under test.
    /// Measure reads whichever world is current and returns text, so two states are equal when
    /// their texts are. Names must be unique, since the theory looks a row up with Single.
    /// </summary>
    private static readonly Change[] Changes =
    [
        new("a battle supply bought for cash", _ => { }, _ =>
        {
            var supply = Supply;
            SystemUiControl.instance.ToggleLoadingImage(true);
            // Being short of cash throws, so a player who cannot pay fails the test at once
            // instead of looking like a change that did nothing.
            Till.Charge(supply.pay_object_type, supply.pay_object_id, supply.pay_num,
                goods: () => Profile.ChangeObjectDataAmount(supply.buy_object_type, supply.buy_object_id, supply.buy_num_bonus),
                stored: null, isShort: () => throw new InvalidOperationException("A veteran can pay for a supply."));
        }, () => $"{Held(Supply.pay_object_type, Supply.pay_object_id)} {Held(Supply.buy_object_type, Supply.buy_object_id)}"),
        // The shop renews its market as it opens, which is a change of its own.
        new("a pack sold once", game => game.Choose("Shop"), game =>
        {
            game.Choose("PACKS");
            game.Click(UiAudit.PressableControls().FindLast(control =>
                control.Owner.Name == "Buy" && control.Owner.FindAbove<ItemComboPacketDetail>()?.txtTitlePacket.Text == "Firefly Pack")!);
            game.Click("BUY");
        }, () => $"{Gold} {Cash} {Profile.GetPacketData().Count} {Profile.GetWeaponAvailableData().Values.Count(weapon => weapon.level > 0)}"),
        new("a pack paid by the day", game =>
        {
            game.Choose("Shop");
            game.Choose("CASH");
        }, game =>
        {
            game.Choose("$1.99");
            game.Click("BUY");
        }, () => $"{Cash} {Profile.GetPlayerDailyLoginData().listShopPackDaily.Count}"),
        new("a first win and its rewards", _ => { }, _ => Profile.StoreTogether(() =>
        {
            Profile.WinMission(1, 2, [0]);
            Profile.CollectRewardObjectData([Reward(ObjectType.item, (int)ItemType.gold, 7), Reward(ObjectType.item, (int)ItemType.exp, 5)]);
        }), () => $"{Profile.GetDicCampaignData()["K_1"].dicMissionData.Count} {Profile.GetTotalStarCampaign()} {Gold}"),
        // Two changes, of which the backend may hold the first alone.
        new("two amounts of gold", _ => { }, _ =>
        {
            // With 1,000 gold at the start the backend may be left holding 1,100, which is neither
            // 1,000 nor 1,150; the player must still end with 1,150.
            Profile.ChangeItemAmount(ItemType.gold, 100);
            Profile.ChangeItemAmount(ItemType.gold, 50);
        }, () => $"{Gold}", IsOneChange: false),
        new("a level and its rewards", _ => { }, _ =>
        {
            var info = Profile.GetPlayerInfo();
            // Gives exactly the experience that is missing: with 500 to reach and 180 held, the
            // reward is 320.
            Profile.CollectReward(Reward(ObjectType.item, (int)ItemType.exp, info.expToReachNextLevel - info.currentTotalExp));
        }, () => $"{Profile.GetPlayerInfo().currentUserLevel} {Cash} {Gold}"),
        new("a free chest", game =>
        {
            // The chest count is brought to zero and the timer made due a second ago, both stored
            // beforehand, so that opening the screen is the only change measured.
            Answers(game, done => Profile.ChangeItemAmount(ItemType.bronze_chest, -Profile.GetItemAmount(ItemType.bronze_chest), done));
            var (key, timer) = Profile.GetDateTimeChest().Single();
            timer.nextTimeFree = GameTimestampManager.Now.AddSeconds(-1).ToDateText();
            Answers(game, done => Profile.UpdateDateTimeChest(key, timer, done));
        }, game => game.Choose("Chests"),
            () => $"{Profile.GetItemAmount(ItemType.bronze_chest)} {Profile.GetDateTimeChest().Values.Single().isCouting}"),
        new("a day of a daily pack", game =>
        {
            var login = Profile.GetPlayerDailyLoginData();
            // The entry was last claimed yesterday with one day counted, so the daily check has a
            // new day to pay.
            login.listShopPackDaily.Add(new()
            {
                idPack = 101, itemType = ItemType.cash, amount = 3000, numberDayLogin = 1,
                lastDayLogin = GameTimestampManager.Now.AddDays(-1).ToDateText(),
            });
            Answers(game, done => Profile.UpdatePlayerDailyLoginData(login, done));
        }, _ => BootLoaderManager.Required.CheckDailyLoginShop(),
            () => $"{Cash} {Profile.GetPlayerDailyLoginData().listShopPackDaily.Single().numberDayLogin}"),
        // The next day counts down once today's has been claimed on its tab.
        new("a login day", game =>
        {
            OpenQuests(game, "DAILY LOGIN");
            game.Click("Claim");
            game.Escape();
        }, game => game.Clock.Advance(TimeSpan.FromDays(1)),
            () => $"{Cash} {Gold} {Profile.GetPlayerDailyLoginData().numberDayLogin}"),
        new("a daily quest's claim", game =>
        {
            // The quest is finished and stored before its tab opens, so that the tab has a Claim
            // to press and only the claim falls under the spoiled writes.
            var quest = DailyQuestController.instance.listQuestData[0];
            (quest.progress, quest.questState) = (quest.questCondition, QuestState.Done);
            Answers(game, done => Profile.UpdateStateQuest(quest, done));
            OpenQuests(game, "DAILY QUESTS");
        }, game => game.Click("Claim"), () => $"{Cash} {Gold} {Profile.GetPlayerDailyQuestData()!.currentNumberDailyQuestDone}"),
        new("an achievement's claim", game =>
        {
            var level = AchievementController.instance.listQuestData[0];
            (level.progress, level.questState) = (level.questCondition, QuestState.Done);
            OpenQuests(game, "ACHIEVEMENTS");
        }, game => game.Click(game.Find<QuestViewAchivementTab>().scroller.ShownCells.OfType<CellAchievementUiViewer>().First().btnGetReward),
            () => $"{Cash} {Gold} {Profile.GetPlayerAchievementData()!.listAchievementData.Sum(entry => entry.currentIndexDifficult)}"),
        new("a won event's rewards", _ => { }, _ =>
        {
            // The event table is filled from this text before the dialog opens, so the rewards
            // come from this row.
            Tables.configProgressEventMission.CreateBinaryFile("header\n1,Event,,1,2,2,10,,\"70,4,1;30,4,2;5,4,3\"");
            DialogManager.Required.ShowDialog(DialogIndex.WinEventDialog);
        }, () => $"{Cash} {Gold} {Profile.GetPlayerInfo().currentTotalExp}"),
    ];

    private static int Held(ObjectType type, int id) => Profile.GetObjectAmount(type, id);

    /// <summary>
    /// Looked up afresh on each read, so it uses the tables of the current world; taking the first
    /// match gives the charge and the measurement the same supply.
    /// </summary>
    private static ConfigPurchaseRecord Supply => Tables.configPurchase.GetAllRecords().First(row =>
        row is { buy_object_type: ObjectType.item_battle, pay_object_type: ObjectType.item, pay_object_id: (int)ItemType.cash, pay_num: > 0 });

    public static TheoryData<string> Names() => [.. Changes.Select(change => change.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_change_survives_every_fault_of_each_of_its_writes_whole_and_once(string name)
    {
        var change = Changes.Single(change => change.Name == name);
        var (before, onBackend, whole, writes) = Play(change, fault: null);
        // The faultless run must change something and reach the backend, or the comparisons below
        // would prove nothing. With no writes counted the loop would be empty and pass, hence the
        // lower bound of 1.
        Assert.NotEqual(before, whole);
        Assert.Equal(whole, onBackend);
        Assert.InRange(writes, 1, 4);

        foreach (var fault in Enum.GetValues<WriteFault>())
        {
            for (int write = 1; write <= writes; write++)
            {
                var (start, held, end, _) = Play(change, (write, fault));
                // Results are compared as text with those of the faultless run, which only works
                // if each fresh veteran starts from the same state.
                Assert.Equal(before, start);
                Assert.True(held == before || held == whole || !change.IsOneChange,
                    $"{fault} of write {write} left the backend with {held}, where all of the change is {whole} and none of it {before}.");
                // Stricter than the check on the backend: even where the backend held none of the
                // change after the fault, the player must have all of it after the restarts.
                Assert.True(end == whole, $"{fault} of write {write} left {end}, where all of the change is {whole} and none of it {before}.");
            }
        }
    }

    [Fact]
    public void What_another_device_may_have_overtaken_is_not_sent_again()
    {
        var folder = Directory.CreateTempSubdirectory("ashgrove-").FullName;
        // The first and last games share this folder, so the last one starts with whatever the
        // first left on disk.
        var options = new DriverOptions { DataFolder = folder }.AsOnlineVeteran(server.Process);
        try
        {
            int gold;
            using (var first = new GameDriver(options).AtHome())
            {
                gold = Gold;
                FlakyWebFunctions.Install(first.World).Spoil(1, WriteFault.Unanswered);
                Profile.ChangeItemAmount(ItemType.gold, 100);
                // Half a second is enough to send the change, and the game then closes with its
                // write unanswered.
                first.Run(0.5f);
            }

            // Another device takes the account, and plays on from what the backend holds.
            using (var other = new GameDriver(options with { DataFolder = null }).AtHome())
                Assert.Equal(gold, Gold);

            // This game is disposed when the try block ends, before the finally clause deletes the
            // folder it uses.
            using var again = new GameDriver(options).AtHome();
            again.Run(1);
            Assert.Equal(gold, Gold);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays the change on a fresh veteran, spoils one write, and starts again twice.</summary>
    /// <returns>
    /// What the change touches before it, on the backend right after it, and after the second start, and how many writes
    /// the change sent.
    /// </returns>
    private (string Before, string OnBackend, string After, int Writes) Play(Change change, (int Write, WriteFault Fault)? fault)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        game.Run(1);
        change.Prepare(game);
        // Gives the preparation's own writes time to go out before the fault is installed and the
        // counting begins.
        game.Run(1);
        var flaky = FlakyWebFunctions.Install(game.World);
        var before = change.Measure();
        if (fault is { } spoiled)
            flaky.Spoil(spoiled.Write, spoiled.Fault);
        int writesBefore = flaky.Writes;
        change.Make(game);
        game.Run(2);
        int writes = flaky.Writes - writesBefore;
        // After a fault the copy kept at that moment is used, because the two seconds just played
        // may already have sent the change again. Without a fault the backend is simply asked.
        var onBackend = Measured(fault is null ? Fetched(game) : flaky.HeldAfterFault, change.Measure);
        // Measuring made another world current, so the game's world is put back before anything
        // else reads the profile.
        game.World.MakeCurrent();

        // The first start may send the pending change again; the second shows whether that left it
        // applied twice.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            game.AtHome();
            game.Run(2);
        }
        return (before, onBackend, change.Measure(), writes);
    }

    /// <summary>What the backend holds now.</summary>
    private static string? Fetched(GameDriver game)
    {
        game.World.MakeCurrent();
        string? stored = null;
        bool isAnswered = false;
        // A missing reply still ends the wait and leaves null, which Measured then reports as a
        // failure.
        HttpManager.instance.OnPost(URLConfig.GetData, reply => (stored, isAnswered) = (reply?.Text, true));
        game.RunUntil(() => isAnswered);
        return stored;
    }

    /// <summary>Measures a copy of the profile in a world of its own, where it is the local profile and nothing else runs.</summary>
    private static string Measured(string? profile, Func<string> measure)
    {
        Assert.NotNull(profile);
        using var reader = new World(new() { Assets = ShippedContent.Catalog });
        // The document must be in the save store before the data manager is created, which reads
        // it as a local profile. The tables are loaded first because some measurements look rows
        // up in them.
        reader.SaveStore.Set(DataLocalModel.DocumentKey, profile);
        reader.Spawn(new SceneObject("Tables")).Attach(new ConfigManager()).LoadAll();
        reader.Spawn(new SceneObject("Profile")).Attach(new DataAPIManager { dataSaveType = DataSaveType.LOCAL }).CreateDataController();
        return measure();
    }

    /// <param name="IsOneChange">False for a row of several changes, of which the backend may hold some and not others.</param>
    private sealed record Change(string Name, Action<GameDriver> Prepare, Action<GameDriver> Make, Func<string> Measure, bool IsOneChange = true);
}
