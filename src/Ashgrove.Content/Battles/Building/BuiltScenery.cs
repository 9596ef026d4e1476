namespace Ashgrove.Content.Battles;

/// <summary>
/// The meshes, collision shapes and walk mesh of a battle, all made from the pieces its plan places. Nothing in it
/// changes, so every world that plays the battle shares it.
/// </summary>
public sealed class BuiltScenery
{
    private const float GroundReach = 220, GroundThickness = 4;
    private const float NearChunkSize = 20, NearReach = 48, FarSectorDegrees = 20;

    private readonly Place place;
    private readonly (Mesh Mesh, bool CastsShadow)[] chunks;
    private readonly (Shape Shape, Surface Surface)[] solids;

    public BuiltScenery(Place place, BattlePlan plan)
    {
        using var keeping = Piece.KeepingLooks();
        this.place = place;
        var walking = Task.Run(() => BakeWalkMesh(plan));
        var land = new Landscape(place, plan);
        place.Surround(land);
        Placements = [.. plan.Placements, .. land.Strewn];
        chunks = BakeMeshes(place, plan, land, Placements);
        var ground = Shape.Box(new(GroundReach * 2, GroundThickness, GroundReach * 2), new(0, -GroundThickness / 2, 0));
        solids = [(ground, place.GroundSurface),
            .. plan.Obstacles.Select(part => (Shape.Hull([.. part.Bottom, .. part.Top]), part.Surface))];
        WalkMesh = walking.Result;
    }

    public WalkMesh WalkMesh { get; }

    /// <summary>Every piece that the meshes were made of: the plan's first, then what its place strewed around them.</summary>
    public IReadOnlyList<Placement> Placements { get; }

    public int TriangleCount => chunks.Sum(chunk => chunk.Mesh.TriangleCount);

    /// <summary>The scenery as objects of a scene, under its place's light.</summary>
    public SceneObject CreateObjects()
    {
        var material = Material.Lit();
        var root = new SceneObject("Scenery").With(place.Light()).With(new WalkSurface { Mesh = WalkMesh })
            .With(new GraphicMapControl());
        foreach (var (mesh, castsShadow) in chunks)
            root.Add(new SceneObject("Chunk")
                .With(new MeshRenderer { mesh = mesh, sharedMaterial = material, isStatic = true, castsShadow = castsShadow }));
        foreach (var (shape, surface) in solids)
        {
            root.Add(new SceneObject(surface.ToString()).Tagged(TagOf(surface))
                .OnLayer(surface == Surface.Steel ? Layers.Metal : Layers.Ground)
                .With(new Collider { Shape = shape, IsStatic = true }));
        }
        return place.Weather() is { } weather ? root.Add(weather) : root;
    }

    private static string TagOf(Surface surface) => surface switch
    {
        Surface.Stone => HitTags.Concrete,
        Surface.Steel => HitTags.Metal,
        Surface.PlayerCover => HitTags.CoverPlayer,
        _ => HitTags.Dirt,
    };

    private static (Mesh, bool)[] BakeMeshes(Place place, BattlePlan plan, Landscape land, IReadOnlyList<Placement> placements)
    {
        Lamp[] lamps =
        [
            .. placements.SelectMany(placed =>
            placed.Piece.Lamps.Select(lamp => lamp with { Position = Vector3.Transform(lamp.Position, placed.Pose) })),
        ];

        var ground = Terrain.Tiles(land).Concat(plan.Roads.Select((road, order) => Terrain.Roadway(road, order, place, land)))
            .Select(solid => (Lit(solid.Glossy(place.GroundGloss), lamps).ToMesh(), false));
        var standing = placements.GroupBy(placed => (Chunk: ChunkOf(placed.Pose.Translation), placed.CastsShadow))
            .AsParallel().AsOrdered()
            .Select(chunk => (Solid.Join([.. chunk.Select(placed => Lit(Posed(placed), lamps))]).ToMesh(), chunk.Key.CastsShadow));
        // The ground comes last, so that whatever hides it has been drawn and it costs no shading there.
        return [.. standing, .. ground];
    }

    private static Solid Posed(Placement placed)
    {
        var solid = placed.Piece.Look.Transformed(placed.Pose);
        return placed.Shade == 1 ? solid : solid.Shaded(placed.Shade);
    }

    private static Solid Lit(Solid solid, Lamp[] lamps)
    {
        if (lamps.Length == 0)
            return solid;
        var (min, max) = solid.Extent;
        return lamps.Where(lamp => Vector3.Distance(lamp.Position, Vector3.Clamp(lamp.Position, min, max)) < lamp.Range)
            .Aggregate(solid, (lit, lamp) => lit.LitBy(lamp.Position, lamp.Color, lamp.Range));
    }

    // Squares in and near the field and wedges beyond it: both let the view's edges cut away most of what is not seen.
    private static (int, int) ChunkOf(Vector3 position) => position.Length() < NearReach
        ? (Maths.FloorToInt(position.X / NearChunkSize), Maths.FloorToInt(position.Z / NearChunkSize))
        : (int.MaxValue, Maths.FloorToInt(Maths.Atan2(position.X, position.Z) / FarSectorDegrees));

    private static WalkMesh BakeWalkMesh(BattlePlan plan)
    {
        Vector2 min = GroundPlan.FieldMin, max = GroundPlan.FieldMax;
        var builder = new WalkMeshBuilder().AddFloor(min.Raised(), new(min.X, 0, max.Y), max.Raised(), new(max.X, 0, min.Y));
        foreach (var part in plan.Obstacles.Concat(plan.Reserved))
        {
            if (part.Walkable)
                builder.AddFloor(part.Top);
            bool isRamp = part.Top.Any(corner => corner.Y < part.Highest);
            if (!isRamp)
                builder.AddObstacle(part.Footprint, part.Lowest, part.Highest);
        }
        return builder.Build();
    }
}
