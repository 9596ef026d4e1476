namespace Ashgrove.Engine.Routines;

internal enum WaitKind { NextStep, Seconds, RealSeconds, Until, While, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields. No wait is over inside the call that began it, even if its condition already holds.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    public static Wait NextStep => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until after the late hooks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, rounded up to whole steps. Zero is over at the next step even while time stands still.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => While(() => tween.IsPlaying);
}
