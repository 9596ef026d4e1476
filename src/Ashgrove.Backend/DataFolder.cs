using System.Runtime.Versioning;

namespace Ashgrove.Backend;

/// <summary>
/// The folder of the accounts, the profiles, the keys that seal every token and the bucket. Whoever can read the keys can
/// act as any player, so the whole folder is closed to other users before anything is served, also what an earlier build
/// or a hand left open. The bucket's files are still served to anybody, over HTTP only.
/// </summary>
internal static class DataFolder
{
    public const string Keys = "keys";
    public const string Bucket = "bucket";

    private const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder and its sub-folders where they are missing, closes all of it, and answers its full path.</summary>
    public static string Prepare(string path)
    {
        var folder = Directory.CreateDirectory(path);
        folder.CreateSubdirectory(Keys);
        folder.CreateSubdirectory(Bucket);
        if (!OperatingSystem.IsWindows())
            CloseToOthers(folder);
        return folder.FullName;
    }

    /// <summary>Links are left alone: what they lead to may lie outside the folder.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void CloseToOthers(FileSystemInfo entry)
    {
        if ((entry.UnixFileMode & OthersMay) is not 0)
            entry.UnixFileMode &= ~OthersMay;
        if (entry is DirectoryInfo folder)
        {
            foreach (var inside in folder.EnumerateFileSystemInfos())
            {
                if (inside.LinkTarget is null)
                    CloseToOthers(inside);
            }
        }
    }
}
