namespace Ashgrove.Engine.Routines;

/// <summary>Resumes a world's routines and makes its delayed calls, each in the order they were started.</summary>
public sealed class Scheduler(GameTime time)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    /// <summary>Calls after a time of game seconds, then every period if one is given, unless the owner is destroyed.</summary>
    public void CallLater(IMortal owner, Action call, float delay, float? period = null) =>
        calls.Add(new(owner, call, period, time.Frame) { SecondsLeft = delay });

    public void CancelCalls(IMortal owner, Action? call = null)
    {
        foreach (var pending in calls)
            pending.IsDone |= pending.Owner == owner && (call is null || pending.Call == call);
    }

    internal void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(time);
    }

    internal void Resume(WaitKind pass)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(pass, time);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    internal void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var pending = calls[i];
            pending.IsDone |= pending.Owner.IsDestroyed;
            if (pending.IsDone || pending.AskedIn == time.Frame || (pending.SecondsLeft -= time.Delta) > GameTime.Tolerance)
                continue;
            pending.IsDone = pending.Period is null;
            pending.SecondsLeft += pending.Period ?? 0f;
            pending.Call.Raise();
        }
        calls.RemoveAll(static pending => pending.IsDone);
    }

    private sealed record DelayedCall(IMortal Owner, Action Call, float? Period, long AskedIn)
    {
        public double SecondsLeft { get; set; }
        public bool IsDone { get; set; }
    }
}
