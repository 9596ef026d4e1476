/*
 * Gives the tests a small HTTP client for one backend user. Join or Auth with From turns a sign-in
 * answer into a Client, whose record values then identify the user in each request. Profile,
 * Write, WriteMany and Listen go through Send, which adds the user id and token. Statuses are
 * mostly handed back unchecked so that tests can assert refusals, while From, Profile and Listen
 * throw on one.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.ServerSentEvents;
using System.Text;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Backend.Tests;

/// <summary>A signed-in user who speaks plain HTTP to the backend, independently of the game's client.</summary>
internal sealed record Client(BackendProcess Backend, string UserId, string? IdToken, string RefreshToken)
{
    public const string Items = "playerObjData/playerItemData/dicItemData";

    /// <summary>
    /// Shared by all clients and tests; with the proxy off, a proxy set on the machine cannot come
    /// between them and the local server.
    /// </summary>
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// A fresh GUID as the code gives each call a new user, whose profile starts out as "{}".
    /// </summary>
    public static async Task<Client> Join(BackendProcess backend) =>
        await From(backend, await Auth(backend, "signInWithCredential", new { code = Guid.NewGuid().ToString() }));

    public static Task<HttpResponseMessage> Auth(BackendProcess backend, string operation, object body) =>
        Http.PostAsJsonAsync($"{backend.Url}/auth/{operation}", body);

    /// <summary>
    /// Throws HttpRequestException on a refusal, so it suits only answers that are expected to
    /// succeed.
    /// </summary>
    public static async Task<Client> From(BackendProcess backend, HttpResponseMessage answer)
    {
        var session = await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Session>();
        Assert.NotNull(session);
        return new(backend, session.UserId, session.IdToken, session.RefreshToken);
    }

    public async Task<string> Profile()
    {
        using var answer = await Send(HttpMethod.Post, "data/getData");
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    public Task<HttpStatusCode> Write(string path, string json, string? singleKey = null) =>
        Write(path, Encoding.UTF8.GetBytes(json), singleKey);

    /// <summary>
    /// Takes bytes so that a test can send invalid UTF-8. With a single key, the key travels in a
    /// header and the body wraps the value, as in {"amount":7}.
    /// </summary>
    public async Task<HttpStatusCode> Write(string path, byte[] body, string? singleKey = null)
    {
        using var answer = await Send(
            HttpMethod.Post, singleKey is null ? "data/updateDataByPath" : "data/updateDataByPathSingle", request =>
        {
            request.Headers.Add("dataPath", path);
            request.Headers.Add("dataPathKey", singleKey ?? "");
            // For a body over the limit, the client waits for the server's go-ahead before
            // sending, so a refusal arrives as a status and not as a connection broken in
            // mid-upload.
            request.Headers.ExpectContinue = body.Length > BackendHost.MaxBodyBytes;
            request.Content = new ByteArrayContent(body);
        });
        return answer.StatusCode;
    }

    /// <summary>Writes several nodes in one request; the body is a list of {path, value}.</summary>
    public async Task<HttpStatusCode> WriteMany(string json)
    {
        using var answer = await Send(HttpMethod.Post, "data/updateDataByPaths", request => request.Content = new StringContent(json));
        return answer.StatusCode;
    }

    /// <summary>
    /// The response stays open, because the enumerator goes on reading events from its stream.
    /// </summary>
    public async Task<IAsyncEnumerator<SseItem<string>>> Listen(string path, CancellationToken cancel)
    {
        var answer = (await Send(HttpMethod.Get, $"live/userData/{UserId}/{path}")).EnsureSuccessStatusCode();
        return SseParser.Create(await answer.Content.ReadAsStreamAsync(cancel)).EnumerateAsync(cancel).GetAsyncEnumerator(cancel);
    }

    /// <summary>
    /// Returns as soon as the headers are in, since an event stream has no end to wait for; the
    /// caller owns the response. The uuid is the record's UserId whatever the token says, so a copy
    /// with another IdToken poses as that user.
    /// </summary>
    public async Task<HttpResponseMessage> Send(HttpMethod method, string path, Action<HttpRequestMessage>? fill = null)
    {
        using var request = new HttpRequestMessage(method, $"{Backend.Url}/{path}");
        request.Headers.Add("uuid", UserId);
        if (IdToken is not null)
            request.Headers.Authorization = new("Bearer", IdToken);
        fill?.Invoke(request);
        return await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
    }

    private sealed record Session(string UserId, string IdToken, string RefreshToken);
}
