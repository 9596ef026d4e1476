/*
 * Gives derived tests a running game world and the means to drive it by hand. The constructor
 * builds the world, SignIn opens the profile, Step moves the world on, and Dispose ends it and
 * checks its log. The save store, the preferences and the fake platform belong to the test object
 * and not to a world, so after Restart a second world reads what the first one saved. The profile
 * has to be opened again with SignIn after a restart.
 */
using Ashgrove.Content;
using Ashgrove.Content.Templates;

namespace Ashgrove.Game.Tests.Profile;

/// <summary>
/// A world with the design tables, the quest hub and a local profile, and nothing on screen. An error left in the log
/// fails the test.
/// </summary>
public abstract class ProfileTest : IDisposable
{
    private readonly MemoryStore preferences = new();

    /// <summary>
    /// The stores and the platform are set by initializers, which run before this body, so NewWorld
    /// can already hand them to the world.
    /// </summary>
    protected ProfileTest() => NewWorld();

    protected static DateTime Noon { get; } = new(2031, 3, 9, 12, 0, 0, DateTimeKind.Utc);
    protected static World World => World.Current;
    protected static ConfigManager Tables => ConfigManager.Required;
    protected static DataAPIManager Profile => DataAPIManager.Required;

    protected WatchedStore Store { get; } = new();
    protected FakePlatform Platform { get; } = new();
    /// <summary>
    /// Parsed anew from the saved text on each read, so it shows what reached the store and not
    /// what the profile holds in memory.
    /// </summary>
    protected PlayerData Stored => ProfileJson.Read<PlayerData>(Store.Get(DataLocalModel.DocumentKey))!;

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces a table's rows for this world.</summary>
    protected static void Fill(DesignAsset table, params string[] rows) => table.CreateBinaryFile(string.Join('\n', ["header", .. rows]));

    protected static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    protected static void SignIn()
    {
        Profile.CreateDataController();
        Profile.GotoDataWhenSignedIn();
        // The bound ends the loop after 100 steps even if the profile never gets ready.
        for (var i = 0; i < 100 && !Profile.IsReady; i++)
            World.Step();
    }

    /// <summary>Runs a write to its end and answers all that its callback heard.</summary>
    protected static List<bool> Answers(Action<Action<bool>> write)
    {
        // A list and not a single flag, so that a callback heard twice, or not at all, shows in
        // the result.
        var answers = new List<bool>();
        write(answers.Add);
        Step(5);
        return answers;
    }

    /// <summary>Quits and starts again on the same stores, up to the sign-in.</summary>
    protected void Restart()
    {
        Quit();
        NewWorld();
    }

    private static void Quit()
    {
        // Kept in a local because the log is read after disposal, which makes errors logged during
        // shutdown count too.
        var world = World;
        world.Dispose();
        Assert.Empty(world.Log.Errors);
    }

    private void NewWorld()
    {
        var world = new World(new() { Assets = ShippedContent.Catalog, SaveStore = Store, PreferenceStore = preferences, Clock = Platform });
        world.Provide<IAnalytics>(Platform);
        world.Provide<IDevice>(Platform);
        world.Spawn(new SceneObject("Tables")).Attach(new ConfigManager()).LoadAll();
        world.Spawn(new SceneObject("Profile").With(new DataAPIManager { dataSaveType = DataSaveType.LOCAL }));
        world.Spawn(QuestTemplates.Hub());
        Content.Screens.MenuBars.Build(out var top, out var bottom);
        world.Spawn(new SceneObject("Gates", new SceneObject("Blocker").Inactive().As(out var blocker), new SceneObject("Busy").Inactive().As(out var busy))
            .With(new SystemUiControl
            {
                topBarControl = top,
                bottomBarControl = bottom,
                goBlockTouch = blocker,
                goLoading = busy,
                txtLoadingData = new(),
            }));
    }

    protected sealed class WatchedStore : IKeyValueStore
    {
        private readonly MemoryStore values = new();

        public Predicate<string> Refuses { get; set; } = _ => false;
        public int Writes { get; private set; }

        public string? Get(string key) => values.Get(key);

        /// <summary>
        /// A refused write is counted as well, so Writes tells attempts and not successes.
        /// </summary>
        public bool Set(string key, string value)
        {
            Writes++;
            return !Refuses(key) && values.Set(key, value);
        }

        public bool Delete(string key) => values.Delete(key);
    }

    protected sealed class FakePlatform : TimeProvider, IAnalytics, IDevice
    {
        public DateTime Now { get; set; } = Noon;
        public List<string> Events { get; } = [];
        public string Id => "this-test-device";
        public string Model => "";
        public string OperatingSystem => "";
        public string Language => "English";

        /// <summary>
        /// The implicit conversion takes its offset from the kind of the DateTime, so Now must be
        /// set to UTC values or the machine's time zone would shift it.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;

        public void Log(string name, IReadOnlyDictionary<string, object>? parameters = null) => Events.Add(name);
    }
}
