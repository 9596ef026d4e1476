namespace Ashgrove.Engine.Scenes;

// Timed behaviour: routines and delayed calls.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait and resumes it from then on. It takes the name of its method, and a second
    /// start adds a copy. On an inactive object nothing happens.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsInActiveTree)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    /// <summary>Ends every copy of a routine, named by <c>nameof</c> its method. One that stops itself runs on to its next wait.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    /// <summary>Starts a routine after ending the copies that are running.</summary>
    public Routine RestartRoutine(IEnumerator<Wait> steps)
    {
        StopRoutine(Routine.NameOf(steps));
        return StartRoutine(steps);
    }

    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
            routines[i].Stop();
    }

    /// <summary>Calls a method after a time of game seconds. Calls stack, outlive deactivation and end with the component.</summary>
    public void CallLater(Action call, float delay) => World.Routines.CallLater(this, call, delay);

    public void CallRepeatedly(Action call, float delay, float period) => World.Routines.CallLater(this, call, delay, period);

    /// <summary>Drops the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => World.Routines.CancelCalls(this, call);
}
