/*
 * Tests the mech: its cannon bursts, its volleys of energy balls, its weapon parts, its paths and
 * the end of its fight. Most tests enter a duel, run until the mech reaches a certain moment, act
 * on it, and compare damage or state before and after. Damage to the player is a running total, so
 * tests that need the cost of one attack take a reading first. The last test has a bot play the
 * mission.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class MechTests : DuelTest
{
    private const float LongestWait = 180;

    /// <summary>
    /// The test cases carry the names and look the condition up here, so a new entry adds both of
    /// its endings to the cases by itself. A condition is polled as the game runs and so must not
    /// change the mech.
    /// </summary>
    private static readonly Dictionary<string, Func<MechControl, bool>> Moments = new()
    {
        ["walking"] = mech => mech.CurrentState == mech.mechMoveState,
        ["beginning an attack"] = mech => mech.CurrentState == mech.mechAttackState,
        ["firing"] = mech => mech.mechWeapon.mechWeaponNormal.isAttacking,
        ["charging"] = mech => mech.dataBiding.FireRocket,
        ["launching"] = mech => Balls(mech).Exists(ball => ball.IsArmed),
        ["standing down"] = mech => mech.dataBiding.animator.StateName() == "Wait",
        ["at its last stand"] = mech => mech.isStopMove,
    };

    public static TheoryData<string, bool> Endings => BothDeathsIn(Moments.Keys);

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_death_at_any_moment_ends_in_the_right_dialog_and_stops_the_mech(string moment, bool playerDies)
    {
        var mech = Meet();
        game.RunUntil(() => Moments[moment](mech), LongestWait);
        game.Run(0.2f);
        // Read before the death and compared exactly afterwards, so the mech may not drift at all
        // once either side has died.
        var place = mech.Owner.Position;

        AssertEndsInRightDialog(mech, playerDies);
        Assert.Same(playerDies ? mech.mechIdleState : mech.mechDeathState, mech.CurrentState);
        Assert.Equal(place, mech.Owner.Position);
    }

    [Fact]
    public void Shooting_the_charging_part_through_the_loaded_balls_cancels_the_volley()
    {
        var mech = Meet();
        game.RunUntil(() => mech.dataBiding.FireRocket, LongestWait);
        // Exactly one part is open to damage during a charge, and Single fails if there are none
        // or two.
        var part = mech.listBossWeaponOnDamage.Single(side => side.isCanApplyDamage);
        // Copied so that the check after the shot still covers the loaded balls, even if the
        // weapon changes its own list.
        var balls = Balls(mech).ToList();
        // Loaded balls have their colliders off, which lets a shot pass through them to the part
        // behind. They must make up a full volley.
        Assert.Equal(MechWeaponEnergy.BallsPerVolley, balls.Count(ball => !ball.Owner.Get<Collider>().Enabled));
        int hurtBefore = ProvingGround.DamageTaken;

        Shoot(part, part.maxHP);
        Assert.DoesNotContain(balls, ball => BulletPools.Enemy.IsSpawned(ball.Owner));
        game.RunUntil(() => mech.CurrentState == mech.mechMoveState);
        game.Run(3);
        // Neither side may have lost health: no ball went off, and the damage to the part was not
        // passed on to the mech.
        Assert.Equal((hurtBefore, mech.maxHP), (ProvingGround.DamageTaken, mech.currentHP));
    }

    [Fact]
    public void A_volley_left_alone_bursts_round_the_player_within_five_seconds_of_its_first_landing()
    {
        var mech = Meet();
        game.RunUntil(() => mech.mechWeapon.mechWeaponEnergy.totalCountBullet > 0, LongestWait);
        int hurtBefore = ProvingGround.DamageTaken;

        game.Run(5);
        Assert.DoesNotContain(Balls(mech), ball => ball.IsArmed);
        // The volley as a whole costs the player exactly twice damage_rpg, so the reading before
        // it keeps earlier hits out of the sum.
        Assert.Equal(2 * mech.configBossAroundLevel.damage_rpg, ProvingGround.DamageTaken - hurtBefore);
    }

    [Fact]
    public void It_walks_on_after_every_ball_was_shot_down_in_flight()
    {
        var mech = Meet();
        game.RunUntil(() => mech.dataBiding.FireRocket, LongestWait);
        // The loop runs over a copy, because a change to the weapon's list while balls are being
        // shot down would end the loop with an exception.
        foreach (var ball in Balls(mech).ToList())
        {
            // A ball can be shot down once it is armed, and they are taken one after another as
            // that happens.
            game.RunUntil(() => ball.IsArmed);
            Shoot(ball.Owner.Get<EnemyOnDamage>(), 1000);
        }

        game.RunUntil(() => mech.CurrentState == mech.mechMoveState, 5);
        Assert.False(mech.dataBiding.FireRocket);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bursts_take_turns_between_the_players_cover_and_another_if_there_is_one(bool hasOneCover)
    {
        var mech = Meet();
        var cannon = mech.mechWeapon.mechWeaponNormal;
        // With one cover, all but the player's own are removed. Otherwise the condition is false
        // throughout and the list stays whole.
        SceneConfig.Required.playerMovementData.listCoverPlayer.RemoveAll(cover => hasOneCover && cover != Player.currentCoverPlayer);
        mech.isDoneAttack = false;
        // Starts three bursts directly on the weapon, so the test need not wait for the mech to
        // walk to a stop.
        mech.mechWeapon.Attack(ListColumn.TimedAttacks("0,Bullet;0,Bullet;0,Bullet"), null);

        // With other covers the bursts go to the player, elsewhere, and the player again. With one
        // cover all three go to the player.
        foreach (bool isAtPlayer in (bool[])[true, hasOneCover, true])
        {
            game.RunUntil(() => cannon.coverPlayer is not null);
            int hurtBefore = ProvingGround.DamageTaken;
            // Set again for each burst, after its cover is chosen, so that whether the player is
            // hit depends on the target and not on chance.
            cannon.rateHitPlayerCover = 100;
            Assert.Equal(isAtPlayer, cannon.coverPlayer == Player.currentCoverPlayer);
            // The cover goes back to null when a burst ends, which also keeps the next round from
            // mistaking this burst for the following one.
            game.RunUntil(() => cannon.coverPlayer is null);
            Assert.Equal(isAtPlayer, ProvingGround.DamageTaken > hurtBefore);
        }
    }

    [Fact]
    public void Without_a_move_path_it_stands_at_the_end_of_its_entry()
    {
        // Clears the list of move paths in every row of the table, so the mech finds none
        // whichever row it uses.
        var mech = game.EnterDuel<MechControl>(Duel.MechMission, adjust: _ =>
            ConfigManager.Required.configEnemyBossAround.GetAllRecords().ForEach(row => row.scene_path_id_move_list = ""));
        game.RunUntil(() => mech.isStopMove, LongestWait);
        var place = mech.Owner.Position;

        game.Run(3);
        Assert.Equal((place, "Stand"), (mech.Owner.Position, mech.dataBiding.animator.StateName()));
    }

    [Fact]
    public void Roaming_at_random_it_takes_every_path_and_never_circles()
    {
        var mech = game.EnterDuel<MechControl>(Duel.MechMission, adjust: wave => wave.enemy_boss_around_id = "mech-roaming");
        var taken = new HashSet<int>();
        // Ends once the ids of all paths have been seen. A mech that kept circling over a few of
        // them would be caught by the limit of 1200 seconds at the bottom.
        while (taken.Count < mech.listPathMovement.Count)
        {
            var waypoint = mech.transNextPoint;
            game.RunUntil(() => mech.transNextPoint != waypoint, 60);
            // There may be no current path when the waypoint changes, and then nothing is added.
            if (mech.currentPathMovement is { } path)
                taken.Add(path.id);
            Assert.False(mech.isStopMove);
            Assert.InRange(game.World.Time.Now, 0, 1200);
        }
    }

    [Fact]
    public void Its_bar_shows_a_hit_at_once()
    {
        var mech = Meet();
        mech.OnDamage(mech.maxHP / 2, TypeBodyHit.NORMAL, Rifle);
        // No step is run after the hit, so the bar has to change within the damage call. The
        // tolerance covers an odd health that does not halve evenly.
        Assert.Equal(0.5f, Assert.IsType<EnemyBossHub>(mech.enemyHub).imgHealth.FillAmount, 0.01f);
    }

    [Fact]
    public void The_bot_wins_the_mission_by_cancelling_volleys()
    {
        game.Enter(Duel.MechMission);
        var mech = game.World.Objects.Roots.Select(root => root.Find<MechControl>()).OfType<MechControl>().Single();
        int cancelled = 0;
        // A part reports the share of health it has left, so a share of zero means it was shot out
        // and its volley cancelled.
        mech.listBossWeaponOnDamage.ForEach(part => part.eventUpdateHpWeapon += share => cancelled += share <= 0 ? 1 : 0);

        Assert.True(game.Fight().IsWon);
        Assert.InRange(cancelled, 2, 10);
    }

    /// <summary>
    /// This is the weapon's own list and not a copy, so it shows the balls as they are at the time
    /// of the call.
    /// </summary>
    private static List<BulletEnemyEnergy> Balls(MechControl mech) => mech.mechWeapon.mechWeaponEnergy.listBulletEnemyEnergy;

    private MechControl Meet() => game.EnterDuel<MechControl>(Duel.MechMission);
}
