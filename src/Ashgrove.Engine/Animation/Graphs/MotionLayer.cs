namespace Ashgrove.Engine.Animation;

/// <summary>One state machine of a <see cref="MotionGraph"/>. It starts in the state that was added first.</summary>
public sealed class MotionLayer
{
    private readonly MotionGraph graph;

    internal MotionLayer(MotionGraph graph, string[] mask, bool isAdditive)
    {
        this.graph = graph;
        Mask = mask;
        IsAdditive = isAdditive;
    }

    internal string[] Mask { get; }
    internal bool IsAdditive { get; }
    internal List<MotionState> States { get; } = [];
    internal List<MotionTransition> FromAnywhere { get; } = [];

    /// <summary>Adds a state. One without a motion lets the layers beneath, or the rest pose, show.</summary>
    public MotionState State(string name, Motion? motion = null, float speed = 1)
    {
        var state = new MotionState(name, motion, [.. motion?.Clips.Select(graph.Bind) ?? []], speed);
        States.Add(state);
        return state;
    }

    /// <summary>
    /// A transition out of every state that is not final, tried before the state's own. It restarts
    /// <paramref name="target"/> from within only if it takes a trigger.
    /// </summary>
    public MotionTransition FromAny(MotionState target, float fade = MotionTransition.DefaultFade)
    {
        var transition = new MotionTransition(target, fade);
        FromAnywhere.Add(transition);
        return transition;
    }

    /// <summary>One transition shared by several states.</summary>
    public MotionTransition From(IEnumerable<MotionState> sources, MotionState target, float fade = MotionTransition.DefaultFade)
    {
        var transition = new MotionTransition(target, fade);
        foreach (var source in sources)
            source.Transitions.Add(transition);
        return transition;
    }
}
