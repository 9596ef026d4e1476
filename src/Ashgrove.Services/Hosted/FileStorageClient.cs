namespace Ashgrove.Services.Hosted;

/// <summary>Downloads files from the backend's bucket.</summary>
public sealed class FileStorageClient(BackendConnection connection) : IFileStorage
{
    public void Download(string path, int maxBytes, Action<byte[]> done, Action<string> failed) => connection.Run<Action>(
        async cancel =>
        {
            var bytes = await Fetch(path, maxBytes, cancel);
            return () => done(bytes);
        },
        error => () => failed($"{path}: {error.Message}"),
        completion => completion());

    private async Task<byte[]> Fetch(string path, int maxBytes, CancellationToken cancel)
    {
        var segments = path.Split('/');
        if (segments.Any(segment => segment is "" or "." or ".."))
            throw new ArgumentException("The path leaves the bucket.");

        var address = $"{connection.Settings.BucketUrl}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
        using var response = await connection.Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, cancel);
        return await response.Content.ReadAsByteArrayAsync(cancel);
    }
}
