namespace Ashgrove.Playtest.Verbs;

/// <summary>The processor time of this thread and of the process's other threads, in milliseconds, as Linux counts it.</summary>
internal static class ThreadTimes
{
    private const string Tasks = "/proc/self/task";

    public static bool AreKnown { get; } = Directory.Exists(Tasks);

    public static (double Own, double Others) Read()
    {
        if (!AreKnown)
            return (0, 0);
        double own = Running("/proc/thread-self"), all = 0;
        foreach (var task in Directory.EnumerateDirectories(Tasks))
            all += Running(task);
        return (own, all - own);
    }

    // A thread can end between listing and reading it; it then counts for nothing.
    private static double Running(string task)
    {
        try
        {
            var line = File.ReadAllText(Path.Combine(task, "schedstat"));
            return long.Parse(line.AsSpan(0, line.IndexOf(' ')), System.Globalization.CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
