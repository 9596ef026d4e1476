using System.Text.Json;

namespace Ashgrove.Game.Online;

/// <summary>One write of a change as it goes to the backend: a whole value at a path.</summary>
/// <param name="IsSingle">The value is a bare number or text, which goes by the single form of the write.</param>
public sealed record ProfileWrite(string Path, bool IsSingle, string Json);

/// <summary>
/// The save store's copy of the changes that the backend has yet to answer, in the order made, so that a run that ends
/// early leaves them for the next start to send. It is written before any of a change goes out.
/// </summary>
public static class KeptChanges
{
    /// <summary>The save store's key of what is unanswered. Local profiles keep theirs under other keys.</summary>
    public const string StoreKey = "UNANSWERED_WRITES";

    /// <summary>Keeps these changes of the user's as all that is unanswered; none at all forgets the copy.</summary>
    public static void Keep(string userId, IReadOnlyList<IReadOnlyList<ProfileWrite>> changes)
    {
        if (changes.Count == 0)
        {
            Forget();
            return;
        }
        var kept = new KeptWrites
        {
            userId = userId,
            writes = [.. changes.Index().SelectMany(pair => pair.Item.Select(write =>
                new KeptWrite { path = write.Path, isSingle = write.IsSingle, json = write.Json, change = pair.Index }))],
        };
        if (!World.Current.SaveStore.Set(StoreKey, JsonSerializer.Serialize(kept, Options)))
            Log.Warning("The unanswered writes could not be kept; they are lost if the game ends before the backend answers.");
    }

    public static void Forget() => World.Current.SaveStore.Delete(StoreKey);

    /// <summary>
    /// The user's changes that the last run left unanswered, in order, or nothing. Earlier builds kept the same list, with
    /// the changes that their queue had bound together under one number. A copy that does not read is dropped.
    /// </summary>
    public static List<List<ProfileWrite>>? Read(string userId)
    {
        try
        {
            if (World.Current.SaveStore.Get(StoreKey) is not { } text || JsonSerializer.Deserialize<KeptWrites>(text, Options) is not { } kept
                || kept.userId != userId)
                return null;
            if (kept.writes is null || kept.writes.Exists(write => write is null || write.path is null || !IsJson(write.json)))
                throw new JsonException("A kept write lacks its path or a value that reads.");
            List<List<ProfileWrite>> changes = [];
            for (int index = 0; index < kept.writes.Count; index++)
            {
                if (index == 0 || kept.writes[index].change != kept.writes[index - 1].change)
                    changes.Add([]);
                changes[^1].Add(new ProfileWrite(kept.writes[index].path, kept.writes[index].isSingle, kept.writes[index].json));
            }
            return changes;
        }
        catch (JsonException)
        {
            Log.Warning("The unanswered writes of the last run cannot be read and are dropped.");
            return null;
        }
    }

    private static bool IsJson(string? json)
    {
        if (json is null)
            return false;
        try
        {
            using var _ = JsonDocument.Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private sealed class KeptWrites
    {
        public string userId = "";
        public List<KeptWrite> writes = [];
    }

    private sealed class KeptWrite
    {
        public string path = "";
        public bool isSingle;
        public string json = "";
        public int change;
    }
}
