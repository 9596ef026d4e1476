using Ashgrove.Services.Platform;

namespace Ashgrove.Content;

/// <summary>The one place that makes a world on the shipped content, for the program and for playtests alike.</summary>
public sealed record GameLauncher(string DataFolder)
{
    private const string SaveFile = "save.db";
    private const string PreferencesFile = "preferences.db";

    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ServiceSettings Settings { get; init; } = new();
    public Hardware Hardware { get; init; } = new();

    /// <summary>Opens an address in the player's own programs. Without it none is ever started.</summary>
    public Action<string>? OpenOnDesktop { get; init; }

    /// <summary>Stands between the game and its save store, for a check that watches every write. None by default.</summary>
    public Func<IKeyValueStore, IKeyValueStore>? WatchSaves { get; init; }

    /// <summary>A world with its stores and services and no scene yet. The stores close with it.</summary>
    /// <exception cref="IOException">The data folder cannot be used.</exception>
    public World CreateWorld()
    {
        Directory.CreateDirectory(DataFolder);
        var stores = new Stores(Open(SaveFile), Open(PreferencesFile));
        var world = new World(new WorldSetup
        {
            Assets = ShippedContent.Catalog,
            Random = new RandomSource(Seed),
            Clock = Clock,
            SaveStore = WatchSaves?.Invoke(stores.Save) ?? stores.Save,
            PreferenceStore = stores.Preferences,
        });
        world.Provide(stores);
        world.Provide(Hardware);
        PlatformServices.Install(world, DataFolder, Settings, OpenOnDesktop);
        return world;
    }

    /// <summary>Loads the first scene, from which the game finds its own way.</summary>
    public static void Boot(World world)
    {
        GraphicsLevel.FollowInEachScene(world);
        world.Scenes.LoadNow(SceneNames.Boot);
    }

    private SqliteStore Open(string file) => SqliteStore.Open(Path.Combine(DataFolder, file));

    private sealed record Stores(SqliteStore Save, SqliteStore Preferences) : IDisposable
    {
        public void Dispose()
        {
            Save.Dispose();
            Preferences.Dispose();
        }
    }
}
