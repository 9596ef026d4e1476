/*
 * Keeps each parameter's value and each trigger's countdown in arrays indexed by slot; transitions
 * are tested against the values, and a taken trigger is cleared by the next expiry pass.
 */
namespace Ashgrove.Engine.Animation;

/// <summary>One animator's parameters. Flags and triggers are held as 0 or 1.</summary>
internal sealed class ParameterValues(MotionGraph graph)
{
    private readonly float[] secondsLeft = new float[graph.Parameters.Count];

    public float[] Values { get; } = [.. graph.Parameters.Select(parameter => parameter.Initial)];

    public void SetTrigger(int slot)
    {
        Values[slot] = 1;
        secondsLeft[slot] = graph.Parameters[slot].Lifetime;
    }

    /// <summary>
    /// All conditions must hold, so a transition without any is allowed.
    /// </summary>
    public bool Allow(MotionTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(Values))
                return false;
        }
        return true;
    }

    public bool TakesTrigger(MotionTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (IsTrigger(condition))
                return true;
        }
        return false;
    }

    /// <summary>A taken trigger lasts out the step, so that every layer can answer it.</summary>
    public void Take(MotionTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            // Ends the countdown but leaves the value, so Allow still sees the trigger until
            // ExpireTriggers runs.
            if (IsTrigger(condition))
                secondsLeft[condition.Slot] = 0;
        }
    }

    public void ExpireTriggers(float seconds)
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            // The subtraction comes last, so only raised triggers run down: a lifetime of 0.5 with
            // steps of 0.2 clears on the third call.
            if (Values[slot] != 0 && graph.Parameters[slot].IsTrigger && (secondsLeft[slot] -= seconds) <= 0)
                Values[slot] = 0;
        }
    }

    /// <summary>
    /// An inverted condition on a trigger does not use it up.
    /// </summary>
    private bool IsTrigger(MotionCondition condition) => !condition.IsInverted && graph.Parameters[condition.Slot].IsTrigger;
}
