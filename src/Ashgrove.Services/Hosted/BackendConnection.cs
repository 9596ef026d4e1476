namespace Ashgrove.Services.Hosted;

/// <summary>
/// What the four backend clients share: the HTTP client, the way back to the main thread, and the count of requests
/// still under way.
/// </summary>
public sealed class BackendConnection : IDisposable
{
    private const int MaxReplyBytes = 8 << 20;

    private readonly Action<Action> post;
    private readonly Lazy<HttpClient> http;
    private readonly CancellationTokenSource closing = new();
    private readonly object gate = new();
    private int pending;

    /// <param name="post">Runs an action on the main thread; callable from any thread.</param>
    public BackendConnection(ServiceSettings settings, Action<Action> post)
    {
        Settings = settings;
        this.post = post;
        http = new Lazy<HttpClient>(CreateClient);
    }

    public ServiceSettings Settings { get; }

    /// <summary>Counted from the call, so that a queue of requests to a silent server fails together.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    internal HttpClient Http => http.Value;

    internal CancellationToken Closing => closing.Token;

    /// <summary>A password or token goes only to this machine or over HTTPS.</summary>
    public static bool MayCarrySecrets(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Blocks until every request has posted its completion; false if the time ran out first.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (gate)
        {
            while (pending > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, (int)left))
                    return false;
            }

            return true;
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    internal void Post(Action action)
    {
        if (!closing.IsCancellationRequested)
            post(action);
    }

    /// <summary>
    /// Runs a request off the main thread once <paramref name="after"/> has ended, and posts its result. Whatever goes
    /// wrong becomes a result too, because a caller left without an answer would block the player's input for good.
    /// </summary>
    internal Task Run<T>(Func<CancellationToken, Task<T>> request, Func<Exception, T> onError, Action<T> done, Task? after = null)
    {
        lock (gate)
            pending++;
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Timeout);
        return Task.Run(async () =>
        {
            T result;
            try
            {
                await (after ?? Task.CompletedTask);
                result = await request(deadline.Token);
            }
            catch (Exception error)
            {
                result = onError(error);
            }

            deadline.Dispose();
            Post(() => done(result));
            lock (gate)
            {
                pending--;
                Monitor.PulseAll(gate);
            }
        });
    }

    private HttpClient CreateClient()
    {
        string[] addresses = [Settings.BackendUrl, Settings.SignInUrl, Settings.DatabaseUrl];
        var handler = new SocketsHttpHandler
        {
            // A redirect, or a proxy in front of plain HTTP, would carry a secret somewhere that was never checked.
            AllowAutoRedirect = false,
            UseProxy = addresses.All(address => address.StartsWith("https:", StringComparison.OrdinalIgnoreCase)),
            ConnectTimeout = Timeout,
        };
        return new HttpClient(handler)
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }
}
