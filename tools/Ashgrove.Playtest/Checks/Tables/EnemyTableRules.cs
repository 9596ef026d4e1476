/*
 * Checks the enemy tables in three passes, for soldiers, vehicles and bosses, and then the
 * explosives. Each pass goes from the kinds and their templates to the levels that refer to them,
 * and on to the rows that place them in battles. Vehicles and bosses follow scene paths and share
 * CheckRoute, while soldiers are matched against ConfigPath directly. Path ids are looked up
 * together with a battle id throughout.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>The enemy kinds, their levels, and their places and routes in the battles.</summary>
public sealed class EnemyTableRules : ContentRules
{
    private const string MechBullet = "TownBigNuc";

    protected override void Check()
    {
        CheckSoldiers();
        CheckVehicles();
        CheckBosses();
        RequireDistinct(Tables.configExplosive.GetAllRecords(), row => row.explosive_name, "name");
        Require(Tables.configExplosive.GetRecordByExplosiveName(MechBullet) is not null, Tables.configExplosive,
            $"no row \"{MechBullet}\"");
    }

    private void CheckSoldiers()
    {
        foreach (var kind in Tables.configEnemy.GetAllRecords())
        {
            Require(kind.list_time_attack.Length > 0, kind, "needs a burst length");
            // The list is split at commas without trimming, so "A,B" asks for two templates and a
            // space after the comma becomes part of the path. An empty list still gives one empty
            // name, which is looked up too.
            foreach (var name in kind.prefab_name_list.Split(','))
                RequireTemplate(kind, $"Ingame/Enemies/EnemiesNormal/{name}");
        }

        // The pair is the key: enemy 3 may have levels 1 and 2, but not two rows for level 1.
        RequireDistinct(Tables.configEnemyLevel.GetAllRecords(), row => (row.enemy_id, row.enemy_level_id), "enemy and level");
        foreach (var level in Tables.configEnemyLevel.GetAllRecords())
            Refer(level, Tables.configEnemy, level.enemy_id);
        foreach (var soldier in Tables.configEnemyNormal.GetAllRecords())
        {
            Refer(soldier, Tables.configBattle, soldier.battle_id);
            Refer(soldier, Tables.configEnemy, soldier.enemy_id);
            // The path must exist in the soldier's own battle; the same path id in another battle
            // doesn't count.
            Require(Tables.configPath.GetListConfigPath(soldier.path_id, soldier.battle_id).Count > 0, soldier,
                $"ConfigPath has no path \"{soldier.path_id}\" in battle {soldier.battle_id}");
        }

        foreach (var point in Tables.configPath.GetAllRecords())
            Require(point.point_id > 0 && point.move_type != TypeSoldierMove.NONE, point,
                "needs a point from 1 and a way to move there");
    }

    private void CheckVehicles()
    {
        foreach (var kind in Tables.configTransport.GetAllRecords())
            RequireTemplate(kind, $"Ingame/Enemies/EnemiesTransporter/{kind.prefab_name}");
        RequireDistinct(Tables.configTransportLevel.GetAllRecords(), row => (row.transport_id, row.level_id), "kind and level");
        foreach (var level in Tables.configTransportLevel.GetAllRecords())
            Refer(level, Tables.configTransport, level.transport_id);

        var vehicles = Tables.configEnemyTransport.GetAllRecords();
        // Vehicle numbers may recur in different battles but not within one. QuestReachRules finds
        // a wave's vehicle by this same pair, so a duplicate would make that lookup ambiguous.
        RequireDistinct(vehicles, row => (row.battle_id, row.enemy_transport_id), "battle and number");
        foreach (var vehicle in vehicles)
        {
            Refer(vehicle, Tables.configBattle, vehicle.battle_id);
            Refer(vehicle, Tables.configTransport, vehicle.transport_id);
            // CheckRoute loops over the paths it is given and would accept an empty list without a
            // word, so emptiness has to be caught here.
            Require(vehicle.GetListPathId().Count > 0, vehicle, "has no route");
            CheckRoute(vehicle, vehicle.battle_id, vehicle.GetListPathId(), Tables.configTransportPath);
        }
    }

    private void CheckBosses()
    {
        foreach (var kind in Tables.configBossAround.GetAllRecords())
            RequireTemplate(kind, $"Ingame/Enemies/EnemiesBoss/{kind.prefab_name}");
        RequireDistinct(Tables.configBossAroundLevel.GetAllRecords(), row => (row.boss_around_id, row.level_id), "kind and level");
        foreach (var level in Tables.configBossAroundLevel.GetAllRecords())
            Refer(level, Tables.configBossAround, level.boss_around_id);

        foreach (var boss in Tables.configEnemyBossAround.GetAllRecords())
        {
            Refer(boss, Tables.configBattle, boss.battle_id);
            Refer(boss, Tables.configBossAround, boss.boss_around_id);
            // The start path is put in front of the others so that it gets the same checks: start
            // 4 with the list 5, 6 checks 4, 5 and 6. The list is therefore never empty, and a
            // boss needs no separate test for having a route.
            CheckRoute(boss, boss.battle_id, [boss.scene_path_id_start, .. boss.GetListPathID()], Tables.configBossAroundPath);
        }
    }

    /// <summary>
    /// Generic because vehicles and bosses keep their paths in separate tables whose rows share
    /// ConfigScenePathRecord. Failures to find a path are laid to the mover, since its row holds
    /// the reference.
    /// </summary>
    private void CheckRoute<T>(ConfigRecord mover, int battle, List<int> paths, KVDataConfig<T> table)
        where T : ConfigScenePathRecord, new()
    {
        foreach (var path in paths)
        {
            var steps = table.GetAllRecords().FindAll(step => step.battle_id == battle && step.scene_path_id == path);
            Require(steps.Count > 0, mover, $"{table.GetType().Name} has no row for path {path} of battle {battle}");
            // Tested on one path's steps at a time, so different paths may reuse a point_attack
            // value but a single path may not.
            RequireDistinct(steps, step => step.point_attack, "path and waypoint");
        }
    }
}
