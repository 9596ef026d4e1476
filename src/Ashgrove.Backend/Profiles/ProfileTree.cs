using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ashgrove.Backend.Profiles;

/// <summary>Reads and replaces nodes of a profile document, keeping members in the order they were sent.</summary>
internal static class ProfileTree
{
    public const string Empty = "{}";

    /// <summary>The JSON of the node at a path; "null" when there is none.</summary>
    public static string Get(JsonNode? root, string path) =>
        path.Split('/').Aggregate(root, (node, name) => (node as JsonObject)?[name])?.ToJsonString() ?? "null";

    /// <summary>Replaces the node at a path, creating the parents that are missing.</summary>
    public static void Set(JsonObject root, string path, JsonNode? value)
    {
        var names = path.Split('/');
        var parent = root;
        foreach (var name in names[..^1])
        {
            if (parent[name] is not JsonObject child)
                parent[name] = child = [];
            parent = child;
        }

        parent[names[^1]] = value;
    }

    /// <summary>
    /// A stored profile is an object. Anything else, cut JSON or a bare array, null or text, is damaged: writing on it
    /// would replace the whole document with the one node written, so it throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static JsonObject Parse(string userId, string document)
    {
        JsonNode? stored;
        try
        {
            stored = JsonNode.Parse(document);
        }
        catch (JsonException error)
        {
            throw Damaged(userId, error);
        }
        return stored as JsonObject ?? throw Damaged(userId, null);
    }

    private static InvalidDataException Damaged(string userId, Exception? cause) =>
        new($"The stored profile of user {userId} is not a JSON object; its owner's writes fail until it is mended.", cause);
}
