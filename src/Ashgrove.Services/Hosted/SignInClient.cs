using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Services.Hosted;

/// <summary>Signs the player in, remembers them between runs, and keeps their identity token fresh.</summary>
public sealed class SignInClient : ISignIn
{
    private const string SessionFile = "session.json";
    private const string PasswordFile = "account-password";
    private static readonly TimeSpan RenewalMargin = TimeSpan.FromMinutes(1);

    private readonly BackendConnection connection;
    private readonly DataFolder folder;
    private readonly SemaphoreSlim renewing = new(1);
    private volatile Session? session;

    public SignInClient(BackendConnection connection, DataFolder folder)
    {
        this.connection = connection;
        this.folder = folder;
        // A token is only ever shown to the server that issued it.
        if (folder.ReadJson<Remembered>(SessionFile) is { } remembered && remembered.Issuer == Settings.SignInUrl)
            session = new Session(remembered.UserId, remembered.RefreshToken, IdToken: "", RenewAt: DateTime.MinValue);
    }

    public string? UserId => session?.UserId;

    public string AccountPassword =>
        Settings.AccountPassword.Length > 0 ? Settings.AccountPassword : folder.KeptRandomText(PasswordFile);

    private ServiceSettings Settings => connection.Settings;

    public void CheckDependencies(Action<bool> done)
    {
        string[] addresses = [Settings.BackendUrl, Settings.SignInUrl, Settings.DatabaseUrl];
        connection.Post(() => done(addresses.All(BackendConnection.MayCarrySecrets)));
    }

    public void SignInWithEmail(string email, string password, Action<SignInResult> done) =>
        Begin("signIn", new { email, password }, done);

    public void CreateAccount(string email, string password, Action<SignInResult> done) =>
        Begin("createAccount", new { email, password }, done);

    public void SignInWithCredential(string code, Action<SignInResult> done) => Begin("signInWithCredential", new { code }, done);

    /// <summary>Sends a request with the identity token. A refused token did nothing, so it is renewed and tried once more.</summary>
    internal async Task<HttpResponseMessage> SendAsUser(
        Func<HttpRequestMessage> build, HttpCompletionOption completion, CancellationToken cancel)
    {
        string? refused = null;
        while (true)
        {
            using var request = build();
            RequireSafe(request.RequestUri?.AbsoluteUri ?? "");
            var token = await GetIdToken(refused, cancel);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            var response = await connection.Http.SendAsync(request, completion, cancel);
            if (response.StatusCode != HttpStatusCode.Unauthorized || refused != null)
                return response;
            response.Dispose();
            refused = token;
        }
    }

    private static void RequireSafe(string address)
    {
        if (!BackendConnection.MayCarrySecrets(address))
            throw new HttpRequestException("The backend's address must be on this machine or use HTTPS.");
    }

    private void Begin(string operation, object body, Action<SignInResult> done) => connection.Run(
        async cancel => new SignInResult(SignInOutcome.Succeeded, (await Open(operation, body, cancel)).UserId),
        error => error is OperationCanceledException
            ? new SignInResult(SignInOutcome.Cancelled)
            : new SignInResult(SignInOutcome.Failed, Error: error.Message),
        done);

    private async Task<string> GetIdToken(string? refused, CancellationToken cancel)
    {
        await renewing.WaitAsync(cancel);
        try
        {
            var current = session ?? throw new HttpRequestException("Nobody is signed in.");
            if (current.IdToken != refused && DateTime.UtcNow < current.RenewAt)
                return current.IdToken;
            return (await Open("refresh", new { refreshToken = current.RefreshToken }, cancel)).IdToken;
        }
        catch (HttpRequestException error) when (error.StatusCode == HttpStatusCode.Unauthorized)
        {
            session = null;
            folder.Delete(SessionFile);
            throw;
        }
        finally
        {
            renewing.Release();
        }
    }

    private async Task<Session> Open(string operation, object body, CancellationToken cancel)
    {
        RequireSafe(Settings.SignInUrl);
        using var response = await connection.Http.PostAsJsonAsync($"{Settings.SignInUrl}/{operation}", body, cancel);
        var isJson = response.Content.Headers.ContentType?.MediaType == "application/json";
        var answer = isJson ? await response.Content.ReadFromJsonAsync<Answer>(cancel) : null;
        if (!response.IsSuccessStatusCode || answer is not { UserId: { } user, IdToken: { } id, RefreshToken: { } refresh })
            throw new HttpRequestException(answer?.Error ?? $"status {(int)response.StatusCode}", null, response.StatusCode);

        Remember(new Remembered(Settings.SignInUrl, user, refresh));
        return session = new Session(user, refresh, id, DateTime.UtcNow.AddSeconds(answer.ExpiresIn) - RenewalMargin);
    }

    // A session that cannot be kept on the disk still serves this run. The log is the main thread's.
    private void Remember(Remembered signIn)
    {
        try
        {
            folder.WriteJson(SessionFile, signIn);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            connection.Post(() => Log.Warning(error.Message));
        }
    }

    private sealed record Session(string UserId, string RefreshToken, string IdToken, DateTime RenewAt);

    private sealed record Remembered(string Issuer, string UserId, string RefreshToken);

    private sealed record Answer(string? UserId, string? IdToken, string? RefreshToken, int ExpiresIn, string? Error);
}
