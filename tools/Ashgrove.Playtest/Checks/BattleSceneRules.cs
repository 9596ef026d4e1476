/*
 * Loads the scene of every battle in the battle table and compares its layout with the table rows
 * that refer to it. Check hands each battle whose scene exists to CheckBattle, which must load the
 * scene first, because SceneConfig.instance and World.Current are read for the scene in play.
 * CheckPoints and CheckPaths then look up the ids of the path tables in that layout, and CheckStep
 * serves transporter and boss paths alike.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Builds every battle and checks that it has each point, path and explosive that the tables give it.</summary>
public sealed class BattleSceneRules : ContentRules
{
    public override bool NeedsProfile => true;

    protected override void Check()
    {
        foreach (var name in (string[])["BootScene", "Buffer"])
            Require(Assets.Has<SceneRecipe>(name), "Scenes", $"no scene \"{name}\"");
        foreach (var battle in Tables.configBattle.GetAllRecords())
        {
            if (Require(Assets.Has<SceneRecipe>(battle.scene_name), battle, $"no scene \"{battle.scene_name}\""))
                Attempt(NameOf(battle), () => CheckBattle(battle));
        }
    }

    private void CheckBattle(ConfigBattleRecord battle)
    {
        World.Current.Scenes.LoadNow(battle.scene_name);
        // Everything below reads the layout, so a scene without one gets this single finding and
        // no more.
        if (SceneConfig.instance is not { } scene)
        {
            Require(false, battle, "its scene has no layout");
            return;
        }

        var covers = scene.playerMovementData.listCoverPlayer.ConvertAll(cover => cover.id);
        // Sorting first makes the list's own order irrelevant here: ids 3, 1, 2 pass, while 1, 2,
        // 4 and 1, 1, 2 both differ from 1, 2, 3. An empty list passes too, but then fails the
        // next check, as it holds no starting cover.
        Require(covers.Order().SequenceEqual(Enumerable.Range(1, covers.Count)), battle,
            "its player covers need ids from 1 without gaps");
        Require(covers.Contains(scene.playerMovementData.indexCoverStart), battle, "the player starts at a cover that is not there");
        Require(scene.missionConfig.listPointPickUpsFreeFight.Count > 0, battle, "its soldiers need a free-fight point");
        foreach (var explosive in World.Current.Objects.Roots.SelectMany(Explosives))
        {
            Require(Tables.configExplosive.GetRecordByExplosiveName(explosive.Owner.Name) is not null, battle,
                $"ConfigExplosive has no row \"{explosive.Owner.Name}\"");
        }

        CheckPoints(battle.id, scene.missionConfig);
        CheckPaths(battle.id, scene.missionConfig);
    }

    /// <summary>
    /// Inactive objects count as well, so an explosive that is switched off at load still needs its
    /// row.
    /// </summary>
    private static List<ExplosiveObject> Explosives(SceneObject root) => root.FindAllBelow<ExplosiveObject>(includeInactive: true);

    private void CheckPoints(int battle, MissionConfig layout)
    {
        foreach (var row in Tables.configPath.GetAllRecords().Where(row => row.battle_id == battle))
        {
            var point = layout.GetPointPickUpPath(row.point_id);
            // Without the skip, a missing point could be reported a second time for having no
            // places to move around.
            if (!Require(point is not null, row, $"battle {battle} has no point {row.point_id}"))
                continue;
            Require(row.point_stay_action_type == TypePointStayAction.None || point is { listTransPosMoveArround.Count: > 0 }, row,
                $"point {row.point_id} has no places to move around");
            var needsMarker = row.point_action_type is TypePointAfterStayAction.JumpFallOff or TypePointAfterStayAction.ClimbToStand;
            Require(!needsMarker || point?.transAction is not null, row, $"point {row.point_id} has no marker to jump or climb to");
        }
    }

    private void CheckPaths(int battle, MissionConfig layout)
    {
        foreach (var step in Tables.configTransportPath.GetAllRecords().Where(step => step.battle_id == battle))
        {
            CheckStep(step, layout.GetPathTransporter(step.scene_path_id));
            // A step without a drop list counts as one that drops nobody.
            foreach (var id in step.GetListPointDrop() ?? [])
                Require(layout.GetPointPickUpPath(id) is not null, step, $"battle {battle} has no point {id}");
        }

        foreach (var step in Tables.configBossAroundPath.GetAllRecords().Where(step => step.battle_id == battle))
            CheckStep(step, layout.GetListPathBoss(step.scene_path_id));
    }

    private void CheckStep(ConfigScenePathRecord step, PathMovement? path)
    {
        // Waypoints count from 0, so on a path of 5 the index 4 passes and 5 fails.
        if (Require(path is not null, step, $"battle {step.battle_id} has no path {step.scene_path_id}"))
            Require(step.point_attack < path?.pathContainer.Waypoints.Count, step, $"its path has no waypoint {step.point_attack}");
    }
}
