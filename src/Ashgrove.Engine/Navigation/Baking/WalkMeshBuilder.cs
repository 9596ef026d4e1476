using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Ashgrove.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="WalkMesh"/> from floors and obstacles. Floors may overlap and abut freely: a floor hides whatever lies
/// too close beneath it (so a ramp needs no obstacle of its own), and floors join wherever their borders meet within a step.
/// </summary>
public sealed class WalkMeshBuilder
{
    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters RoughCorners = new() { QuadrantSegments = 2 };

    private readonly List<(Slope Slope, Vector2[] Outline)> floors = [];
    private readonly List<(Vector2[] Footprint, float Bottom, float Top)> obstacles = [];

    /// <summary>How far walkers keep from obstacles and drops.</summary>
    public float Clearance { get; init; } = 0.4f;

    public float StepHeight { get; init; } = 0.3f;

    public float Headroom { get; init; } = 1.9f;

    /// <summary>Adds a level or sloping floor by the corners of its flat outline, in either order.</summary>
    public WalkMeshBuilder AddFloor(params IReadOnlyList<Vector3> outline)
    {
        floors.Add((Slope.Through(outline), [.. outline.Select(FloorPlan.Of)]));
        return this;
    }

    /// <summary>Adds an upright prism by its (x, z) footprint. It blocks the floors it stands on, not one laid on its top.</summary>
    public WalkMeshBuilder AddObstacle(IReadOnlyList<Vector2> footprint, float bottom, float top)
    {
        obstacles.Add(([.. footprint], bottom, top));
        return this;
    }

    public WalkMesh Build()
    {
        var slopes = new List<Slope>();
        foreach (var (slope, _) in floors.Where(floor => !slopes.Exists(floor.Slope.Matches)))
            slopes.Add(slope);

        var areas = slopes.ConvertAll(OpenArea);
        var borders = slopes.Select((slope, i) => Border(slope, areas[i]).ToList()).ToList();
        var triangles = new List<WalkTriangle>();
        for (var i = 0; i < slopes.Count; i++)
        {
            var otherBorders = borders.Where(border => border != borders[i]).SelectMany(border => border).ToList();
            var brinks = borders[i].SelectMany(edge => Brinks(edge, otherBorders));
            var blocked = Union(brinks.Concat(Obstacles(slopes[i])).Select(shape => shape.Buffer(Clearance, RoughCorners)));
            triangles.AddRange(Triangulate(slopes[i], Subtract(areas[i], blocked)));
        }
        Join(triangles);
        return new WalkMesh(triangles);
    }

    /// <summary>The floors of one plane, less the places where another floor hangs too low above them.</summary>
    private Geometry OpenArea(Slope slope)
    {
        var area = Union(floors.Where(floor => floor.Slope.Matches(slope)).Select(floor => Area(floor.Outline)));
        var roofs = floors.Where(floor => !floor.Slope.Matches(slope)).Select(roof =>
        {
            var above = FloorPlan.Clip(roof.Outline, point => roof.Slope.HeightAt(point) - slope.HeightAt(point));
            return Area(FloorPlan.Clip(above, point => slope.HeightAt(point) + Headroom - roof.Slope.HeightAt(point)));
        });
        return Subtract(area, Union(roofs));
    }

    private IEnumerable<Geometry> Obstacles(Slope slope) => obstacles.Select(obstacle =>
    {
        var tooTall = FloorPlan.Clip(obstacle.Footprint, point => obstacle.Top - slope.HeightAt(point) - StepHeight);
        return Area(FloorPlan.Clip(tooTall, point => slope.HeightAt(point) + Headroom - obstacle.Bottom));
    });

    /// <summary>The stretches of a border edge where no other floor carries on.</summary>
    private IEnumerable<Geometry> Brinks(Edge edge, List<Edge> otherBorders)
    {
        var seams = new List<(float Start, float End)> { (1, 1) };
        foreach (var other in otherBorders)
        {
            if (edge.Meets(other, StepHeight, out var start, out var end))
                seams.Add((start, end));
        }
        seams.Sort();

        const float ShortestBrink = 0.01f;
        var reached = 0f;
        foreach (var (start, end) in seams)
        {
            if ((start - reached) * FloorPlan.Distance(edge.From, edge.To) > ShortestBrink)
                yield return Factory.CreateLineString([ToCoordinate(edge.At(reached)), ToCoordinate(edge.At(start))]);
            reached = MathF.Max(reached, end);
        }
    }

    /// <summary>Opens a gate between triangles that share a side, then across the seams between floors.</summary>
    private void Join(List<WalkTriangle> triangles)
    {
        var owners = new Dictionary<Edge, WalkTriangle>();
        foreach (var triangle in triangles)
        {
            foreach (var side in triangle.Sides)
                owners[side] = triangle;
        }

        var unshared = new List<(Edge Side, WalkTriangle Owner)>();
        foreach (var (side, owner) in owners)
        {
            if (owners.TryGetValue(new Edge(side.To, side.From), out var neighbour))
                owner.Gates.Add(new Gate(neighbour, side.To, side.From));
            else
                unshared.Add((side, owner));
        }

        foreach (var (side, owner) in unshared)
        {
            foreach (var (other, neighbour) in unshared)
            {
                if (neighbour.Slope != owner.Slope && side.Meets(other, StepHeight, out var start, out var end))
                    owner.Gates.Add(new Gate(neighbour, side.At(end), side.At(start)));
            }
        }
    }

    private static IEnumerable<WalkTriangle> Triangulate(Slope slope, Geometry area) =>
        from polygon in Polygons(area)
        from triangle in Polygons(ConstrainedDelaunayTriangulator.Triangulate(polygon))
        let corners = Ring(slope, triangle.Shell, counterClockwise: true)
        select new WalkTriangle(corners[0], corners[1], corners[2], slope);

    private static IEnumerable<Edge> Border(Slope slope, Geometry area) =>
        from polygon in Polygons(area)
        from ring in polygon.Holes.Prepend(polygon.Shell)
        let corners = Ring(slope, ring, counterClockwise: ReferenceEquals(ring, polygon.Shell))
        from edge in corners.Zip(corners.Skip(1), (start, end) => new Edge(start, end))
        select edge;

    private static List<Vector3> Ring(Slope slope, LinearRing ring, bool counterClockwise)
    {
        var corners = ring.Coordinates.Select(corner => slope.PointAt(new Vector2((float)corner.X, (float)corner.Y))).ToList();
        if (ring.IsCCW != counterClockwise)
            corners.Reverse();
        return corners;
    }

    private static IEnumerable<Polygon> Polygons(Geometry area) =>
        PolygonExtracter.GetPolygons(area).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    private static Geometry Area(IReadOnlyList<Vector2> outline) => outline.Count < 3
        ? Factory.CreatePolygon()
        : Factory.CreatePolygon([.. outline.Append(outline[0]).Select(corner => new Coordinate(corner.X, corner.Y))]).Buffer(0);

    private static Geometry Union(IEnumerable<Geometry> areas) =>
        OverlayNGRobust.Union(areas.Append(Factory.CreatePolygon()));

    /// <summary>Rounds to millimetres, so that borders which all but coincide leave no slivers.</summary>
    private static Geometry Subtract(Geometry area, Geometry cut) =>
        OverlayNG.Overlay(AreasOf(area), AreasOf(cut), OverlayNG.DIFFERENCE, new PrecisionModel(1000));

    private static MultiPolygon AreasOf(Geometry geometry) => Factory.CreateMultiPolygon([.. Polygons(geometry)]);

    private static Coordinate ToCoordinate(Vector3 point) => new(point.X, point.Z);
}
