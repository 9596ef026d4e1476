namespace Ashgrove.Engine;

/// <summary>A world's time. It steps at a fixed rate whatever the display does; game time is that times the scale.</summary>
public sealed class GameTime
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>Absorbs rounding, so that a time of a whole number of steps takes exactly that many.</summary>
    internal const double Tolerance = 1e-4;

    private double now;
    private double physicsOwed;
    private float stepDelta;

    /// <summary>Game seconds per real second, from the next step on; 0 pauses.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Game seconds of this step; inside a physics step, of that.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta => StepSeconds;

    /// <summary>Game seconds since the world began.</summary>
    public float Now => (float)now;

    public float UnscaledNow => (float)((double)Frame / StepsPerSecond);

    /// <summary>The number of steps begun.</summary>
    public long Frame { get; private set; }

    /// <summary>Game seconds by which physics lags behind this step.</summary>
    internal float SincePhysicsStep => (float)physicsOwed;

    internal void BeginStep()
    {
        Frame++;
        Delta = stepDelta = StepSeconds * Scale;
        now += Delta;
        physicsOwed += Delta;
    }

    internal bool TryBeginPhysicsStep()
    {
        bool due = physicsOwed + Tolerance >= PhysicsStepSeconds;
        if (due)
            physicsOwed -= PhysicsStepSeconds;
        Delta = due ? PhysicsStepSeconds : stepDelta;
        return due;
    }
}
