/*
 * Turns the vehicle's table rows into paths to follow and steps to start at their waypoints. Setup
 * loads the paths once and begins the first; after that the mover's events drive it: a reached
 * waypoint looks up its steps, and a finished path leads to another path, a wait or the vehicle's
 * removal. One index picks both the path and its rows, so the two lists must keep the same order.
 * The step table covers the current path alone and is rebuilt before the mover gets that path.
 */
namespace Ashgrove.Game.Enemies;

// Its paths, and the plan of what it does at each waypoint of the current one.
public abstract partial class TransporterControl
{
    /// <summary>The current path's place among the vehicle's paths.</summary>
    public int indexPath = -1;

    private readonly OrderedDictionary<int, List<TransporterDataStep>> dic_Action = [];
    private readonly List<WaypointPath> listPathManager = [];
    private List<List<ConfigTransportPathRecord>> listConfigTransportPathRecord = [];

    /// <summary>The last row of the current path attacks without end, so the vehicle never leaves.</summary>
    private bool isLoopAttack;

    protected abstract TransporterActionKey AttackKey { get; }
    protected abstract TransporterActionKey DropKey { get; }

    /// <summary>Whether a route that does not loop goes on to its later paths.</summary>
    protected virtual bool TakesEveryPath => false;

    protected virtual bool AsksForDrop(ConfigTransportPathRecord row) => row.is_drop_enemy;

    /// <summary>Whether it halts for the drop of a row that has no attack.</summary>
    protected abstract bool StopsToDrop(ConfigTransportPathRecord row);

    /// <summary>Takes a load aboard, once for each drop of a path, as that path begins.</summary>
    protected virtual void Load(TransporterActionData drop, List<ConfigTransportPathRecord> rows) =>
        CreateSoldierDrop(dataCreateTransporter, rows);

    protected virtual void StartStep(TransporterDataStep step) => DoAction(step.keyAction, step.data);

    /// <summary>
    /// The end of the mission is not asked about here, so a looping vehicle goes on taking paths
    /// after it.
    /// </summary>
    protected virtual void ChangePath()
    {
        if (dataCreateTransporter is { isLoopPath: true, numberRemainEnemy: > 0 })
            RestartRoutine(CheckEnemyRemain());
        else if (dataCreateTransporter.isLoopPath || (TakesEveryPath && indexPath + 1 < listPathManager.Count))
            SetupPath();
        else if (!isLoopAttack)
            OnHideObjectWhenEndPath();
    }

    private void GetListPath()
    {
        var data = dataCreateTransporter;
        listConfigTransportPathRecord = Tables.configTransportPath.GetListScenePathID(data.listPathId, data.battleId);
        foreach (int id in data.listPathId)
        {
            listPathManager.Add(MissionManager.Required.GetPathTransporter(id)?.pathContainer
                ?? throw new TableException($"Battle {data.battleId} has no vehicle path {id}."));
        }
    }

    private void SetupPath()
    {
        // From -1, the plain order over three paths is 0, 1, 2, 0. A random loop ignores the last
        // index, so it can repeat a path.
        indexPath = dataCreateTransporter is { isLoopPath: true, isRandomPath: true }
            ? Random.Range(0, listPathManager.Count)
            : (indexPath + 1) % listPathManager.Count;
        ParseData(indexPath);
        Mover.Setup(listPathManager[indexPath]);
        // After the mission's end the vehicle still follows the new path, but takes nothing
        // aboard.
        if (!isEndMission)
            CheckDropSoldier();
    }

    private void ParseData(int index)
    {
        dic_Action.Clear();
        foreach (var row in listConfigTransportPathRecord[index])
        {
            isLoopAttack = row.is_attack_loop;
            // A row without steps leaves no entry. Two rows with steps for the same waypoint make
            // Add throw.
            if (StepsOf(row) is { Count: > 0 } steps)
                dic_Action.Add(row.point_attack, steps);
        }
    }

    private List<TransporterDataStep> StepsOf(ConfigTransportPathRecord row)
    {
        // A standing attack wins over a moving one, and is the only attack that can share its
        // waypoint with a drop; a moving attack's row yields that attack alone.
        if (row.GetListStayAttackData() is { } standing)
            return AsksForDrop(row) ? [Attack(standing, isStop: true), Drop(isStop: true)] : [Attack(standing, isStop: true)];
        if (row.GetListMoveAttackData() is { } moving)
            return [Attack(moving, isStop: false)];
        return AsksForDrop(row) ? [Drop(StopsToDrop(row))] : [];

        TransporterDataStep Attack(List<EnemyAttackData> attacks, bool isStop) =>
            new(AttackKey, new TransporterActionAttackData(this, isStop, row.is_attack_loop, attacks));

        TransporterDataStep Drop(bool isStop) => new(DropKey, new TransporterActionDropData(this, isStop, row.is_attack_loop));
    }

    private void CheckDropSoldier()
    {
        // Reads the table that ParseData has just filled. Two drops on a path mean two calls, each
        // given all the rows of the path.
        foreach (var step in dic_Action.Values.SelectMany(steps => steps).Where(step => step.keyAction == DropKey))
            Load(step.data, listConfigTransportPathRecord[indexPath]);
    }

    private void OnNodeReached(int node)
    {
        if (!isEndMission && dic_Action.TryGetValue(node, out var steps))
            steps.ForEach(StartStep);
    }

    private IEnumerator<Wait> CheckEnemyRemain()
    {
        // Setup counts this vehicle as an enemy too: with a limit of 3, it and two others may be
        // left when the next path begins.
        yield return Wait.Until(() => MissionManager.Required.currentEnemyNumber <= dataCreateTransporter.numberRemainEnemy);
        SetupPath();
    }
}
