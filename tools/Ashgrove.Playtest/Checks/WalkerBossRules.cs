/*
 * Checks the tables and scene paths behind two bosses' fights. After one check of the healing
 * settings, it takes each matching boss record, loads the scene of its battle and goes through the
 * entry path and then the move paths, looking up each path's waypoints in the loaded scene. The
 * table rows that make the boss attack while standing on a path go with it to the spider's or the
 * shield boss's own check, as the two accept different waypoints and attacks.
 */
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Checks;

/// <summary>What the paths of the machine-shield boss and the spider machine must hold for their fights to work.</summary>
public sealed class WalkerBossRules : ContentRules
{
    public override bool NeedsProfile => true;

    protected override void Check()
    {
        var tuning = Tables.configDefault;
        Require(tuning is { timeHealing: > 0, percentRecoverHp: > 0, percentRemainHp: > 0 }, tuning,
            "the machine-shield boss would never heal");
        foreach (var boss in Tables.configEnemyBossAround.GetAllRecords())
        {
            if (boss.boss_around_id is ShieldBossTemplate.Id or SpiderTemplate.Id)
                Attempt(NameOf(boss), () => CheckAppearance(boss));
        }
    }

    private void CheckAppearance(ConfigEnemyBossAroundRecord boss)
    {
        // Must come before the path lookups, which read the scene's own configuration and walk
        // mesh, not the tables.
        World.Current.Scenes.LoadNow(Tables.configBattle.Require(boss.battle_id).scene_name);
        Require(boss.GetListPathID().Count > 0, boss, "needs a move path");
        foreach (int id in (int[])[boss.scene_path_id_start, .. boss.GetListPathID()])
        {
            // An id for which the scene has no path container is passed over without a complaint.
            if (SceneConfig.Required.missionConfig.GetListPathBoss(id)?.pathContainer is not { } path)
                continue;
            // Rows that attack only on the move drop out here, so the checks below see a moving
            // attack only on a row that also has a standing one.
            var stays = Tables.configBossAroundPath.GetAllRecords()
                .FindAll(row => row.battle_id == boss.battle_id && row.scene_path_id == id && row.attack_in_stay_list.Length > 0);
            bool isEntry = id == boss.scene_path_id_start;
            if (boss.boss_around_id == SpiderTemplate.Id)
                CheckSpiderPath(boss, id, path, stays, isEntry);
            else
                CheckShieldPath(boss, id, path, stays, isEntry);
        }
    }

    private void CheckSpiderPath(ConfigRecord boss, int id, WaypointPath path, List<ConfigBossAroundPathRecord> stays, bool isEntry)
    {
        Require(path.Count >= 3, boss, $"path {id} needs three waypoints");
        Require(isEntry || stays.Count > 0, boss, $"the spider never rears on path {id}, so no bullet can hurt it there");
        foreach (var stay in stays)
        {
            // The first and last waypoints are excluded: with five waypoints, 1 to 3 pass while 0
            // and 4 fail. With two, no index could pass.
            Require(stay.point_attack >= 1 && stay.point_attack <= path.Count - 2, stay, "the spider never acts on this waypoint");
            Require(stay.attack_in_move_list.Length == 0, stay, "the spider ignores a row with attacks on the move");
            Require(!Attacks(stay).Contains(EnemyShootType.Bullet), stay, "the spider has no gun");
        }
    }

    private void CheckShieldPath(ConfigRecord boss, int id, WaypointPath path, List<ConfigBossAroundPathRecord> stays, bool isEntry)
    {
        Vector3[] points = [.. path.Waypoints.Select(waypoint => waypoint.Position)];
        // A scene without a walk surface fails too, because the null result is not true.
        Require(points.All(point => WalkSurface.Current?.Mesh.Contains(point) == true), boss, $"path {id} leaves the walk mesh");
        // Pairs each waypoint with the next and adds up the straight distances, so legs of 3 and 4
        // units give 7, divided by the boss's speed.
        float seconds = points.Zip(points.Skip(1), Vector3.Distance).Sum() / ShieldBossTemplate.Speed;
        Require(!isEntry || seconds < Tables.configDefault.timeCooldown, boss,
            "could heal on its way in, and would slide on afterwards");
        foreach (var stay in stays)
        {
            // Any standing attack on the entry path is refused. On a move path of four waypoints,
            // indices up to 2 pass.
            Require(!isEntry && stay.point_attack < path.Count - 1, stay, "the machine-shield boss never acts on this waypoint");
            Require(!Attacks(stay).Contains(EnemyShootType.Special), stay, "the machine-shield boss has only bullets and rockets");
        }
    }

    private static IEnumerable<EnemyShootType> Attacks(ConfigScenePathRecord row) =>
        (row.GetListStayAttackData() ?? []).Select(attack => attack.attackType);
}
