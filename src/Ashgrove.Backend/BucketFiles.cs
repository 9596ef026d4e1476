using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.FileProviders.Physical;
using Microsoft.Extensions.Primitives;

namespace Ashgrove.Backend;

/// <summary>
/// The bucket's files, and only those that lie in it once every link on the way is followed: a link that leads out of
/// it, also one made while the server runs, serves nothing. Folders are not listed.
/// </summary>
internal sealed class BucketFiles : IFileProvider
{
    private readonly PhysicalFileProvider files;

    /// <summary>The bucket's own place in the data folder, not where a link in its place leads: such a link serves nothing.</summary>
    private readonly string realBucket;

    public BucketFiles(string dataDirectory)
    {
        string bucket = Path.Combine(dataDirectory, DataFolder.Bucket);
        files = new PhysicalFileProvider(bucket);
        realBucket = OperatingSystem.IsWindows() ? bucket : Path.Combine(UnixFiles.RealPath(dataDirectory) ?? dataDirectory, DataFolder.Bucket);
    }

    public IFileInfo GetFileInfo(string subpath)
    {
        var file = files.GetFileInfo(subpath);
        if (!file.Exists || file.IsDirectory || file.PhysicalPath is not { } path)
            return new NotFoundFileInfo(subpath);
        if (OperatingSystem.IsWindows())
            return LeadsThroughLink(path) ? new NotFoundFileInfo(subpath) : file;

        // The real path is the one served, so that what was checked is what is read.
        string? real = UnixFiles.RealPath(path);
        return real is not null && real.StartsWith(realBucket + "/", StringComparison.Ordinal)
            ? new PhysicalFileInfo(new FileInfo(real))
            : new NotFoundFileInfo(subpath);
    }

    public IDirectoryContents GetDirectoryContents(string subpath) => NotFoundDirectoryContents.Singleton;

    public IChangeToken Watch(string filter) => NullChangeToken.Singleton;

    private bool LeadsThroughLink(string path)
    {
        for (var entry = new FileInfo(path); entry.FullName.Length > realBucket.Length; entry = new FileInfo(entry.DirectoryName!))
        {
            if (entry.Attributes.HasFlag(FileAttributes.ReparsePoint))
                return true;
        }
        return new DirectoryInfo(realBucket).Attributes.HasFlag(FileAttributes.ReparsePoint);
    }
}
