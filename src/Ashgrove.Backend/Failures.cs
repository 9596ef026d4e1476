using System.Collections.Concurrent;
using System.Numerics;

namespace Ashgrove.Backend;

/// <summary>
/// Answers a request that fails 500 and logs why. A client that repeats a request that fails for the same cause (a
/// stored profile that no longer reads, say) would otherwise fill the disk with stack traces: a cause is logged with its
/// trace the first time, and then in one line as its count reaches 2, 4, 8 and so on.
/// </summary>
internal sealed class Failures(ILogger<Failures> logger)
{
    private const int MaxCauses = 1024;

    private readonly ConcurrentDictionary<string, int> counts = [];

    public async Task Answer(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception error) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            Log($"{http.Request.Method} {http.Request.Path}", error);
            http.Response.Clear();
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private void Log(string request, Exception error)
    {
        // Causes are few where they repeat; many different ones are not what this guards against.
        if (counts.Count >= MaxCauses)
            counts.Clear();
        string cause = $"{error.GetType().Name}: {error.Message}";
        int count = counts.AddOrUpdate(cause, 1, (_, before) => before + 1);
        if (count == 1)
            logger.LogError(error, "{Request} failed: {Cause}", request, cause);
        else if (BitOperations.IsPow2(count))
            logger.LogError("{Request} failed again, {Count} times since the start, for the same cause: {Cause}", request, count, cause);
    }
}
