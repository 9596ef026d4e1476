namespace Ashgrove.Game.Config;

/// <summary>Owns this game's copy of every design asset, and loads them at start-up.</summary>
public sealed partial class ConfigManager : ManualSingletonMono<ConfigManager>
{
    private const float StartDelaySeconds = 0.1f;

    private readonly Dictionary<Type, DesignAsset> assets = [];

    public static string PathOf(Type asset) => "Config/" + asset.Name;

    /// <summary>Loads the assets, one a step.</summary>
    /// <param name="callBack">Called once all of them are there.</param>
    /// <param name="failed">Called instead, with words for the player, when one is missing or malformed.</param>
    public void Init(Action? callBack = null, Action<string>? failed = null) => StartRoutine(InitConfig(callBack, failed));

    /// <summary>Loads all assets inside the call, for a game that shows no boot screen.</summary>
    /// <exception cref="TableException">One is missing or malformed.</exception>
    public void LoadAll()
    {
        foreach (var type in AssetTypes)
            Load(type);
    }

    /// <exception cref="TableException">The asset is missing or malformed.</exception>
    public DesignAsset Load(Type type)
    {
        var packaged = World.Assets.Find<DesignAsset>(PathOf(type));
        if (packaged?.GetType() != type)
            throw new TableException($"The design table {type.Name} is missing.");
        return assets[type] = packaged.Copy();
    }

    /// <summary>Asks the backend for its new-player settings, and calls back whether or not they came.</summary>
    public void FetchRemoteConfig(Action callBack) => HttpManager.instance.OnPost(URLConfig.GetConfigDefaultNewUser, dataSend: null, reply =>
    {
        ApplyRemoteConfig(reply?.Text);
        callBack();
    });

    /// <summary>Takes over the backend's new-player settings for this run. Whatever the reply lacks stays as packaged.</summary>
    public void ApplyRemoteConfig(string? reply)
    {
        var remote = ConfigDefaultNewUserData.Read(reply);
        configDefaultNewUser.versionGame = remote.versionGame ?? configDefaultNewUser.versionGame;
        configDefaultNewUser.listItemDefault = remote.listItemDefault ?? configDefaultNewUser.listItemDefault;
    }

    private IEnumerator<Wait> InitConfig(Action? callBack, Action<string>? failed)
    {
        yield return Wait.Seconds(StartDelaySeconds);
        foreach (var type in AssetTypes)
        {
            try
            {
                Load(type);
            }
            catch (TableException fault)
            {
                Log.Error(fault.Message);
                failed?.Invoke(fault.Message);
                yield break;
            }

            yield return Wait.NextStep;
        }

        callBack?.Invoke();
    }

    private T Loaded<T>() where T : DesignAsset =>
        (T?)assets.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded yet.");
}
