namespace Ashgrove.Engine.Animation;

/// <summary>A parameter's name, hashed once. Keep one in a static field where it is written every frame.</summary>
public readonly struct MotionKey(string name) : IEquatable<MotionKey>
{
    private readonly int hash = name.GetHashCode();

    public string Name { get; } = name;

    public static implicit operator MotionKey(string name) => new(name);

    public bool Equals(MotionKey other) => hash == other.hash && Name == other.Name;

    public override bool Equals(object? obj) => obj is MotionKey other && Equals(other);

    public override int GetHashCode() => hash;

    public override string ToString() => Name;
}
