namespace Ashgrove.Engine.Animation;

/// <summary>A state of a layer: what it plays and its ways out, which are tried in the order they were added.</summary>
public sealed class MotionState
{
    internal MotionState(string name, Motion? motion, BoundClip[] clips, float speed)
    {
        Name = name;
        Motion = motion;
        Clips = clips;
        Speed = speed;
    }

    public string Name { get; }

    internal Motion? Motion { get; }
    internal BoundClip[] Clips { get; }
    internal float Speed { get; }
    internal bool IsFinal { get; private set; }
    internal List<MotionTransition> Transitions { get; } = [];

    /// <summary>Adds a way out that cross-fades over <paramref name="fade"/> seconds.</summary>
    public MotionTransition To(MotionState target, float fade = MotionTransition.DefaultFade)
    {
        var transition = new MotionTransition(target, fade);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Shuts out the layer's from-any transitions, as a death must.</summary>
    public MotionState Final()
    {
        IsFinal = true;
        return this;
    }
}
