namespace Ashgrove.Game.App;

/// <summary>A manager that a scene or template places. The first copy created takes the slot; none is ever made on request.</summary>
public abstract class ManualSingletonMono<T> : Component where T : ManualSingletonMono<T>
{
    /// <summary>The registered copy, or null before it is created and after it is destroyed.</summary>
    public static T? instance
    {
        get => Slot<T>.Value;
        set => Slot<T>.Value = value;
    }

    /// <summary>The registered copy, for code that can only run while there is one, such as a screen asking for a boot manager.</summary>
    public static T Required => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnCreate() => instance ??= (T)this;
}
