/*
 * Serves a player's profile over HTTP: one route reads it, three write nodes of it, and one
 * streams a node's changes. A request is tied to its owner by comparing the token's user with the
 * uuid header or, for the stream, with the user id in the URL. Writes check paths, JSON and
 * numbers before calling ProfileStore, so input refused here never reaches the store. The stream
 * registers a NodeWatcher with the store and forwards what arrives in its channel until that
 * channel closes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Ashgrove.Backend.Accounts;

namespace Ashgrove.Backend.Profiles;

/// <summary>The functions that load and write a profile, and the event streams that follow its nodes.</summary>
internal static class ProfileEndpoints
{
    /// <summary>
    /// Nesting beyond 32 levels and repeated names fail to parse, so {"a":1,"a":2} is refused
    /// instead of one of the values silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions BodyFormat = new() { MaxDepth = 32, AllowDuplicateProperties = false };

    public static void MapProfiles(this WebApplication app)
    {
        // The filter runs before every handler of the group, which is why they use the uuid header
        // as the caller's id without checking it again. The live route lies outside the group, so
        // Listen makes the check itself.
        var data = app.MapGroup("/data").RequireAuthorization().AddEndpointFilter(async (call, next) =>
            IsCaller(call.HttpContext, Header(call.HttpContext, "uuid")) ? await next(call) : NotYours());
        data.MapPost("/getData", GetData);
        data.MapPost("/updateDataByPath", (HttpContext http, ProfileStore profiles) =>
            Update(http, profiles, Header(http, "dataPath"), isSingle: false));
        // The key becomes the last segment: dataPath a/b with dataPathKey c writes a/b/c. The
        // joined path, not its two parts, is what Update checks.
        data.MapPost("/updateDataByPathSingle", (HttpContext http, ProfileStore profiles) =>
            Update(http, profiles, $"{Header(http, "dataPath")}/{Header(http, "dataPathKey")}", isSingle: true));
        data.MapPost("/updateDataByPaths", UpdateMany);
        app.MapGet("/live/userData/{userId}/{**path}", Listen).RequireAuthorization();
    }

    private static string Header(HttpContext http, string name) => http.Request.Headers[name].ToString();

    /// <summary>
    /// A token without a user id gives null, which matches no header, because Header answers an
    /// empty text and not null when the header is missing.
    /// </summary>
    private static bool IsCaller(HttpContext http, string userId) => TokenIssuer.UserOf(http.User) == userId;

    private static IResult NotYours() => Refusal.Forbidden("The token belongs to another user.");

    private static IResult NoSuchNode() => Refusal.BadRequest("The path lies outside the profile.");

    private static IResult NoSuchNumber() => Refusal.BadRequest("A number lies beyond what a profile can hold.");

    private static async Task<IResult> GetData(HttpContext http, ProfileStore profiles) =>
        Results.Text(await profiles.Read(Header(http, "uuid")), "application/json; charset=utf-8");

    private static async Task<IResult> Update(HttpContext http, ProfileStore profiles, string path, bool isSingle)
    {
        if (!ProfilePaths.Allows(path))
            return NoSuchNode();
        var (body, status) = await ReadBody(http);
        if (body is null)
            return Refusal.With(status, "The body is too large or incomplete.");
        if (!TryParse(body, out var value))
            return Refusal.BadRequest("The body is not valid JSON.");
        // Looks through the whole body, nested values included. For example, 1e38 fits in single
        // precision and passes, while 1e39 parses as infinity and is refused.
        if (!IsHeld(value))
            return NoSuchNumber();
        if (isSingle)
        {
            // A missing amount and an explicit null both read as null here, so neither matches
            // JsonValue and both are refused, as are objects and lists.
            if (value is not JsonObject wrapper || wrapper["amount"] is not JsonValue amount)
                return Refusal.BadRequest("The body needs an amount that is a number or a text.");
            // The amount still has the wrapper as its parent, and a JsonNode cannot be added to a
            // second tree; the clone has no parent. A body of {"amount":5} thus stores 5.
            value = amount.DeepClone();
        }

        return await Stored(profiles.Write(Header(http, "uuid"), path, value));
    }

    /// <summary>Several nodes, [{"path": ..., "value": ...}, ...], stored in order and together, or none of them.</summary>
    private static async Task<IResult> UpdateMany(HttpContext http, ProfileStore profiles)
    {
        var (body, status) = await ReadBody(http);
        if (body is null)
            return Refusal.With(status, "The body is too large or incomplete.");
        if (!TryParse(body, out var list) || list is not JsonArray { Count: > 0 } entries)
            return Refusal.BadRequest("The body needs a list of paths and values.");
        if (!IsHeld(list))
            return NoSuchNumber();

        // Entries are gathered here and written in one call, so a bad last entry refuses the list
        // before any earlier one is stored.
        List<(string Path, JsonNode? Value)> nodes = [];
        foreach (var entry in entries)
        {
            // A null value is allowed, but the indexer answers null for a missing one too, so
            // ContainsKey tells them apart. With both names present, a count of 2 rules out extra
            // members.
            if (entry is not JsonObject node || node["path"] is not JsonValue path || !path.TryGetValue(out string? text) || node.Count != 2
                || !node.ContainsKey("value"))
                return Refusal.BadRequest("Each entry needs a path and a value, and nothing else.");
            if (!ProfilePaths.Allows(text))
                return NoSuchNode();
            nodes.Add((text, node["value"]?.DeepClone()));
        }

        return await Stored(profiles.Write(Header(http, "uuid"), nodes));
    }

    private static async Task<IResult> Stored(Task<bool> writing) =>
        await writing ? Results.Ok() : Refusal.With(StatusCodes.Status413PayloadTooLarge, "The profile is full.");

    /// <summary>No body, and the status to refuse with, when it is over its limit or breaks off.</summary>
    private static async Task<(byte[]? Body, int Status)> ReadBody(HttpContext http)
    {
        using var body = new MemoryStream();
        try
        {
            // Kestrel reports an oversized or broken-off body as a BadHttpRequestException, whose
            // own status is passed on. Cancellation through RequestAborted is a different
            // exception and is not caught here.
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
            return (body.ToArray(), StatusCodes.Status200OK);
        }
        catch (BadHttpRequestException error)
        {
            return (null, error.StatusCode);
        }
    }

    /// <summary>
    /// Callers must go by the result and not by the value: the body null is valid and gives a null
    /// value, while a body that fails only the UTF-8 test leaves a value behind with the answer
    /// false.
    /// </summary>
    private static bool TryParse(byte[] body, out JsonNode? value)
    {
        try
        {
            // Texts are decoded lazily. Writing the value once finds a broken escape here and not in the shared commit.
            value = JsonNode.Parse(body, documentOptions: BodyFormat);
            value?.ToJsonString();
            return Utf8.IsValid(body);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>
    /// Whether every number can be read back. A profile's records hold whole numbers and single-precision ones; a number
    /// beyond single precision would come back infinite, or not at all, whichever field it lands in.
    /// </summary>
    private static bool IsHeld(JsonNode? node) => node switch
    {
        JsonObject members => members.All(member => IsHeld(member.Value)),
        JsonArray items => items.All(IsHeld),
        JsonValue value when value.GetValueKind() is JsonValueKind.Number =>
            float.IsFinite(float.Parse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture)),
        _ => true,
    };

    private static IResult Listen(string userId, string? path, HttpContext http, ProfileStore profiles, IHostApplicationLifetime host)
    {
        if (!IsCaller(http, userId))
            return NotYours();
        // The catch-all part is null when the URL ends after the user id, so a stream must name a
        // node below the profile's root.
        if (path == null || !ProfilePaths.Allows(path))
            return NoSuchNode();
        return TypedResults.ServerSentEvents(Follow(profiles, userId, path, host.ApplicationStopping));
    }

    /// <summary>
    /// EnumeratorCancellation joins the host's stopping token with the one the response is
    /// enumerated with, so either can end the stream.
    /// </summary>
    private static async IAsyncEnumerable<string> Follow(
        ProfileStore profiles, string userId, string path, [EnumeratorCancellation] CancellationToken cancel)
    {
        var watcher = new NodeWatcher(userId, path);
        await profiles.Watch(watcher);
        // Cancelling closes the channel instead of throwing. The loop below is given no token, so
        // it still delivers what is queued and then ends normally, just as it does when Observe
        // closes a watcher whose backlog is full. If cancel has already fired, Register calls
        // Close at once.
        using var ending = cancel.Register(watcher.Close);
        try
        {
            // The value is JSON text already and goes in without quotes: 5 at a/b for user u1 is
            // sent as {"path":"userData/u1/a/b","value":5}.
            await foreach (var value in watcher.Values.ReadAllAsync(CancellationToken.None))
                yield return $$"""{"path":"userData/{{userId}}/{{path}}","value":{{value}}}""";
        }
        finally
        {
            // Also runs when the enumerator is disposed before the channel ends, so a stream that
            // breaks off is unsubscribed too.
            await profiles.Unwatch(watcher);
        }
    }
}
