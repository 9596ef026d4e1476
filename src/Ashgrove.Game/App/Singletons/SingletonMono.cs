namespace Ashgrove.Game.App;

/// <summary>A manager that is found among the live objects or, failing that, made on the spot; one made so ends with its scene.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    public static T instance => Slot<T>.Value ??= World.Objects.Find<T>() ?? Create();

    /// <summary>Whether an instance has been asked for and still lives. Neither searches nor creates.</summary>
    public static bool IsInstanceValid => Slot<T>.Value is not null;

    // No new() constraint: that would forbid `required` fields on the managers that templates wire.
    private static T Create() => World.Spawn(new SceneObject($"[@{typeof(T).Name}]")).Attach(Activator.CreateInstance<T>());
}
