namespace Ashgrove.Game.Mission;

/// <summary>The points and paths of a battle scene, which the design tables name by id.</summary>
public sealed class MissionConfig : Component
{
    public readonly List<PointPickup> listPointPickUpsPath = [];
    public readonly List<PointPickup> listPointPickUpsFreeFight = [];
    public readonly List<PointPickup> listPointPickUpsMachine = [];
    public readonly List<PathMovement> listPathBoss = [];
    public readonly List<PathMovement> listPathTransporter = [];
    public readonly List<PointPickup> listPointMonoWheel = [];

    /// <summary>Only the laser boss's arena has one.</summary>
    public SceneObject? transSpawnBossLaser;

    private List<Cover>? listCover;

    /// <summary>
    /// The points of a route, each set up from its row. A row whose point the scene lacks is reported and left out.
    /// </summary>
    public List<PointPickup> GetListPointPickUps(IEnumerable<ConfigPathRecord> rows)
    {
        var points = new List<PointPickup>();
        foreach (var row in rows)
        {
            if (GetPointPickUpPath(row.point_id) is not { } point)
            {
                Log.Error($"Path \"{row.path_id}\" names point {row.point_id}, which this battle does not have.");
                continue;
            }
            point.Setup(row);
            points.Add(point);
        }
        return points;
    }

    public List<Cover> GetListCover() => listCover ??= [.. listPointPickUpsPath.Select(point => point.cover).OfType<Cover>()];

    public PathMovement? GetPathTransporter(int id) => listPathTransporter.Find(path => path.id == id);

    public PathMovement? GetListPathBoss(int id) => listPathBoss.Find(path => path.id == id);

    public PointPickup? GetPointPickUpPath(int id) => listPointPickUpsPath.Find(point => point.id == id);

    /// <summary>A free point at random, or none while all are taken. The caller marks it as taken.</summary>
    public PointPickup? GetPointPickupMonoWheel()
    {
        var free = listPointMonoWheel.FindAll(point => point.currentEnemy is null);
        return free.Count == 0 ? null : World.Random.Pick(free);
    }

    public PointPickup AddPointPickupPath() => AddPoint(listPointPickUpsPath, "ListPointPath", "Point");

    public PointPickup AddPointPickupMachine() => AddPoint(listPointPickUpsMachine, "ListPointMachine", "Point_Machine");

    public PointPickup AddPointPickupMonoWheel() => AddPoint(listPointMonoWheel, "ListPointMonoWheel", "Point_MonoWheel");

    public PathMovement AddPathBoss(IReadOnlyList<SceneObject> waypoints) =>
        AddPath(listPathBoss, "ListPathBoss", "Path_Boss", waypoints);

    public PathMovement AddPathTransporter(IReadOnlyList<SceneObject> waypoints) =>
        AddPath(listPathTransporter, "ListPathTransporter", "Path_Transporter", waypoints);

    private PointPickup AddPoint(List<PointPickup> list, string container, string label)
    {
        int id = list.Count + 1;
        list.Add(Owner.Container(container).NewChild($"[{label}_{id}]").Attach(new PointPickup { id = id }));
        return list[^1];
    }

    private PathMovement AddPath(List<PathMovement> list, string container, string label, IReadOnlyList<SceneObject> waypoints)
    {
        int id = list.Count + 1;
        var holder = Owner.Container(container).NewChild($"[{label}_{id}]").Add([.. waypoints]);
        var way = holder.Attach(new WaypointPath { Waypoints = waypoints });
        list.Add(holder.Attach(new PathMovement { id = id, pathContainer = way }));
        return list[^1];
    }
}
