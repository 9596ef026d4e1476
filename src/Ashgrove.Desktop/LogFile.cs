namespace Ashgrove.Desktop;

/// <summary>Writes the debug log to the console and to a file in the data folder. The last run's file is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats in every step must not fill the disk.</summary>
    private const int MostLines = 50_000;

    private readonly StreamWriter file;
    private int lines;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
        // Unbuffered, so that the last lines survive a crash and a full disk leaves nothing to fail on closing.
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file = new StreamWriter(stream) { AutoFlush = true };
    }

    public void Write(Severity severity, string text)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{severity}] {text}";
        Console.WriteLine(line);
        try
        {
            if (++lines <= MostLines)
                file.WriteLine(line);
        }
        catch (IOException)
        {
            lines = MostLines;
        }
    }

    public void Dispose() => file.Dispose();
}
