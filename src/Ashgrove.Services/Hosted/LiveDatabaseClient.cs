using System.Net.ServerSentEvents;
using System.Text.Json;

namespace Ashgrove.Services.Hosted;

/// <summary>Follows nodes of the backend's tree as event streams, and reconnects when a stream breaks.</summary>
public sealed class LiveDatabaseClient(BackendConnection connection, SignInClient signIn) : ILiveDatabase
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan SlowestRetry = TimeSpan.FromSeconds(8);

    public IDisposable Watch(string nodePath, Action<LiveDelivery> deliver)
    {
        var subscription = new Subscription(CancellationTokenSource.CreateLinkedTokenSource(connection.Closing));
        var cancel = subscription.Source.Token;
        _ = Task.Run(() => Follow(nodePath, Hand, cancel), cancel);
        return subscription;

        void Hand(LiveDelivery delivery) => connection.Post(() =>
        {
            if (!cancel.IsCancellationRequested)
                deliver(delivery);
        });
    }

    private async Task Follow(string nodePath, Action<LiveDelivery> deliver, CancellationToken cancel)
    {
        var address = $"{connection.Settings.DatabaseUrl}/{nodePath}";
        var retry = FirstRetry;
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                using var response = await signIn.SendAsUser(
                    () => new HttpRequestMessage(HttpMethod.Get, address), HttpCompletionOption.ResponseHeadersRead, cancel);
                var stream = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel);
                await foreach (var item in SseParser.Create(stream).EnumerateAsync(cancel))
                {
                    retry = FirstRetry;
                    deliver(Read(item.Data));
                }
            }
            catch (Exception error) when (!cancel.IsCancellationRequested)
            {
                // One line for each outage, not one for each attempt.
                if (retry == FirstRetry)
                    deliver(new LiveDelivery(nodePath, null, error.Message));
            }

            await Task.Delay(retry, cancel);
            retry = retry * 2 < SlowestRetry ? retry * 2 : SlowestRetry;
        }
    }

    private static LiveDelivery Read(string data)
    {
        using var document = JsonDocument.Parse(data);
        var value = document.RootElement.GetProperty("value");
        var address = document.RootElement.GetProperty("path").GetString() ?? "";
        return new LiveDelivery(address, value.ValueKind == JsonValueKind.Null ? null : value.GetRawText());
    }

    private sealed record Subscription(CancellationTokenSource Source) : IDisposable
    {
        public void Dispose() => Source.Cancel();
    }
}
