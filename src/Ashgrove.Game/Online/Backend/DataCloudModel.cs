namespace Ashgrove.Game.Online;

/// <summary>
/// This device's copy of a profile that lives on the backend. A write changes memory and is announced at once; its
/// callback hears later whether the backend stored it, and nothing is rolled back if it did not.
/// </summary>
public sealed class DataCloudModel : DataModel
{
    private const string UsersNode = "userData";

    private static readonly string[] RefreshedParts =
        [nameof(PlayerData.playerObjData), nameof(PlayerData.playerArmorData), nameof(PlayerData.playerWeaponData)];

    private readonly Dictionary<string, IDisposable> subscriptions = [];
    private string? rootUserDataPath;
    private ILiveDatabase? mDatabaseRef;
    private PlayerData playerData = new();
    private int writesToRefreshedParts;

    /// <summary>The user's node in the live database.</summary>
    public string RootUserDataPath => rootUserDataPath ??= CloudAuthentication.Required.userID;

    protected override PlayerData Tree => playerData;

    public PlayerData GetPlayerData() => playerData;

    public void InitDataBaseRef() => mDatabaseRef = World.Service<ILiveDatabase>();

    /// <summary>Loads the whole profile. On failure memory stays as it was.</summary>
    public void InitData(Action<bool> callBack) => Fetch(stored =>
    {
        playerData = stored ?? playerData;
        callBack(stored is not null);
    });

    /// <summary>Replaces the inventory, the armour and the weapons with the backend's, and announces nothing.</summary>
    public void GetDataAgain(Action<bool>? callBack)
    {
        var writesBefore = writesToRefreshedParts;
        Fetch(stored =>
        {
            if (stored is null)
            {
                callBack?.Invoke(false);
            }
            else if (writesToRefreshedParts != writesBefore || UnwrittenEdits > 0)
            {
                // The reply is older than memory, and the next write would store its state for good.
                GetDataAgain(callBack);
            }
            else
            {
                playerData.playerObjData = stored.playerObjData;
                playerData.playerArmorData = stored.playerArmorData;
                playerData.playerWeaponData = stored.playerWeaponData;
                callBack?.Invoke(true);
            }
        });
    }

    // Memory comes first in both writes: without a network the callback runs inside the send, and may read it.
    public override void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false)
    {
        UpdateDataBypath(path, value);
        SaveData(path, value, callBack, isSingle);
        Announce(path, value);
    }

    public override void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null)
    {
        UpdateDataDictionaryBypath(path, key, value);
        SaveData($"{path}/{key}", value, callBack, isSingle: false);
        Announce($"{path}/{key}", value);
    }

    /// <summary>The backend write alone.</summary>
    public void SaveData<T>(string path, T data, Action<bool>? callBack, bool isSingle)
    {
        var segments = GetPath(path);
        if (RefreshedParts.Contains(segments[0]))
            writesToRefreshedParts++;

        if (isSingle)
        {
            var parent = string.Join('/', segments.Take(Math.Max(1, segments.Length - 1)));
            HttpManager.instance.OnPost(
                URLConfig.UpdateDataByPathSingle, parent, new DataSingle<T> { amount = data }, Answer, segments[^1]);
        }
        else
        {
            HttpManager.instance.OnPost(URLConfig.UpdateDataByPath, path, data, Answer, segments[^1]);
        }

        void Answer(FunctionReply? reply)
        {
            // Whoever waits for a write may have raised the busy overlay, and this dialog takes it down.
            if (reply is null && callBack is not null)
                ConnectionErrorDialog.ShowWithOk();
            callBack.Raise(reply is not null);
        }
    }

    /// <summary>Follows a path in the live database. Its deliveries are announced, but never change memory.</summary>
    public void RegisterValueChange(string path)
    {
        if (mDatabaseRef is not null && !subscriptions.ContainsKey(path))
            subscriptions[path] = mDatabaseRef.Watch($"{UsersNode}/{RootUserDataPath}/{path}", HandleValueChanged);
    }

    public void UnRegisterValueChange(string path)
    {
        if (subscriptions.Remove(path, out var subscription))
            subscription.Dispose();
    }

    /// <summary>A profile on the backend is never cleared from a device.</summary>
    public void ClearAllData(Action<bool>? callBack = null) { }

    private static void Fetch(Action<PlayerData?> done) =>
        HttpManager.instance.OnPost(URLConfig.GetData, reply => done(ProfileJson.Read<PlayerData>(reply?.Text)));

    private void HandleValueChanged(LiveDelivery delivery)
    {
        if (delivery.Error is not null)
        {
            Log.Warning(delivery.Error);
            return;
        }

        var path = GetPath(delivery.Address).SkipWhile(segment => segment != RootUserDataPath).Skip(1);
        OnDataEventModelTrigger.Raise(string.Join('/', path), delivery.Json);
    }
}
