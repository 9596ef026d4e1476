using System.Runtime.Versioning;
using System.Xml;
using System.Xml.Linq;

namespace Ashgrove.Backend;

/// <summary>
/// The folder of the accounts, the profiles, the keys that seal every token and the bucket. Whoever can read the keys can
/// act as any player, so nothing is served from a folder that another user could have read or changed: anything in it
/// that another user owns, a link that leads out of it, or a key that does not read stops the start. What an earlier
/// build or a hand left open to others is closed. The bucket's files are still served to anybody, over HTTP only.
/// </summary>
internal static class DataFolder
{
    public const string Keys = "keys";
    public const string Bucket = "bucket";

    private const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Checks the folder, makes it and its sub-folders where they are missing, closes all of it to other users, and
    /// answers its full path. Throws <see cref="UntrustedDataFolder"/>, naming the path and what to do, when it cannot be trusted.
    /// </summary>
    public static string Prepare(string path)
    {
        string root = Path.GetFullPath(path);
        try
        {
            if (OperatingSystem.IsWindows())
            {
                MakeFolders(root);
                return root;
            }

            if (Path.Exists(root))
                CheckOwner(UnixFiles.RealPath(root) ?? root, root, root);
            var folder = MakeFolders(root);
            List<FileSystemInfo> entries = [folder];
            Walk(folder, UnixFiles.RealPath(root) ?? root, Place.Top, entries);
            entries.ForEach(CloseToOthers);
            CheckKeys(new DirectoryInfo(Path.Combine(root, Keys)));
            return folder.FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UntrustedDataFolder($"{error.Message} The data folder {root} must be readable and writable by the user that runs the server.");
        }
    }

    /// <summary>A stop for a problem with the keys that shows only once they are used.</summary>
    public static UntrustedDataFolder KeysDoNotRead(string folder, Exception error) =>
        new($"the keys in {folder} do not read ({error.Message}). {WhatToDoWithAKey}");

    private const string WhatToDoWithAKey =
        "Restore the keys from a backup, or move the damaged one away: the tokens that it sealed then no longer open, and their players sign in again.";

    private static DirectoryInfo MakeFolders(string root)
    {
        var folder = Directory.CreateDirectory(root);
        foreach (var name in (string[])[Keys, Bucket])
        {
            var inside = Path.Combine(root, name);
            if (File.Exists(inside))
                throw new UntrustedDataFolder($"{inside} is a file where the backend keeps a folder. Move it away.");
            if (new FileInfo(inside).LinkTarget is null)
                folder.CreateSubdirectory(name);
        }
        return folder;
    }

    /// <summary>
    /// Gathers every entry below the folder, after checking its owner. Outside the bucket the folder holds its own files,
    /// so a link there is refused; in the bucket a link must lead to something inside the folder, and then it is left
    /// alone here, since what it leads to is checked where it lies. The bucket serves no file that lies outside it.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static void Walk(DirectoryInfo folder, string realRoot, Place place, List<FileSystemInfo> entries)
    {
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            CheckOwner(entry.FullName, entry.FullName, realRoot);
            if (entry.LinkTarget is { } target)
            {
                if (place is not Place.Bucket)
                {
                    throw new UntrustedDataFolder($"{entry.FullName} is a link (to {target}), and outside {Bucket} the data folder "
                        + "must hold its own files. Put what it leads to in its place.");
                }
                string? leadsTo = UnixFiles.RealPath(entry.FullName);
                if (leadsTo is null || !IsInside(leadsTo, realRoot))
                {
                    throw new UntrustedDataFolder($"{entry.FullName} is a link to {leadsTo ?? target}, which "
                        + (leadsTo is null ? "is not there" : $"lies outside the data folder {realRoot}")
                        + ". Remove the link, or put what it leads to in the bucket.");
                }
                continue;
            }

            entries.Add(entry);
            if (entry is DirectoryInfo inside)
                Walk(inside, realRoot, place is Place.Top ? (inside.Name == Bucket ? Place.Bucket : Place.Inside) : place, entries);
        }
    }

    /// <summary>Another user who owns a file could read it or change it, whatever its mode says now.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void CheckOwner(string path, string shown, string root)
    {
        if (!OperatingSystem.IsLinux())
            return;
        uint owner = UnixFiles.OwnerOf(path), self = UnixFiles.EffectiveUser;
        if (owner != self)
        {
            throw new UntrustedDataFolder($"{shown} belongs to user {owner}, but the server runs as user {self}, and another "
                + $"user could have read or changed it. Give the data folder to user {self} (chown -R {self} {root}), or "
                + "start the server as its owner.");
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void CloseToOthers(FileSystemInfo entry)
    {
        if ((entry.UnixFileMode & OthersMay) is not 0)
            entry.UnixFileMode &= ~OthersMay;
    }

    /// <summary>A key that does not read would let the server start and then fail every sign-in.</summary>
    private static void CheckKeys(DirectoryInfo keys)
    {
        foreach (var entry in keys.EnumerateFileSystemInfos("*.xml"))
        {
            if (entry is DirectoryInfo)
                throw new UntrustedDataFolder($"{entry.FullName} is a folder where a key belongs. {WhatToDoWithAKey}");
            try
            {
                XDocument.Load(entry.FullName);
            }
            catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
            {
                throw new UntrustedDataFolder($"the key {entry.FullName} does not read ({error.Message}). {WhatToDoWithAKey}");
            }
        }
    }

    private enum Place
    {
        Top,
        Inside,
        Bucket,
    }

    private static bool IsInside(string path, string folder) =>
        path == folder || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal);
}

/// <summary>Why the server will not start on its data folder, and what to do about it, in one line.</summary>
internal sealed class UntrustedDataFolder(string message) : Exception($"The backend will not start: {message}");
