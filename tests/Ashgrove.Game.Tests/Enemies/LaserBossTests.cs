/*
 * Tests the laser boss, which attacks by throwing a barrel or firing a beam. A tuning rate set on
 * meeting it decides which of the two it uses, so a test can steer it into the states it needs.
 * Tests follow the boss by comparing its current state with the state objects it holds, and shoot
 * the barrel through its hit box. The last one lets a bot play the whole mission.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class LaserBossTests : DuelTest
{
    private static readonly string[] States =
    [
        nameof(BossLazerStartState), nameof(BossLazerIdleState), nameof(BossLazerReadyPickUpState), nameof(BossLazerThrowState),
        nameof(BossLazerThrowBeHitState), nameof(BossLazerReadyShootState), nameof(BossLazerWaitShootState), nameof(BossLazerShootState),
    ];

    public static TheoryData<string, bool> Endings => BothDeathsIn(States);

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_death_in_any_state_ends_in_the_right_dialog(string state, bool playerDies)
    {
        // The states with Shoot in their names belong to the beam, and the others can be reached
        // with a throw. The state of being hit comes about just when the barrel is shot, hence the
        // extra shot below.
        var boss = Meet(throws: !state.Contains("Shoot"));
        if (state == nameof(BossLazerThrowBeHitState))
            ShootBarrel(boss);
        game.RunUntil(() => boss.currentStateName == state);
        game.Run(0.3f);

        AssertEndsInRightDialog(boss, playerDies);
    }

    [Fact]
    public void Its_own_barrel_hurts_it_in_full_and_stops_the_throw_where_bullets_only_scratch()
    {
        var boss = Meet(throws: true);
        boss.OnDamage(100, TypeBodyHit.NORMAL, Rifle);
        // A bullet of 100 takes 5, a twentieth, while the barrel below takes its full damage_rpg.
        Assert.Equal(5, boss.maxHP - boss.currentHP);

        ShootBarrel(boss);
        Assert.Equal(5 + boss.configBossAroundLevel.damage_rpg, boss.maxHP - boss.currentHP);
        game.RunUntil(() => boss.CurrentState == boss.readyPickUpState);
        Assert.Equal(0, ProvingGround.DamageTaken);

        // With one health left the barrel is sure to kill, and the recorded cause must be the
        // barrel although a rifle shot set it off.
        boss.currentHP = 1;
        ShootBarrel(boss);
        Assert.Equal([DeathCause.LaserBarrel], MissionManager.Required.collectDataIngame.listIdWeaponUse);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Barrel_and_beam_hurt_a_hidden_player_unless_he_changes_cover(bool throws, bool moves)
    {
        var boss = Meet(throws);
        // Both attacks have a state of getting ready, and a change of cover must begin there to be
        // in time. The return to idle marks the attack as over.
        game.RunUntil(() => boss.CurrentState == boss.readyPickUpState || boss.CurrentState == boss.readyShootState);
        if (moves)
            game.Press(Key.D);
        game.RunUntil(() => boss.CurrentState == boss.idleState);

        // Covers both directions: a player who moved takes no damage, and one who stayed takes
        // some.
        Assert.Equal(moves, ProvingGround.DamageTaken == 0);
        Assert.Equal(boss.maxHP, boss.currentHP);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Without_an_enemy_cover_to_aim_at_it_attacks_the_player(float barrelRate)
    {
        var boss = Meet(throws: false);
        (Tuning.rateAttackBarrel, Tuning.rateAttackPlayer) = (barrelRate, 0);
        // The mission now counts one enemy more, but there is no enemy cover left to choose. With
        // a player rate of 0, the boss must still fall back to the player at either barrel rate.
        MissionManager.Required.currentEnemyNumber++;
        MissionManager.Required.GetListEnemyCover().Clear();

        game.RunUntil(() => boss.isShowIntroBoss);
        Assert.True(Vector3.Distance(boss.currentTargetPos, Player.GetPosToEnemyShoot()) < 1);
    }

    [Fact]
    public void A_death_while_it_lifts_a_barrel_leaves_none_armed()
    {
        var boss = Meet(throws: true);
        var barrel = boss.bossLazerBarrelControl;
        // The collider comes on before the barrel counts as alive. The boss is killed in that gap,
        // and for a second afterwards the barrel must not become alive.
        game.RunUntil(() => barrel.colliderObject.Enabled);
        Assert.False(barrel.isAlive);

        boss.OnDamageByExplosion(boss.Owner.Position, 1, 0, boss.maxHP);

        Assert.False(game.TryRunUntil(() => barrel.isAlive, seconds: 1));
    }

    [Fact]
    public void Blasts_reach_it_from_six_beyond_their_range_and_a_grenade_kill_is_not_counted_as_one()
    {
        var boss = Meet(throws: false);
        // A radius of 3 plus 6 reaches 9, so 9.1 misses and 8.9 kills.
        InGameManager.Required.OnPlayerGrenadeExplode(boss.Owner.Position + Vector3.Right * 9.1f, 3, boss.maxHP, 0);
        Assert.Equal(boss.maxHP, boss.currentHP);

        InGameManager.Required.OnPlayerGrenadeExplode(boss.Owner.Position + Vector3.Right * 8.9f, 3, boss.maxHP, 0);
        Assert.Equal((false, DeathCause.Grenade, false), (boss.isAlive, boss.paramDie.idWeapon, boss.paramDie.isKillByGrenade));
    }

    [Fact]
    public void The_bot_wins_the_mission_with_a_large_share_of_the_damage_from_barrels()
    {
        game.Enter(Duel.LaserMission);
        // The boss may still be inactive at this point, so the search includes inactive objects.
        // OfType drops the roots that gave null, and Single insists on exactly one boss.
        var boss = game.World.Objects.Roots.Select(root => root.FindBelow<BossLazerControl>(includeInactive: true)).OfType<BossLazerControl>().Single();
        int barrelsShot = 0;
        FSMState? before = null;
        game.Stepped += () =>
        {
            // Compares with the state at the previous step, so a barrel hit counts once however
            // many steps the state lasts.
            barrelsShot += boss.CurrentState == boss.throwBeHitState && before != boss.CurrentState ? 1 : 0;
            before = boss.CurrentState;
        };

        Assert.True(game.Fight().IsWon);
        Assert.InRange(barrelsShot * boss.configBossAroundLevel.damage_rpg, boss.maxHP / 3, boss.maxHP);
    }

    private BossLazerControl Meet(bool throws)
    {
        var boss = game.EnterDuel<BossLazerControl>(Duel.LaserMission);
        // A rate of 1 makes it throw barrels and 0 makes it fire the beam.
        Tuning.rateAttackBarrel = throws ? 1 : 0;
        return boss;
    }

    private void ShootBarrel(BossLazerControl boss)
    {
        var barrel = boss.bossLazerBarrelControl;
        game.RunUntil(() => barrel.isAlive);
        // Dealing exactly the health the barrel has left bursts it in one shot. The wait comes
        // first because the barrel cannot be shot down before it is alive.
        Shoot(barrel.Owner.Get<EnemyOnDamage>(), barrel.currentHP);
    }
}
