/*
 * Keeps a stack of playing states, oldest at index 0 and newest at count - 1, with idle players
 * behind them for reuse. Advance takes at most one transition, moves every live state on and drops
 * those that are fully covered. Mix then blends what is left from the newest down.
 */
namespace Ashgrove.Engine.Animation;

/// <summary>
/// Runs one layer for one animator. Each new state fades in over whatever was showing, so a fade can be
/// interrupted without a jump.
/// </summary>
internal sealed class LayerPlayer
{
    private const int MostAtOnce = 5;

    private readonly MotionLayer layer;
    private readonly ParameterValues parameters;
    private readonly StatePlayer[] stack = new StatePlayer[MostAtOnce];
    private int count = 1;

    public LayerPlayer(MotionLayer layer, ParameterValues parameters)
    {
        this.layer = layer;
        this.parameters = parameters;
        // Players are reused for any state of the layer, so each gets room for the largest.
        var mostClips = layer.States.Max(state => state.Clips.Length);
        for (var i = 0; i < stack.Length; i++)
            stack[i] = new StatePlayer(layer.States[0], mostClips);
        Current.Start(layer.States[0], 0, 0, parameters.Values);
    }

    public StatePlayer Current => stack[count - 1];

    public void Enter(MotionState state, float fade, double plays)
    {
        // With no idle player left, the oldest state gives up its own and the next one up becomes
        // the base.
        if (count == stack.Length)
            DropOldest();
        count++;
        Current.Start(state, fade, plays, parameters.Values);
    }

    public void Advance(float seconds)
    {
        if (FindTransition() is { } transition)
        {
            parameters.Take(transition);
            // Plays is read before Enter changes Current, so it belongs to the state being left:
            // 2.25 plays enter at 0.25.
            Enter(transition.Target, transition.Fade, transition.KeepsPhase ? Current.Plays % 1 : 0);
        }

        Current.Weigh(parameters.Values);
        for (var i = 0; i < count; i++)
            stack[i].Advance(seconds);
        // A state at full presence leaves nothing for those beneath it, so dropping them does not
        // alter the mix.
        while (count > 1 && (stack[1].Presence >= 1 || Current.Presence >= 1))
            DropOldest();
    }

    /// <summary>Writes the layer's pose and returns the root's travel in the last advance.</summary>
    public Vector3 Mix(PoseBuffer pose)
    {
        pose.Clear();
        var travel = Vector3.Zero;
        var unclaimed = 1f;
        for (var i = count - 1; i >= 0; i--)
        {
            // The base takes all that remains, whatever its presence, so shares sum to 1.
            // Presences of 0.5 and 0.4 over a base give 0.5, 0.2 and 0.3.
            var share = i == 0 ? unclaimed : unclaimed * stack[i].Presence;
            travel += stack[i].Contribute(pose, share);
            unclaimed -= share;
        }
        return travel;
    }

    private MotionTransition? FindTransition()
    {
        var state = Current.State;
        if (!state.IsFinal)
        {
            foreach (var transition in layer.FromAnywhere)
            {
                // Without the trigger test, a condition that stays true would restart its own
                // target on every advance.
                if (IsOpen(transition) && (transition.Target != state || parameters.TakesTrigger(transition)))
                    return transition;
            }
        }

        foreach (var transition in state.Transitions)
        {
            if (IsOpen(transition))
                return transition;
        }
        return null;
    }

    private bool IsOpen(MotionTransition transition) => parameters.Allow(transition) && Current.HasPlayed(transition.EarliestPlays);

    /// <summary>
    /// Rotates the array instead of discarding the player, which lands behind the live ones for
    /// Enter to use again.
    /// </summary>
    private void DropOldest()
    {
        var oldest = stack[0];
        Array.Copy(stack, 1, stack, 0, stack.Length - 1);
        stack[^1] = oldest;
        count--;
    }
}
