namespace Ashgrove.Game.Online;

/// <summary>Downloads files from the backend's bucket.</summary>
public sealed class CloudStorageManager : SingletonMono<CloudStorageManager>
{
    public const int MaxFileBytes = 1 << 20;

    private const string EventPicture = "EventCollect/Event_Collect.png";
    private const int EventPictureSize = 512;

    private IFileStorage? storage;

    /// <summary>Opens the bucket, which takes no request and no sign-in.</summary>
    public void Init() => storage = World.Service<IFileStorage>();

    /// <summary>A download that fails is logged and never answered, so do not block on it.</summary>
    public void DowdloadByteArray(string path, Action<byte[]>? callback)
    {
        var bucket = storage ?? throw new InvalidOperationException("The bucket has not been opened.");
        bucket.Download(path, MaxFileBytes, failed: Log.Warning, done: bytes =>
        {
            Log.Info("Finished downloading!");
            callback?.Invoke(bytes);
        });
    }

    /// <summary>Tries the bucket out: downloads a picture and decodes it, without keeping it.</summary>
    public void createsprite() => DowdloadByteArray(EventPicture, bytes =>
    {
        if (Texture.Decode(bytes)?.Scaled(EventPictureSize, EventPictureSize) is null)
            Log.Warning($"{EventPicture} is no picture.");
    });
}
