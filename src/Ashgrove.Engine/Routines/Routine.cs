/*
 * Drives an iterator that yields Wait values. The Scheduler calls Resume once to reach the first
 * wait, then Poll in each pass, which resumes the iterator when its wait is over. Finishing, Stop
 * and an exception all set IsDone, after which the Scheduler drops the routine.
 */
using System.Collections.Concurrent;

namespace Ashgrove.Engine.Routines;

/// <summary>One run of a component's timed behaviour.</summary>
public sealed class Routine
{
    /// <summary>
    /// Spares parsing the type name on every start. A type named &lt;Fade&gt;d__3 is kept as Fade.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, string> NamesByType = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double secondsLeft;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, Name) = (owner, steps, NameOf(steps));

    public string Name { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>The compiler names an iterator's class "&lt;Method&gt;d__3", which spares callers from naming it again.</summary>
    internal static string NameOf(IEnumerator<Wait> steps) =>
        NamesByType.GetOrAdd(steps.GetType(), static type => type.Name.TrimStart('<').Split('>')[0]);

    /// <summary>Runs on if the wait belongs to this pass of the step and is over.</summary>
    internal void Poll(WaitKind pass, GameTime time)
    {
        // Resume catches its own exceptions; this one catches those thrown by an Until or While
        // condition.
        try
        {
            if (!IsDone && IsWaitOver(pass, time))
                Resume(time);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume(GameTime time)
    {
        try
        {
            if (!Advance())
                IsDone = true;
            // Marks the frame in which the new wait began, so the next-step pass cannot end it in
            // that frame.
            waitingSince = time.Frame;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool Advance()
    {
        if (!steps.MoveNext())
            return false;
        wait = steps.Current;
        secondsLeft = wait.Duration;
        return true;
    }

    private bool IsWaitOver(WaitKind pass, GameTime time)
    {
        // Physics and end-of-frame waits are not held back by the frame test, so one begun earlier
        // in a frame can end in that same frame.
        if (pass != WaitKind.NextStep)
            return wait.Kind == pass;
        // The frame test comes first, so the starting frame's time is not counted. Seconds(0.05)
        // with steps of 0.02 leaves 0.03, 0.01, then -0.01, and ends on the third. Until needs its
        // condition to be true, While false.
        return waitingSince != time.Frame && wait.Kind switch
        {
            WaitKind.NextStep => true,
            WaitKind.Seconds => (secondsLeft -= time.Delta) <= GameTime.Tolerance,
            WaitKind.RealSeconds => (secondsLeft -= time.UnscaledDelta) <= GameTime.Tolerance,
            WaitKind.Until or WaitKind.While => wait.Condition?.Invoke() == (wait.Kind == WaitKind.Until),
            _ => false,
        };
    }

    private void Fail(Exception exception)
    {
        IsDone = true;
        Log.Fault(exception, $"{owner} in {Name}");
    }
}
