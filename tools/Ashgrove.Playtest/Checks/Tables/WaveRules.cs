/*
 * Takes every source of waves, namely missions, trial weapons and event missions, through
 * CheckWaves, which sends each wave's soldiers, vehicle and bosses to a method of their own.
 * CheckVehicle leads back to the other two for what the vehicle carries. The battle's id travels
 * along, because groups, paths and vehicles are looked up within a battle: a group that exists in
 * one may be missing in another. The levels come from the wave, the kinds from the rows it names.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Follows every mission's waves to the soldiers, vehicles and bosses they bring, within the mission's battle.</summary>
public sealed class WaveRules : ContentRules
{
    private const int Helicopter = 1;
    private const int Truck = 2;

    protected override void Check()
    {
        foreach (var mission in Tables.configMission.GetAllRecords())
            CheckWaves(mission, mission.battle_id, mission.mission_detail_id);
        foreach (var trial in Tables.configTrialGun.GetAllRecords())
            CheckWaves(trial, trial.battle_id, trial.mission_detail_id);
        foreach (var mission in Tables.configProgressEventMission.GetAllRecords())
            CheckWaves(mission, mission.battle_id, mission.mission_detail_id);
    }

    private void CheckWaves(ConfigRecord mission, int battle, int group)
    {
        Refer(mission, Tables.configBattle, battle);
        var waves = Tables.configMissionDetail.GetListConfig(group);
        // Without waves there is no last one, and the index below would throw.
        if (!Require(waves.Count > 0, mission, $"ConfigMissionDetail has no group {group}"))
            return;
        // A wave is empty when all three columns hold their value for nothing: "" for the groups
        // and 0 for the vehicle. Only the last wave is held to this, so an earlier one may be
        // empty.
        Require(waves[^1] is not { enemy_normal_id: "", enemy_transport_id: 0, enemy_boss_around_id: "" }, waves[^1],
            "a mission whose last wave is empty cannot be won");
        foreach (var wave in waves)
        {
            Require(wave.remain_enemy >= 0, wave, "never starts, because remain_enemy is negative");
            if (wave.enemy_normal_id.Length > 0)
                CheckSoldiers(wave, battle, wave.enemy_normal_id, leastPoints: 1);
            if (wave.enemy_transport_id != 0)
                CheckVehicle(wave, battle);
            if (wave.enemy_boss_around_id.Length > 0)
                CheckBosses(wave, battle, wave.enemy_boss_around_id, isDropped: false);
        }
    }

    /// <summary>
    /// The caller sets leastPoints by how the soldiers arrive: 1 for those who come on their own
    /// and 2 for those a vehicle carries, who would have no point left on a path of one.
    /// </summary>
    private void CheckSoldiers(ConfigMissionDetailRecord wave, int battle, string group, int leastPoints)
    {
        var soldiers = Tables.configEnemyNormal.GetListWaveConfig(group, battle);
        Require(soldiers.Count > 0, wave, $"ConfigEnemyNormal has no group \"{group}\" in battle {battle}");
        foreach (var soldier in soldiers)
        {
            // A level belongs to a pair of enemy kind and level number, so one wave may suit one
            // soldier of a group and fail for another.
            Require(Tables.configEnemyLevel.GetConfig(soldier.enemy_id, wave.enemy_level_id) is not null, wave,
                $"ConfigEnemyLevel has no level {wave.enemy_level_id} of enemy {soldier.enemy_id}");
            Require(Tables.configPath.GetListConfigPath(soldier.path_id, battle).Count >= leastPoints, soldier,
                $"path \"{soldier.path_id}\" of battle {battle} needs {leastPoints} or more ConfigPath rows");
        }
    }

    private void CheckVehicle(ConfigMissionDetailRecord wave, int battle)
    {
        // The remaining checks read the vehicle's kind, so a missing row is reported and ends the
        // method.
        if (Tables.configEnemyTransport.GetConfig(battle, wave.enemy_transport_id) is not { } vehicle)
        {
            Require(false, wave, $"ConfigEnemyTransport has no vehicle {wave.enemy_transport_id} in battle {battle}");
            return;
        }

        Require(Tables.configTransportLevel.GetConfig(vehicle.transport_id, wave.enemy_transport_level) is not null, wave,
            $"ConfigTransportLevel has no level {wave.enemy_transport_level} of vehicle kind {vehicle.transport_id}");
        // The drops are a list of lists; for the lookup it does not matter which load a group
        // belongs to. A missing list means that the vehicle brings nobody.
        foreach (var group in wave.GetListEnemyDrop()?.SelectMany(drop => drop) ?? [])
        {
            // A carried soldier skips the first point of his path.
            if (vehicle.transport_id is Helicopter or Truck)
                CheckSoldiers(wave, battle, group, leastPoints: 2);
            else
                CheckBosses(wave, battle, group, isDropped: true);
        }
    }

    private void CheckBosses(ConfigMissionDetailRecord wave, int battle, string group, bool isDropped)
    {
        var bosses = Tables.configEnemyBossAround.GetListConfig(battle, group);
        Require(bosses.Count > 0, wave, $"ConfigEnemyBossAround has no group \"{group}\" in battle {battle}");
        foreach (var boss in bosses)
        {
            Require(Tables.configBossAroundLevel.GetConfigLevel(boss.boss_around_id, wave.enemy_boss_around_level) is not null, wave,
                $"ConfigBossAroundLevel has no level {wave.enemy_boss_around_level} of boss kind {boss.boss_around_id}");
            // The start path is not part of this list. A dropped boss with a single move path
            // would have none left after discarding it, while one that the wave brings itself is
            // not held to any count here.
            Require(!isDropped || boss.GetListPathID().Count >= 2, boss,
                "a dropped drone discards its first move path and needs another");
        }
    }
}
