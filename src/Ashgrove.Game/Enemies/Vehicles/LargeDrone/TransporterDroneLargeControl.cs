/*
 * Fits the shared carrier to a drone whose passengers are drones themselves. As a path begins, its
 * mini drones are created inactive under the carrier and kept in a map with the records they will
 * be set up from. A drop then starts a routine that takes them from the front of the map, frees
 * them and sets them up. What is still in the map when the next load is made gets destroyed.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The carrier drone: it fires rockets, and lets out mini drones, which count as enemies only once released.</summary>
public sealed class TransporterDroneLargeControl : TransporterControl
{
    private const int DronesPerDrop = 2;
    private const float SecondsBetweenDrones = 2f;

    /// <summary>Game time, which stands still until the card is dismissed.</summary>
    private const float SecondsAfterCard = 1.5f;

    /// <summary>Where a released drone flies first.</summary>
    public required SceneObject transDroneMiniAfterDrop;

    public required IntroCard card;

    private OrderedDictionary<DroneMiniControl, EnemyBossCreateData> dicDroneMiniDrop = [];

    public override DroneLargeControl Mover => field ??= Owner.Get<DroneLargeControl>();

    protected override TransporterActionKey AttackKey => TransporterActionKey.DroneLargeAttack;
    protected override TransporterActionKey DropKey => TransporterActionKey.DroneLargeDrop;

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        base.Setup(enemyCreateData);
        eventActionDropSoldier += OnDropDroneMini;
    }

    protected override bool AsksForDrop(ConfigTransportPathRecord row) => row.is_drop_boss;

    protected override bool StopsToDrop(ConfigTransportPathRecord row) => false;

    protected override void Load(TransporterActionData drop, List<ConfigTransportPathRecord> rows) => CreateDroneMiniDrop(rows);

    protected override void StartStep(TransporterDataStep step)
    {
        // If the card takes the offer, this step waits in a routine of its own instead of starting
        // at once.
        if (card.Offer(this))
            StartRoutine(ShowIntroBoss(step));
        else
            base.StartStep(step);
    }

    private IEnumerator<Wait> ShowIntroBoss(TransporterDataStep step)
    {
        yield return Wait.Seconds(SecondsAfterCard);
        // The mission may have ended during the wait. DoAction is called directly, so the card is
        // not offered a second time.
        if (!isEndMission)
            DoAction(step.keyAction, step.data);
    }

    private void CreateDroneMiniDrop(List<ConfigTransportPathRecord> rows)
    {
        // Each call builds the stock for the whole path, so a second drop on the path must replace
        // the first call's drones, not add to them.
        DiscardUnreleased();
        var data = dataCreateTransporter;
        var wave = Tables.configMissionDetail.Require(data.idCurrentConfigMissionDetail);
        var load = NextLoad(data).SelectMany(group => Tables.configEnemyBossAround.GetListConfig(data.battleId, group)).ToList();
        // Each row that asks for a drop gets the full load: two such rows and a load of three make
        // six drones.
        foreach (var order in rows.Where(AsksForDrop).SelectMany(_ => load))
        {
            string template = EnemyReserve.BossFolder + Tables.configBossAround.Require(order.boss_around_id).prefab_name;
            var drone = World.Assets.Instantiate(template, transSpawnSoldierDrop[0]);
            drone.SetActive(false);
            dicDroneMiniDrop.Add(drone.Get<DroneMiniControl>(), EnemyBossCreateData.For(wave, order, order.GetListPathID()));
        }
    }

    /// <summary>A release that is still under way keeps the old map, and finds it empty.</summary>
    private void DiscardUnreleased()
    {
        foreach (var drone in dicDroneMiniDrop.Keys)
            drone.Owner.Destroy();
        dicDroneMiniDrop.Clear();
        dicDroneMiniDrop = [];
    }

    /// <summary>
    /// The routine is handed the present map and stays with it, even if a new path puts another in
    /// the field.
    /// </summary>
    private void OnDropDroneMini() => StartRoutine(WaitDropDroneMini(dicDroneMiniDrop));

    private IEnumerator<Wait> WaitDropDroneMini(OrderedDictionary<DroneMiniControl, EnemyBossCreateData> waiting)
    {
        // With three waiting, one drop frees two and leaves one for the next. The end of the
        // mission is checked before each release.
        for (int released = 0; released < DronesPerDrop && waiting.Count > 0 && !isEndMission; released++)
        {
            var (drone, record) = waiting.GetAt(0);
            // Once out of the map, the drone can no longer be destroyed with the unreleased ones.
            waiting.RemoveAt(0);
            (drone.isHaveUsePathStart, drone.posToMoveAfterDrop) = (false, transDroneMiniAfterDrop.Position);
            drone.Owner.SetActive(true);
            // Without this it would go on moving with the carrier.
            drone.Owner.SetParent(null);
            drone.Setup(record);
            yield return Wait.Seconds(SecondsBetweenDrones);
        }
    }
}
