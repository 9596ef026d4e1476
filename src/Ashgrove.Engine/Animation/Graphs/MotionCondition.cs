namespace Ashgrove.Engine.Animation;

/// <summary>A test on one parameter. Flags and triggers are conditions themselves; <c>!</c> inverts any.</summary>
public readonly struct MotionCondition
{
    private readonly float lowest;
    private readonly float highest;

    internal MotionCondition(int slot, float lowest, float highest)
    {
        Slot = slot;
        this.lowest = lowest;
        this.highest = highest;
    }

    internal int Slot { get; }
    internal bool IsInverted { get; private init; }

    public static MotionCondition operator !(MotionCondition condition) => condition with { IsInverted = !condition.IsInverted };

    internal bool Holds(float[] parameters) => (parameters[Slot] >= lowest && parameters[Slot] <= highest) != IsInverted;
}
