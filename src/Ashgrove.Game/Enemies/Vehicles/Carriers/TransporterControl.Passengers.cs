/*
 * Loads a carrier with enemies and ties them to its drop and its death. CreateSoldierDrop takes
 * the groups from NextLoad, makes an enemy for each order and hands him to Seat, which gives out
 * the seats in turn. Attach then subscribes him to the two events that OnDropSoldier and
 * SetEnemyDieInVehicle raise. DismissPassengers clears the seats when the vehicle is reported
 * gone.
 */
namespace Ashgrove.Game.Enemies;

// Soldiers and robots are made as a path begins, count as enemies from then on, and wait in their seats for the drop.
public abstract partial class TransporterControl
{
    private const int BoardingSpeed = 3;

    private static readonly float[] StandingDropDelays = [0f, 0.7f, 1.4f, 2f];
    private static readonly float[] MovingDropDelays = [0f, 0.25f, 0.4f];

    /// <summary>The seats. Each faces the way out.</summary>
    public required SceneObject[] transSpawnSoldierDrop;

    /// <summary>How many came aboard with the last load.</summary>
    public int amountSoldierDrop;

    private readonly List<float> listTimeDelay = [];
    /// <summary>
    /// Both indexes move on before they are used, so -1 makes the first pick 0.
    /// </summary>
    private int indexDropList = -1;
    private int indexTranspawn = -1;

    public event Action? eventActionDropSoldier;
    public event Action<float>? eventActionDie;

    public void OnDropSoldier() => eventActionDropSoldier.Raise();

    public void SetEnemyDieInVehicle() => eventActionDie.Raise(0f);

    public float GetTimeDelayDrop()
    {
        // Delays are drawn without being put back, so no two passengers share one until the pool
        // is empty. With the four standing delays, the fifth to ask gets 0.
        if (listTimeDelay.Count == 0)
            return 0f;
        float delay = Random.Pick(listTimeDelay);
        listTimeDelay.Remove(delay);
        return delay;
    }

    /// <summary>The groups of the next load; none for a vehicle that brings nobody.</summary>
    protected List<string> NextLoad(DataCreateTransporter data)
    {
        if (data.listEnemyDrop is not { Count: > 0 } loads)
            return [];
        // In turn, three loads go 0, 1, 2, 0. A random pick leaves the index where it was.
        return data.isDropRandom ? Random.Pick(loads) : loads[indexDropList = (indexDropList + 1) % loads.Count];
    }

    private void CreateSoldierDrop(DataCreateTransporter data, List<ConfigTransportPathRecord> rows)
    {
        amountSoldierDrop = 0;
        // The load is chosen once and then seated whole for each row that drops: four orders and
        // two such rows make eight passengers.
        var orders = NextLoad(data).SelectMany(group => Tables.configEnemyNormal.GetListWaveConfig(group, data.battleId)).ToList();
        foreach (var row in rows)
        {
            listTimeDelay.Clear();
            listTimeDelay.AddRange(row.is_move_drop ? MovingDropDelays : StandingDropDelays);
            if (!row.is_drop_enemy)
                continue;
            foreach (var (place, order) in orders.Index())
                Seat(CreateEnemyDrop(data, order, RouteOf(order, row.GetListPointDrop(), place)));
        }
    }

    /// <summary>A passenger's route, whose first point gives way to the drop's own points in turn.</summary>
    private static List<PointPickup> RouteOf(ConfigEnemyNormalRecord order, List<int>? dropPoints, int place)
    {
        var route = MissionManager.Required.GetListPointPickUp(order.path_id);
        // The place counts within the load, so five passengers on two drop points get points 0, 1,
        // 0, 1, 0. With no drop points, or a point that is not found, the table's route stays
        // whole.
        if (dropPoints is { Count: > 0 } && MissionManager.Required.GetPointPickup(dropPoints[place % dropPoints.Count]) is { } point)
            return [point, .. route.Skip(1)];
        return route;
    }

    private EnemyControl CreateEnemyDrop(DataCreateTransporter data, ConfigEnemyNormalRecord order, List<PointPickup> route)
    {
        string template = EnemyReserve.SoldierFolder + Tables.configEnemy.Require(order.enemy_id).GetPrefabNameEnemyNormal();
        var enemy = World.Assets.Get<Template>(template).Instantiate(Owner.Position, Owner.Rotation).Get<EnemyControl>();
        (enemy.isInTruckCar, enemy.isInHelicopter) = (data.idTransport == TruckId, data.idTransport == HelicopterId);
        // A soldier starts from wherever he lands; only a robot falls to the first point.
        if (enemy is SoldierControl)
            route = [.. route.Skip(1)];
        var wave = Tables.configMissionDetail.Require(data.idCurrentConfigMissionDetail);
        // The carrying flags have to be set by now, since a soldier's Setup may start his steps at
        // once when neither is.
        enemy.Setup(DataCreateSoldier.For(wave, order.enemy_id, data.soldierLevelId, route, order.free_fight_type));
        return enemy;
    }

    private void Seat(EnemyControl passenger)
    {
        // Seats go round and carry on into the next load, so with four seats the fifth passenger
        // shares the first. There must be at least one, or the remainder divides by zero.
        indexTranspawn = (indexTranspawn + 1) % transSpawnSoldierDrop.Length;
        amountSoldierDrop++;
        switch (passenger)
        {
            case SoldierControl soldier:
                Board(soldier);
                Attach(soldier, soldier.OnStartActionInTransporter);
                break;
            case MonoWheelControl robot:
                robot.m_Agent.Enabled = false;
                Attach(robot, robot.OnStartActionInTransporter);
                break;
        }
    }

    private void Board(SoldierControl soldier)
    {
        soldier.indexPosSpawnInTransporter = indexTranspawn + 1;
        // Hit-boxes and walking stay off while he sits. Whatever lets him out must switch them on
        // again, as SoldierMachineControl does in OnLeftCarrier.
        soldier.SetupRagdollRig(false);
        soldier.m_Agent.Enabled = false;
        if (soldier.isInTruckCar)
            soldier.SetActiveSoldier(false);
        if (!soldier.isInHelicopter)
            return;
        (soldier.dataBiding as SoldierRifleDataBiding)?.Height = SoldierRifleDataBiding.Standing;
        soldier.dataBiding.Speed = BoardingSpeed;
    }

    private void Attach(EnemyControl passenger, Action getOut)
    {
        passenger.Owner.SetParent(transSpawnSoldierDrop[indexTranspawn]);
        passenger.Owner.At(Vector3.Zero).Turned(Quaternion.Identity);
        // Passengers of any other vehicle hear neither event, but DismissPassengers still finds
        // them, because it looks below the seats.
        if (!passenger.isInHelicopter && !passenger.isInTruckCar)
            return;
        eventActionDropSoldier += getOut;
        eventActionDie += passenger.OnDead;
    }

    /// <summary>Whoever is still seated goes with the vehicle, and must be counted out, though as nobody's kill.</summary>
    private void DismissPassengers()
    {
        // Copied to an array first, so the loop holds even if OnDead changes what hangs below the
        // seats.
        foreach (var passenger in transSpawnSoldierDrop.SelectMany(seat => seat.FindAllBelow<EnemyControl>()).ToArray())
        {
            if (!passenger.isAlive)
                continue;
            (passenger.ID, passenger.EnemyType) = (0, EnemyTypeEnum.None);
            passenger.OnDead(0f);
        }
    }
}
