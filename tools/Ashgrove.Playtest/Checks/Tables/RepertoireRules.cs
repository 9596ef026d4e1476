/*
 * Walks from each mission through its waves to the soldiers, vehicles and bosses that they bring,
 * and notes every kind and enum value it meets in one shared set of strings. Follow takes one wave
 * and hands its groups to FollowSoldiers and FollowBosses, while FollowShots reads the attacks
 * along the paths of vehicles and bosses. Only then does Check hold the enemy tables and the enums
 * against the set, so the walk must be complete before the first Require. Waves that only a trial
 * weapon or an event mission uses do not count.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Between them the missions must bring every kind of enemy in the tables, ask of their soldiers every move, stop and
/// attack that a route can name, let their machines fire every kind of shot, and recommend every type of weapon; what
/// none of them reaches is content that no player meets.
/// </summary>
public sealed class RepertoireRules : ContentRules
{
    private const int Helicopter = TransporterControl.HelicopterId, Truck = TransporterControl.TruckId;

    /// <summary>
    /// Holds two shapes of key: a word with an id, such as "soldier 7", and an enum's type name
    /// with its value, such as "WeaponType Sniper". A key must be spelt alike where it is added and
    /// where it is looked up, or the content counts as missing.
    /// </summary>
    private readonly HashSet<string> reached = [];

    protected override void Check()
    {
        foreach (var mission in Tables.configMission.GetAllRecords())
        {
            reached.UnionWith(mission.GetListRecommendWeapon().Select(Name));
            foreach (var wave in Tables.configMissionDetail.GetListConfig(mission.mission_detail_id))
                Follow(wave, mission.battle_id);
        }

        foreach (var kind in Tables.configEnemy.GetAllRecords())
            Require(reached.Contains($"soldier {kind.id}"), kind, "no mission brings this soldier");
        foreach (var kind in Tables.configTransport.GetAllRecords())
            Require(reached.Contains($"vehicle {kind.id}"), kind, "no mission brings this vehicle");
        foreach (var kind in Tables.configBossAround.GetAllRecords())
            Require(reached.Contains($"boss {kind.id}"), kind, "no mission brings this boss");

        RequireEvery<FreeFightType>("no mission's soldier fights on like this");
        RequireEvery<TypeSoldierMove>("no mission's soldier moves like this");
        RequireEvery<TypePointStayAction>("no mission's soldier stays like this");
        RequireEvery<TypePointAfterStayAction>("no mission's soldier leaves a post like this");
        RequireEvery<TypePointAttackAction>("no mission's soldier attacks like this");
        RequireEvery<EnemyShootType>("no mission's vehicle or boss fires this");
        RequireEvery<WeaponType>("no mission recommends this type of weapon");
    }

    /// <summary>
    /// The type name keeps members of the same name in different enums apart.
    /// </summary>
    private static string Name<T>(T value) where T : struct, Enum => $"{typeof(T).Name} {value}";

    private void RequireEvery<T>(string problem) where T : struct, Enum
    {
        // Zero stands for none.
        foreach (var value in Enum.GetValues<T>().Where(value => Convert.ToInt32(value, CultureInfo.InvariantCulture) != 0))
            Require(reached.Contains(Name(value)), Name(value), problem);
    }

    private void Follow(ConfigMissionDetailRecord wave, int battle)
    {
        FollowSoldiers(wave.enemy_normal_id, battle, wave.enemy_is_none_grenade);
        FollowBosses(wave.enemy_boss_around_id, battle);
        // A wave without a vehicle ends here. Its own soldiers and bosses are already noted, and a
        // load cannot be followed without the vehicle's kind.
        if (Tables.configEnemyTransport.GetConfig(battle, wave.enemy_transport_id) is not { } vehicle)
            return;
        reached.Add($"vehicle {vehicle.transport_id}");
        // A path id is matched only together with its battle, so the same id in another battle
        // adds nothing.
        foreach (var step in Tables.configTransportPath.GetAllRecords()
            .Where(step => step.battle_id == battle && vehicle.GetListPathId().Contains(step.scene_path_id)))
            FollowShots(step);
        foreach (var group in wave.GetListEnemyDrop()?.SelectMany(drop => drop) ?? [])
        {
            // The vehicle's kind decides in which table a dropped group is looked up, as the
            // group's name alone does not tell soldiers from bosses.
            if (vehicle.transport_id is Helicopter or Truck)
                FollowSoldiers(group, battle, wave.enemy_is_none_grenade);
            else
                FollowBosses(group, battle);
        }
    }

    private void FollowSoldiers(string group, int battle, bool hasNoGrenades)
    {
        // An empty group brings nobody, so it is never looked up.
        foreach (var soldier in group.Length == 0 ? [] : Tables.configEnemyNormal.GetListWaveConfig(group, battle))
        {
            reached.UnionWith([$"soldier {soldier.enemy_id}", Name(soldier.free_fight_type)]);
            foreach (var point in Tables.configPath.GetListConfigPath(soldier.path_id, battle))
            {
                reached.UnionWith([Name(point.move_type), Name(point.point_stay_action_type), Name(point.point_action_type)]);
                // A point may lack attacks for the move, the stay or both; a missing list counts
                // as an empty one.
                var attacks = (point.GetMoveAttackActionData()?.listAttackActionData ?? [])
                    .Concat(point.GetStayAttackActionData()?.listAttackActionData ?? []);
                // In a wave without grenades a route's grenade attack is never thrown, so only a
                // wave that allows them can mark Grenade as reached.
                reached.UnionWith(attacks.Where(attack => !hasNoGrenades || attack.attackAction != TypePointAttackAction.Grenade)
                    .Select(attack => Name(attack.attackAction)));
            }
        }
    }

    private void FollowBosses(string group, int battle)
    {
        foreach (var boss in group.Length == 0 ? [] : Tables.configEnemyBossAround.GetListConfig(battle, group))
        {
            reached.Add($"boss {boss.boss_around_id}");
            // The path by which a boss arrives stands in a column of its own. With a start path 5
            // and the list 7 and 8, the steps of 5, 7 and 8 are all followed.
            List<int> paths = [boss.scene_path_id_start, .. boss.GetListPathID()];
            foreach (var step in Tables.configBossAroundPath.GetAllRecords()
                .Where(step => step.battle_id == battle && paths.Contains(step.scene_path_id)))
                FollowShots(step);
        }
    }

    private void FollowShots(ConfigScenePathRecord step) => reached.UnionWith(
        (step.GetListMoveAttackData() ?? []).Concat(step.GetListStayAttackData() ?? []).Select(attack => Name(attack.attackType)));
}
