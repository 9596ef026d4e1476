using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Ashgrove.Content.Battles;

/// <summary>
/// One thing in a kit: how it looks and where it is solid. It stands on its origin and shows its front to -Z, where the
/// player is. The look is modelled when it is asked for, so a battle can be planned without building any of it.
/// </summary>
/// <remarks>
/// Looks are kept only while <see cref="KeepingLooks"/> lasts: once a battle's meshes are made, its solids are tens of
/// megabytes that nothing reads again.
/// </remarks>
public sealed record Piece
{
    private static readonly AsyncLocal<ConcurrentDictionary<Piece, Lazy<Solid>>?> Kept = new();

    private readonly Func<Solid> look;

    public Piece(Func<Solid> model) => look = () => model().Mottled().Grounded();

    private Piece(Func<Solid> look, bool _) => this.look = look;

    public Solid Look => Kept.Value is { } kept ? kept.GetOrAdd(this, piece => new(piece.look)).Value : look();

    public ImmutableArray<Obstacle> Obstacles { get; private init; } = [];

    public ImmutableArray<Lamp> Lamps { get; private init; } = [];

    /// <summary>The box around all that is solid in it.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            var corners = Obstacles.SelectMany(obstacle => obstacle.Bottom.Concat(obstacle.Top)).ToArray();
            return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }
    }

    /// <summary>A piece that lies on the ground or far away, and so is not darkened towards its foot.</summary>
    public static Piece Plain(Func<Solid> model) => new(model, false);

    /// <summary>Each look asked for until the end, here and on the threads started meanwhile, is modelled once.</summary>
    public static Keeping KeepingLooks()
    {
        var outer = Kept.Value;
        Kept.Value ??= new(ReferenceEqualityComparer.Instance);
        return new(outer);
    }

    /// <summary>Several pieces as one.</summary>
    public static Piece Join(params Piece[] pieces) => Plain(() => [.. pieces.Select(piece => piece.Look)]) with
    {
        Obstacles = [.. pieces.SelectMany(piece => piece.Obstacles)],
        Lamps = [.. pieces.SelectMany(piece => piece.Lamps)],
    };

    public Piece At(float x, float y, float z, float yaw = 0, float scale = 1)
    {
        var pose = GroundPlan.Pose(new(x, y, z), yaw, scale);
        return Plain(() => Look.Transformed(pose)) with
        {
            Obstacles = [.. Obstacles.Select(obstacle => obstacle.Transformed(pose))],
            Lamps = [.. Lamps.Select(lamp => lamp with { Position = Vector3.Transform(lamp.Position, pose) })],
        };
    }

    /// <summary>Solid in a box that stands on (x, y, z).</summary>
    public Piece Blocks(Surface surface, float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        With(new(surface, Rectangle(width, depth, x, y, z), Rectangle(width, depth, x, y + height, z)));

    /// <summary>Solid in an upright column, or a cone when it has another radius at the top.</summary>
    public Piece Column(Surface surface, float radius, float height, float x = 0, float z = 0, float? topRadius = null) =>
        With(new(surface, Octagon(radius, x, 0, z), Octagon(topRadius ?? radius, x, height, z)));

    /// <summary>Solid in a box whose top narrows: heaps and piles.</summary>
    public Piece Heap(Surface surface, float width, float height, float depth, float topWidth, float topDepth) =>
        With(new(surface, Rectangle(width, depth, 0, 0, 0), Rectangle(topWidth, topDepth, 0, height, 0)));

    /// <summary>Solid in a box that soldiers can stand on.</summary>
    public Piece Deck(Surface surface, float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        With(new(surface, Rectangle(width, depth, x, y, z), Rectangle(width, depth, x, y + height, z), Walkable: true));

    /// <summary>A slope that soldiers can walk, at its full height towards -Z and down on the ground towards +Z.</summary>
    public Piece Ramp(Surface surface, float width, float height, float length, float x = 0, float z = 0)
    {
        const float Buried = -0.2f;
        var top = Array.ConvertAll(Rectangle(width, length, x, 0, z), point => point with { Y = point.Z < z ? height : 0 });
        return With(new(surface, Rectangle(width, length, x, Buried, z), top, Walkable: true));
    }

    public Piece Lit(Color color, float range, float x, float y, float z) =>
        this with { Lamps = Lamps.Add(new(new(x, y, z), color, range)) };

    /// <summary>The same piece with every solid part of another surface.</summary>
    public Piece MadeOf(Surface surface) =>
        this with { Obstacles = [.. Obstacles.Select(obstacle => obstacle with { Surface = surface })] };

    /// <summary>The same piece with its look reworked: under snow, say.</summary>
    public Piece Restyled(Func<Solid, Solid> restyle) => Plain(() => restyle(Look)) with { Obstacles = Obstacles, Lamps = Lamps };

    private Piece With(Obstacle obstacle) => this with { Obstacles = Obstacles.Add(obstacle) };

    private static Vector3[] Rectangle(float width, float depth, float x, float y, float z) =>
    [
        new(x - width / 2, y, z - depth / 2), new(x - width / 2, y, z + depth / 2),
        new(x + width / 2, y, z + depth / 2), new(x + width / 2, y, z - depth / 2),
    ];

    private static Vector3[] Octagon(float radius, float x, float y, float z) =>
    [
        .. Enumerable.Range(0, 8).Select(i => float.SinCosPi((i + 0.5f) / 4))
            .Select(turn => new Vector3(x + turn.SinPi * radius, y, z + turn.CosPi * radius)),
    ];

    /// <summary>Ends a <see cref="KeepingLooks"/>, and with it the keeping of the looks it saw.</summary>
    public readonly struct Keeping(ConcurrentDictionary<Piece, Lazy<Solid>>? outer) : IDisposable
    {
        public void Dispose() => Kept.Value = outer;
    }
}
