namespace Ashgrove.Engine;

/// <summary>
/// Work that a provided service carries on outside the main thread, such as requests to a server. Quitting waits for it
/// and runs its completions, since one may send more: the next request of a queue that goes one request at a time.
/// </summary>
public interface IOutstandingWork
{
    /// <summary>Blocks until all of the work has posted its completions; false if the time ran out first.</summary>
    bool WaitUntilIdle(TimeSpan limit);
}
