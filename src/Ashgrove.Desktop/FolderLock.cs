namespace Ashgrove.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // What opening a file that another process holds is reported as on Linux, macOS and Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(HeldCodes.Contains(error.HResult)
                ? $"The game is already running on the data folder {folder}."
                : $"The data folder {folder} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => file.Dispose();
}
