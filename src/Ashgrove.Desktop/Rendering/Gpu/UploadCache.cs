namespace Ashgrove.Desktop.Rendering;

/// <summary>The card's copies of assets, made on first use and let go when they have not been drawn for a while.</summary>
internal sealed class UploadCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> entries = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entry.Copy = upload(asset);
            if (!entry.IsUsed)
                entries[asset] = (entry.Copy, true);
            return entry.Copy;
        }
    }

    /// <summary>Lets go of all that was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, entry) in entries.ToArray())
        {
            entries[asset] = (entry.Copy, false);
            if (entry.IsUsed)
                continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }
    }
}
