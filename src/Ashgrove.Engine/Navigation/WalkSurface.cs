namespace Ashgrove.Engine.Navigation;

/// <summary>Gives a scene its walk mesh. The scene's agents all use the one surface.</summary>
public sealed class WalkSurface : Component
{
    public static WalkSurface? Current => Slot<WalkSurface>.Value;

    public required WalkMesh Mesh { get; init; }

    internal RouteFinder Finder => field ??= new RouteFinder(Mesh);

    protected override void OnCreate() => Slot<WalkSurface>.Value = this;
}
