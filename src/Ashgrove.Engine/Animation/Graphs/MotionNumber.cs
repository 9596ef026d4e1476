namespace Ashgrove.Engine.Animation;

/// <summary>A float or integer parameter of a graph being written; comparing it gives a condition.</summary>
public readonly struct MotionNumber
{
    internal MotionNumber(int slot) => Slot = slot;

    internal int Slot { get; }

    public static MotionCondition operator >(MotionNumber number, float limit) =>
        new(number.Slot, MathF.BitIncrement(limit), float.PositiveInfinity);

    public static MotionCondition operator <(MotionNumber number, float limit) =>
        new(number.Slot, float.NegativeInfinity, MathF.BitDecrement(limit));

    public MotionCondition Is(int value) => new(Slot, value, value);

    public MotionCondition IsNot(int value) => !Is(value);
}
