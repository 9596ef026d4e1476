/*
 * Loads the scene of each battle that has vehicle rows, and tests the paths of its vehicles and
 * drones against the scenery and against what the player can see from his cover. CheckBattle must
 * load the scene first, since the layout, the eyes and the line casts all refer to the current
 * one. It then goes through vehicles, drones, the waves of the battle's missions and the groups
 * placed in the scene. IsHidden and CheckClearance do the geometry for all of them. A battle
 * without vehicle rows is skipped entirely, its drones included.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Models;
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// The vehicles, drones and robots of every battle: nothing about them may leave a mission without an end, appear out of
/// thin air or pass through the scenery.
/// </summary>
public sealed class VehicleRules : ContentRules
{
    private const int Helicopter = TransporterControl.HelicopterId, Truck = TransporterControl.TruckId;
    /// <summary>
    /// The most soldiers that one load may hold, over all its groups.
    /// </summary>
    private const int Seats = 4;
    /// <summary>
    /// The least time in seconds that a vehicle must still travel after its drop point.
    /// </summary>
    private const float FlightAfterMovingDrop = 2.5f;

    /// <summary>Nobody looks further round than this, or tells a truck from the haze further off than that.</summary>
    private const float WidestViewDegrees = 100, FarthestSight = 110;

    /// <summary>
    /// Read afresh at each use, so it follows the scene that was loaded last. A copy kept from one
    /// battle would describe the wrong one in the next.
    /// </summary>
    private static MissionConfig Layout => SceneConfig.Required.missionConfig;

    /// <summary>
    /// One eye for each cover spot: where the player hides, moved by the sight point for that type
    /// of cover. It is worked out again on each pass, so it too follows the current scene.
    /// </summary>
    private static IEnumerable<Vector3> Eyes =>
        SceneConfig.Required.playerMovementData.listCoverPlayer.Select(spot =>
            spot.anchorHide.Position + CameraPoses.SightPoint(spot.coverType));

    protected override void Check()
    {
        foreach (var battle in BattleList.All.Where(battle => battle.Plan.RowsOf(typeof(ConfigEnemyTransport)).Count > 0))
            Attempt($"Battle {battle.Id}", () => CheckBattle(battle));
    }

    private void CheckBattle(Battle battle)
    {
        World.Current.Scenes.LoadNow(battle.SceneName);
        foreach (var vehicle in Tables.configEnemyTransport.GetAllRecords().Where(row => row.battle_id == battle.Id))
        {
            foreach (var rows in Tables.configTransportPath.GetListScenePathID(vehicle.GetListPathId(), battle.Id))
                CheckPath(vehicle, rows);
        }
        foreach (var drone in Tables.configEnemyBossAround.GetAllRecords())
        {
            if (drone.battle_id == battle.Id && drone.boss_around_id == VehicleTemplates.MiniDroneId)
                CheckDrone(drone);
        }
        foreach (var mission in Tables.configMission.GetAllRecords().Where(row => row.battle_id == battle.Id))
            Tables.configMissionDetail.GetListConfig(mission.mission_detail_id).ForEach(wave => CheckWave(wave, battle.Id));
        foreach (var group in GroupEnemyPresetManager.instance?.listGroupEnemyPreset ?? [])
        {
            // Inactive vehicles are included, because a placed one may still be waiting to be
            // switched on.
            foreach (var start in group.Owner.FindAllBelow<TransporterActionStartManager>(includeInactive: true))
            {
                Require(IsHidden(start.pathStart.Waypoints[^1].Position, height: 3), $"Battle {battle.Id}",
                    $"its placed {start.Owner.Name} vanishes in plain sight");
            }
            Require(group.listEnemyPreset.Exists(enemy => enemy is SoldierControl), $"Battle {battle.Id}",
                "a placed group needs a soldier, as only a death releases the first wave");
        }
    }

    private void CheckPath(ConfigEnemyTransportRecord vehicle, List<ConfigTransportPathRecord> rows)
    {
        // A path without rows, or one that the scene does not contain, is passed over here without
        // a report.
        if (rows.Count == 0 || Layout.GetPathTransporter(rows[0].scene_path_id)?.pathContainer is not { } path)
            return;
        int kind = vehicle.transport_id;
        // A single row with an attack loop keeps the vehicle in place. It then never reaches the
        // end of its path, so the rules about the end do not apply to it.
        bool staysForGood = rows.Exists(row => row.is_attack_loop);
        Require(kind != Helicopter || !(vehicle.is_loop || staysForGood), vehicle,
            "a helicopter must leave, as bullets cannot destroy it");
        Require(path[0].Find<WaypointSpeed>() is { speed: > 0 }, rows[0], "its first waypoint needs a speed");

        var drops = rows.FindAll(row => row.is_drop_enemy || row.is_drop_boss);
        Require(drops.Count <= 1, vehicle, "a path with several drops brings the square of their number in loads");
        foreach (var drop in drops)
        {
            // The two sides must agree: a large drone has to drop bosses, and any other vehicle
            // must not.
            Require(drop.is_drop_boss == (kind == VehicleTemplates.LargeDroneId), drop, "its vehicle does not read this kind of drop");
            Require(drop.attack_in_move_list == "", drop, "an attack on the move leaves out the drop");
            // point_attack is the index of the waypoint where the drop happens, and the time is
            // counted from there to the end of the path.
            Require(SecondsAfter(path, drop.point_attack) >= FlightAfterMovingDrop || staysForGood, drop,
                "the path ends too soon after the drop");
        }

        // The sight line aims 3 above the waypoint, so low scenery that covers only the ground
        // does not hide a vehicle.
        Require(IsHidden(path[0].Position, height: 3), rows[0], $"its vehicle appears in plain sight at {path[0].Position}");
        Require(staysForGood || IsHidden(path[path.Count - 1].Position, height: 3), rows[0],
            $"its vehicle vanishes in plain sight at {path[path.Count - 1].Position}");
        // The trucks' road has a rule of its own.
        if (kind == Helicopter)
            CheckClearance(rows[0], path, (1.2f, 1.8f), (HelicopterModel.RotorSeat.Y, HelicopterModel.RotorRadius));
        else if (kind != Truck)
            CheckClearance(rows[0], path, (0, 3.2f));
    }

    private void CheckDrone(ConfigEnemyBossAroundRecord drone)
    {
        Require(drone.GetListPathID().Count > 0, drone, "needs a move path");
        // The start path is tested along with the move paths, though it has a column of its own.
        foreach (int id in drone.GetListPathID().Prepend(drone.scene_path_id_start))
        {
            // Require returns whether the rule held, so a path with fewer than two waypoints is
            // reported and not measured: it has no leg to follow. A path that the scene lacks is
            // passed over.
            if (Layout.GetListPathBoss(id)?.pathContainer is { } path
                && Require(path.Count >= 2, drone, $"path {id} needs two waypoints"))
                CheckClearance(drone, path, (0, 0.6f));
        }
        var start = Layout.GetListPathBoss(drone.scene_path_id_start)?.pathContainer[0].Position;
        // The sight line aims at the waypoint itself. Without a start path there is no place to
        // test, and the rule passes.
        Require(start is null || IsHidden(start.Value, height: 0), drone, "appears in plain sight");
    }

    private void CheckWave(ConfigMissionDetailRecord wave, int battle)
    {
        List<ConfigEnemyNormalRecord> Members(string group) => Tables.configEnemyNormal.GetListWaveConfig(group, battle);
        // Each outer entry is one load, and its groups are merged into one list of soldiers.
        // Groups of 2 and 3 therefore make a load of 5, which is over the 4 seats.
        var loads = wave.GetListEnemyDrop()?.ConvertAll(groups => groups.SelectMany(Members).ToList()) ?? [];
        // Robots that come on their own and those in every load are counted together, as they
        // share the scene's points. With 4 points, 3 robots pass and 4 do not.
        int robots = Members(wave.enemy_normal_id).Concat(loads.SelectMany(load => load))
            .Count(row => row.enemy_id == VehicleTemplates.RobotId);
        Require(robots == 0 || robots < Layout.listPointMonoWheel.Count, wave, "its robots need more points than there are robots");

        if (Tables.configEnemyTransport.GetConfig(battle, wave.enemy_transport_id) is not { } vehicle)
            return;
        // A vehicle that loops needs remain_enemy_transport_drop above 0; one that does not loop
        // may leave it at 0.
        Require(!vehicle.is_loop || wave.remain_enemy_transport_drop > 0, wave,
            "its looping vehicle would bring enemies without limit");
        foreach (var load in loads)
        {
            Require(load.Count <= Seats, wave, $"its vehicle has only {Seats} seats");
            Require(vehicle.transport_id != Truck
                || load.TrueForAll(row => row.enemy_id is not ((int)SoldierKind.MachineGunner or VehicleTemplates.RobotId)),
                wave, "machine-gunners and robots cannot climb out of a truck");
        }
    }

    /// <summary>Tests level discs, each at a height above the path and of a radius, all along it.</summary>
    private void CheckClearance(ConfigRecord row, WaypointPath path, params (float Height, float Radius)[] discs)
    {
        // Twelve lines from the centre, 30 degrees apart, stand for the whole disc.
        const int Spokes = 12;
        // Cuts each leg between two waypoints into steps of at most one unit. A leg of 2.5 gets 3
        // steps, at 0, 1/3 and 2/3 of its length, and its end is the start of the next leg. Two
        // waypoints in the same place give no steps, so nothing is divided by zero.
        var places = path.Waypoints.Zip(path.Waypoints.Skip(1)).SelectMany(leg =>
        {
            int steps = Maths.CeilToInt(Vector3.Distance(leg.First.Position, leg.Second.Position));
            return Enumerable.Range(0, steps)
                .Select(step => Vector3.Lerp(leg.First.Position, leg.Second.Position, (float)step / steps));
        });
        bool Touches(Vector3 centre, float radius) => Enumerable.Range(0, Spokes).Any(spoke =>
            World.Current.Physics.CastLine(centre,
                centre + Quaternion.Euler(0, 360f * spoke / Spokes, 0) * Vector3.Forward * radius, out _));

        // The places are worked out one by one, so Take(1) ends the casting at the first contact
        // and a path is reported once, not at every step.
        foreach (var place in places.Where(place => discs.Any(disc => Touches(place + Vector3.Up * disc.Height, disc.Radius))).Take(1))
            Require(false, row, $"its path touches the scenery at {place}");
    }

    /// <summary>
    /// Adds up the travel time of the legs from the given waypoint on. With waypoints 10 apart and
    /// a speed of 5 set only at the first, the time after waypoint 1 of a path of three is 10 / 5 =
    /// 2 seconds. From the last waypoint on it is 0.
    /// </summary>
    private static float SecondsAfter(WaypointPath path, int waypoint)
    {
        float seconds = 0, speed = 0;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            // A waypoint without a speed of its own keeps the last one, so the loop starts at 0
            // even when the count starts later. This is why CheckPath asks the first waypoint for
            // a speed: without one, the division would be by zero.
            speed = path[i].Find<WaypointSpeed>() is { speed: > 0 } marker ? marker.speed : speed;
            seconds += i >= waypoint ? Vector3.Distance(path[i].Position, path[i + 1].Position) / speed : 0;
        }
        return seconds;
    }

    /// <summary>
    /// A place is hidden only if it is so from every eye, and for each eye one reason is enough: it
    /// lies too far round from the forward direction, too far off, or behind scenery. The angle is
    /// taken on the level, so height does not change it. The line cast comes last and runs only
    /// when the two cheaper tests have not settled the matter.
    /// </summary>
    private static bool IsHidden(Vector3 place, float height) => Eyes.All(eye =>
        Vector3.Angle(Vector3.Forward, (place - eye).Flat) > WidestViewDegrees || Vector3.Distance(eye, place) > FarthestSight
        || World.Current.Physics.CastLine(eye, place + Vector3.Up * height, out _));
}
