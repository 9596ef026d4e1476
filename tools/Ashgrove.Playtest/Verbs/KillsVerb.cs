using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// Kills the game's process at random moments while it plays and saves, and after each kill checks that its save opens
/// undamaged and holds every write that the store had answered. The game is this tool run again, playing at random on a
/// data folder that lasts from kill to kill; now and then a kill falls on a first start instead, or between the writes
/// of a purchase, which must then be stored whole or not at all.
/// </summary>
public sealed class KillsVerb : Verb
{
    private const string ChildFlag = "--play-until-killed";
    private const string ChangeFlag = "--buy-after";
    private const string SaveFile = "save.db";
    private const string PreferencesFile = "preferences.db";
    private const int FirstStartEvery = 10;
    private const string FirstStartFolder = "first-start";
    private const float LongestStartSeconds = 90;
    private const float MostSecondsToHome = 1.5f;
    private const float MostSecondsOfPlay = 6;

    // A new profile takes a few more writes than this, through the first mission's start.
    private const int MostWritesOfACreation = 30;

    // The keys that the game keeps in its save store, besides any that a run writes.
    private static readonly string[] KnownKeys = [DataLocalModel.DocumentKey, DataLocalModel.OfflineModeKey, DataLocalModel.DamagedKeyPrefix + 1];

    public override string Name => "kills";

    public override string Usage => "[--count N]   kills the playing game N times; its save must open with every answered write";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        if (arguments.Option(ChildFlag) is { } childFolder)
        {
            float? buyAfter = arguments.Option(ChangeFlag) is { } after ? float.Parse(after, CultureInfo.InvariantCulture) : null;
            arguments.Finish();
            PlayUntilKilled(childFolder, arguments.Seed, buyAfter);
            return true;
        }
        int count = arguments.Number("--count", 10);
        arguments.Finish();

        var dice = new System.Random(arguments.Seed);
        var scratch = Directory.CreateTempSubdirectory("ashgrove-kills-").FullName;
        var where = new SortedDictionary<string, int>();
        int midWrite = 0, midChange = 0, answered = 0;
        try
        {
            string lasting = Path.Combine(scratch, "lasting");
            for (int round = 1; round <= count; round++)
            {
                string folder = round % FirstStartEvery == 0 ? Path.Combine(scratch, $"{FirstStartFolder}-{round}") : lasting;
                // Some kills fall on the way to the home view, the rest anywhere in the play after it, or as the next
                // write begins. A first start is killed as one of the writes that make the profile begins.
                bool isFirstStart = folder != lasting;
                var moment = isFirstStart ? Moment.Write : dice.Next(5) switch
                {
                    0 => Moment.Start,
                    1 => Moment.Write,
                    2 => Moment.Change,
                    _ => Moment.Play,
                };
                float seconds = isFirstStart ? 0 : dice.NextSingle() * (moment == Moment.Start ? MostSecondsToHome : MostSecondsOfPlay);
                int writes = isFirstStart ? dice.Next(1, MostWritesOfACreation + 1) : 1;
                var kill = KillOnce(folder, arguments.Seed * 1000 + round, moment, seconds, writes);
                string? fault = Check(folder, kill);
                // A profile that was being made when the game died must let the game go on to be played.
                if (fault is null && isFirstStart)
                    LoadInTheGame(folder);
                Console.WriteLine($"kill {round,3}: after {kill.Seconds,4:0.0} s at {kill.Where}, {kill.Answered} answered writes"
                    + (kill.IsMidWrite ? ", in a write" : "") + (kill.Purchase is null ? "" : ", inside a purchase")
                    + (fault is null ? "" : $": {fault}"));
                if (fault is not null)
                {
                    report["failedAt"] = round;
                    report["error"] = fault;
                    return false;
                }
                where[kill.Where] = where.GetValueOrDefault(kill.Where) + 1;
                midWrite += kill.IsMidWrite ? 1 : 0;
                midChange += kill.Purchase is null ? 0 : 1;
                answered += kill.Answered;
            }
            report["cashAfterAll"] = LoadInTheGame(lasting);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }

        report["kills"] = count;
        report["inAWrite"] = midWrite;
        report["insideAPurchase"] = midChange;
        report["answeredWrites"] = answered;
        report["killedAt"] = new JsonObject([.. where.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))]);
        return true;
    }

    private enum Moment { Start, Play, Write, Change }

    /// <summary>
    /// What the killed game had said: where it was, for each key the values the store may now hold, and the purchase
    /// that it was killed inside, if any.
    /// </summary>
    private sealed record Kill(
        float Seconds, string Where, int Answered, bool IsMidWrite, Dictionary<string, List<string>> Allowed, string Errors, Purchase? Purchase);

    /// <summary>A price and its goods, as held before the purchase and as held after all of it.</summary>
    private sealed record Purchase(ObjectType PaidIn, int PaidId, ObjectType GoodsIn, int GoodsId, (int Paid, int Goods) Before, (int Paid, int Goods) After)
    {
        public static Purchase? Parse(string line) => line.Split(' ') is ["buying", var paidIn, var paidId, var goodsIn, var goodsId, var paid, var goods, var price, var got]
            ? new(Enum.Parse<ObjectType>(paidIn), int.Parse(paidId, CultureInfo.InvariantCulture), Enum.Parse<ObjectType>(goodsIn),
                int.Parse(goodsId, CultureInfo.InvariantCulture), (Number(paid), Number(goods)), (Number(paid) - Number(price), Number(goods) + Number(got)))
            : null;

        private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    private static Kill KillOnce(string folder, int seed, Moment moment, float seconds, int writes)
    {
        // Before the run, a key may hold only what it held after the last kill.
        var allowed = KnownKeys.ToDictionary(key => key, _ => new List<string> { Digest(null) });
        if (File.Exists(Path.Combine(folder, SaveFile)))
        {
            using var before = SqliteStore.Open(Path.Combine(folder, SaveFile));
            foreach (var key in KnownKeys)
                allowed[key] = [Digest(before.Get(key))];
        }

        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(KillsVerb).Assembly.Location);
        string[] buying = moment == Moment.Change ? [ChangeFlag, seconds.ToString(CultureInfo.InvariantCulture)] : [];
        foreach (var word in (string[])["kills", ChildFlag, folder, "--seed", $"{seed}", .. buying])
            start.ArgumentList.Add(word);

        var lines = new List<string>();
        var errors = new StringBuilder();
        using var ready = new ManualResetEventSlim();
        using var home = new ManualResetEventSlim();
        using var game = new Process { StartInfo = start };
        bool isKillingOnWrite = false;
        int writesLeft = writes;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
                lines.Add(text);
            if (text == "ready")
                ready.Set();
            if (text == $"at {ViewIndex.HomeView}")
                home.Set();
            if (Volatile.Read(ref isKillingOnWrite) && text.StartsWith("w ", StringComparison.Ordinal) && --writesLeft == 0)
                game.Kill();
            // Between the purchase's debit and its goods.
            if (text == "paid")
                game.Kill();
        };
        game.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        ready.Wait(TimeSpan.FromSeconds(LongestStartSeconds));
        // A first start comes home only after its first mission.
        if (moment is Moment.Play or Moment.Change || (moment == Moment.Write && writes == 1))
            home.Wait(TimeSpan.FromSeconds(LongestStartSeconds / 3));
        // A purchase kills itself half-way through, on the game's own time.
        if (moment != Moment.Change)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        // A purchase is killed from the output as soon as it is half-way, which may come before this.
        bool wasRunning = moment == Moment.Change || !game.HasExited;
        // The output comes on another thread, which kills as soon as it reads of a write.
        Volatile.Write(ref isKillingOnWrite, moment == Moment.Write);
        if (moment is not (Moment.Write or Moment.Change) || !game.WaitForExit(TimeSpan.FromSeconds(LongestStartSeconds / 3)))
            game.Kill();
        game.WaitForExit();

        string where = "start", pending = "";
        int answered = 0;
        Purchase? purchase = null;
        foreach (var line in lines)
        {
            var words = line.Split(' ', 3);
            switch (words[0])
            {
                case "buying":
                    purchase = Purchase.Parse(line);
                    break;
                case "at":
                    where = words[1];
                    break;
                case "w":
                    // Every key that the game writes is a known one, so one first seen here was absent.
                    allowed.TryAdd(words[1], [Digest(null)]);
                    allowed[words[1]].Add(words[2]);
                    pending = words[1];
                    break;
                case "s":
                    allowed[words[1]] = [words[2]];
                    (pending, answered) = ("", answered + 1);
                    break;
                case "f":
                    allowed[words[1]].RemoveAt(allowed[words[1]].Count - 1);
                    pending = "";
                    break;
            }
        }

        string problems = wasRunning && ready.IsSet ? "" : $"The game was not running when it was to be killed.\n{errors}";
        if (moment == Moment.Change && (purchase is null || !lines.Contains("paid")))
            problems += $"The game was not killed inside a purchase.\n{errors}";
        return new(seconds, where, answered, pending != "", allowed, problems, purchase);
    }

    private static string? Check(string folder, Kill kill)
    {
        if (kill.Errors != "")
            return kill.Errors;
        if (Directory.GetFiles(folder, "*.damaged-*") is [var aside, ..])
            return $"The store was set aside as {Path.GetFileName(aside)}.";
        using var preferences = SqliteStore.Open(Path.Combine(folder, PreferencesFile));
        using var save = SqliteStore.Open(Path.Combine(folder, SaveFile));
        if ((save.SetAsideAs ?? preferences.SetAsideAs) is { } setAside)
            return $"The store was set aside as {setAside}.";
        // A new profile's parts read the clock of a world.
        using var reader = new World();
        if (save.Get(DataLocalModel.DocumentKey) is { } document && !ProfileJson.TryRead<PlayerData>(document, out _))
            return "The profile cannot be read.";
        if (save.Get(DataLocalModel.DamagedKeyPrefix + 1) is not null)
            return "The game found the profile damaged and kept it aside.";
        foreach (var (key, values) in kill.Allowed)
        {
            if (!values.Contains(Digest(save.Get(key))))
                return $"\"{key}\" holds {Digest(save.Get(key))}, but the last answered write was {values[0]}.";
        }
        return kill.Purchase is { } purchase ? CheckWhole(purchase, ProfileJson.Read<PlayerData>(save.Get(DataLocalModel.DocumentKey))) : null;
    }

    /// <summary>A purchase killed between its writes holds either its price and its goods, or neither.</summary>
    private static string? CheckWhole(Purchase purchase, PlayerData? stored)
    {
        var objects = stored?.playerObjData;
        int Held(ObjectType kind, int id) => kind switch
        {
            ObjectType.item => objects?.playerItemData.dicItemData.GetValueOrDefault(DataKeyUtilites.ToKey(id))?.amount ?? 0,
            ObjectType.item_battle => objects?.playerItemBattleData.dicItemBattleData.GetValueOrDefault(DataKeyUtilites.ToKey(id))?.amount ?? 0,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The purchase pays and buys only items."),
        };
        var held = (Held(purchase.PaidIn, purchase.PaidId), Held(purchase.GoodsIn, purchase.GoodsId));
        return held == purchase.Before || held == purchase.After
            ? null
            : $"A purchase killed half-way left {held} of its price and goods, where none of it is {purchase.Before} and all {purchase.After}.";
    }

    /// <summary>
    /// Starts the game on the save as a player would, until it can be played: at home, or in the first mission of a first
    /// start. Answers the balance that it shows.
    /// </summary>
    private static int LoadInTheGame(string folder)
    {
        using var game = new GameDriver(new DriverOptions { DataFolder = folder });
        bool IsPlayable() => ViewManager.Required.IsCurrent(ViewIndex.HomeView) || MissionManager.instance is { isCanStartAttack: true };
        game.RunUntil(() => game.IsOpen(DialogIndex.SelectModeDialog) || IsPlayable(), LongestStartSeconds, "a playable game");
        // Killed before the new profile was complete, a first start asks for the mode again.
        if (game.IsOpen(DialogIndex.SelectModeDialog))
        {
            game.WaitFor(DialogIndex.SelectModeDialog);
            game.Click("PLAY OFFLINE");
            game.RunUntil(IsPlayable, LongestStartSeconds, "a playable game");
        }
        if (game.Find<DataLocalModel>().WasDamaged)
            throw new PlaytestFailure("The game found the profile damaged.");
        return DataAPIManager.Required.GetItemAmount(ItemType.cash);
    }

    /// <summary>The game to be killed. It says on its output where it is and what it stores.</summary>
    private static void PlayUntilKilled(string folder, int seed, float? buyAfter)
    {
        var dice = new System.Random(seed);
        bool isFirstStart = !File.Exists(Path.Combine(folder, SaveFile));
        var options = new DriverOptions
        {
            Seed = seed,
            DataFolder = folder,
            // Each start comes a little later, so that days pass over the kills.
            Start = new DriverOptions().Start + TimeSpan.FromHours(seed % 1000 * 5),
            Adjust = launcher => launcher with { WatchSaves = store => new AnnouncedWrites(store) },
        };
        bool isLasting = !folder.Contains(FirstStartFolder, StringComparison.Ordinal);
        var game = new GameDriver(isLasting ? options.AsVeteran() : options);
        if (!isLasting)
        {
            // With no backend, the other choice ends at a connection notice and writes nothing.
            game.WaitFor(DialogIndex.SelectModeDialog);
            Console.WriteLine("ready");
            game.Click("PLAY OFFLINE");
        }
        else
        {
            if (isFirstStart)
            {
                // Money to spend and missions to choose from, as a player has who has come some way.
                game.AtHome();
                DataAPIManager.Required.ChangeItemAmount(ItemType.cash, 20_000);
                game.HaveWon([.. Enumerable.Range(BootLoaderManager.FirstMissionId + 1, dice.Next(29))]);
            }
            Console.WriteLine("ready");
        }
        string where = "";
        game.Stepped += () =>
        {
            string now = MissionManager.instance is not null ? "Mission"
                : $"{DialogManager.instance?.CurrentHighestOrderDialog?.index.ToString() ?? ViewManager.instance?.CurrentView?.viewIndex.ToString() ?? "Boot"}";
            if (now != where)
                Console.WriteLine($"at {where = now}");
        };
        // A game whose killer has gone stops by itself in the end.
        var life = Stopwatch.StartNew();
        while (life.Elapsed.TotalSeconds < 3 * LongestStartSeconds)
        {
            if (buyAfter is { } after && life.Elapsed.TotalSeconds >= after && DataAPIManager.instance is { IsReady: true })
            {
                BuyWithAPause();
                buyAfter = null;
            }
            RandomHand.Act(game, dice);
            game.Run(dice.Next(3) == 0 ? 0.05f : dice.NextSingle());
        }
    }

    /// <summary>
    /// Buys a battle supply through the till, as the supply cards do, and stops between its debit and its goods for the
    /// killer, which is told what is held before and what all of the purchase would leave.
    /// </summary>
    private static void BuyWithAPause()
    {
        var profile = DataAPIManager.Required;
        var supply = ConfigManager.Required.configPurchase.GetAllRecords().First(row =>
            row is { buy_object_type: ObjectType.item_battle, pay_object_type: ObjectType.item, pay_num: > 0 });
        int paid = profile.GetObjectAmount(supply.pay_object_type, supply.pay_object_id);
        int goods = profile.GetObjectAmount(supply.buy_object_type, supply.buy_object_id);
        if (paid < supply.pay_num)
        {
            profile.ChangeObjectDataAmount(supply.pay_object_type, supply.pay_object_id, supply.pay_num - paid);
            paid = supply.pay_num;
        }
        Console.WriteLine(string.Join(' ', "buying", supply.pay_object_type, supply.pay_object_id, supply.buy_object_type, supply.buy_object_id,
            paid, goods, supply.pay_num, supply.buy_num_bonus));
        Till.Charge(supply.pay_object_type, supply.pay_object_id, supply.pay_num, goods: () =>
        {
            Console.WriteLine("paid");
            Thread.Sleep(TimeSpan.FromSeconds(LongestStartSeconds));
            profile.ChangeObjectDataAmount(supply.buy_object_type, supply.buy_object_id, supply.buy_num_bonus);
        }, stored: null, isShort: () => Console.WriteLine("short"));
    }

    private static string Digest(string? text) =>
        text is null ? "none" : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>Says on the output what is about to be stored, and whether the store answered that it was.</summary>
    private sealed class AnnouncedWrites(IKeyValueStore store) : IKeyValueStore
    {
        public string? SetAsideAs => store.SetAsideAs;

        public string? Get(string key) => store.Get(key);

        public bool Set(string key, string value) => Announce(key, value, () => store.Set(key, value));

        public bool Delete(string key) => Announce(key, null, () => store.Delete(key));

        private static bool Announce(string key, string? value, Func<bool> write)
        {
            Console.WriteLine($"w {key} {Digest(value)}");
            bool isStored = write();
            Console.WriteLine(isStored ? $"s {key} {Digest(value)}" : $"f {key}");
            return isStored;
        }
    }
}
