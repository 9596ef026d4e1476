using System.Runtime.CompilerServices;

namespace Ashgrove.Content.Battles;

/// <summary>Everything a battle's file lays out. This part holds the scenery; places are (x, z) and angles degrees of yaw.</summary>
public sealed partial class BattlePlan(int id)
{
    private readonly List<Placement> placements = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<Road> roads = [];
    private readonly List<Patch> patches = [];
    private readonly RandomSource random = new(id);

    public int Id => id;

    public IReadOnlyList<Placement> Placements => placements;

    public IReadOnlyList<Obstacle> Obstacles => obstacles;

    /// <summary>The first is the one that trucks can drive, and is kept clear.</summary>
    public IReadOnlyList<Road> Roads => roads;

    public IReadOnlyList<Patch> Patches => patches;

    public void Put(
        Piece piece, float x, float z, float yaw = 0, float y = 0, float scale = 1,
        [CallerArgumentExpression(nameof(piece))] string? name = null)
    {
        var pose = GroundPlan.Pose(new(x, y, z), yaw, scale);
        placements.Add(new(piece, pose, Name: name));
        obstacles.AddRange(piece.Obstacles.Select(obstacle => obstacle.Transformed(pose)));
    }

    /// <summary>The same piece at several places, each turned at random.</summary>
    public void Dot(Piece piece, params (float X, float Z)[] places) => Dot([piece], places);

    /// <summary>The pieces in turn at several places, each turned at random and a little bigger or smaller.</summary>
    public void Dot(Piece[] pieces, params (float X, float Z)[] places)
    {
        for (int i = 0; i < places.Length; i++)
            Put(pieces[i % pieces.Length], places[i].X, places[i].Z, random.Range(0f, 360f), scale: pieces.Length > 1
                ? random.Range(0.85f, 1.2f) : 1);
    }

    public void Road(params (float X, float Z)[] corners) =>
        roads.Add(new(corners.Select(corner => new Vector2(corner.X, corner.Z)), 1));

    /// <summary>A narrower road that leaves the main one; lay the main one first.</summary>
    public void Track(params (float X, float Z)[] corners) =>
        roads.Add(new(corners.Select(corner => new Vector2(corner.X, corner.Z)), 0.7f));

    public void Patch(Color color, float x, float z, float radiusX, float radiusZ) =>
        patches.Add(new(color, new(x, z), new(radiusX, radiusZ)));

    /// <summary>A place on the highest deck laid there so far, or else on the ground.</summary>
    public Vector3 Floor(float x, float z) => new(
        x, obstacles.Where(part => part.Walkable && part.DistanceTo(new(x, z)) == 0).Select(part => part.Highest)
            .DefaultIfEmpty().Max(), z);
}
