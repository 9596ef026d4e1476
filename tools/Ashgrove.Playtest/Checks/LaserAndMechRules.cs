/*
 * Loads the battle scene of each laser boss or mech appearance, builds the boss in it and tests
 * whether the two fit together. Check looks at the shared tables first, then hands each row to
 * CheckAppearance. That method has to load the scene before the boss is checked, because Layout
 * and Spots read the scene configuration afresh on each use. A failure is reported and the next
 * row is still tried.
 */
using Ashgrove.Content.Bosses;

namespace Ashgrove.Playtest.Checks;

/// <summary>What the laser boss and the mech need of their tables and of every battle that they appear in.</summary>
public sealed class LaserAndMechRules : ContentRules
{
    private const float PlayerAimHeight = 1.2f;

    /// <summary>The mech circles for ever round a waypoint that lies inside its turning circle.</summary>
    private const float ShortestLeg = 2 * MechClips.WalkSpeed / (MechMoveState.DegreesPerSecond * Maths.DegToRad);

    public override bool NeedsProfile => true;

    private static MissionConfig Layout => SceneConfig.Required.missionConfig;

    private static List<CoverPlayer> Spots => SceneConfig.Required.playerMovementData.listCoverPlayer;

    protected override void Check()
    {
        Require(Tables.configExplosive.GetRecordByExplosiveName(ExplosionBulletBossMech.ExplosiveName) is not null, Tables.configExplosive,
            "has no row for the mech's energy balls");
        Require(Tables.configDefault is { rpgHpPercent: > 0, energyTime: > 0, bossLaserBarrelHP: >= 1 }, Tables.configDefault,
            "rpgHpPercent, energyTime and bossLaserBarrelHP must be above 0");

        foreach (var appearance in Tables.configEnemyBossAround.GetAllRecords())
        {
            // Rows of other boss kinds pass through unchecked.
            if (appearance.boss_around_id == LaserBossTemplate.Kind)
                CheckAppearance<BossLazerControl>(appearance, CheckLaserBoss);
            else if (appearance.boss_around_id == MechTemplate.Kind)
                CheckAppearance<MechControl>(appearance, CheckMech);
        }
    }

    /// <summary>
    /// Attempt turns an exception, or an error logged while loading and building, into a problem of
    /// this row.
    /// </summary>
    private void CheckAppearance<TBoss>(ConfigEnemyBossAroundRecord row, Action<ConfigEnemyBossAroundRecord, TBoss> check)
        where TBoss : BossEnemy => Attempt(NameOf(row), () =>
    {
        World.Current.Scenes.LoadNow(Tables.configBattle.Require(row.battle_id).scene_name);
        check(row, Assets.Instantiate(EnemyReserve.BossFolder + Tables.configBossAround.Require(row.boss_around_id).prefab_name).Get<TBoss>());
    });

    private void CheckLaserBoss(ConfigEnemyBossAroundRecord row, BossLazerControl boss)
    {
        Require(boss.doorTrans is not null, row, $"its battle has no \"{BossLazerControl.TrapDoorName}\"");
        Require(Layout.transSpawnBossLaser is not null, row, "its battle has no place for the laser boss");
        Require(Layout.GetListCover().Exists(cover => Vector3.Distance(cover.Owner.Position, boss.Owner.Position) > BossLazerControl.NearestBeamTarget),
            row, "no enemy cover is far enough away for the beam");
        Require(boss.lstAnchorPosPoint.Count == boss.lstAnchorBossLazerPoint.Count, row, "its cable lists differ in length");
        Require(boss.weaponLaser.rateOfFire > 0, row, "its beam needs a rateOfFire above 0");

        var laser = boss.weaponLaser;
        var lens = laser.transPosOrigin.Position;
        foreach (var spot in Spots)
        {
            var place = spot.Owner.Position;
            // The ray runs to the cover's own position, but its hit is measured from a point 1.2
            // above that. A hit right at the position is 1.2 away, so it burns only if BurnRadius
            // reaches that far. A ray that meets nothing within weaponRange counts as harmless.
            bool burns = World.Current.Physics.CastRay(lens, (place - lens).Normalized, out var hit, laser.weaponRange, laser.mask)
                && Vector3.Distance(hit.Point, place + Vector3.Up * PlayerAimHeight) <= BossLazerWeaponLazer.BurnRadius;
            Require(burns, row, $"the beam is harmless at cover {spot.id}");
        }
    }

    private void CheckMech(ConfigEnemyBossAroundRecord row, MechControl mech)
    {
        var launcher = mech.mechWeapon.mechWeaponEnergy;
        SceneObject[][] anchors =
        [
            launcher.arrayTransSpawnRocketLeft, launcher.arrayTransShootRocketLeft,
            launcher.arrayTransSpawnRocketRight, launcher.arrayTransShootRocketRight,
        ];
        Require(anchors.All(side => side.Length == MechWeaponEnergy.BallsPerVolley), row, "the mech needs six anchors of each kind a side");
        Require(mech is { listBossWeaponOnDamage.Count: 2, listBossWeaponHub.Count: 2 }, row, "the mech needs two weapon parts and two bars");
        // Depth is compared with the first cover only: z values of 0, 0.9 and -0.9 pass, although
        // the last two lie 1.8 apart.
        Require(Spots.Count >= 2 && Spots.TrueForAll(spot => MathF.Abs(spot.Owner.Position.Z - Spots[0].Owner.Position.Z) < 1), row,
            "volleys need two or more player covers in a line along x");

        var moves = row.GetListPathID().ConvertAll(Waypoints);
        if (!Require(moves.Count > 0, row, "the mech needs a move path"))
            return;
        Vector3[][] paths = [Waypoints(row.scene_path_id_start), .. moves];
        // With start path S and moves A and B, the fixed order gives S to A and A to B, and
        // nothing follows B. The random order pairs each path with each move, A to A included, so
        // there a move path must also end far enough from its own start.
        var changes = row.is_none_random_path ? paths.Zip(moves) : paths.SelectMany(from => moves.Select(to => (from, to)));
        // A leg joins two neighbouring waypoints of one path, or the last waypoint of a path to
        // the first of the next.
        var legs = paths.SelectMany(path => path.Zip(path.Skip(1))).Concat(changes.Select(change => (change.Item1[^1], change.Item2[0])));
        foreach (var (from, to) in legs)
            Require(Vector3.Distance(from, to) > ShortestLeg, row, $"the mech cannot always turn from {from} to {to}");
    }

    /// <summary>
    /// An unknown path id throws, which ends the checks of this mech and is reported under its row.
    /// </summary>
    private static Vector3[] Waypoints(int pathId) =>
        [.. (Layout.GetListPathBoss(pathId) ?? throw new TableException($"No boss path {pathId}.")).pathContainer.Waypoints.Select(point => point.Position)];
}
