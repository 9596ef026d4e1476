namespace Ashgrove.Game.Enemies;

/// <summary>A boss or drone that travels the battle's boss paths: first an entry path, once, and then its move paths.</summary>
public abstract class BossControl : BossEnemy
{
    /// <summary>The path being travelled.</summary>
    public WaypointPath? pathContainer;

    /// <summary>The current path's place in <see cref="listPathMovement"/>, for those that take their paths in order.</summary>
    public int idCurrentPath = -1;

    /// <summary>The path that it has claimed.</summary>
    public PathMovement? currentPathMovement;

    /// <summary>The scene path of each group of <see cref="listConfigBossAroundPathRecordBig"/>.</summary>
    public readonly List<PathMovement> listPathMovement = [];

    public readonly List<List<ConfigBossAroundPathRecord>> listConfigBossAroundPathRecordBig = [];

    /// <summary>The rows of the path being travelled.</summary>
    public List<ConfigBossAroundPathRecord> listConfigBossAroundPathRecord = [];

    public PathFollower splineMovement => field ??= Owner.Get<PathFollower>();

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        base.Setup(enemyCreateData);
        GetAllPath(dataCreate.listConfigBossAroundPathRecord);
    }

    /// <summary>Stops the attack under way. A weapon part calls it when it is shot down.</summary>
    public virtual void OnStopActionState() { }

    /// <summary>Makes a path and its rows the current ones, without claiming it.</summary>
    protected WaypointPath UsePath(PathMovement path)
    {
        listConfigBossAroundPathRecord = listConfigBossAroundPathRecordBig[listPathMovement.IndexOf(path)];
        return pathContainer = path.pathContainer;
    }

    /// <summary>Leaves only the move paths to choose from. There may be none.</summary>
    protected void RemoveEntryPath()
    {
        listPathMovement.RemoveAt(0);
        listConfigBossAroundPathRecordBig.RemoveAt(0);
    }

    /// <summary>Claims and uses the path at an index or, if another holds it, a free one. With none free it shares that path.</summary>
    protected WaypointPath ClaimPath(int index)
    {
        ReleasePath();
        var wanted = listPathMovement[index];
        currentPathMovement = wanted.currentEnemy is null ? wanted : GetPathMovementInListPath();
        currentPathMovement?.currentEnemy = this;
        return UsePath(currentPathMovement ?? wanted);
    }

    protected void ReleasePath()
    {
        currentPathMovement?.currentEnemy = null;
        currentPathMovement = null;
    }

    /// <summary>The current path's row for a waypoint.</summary>
    protected ConfigBossAroundPathRecord? RowAt(int waypoint) =>
        listConfigBossAroundPathRecord.Find(row => row.point_attack == waypoint);

    private PathMovement? GetPathMovementInListPath() =>
        listPathMovement.FindAll(path => path.currentEnemy is null) is { Count: > 0 } free ? Random.Pick(free) : null;

    private void GetAllPath(List<List<ConfigBossAroundPathRecord>> groups)
    {
        foreach (var group in groups)
        {
            int id = group is [var first, ..] ? first.scene_path_id : throw new TableException($"A path of boss {ID} has no rows.");
            listPathMovement.Add(MissionManager.Required.GetPathBoss(id)
                ?? throw new TableException($"The battle has no boss path {id}."));
            listConfigBossAroundPathRecordBig.Add(group);
        }
    }
}
