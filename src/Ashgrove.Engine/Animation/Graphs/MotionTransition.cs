namespace Ashgrove.Engine.Animation;

/// <summary>A way into a state, taken as soon as all its conditions hold. It may interrupt a running fade.</summary>
public sealed class MotionTransition
{
    public const float DefaultFade = 0.2f;

    internal MotionTransition(MotionState target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    internal MotionState Target { get; }
    internal float Fade { get; }
    internal MotionCondition[] Conditions { get; private set; } = [];
    internal float EarliestPlays { get; private set; }
    internal bool KeepsPhase { get; private set; }

    public MotionTransition When(params MotionCondition[] conditions)
    {
        Conditions = [.. Conditions, .. conditions];
        return this;
    }

    /// <summary>Waits until the state has played to its end, and so has raised all its events.</summary>
    public MotionTransition AtEnd() => After(1);

    /// <summary>Waits until the state has played this share of its length.</summary>
    public MotionTransition After(float share)
    {
        EarliestPlays = share;
        return this;
    }

    /// <summary>Enters the target at the phase the old state had reached, so that two gaits stay in step.</summary>
    public MotionTransition InStep()
    {
        KeepsPhase = true;
        return this;
    }
}
