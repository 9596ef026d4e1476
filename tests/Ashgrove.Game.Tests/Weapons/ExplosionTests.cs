/*
 * Sets off grenades, drums, rockets, bullets and energy balls on the firing range and checks where
 * they go off, whom they hurt and how often they are reported. Blasts run through InGameManager:
 * its On methods raise events, and the tests subscribe to these to count what went off. Enemy
 * projectiles come from BulletPools.Enemy, where being spawned or not tells whether one is spent.
 * Every test builds a FiringRange before it touches the managers or the pools.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Weapons;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Weapons;

public sealed class ExplosionTests : RangeTest
{
    /// <summary>
    /// High above the range, so that what happens here stays well away from the player.
    /// </summary>
    private static readonly Vector3 Sky = new(0, 200, 0);

    /// <summary>
    /// The first mouse move brings something within 20 units into the line of sight, the second
    /// nothing. Without a target the grenade must still go off, more than 15 units from the eye.
    /// </summary>
    [Theory]
    [InlineData(-95, true)]
    [InlineData(120, false)]
    public void AGrenadeBlastsOnceWithTheTablesValuesWhereItWasAimed(float mouseUp, bool hasTarget)
    {
        var range = Aiming();
        Game.MoveMouse(new Vector2(0, mouseUp));
        Game.Run(0.2f);
        // The aimed point is taken before the throw, and is read further down only when the ray
        // has hit.
        Assert.Equal(hasTarget, Game.World.Physics.CastRay(range.Eye.Position, range.Eye.Forward, out var aimed, maxDistance: 20));
        var blasts = new List<(Vector3 At, float Radius, int Damage)>();
        InGameManager.Required.playerGrenadeExplodeEvent += (at, radius, damage, _) => blasts.Add((at, radius, damage));

        Game.Press(Key.G);
        Game.Run(8);
        var blast = Assert.Single(blasts);
        Assert.Equal(ConfigManager.Required.configDefault.rangeGrenadePlayer, blast.Radius);
        Assert.Equal(ConfigManager.Required.configItemBattle.GetRecordByItemFunctionType(ItemFunctionType.grenade)!.value,
            blast.Damage);
        if (hasTarget)
            Assert.InRange(Vector3.Distance(aimed.Point, blast.At), 0, 1);
        else
            Assert.True(Vector3.Distance(range.Eye.Position, blast.At) > 15);
        // The throw must give the controls back and leave no camera shake behind.
        Assert.False(InputManager.isLockControl);
        Assert.Null(Game.World.Objects.Find<BlastShake>());
    }

    [Fact]
    public void ADrumThatIsShotBlowsUpOnceAndSetsOffNoOther()
    {
        // The Stump fires eight bullets a shot, so several can strike the drum together and still
        // may raise only one event.
        var range = Aiming("Stump");
        var inSight = range.Eye.Position + range.Eye.Forward * 6 + Vector3.Down * 0.6f;
        var (drum, neighbour) = (Place(inSight), Place(inSight + Vector3.Right * 2));
        var blasts = 0;
        InGameManager.Required.explosionObjectMapEvent += (_, _, _) => blasts++;

        FireOnce(range);
        Game.Run(2);
        Assert.Equal(1, blasts);
        // goDes is active once a drum has blown up, and two seconds later its effect has to be off
        // again. The neighbour stands 2 units away and must be untouched.
        Assert.True(drum.goDes.IsActive && !drum.explosionEffect.IsActive);
        Assert.False(neighbour.goDes.IsActive);
    }

    [Fact]
    public void AnExplodingShotReachesDrumsUpToItsRadiusAndAGrenadeNone()
    {
        _ = new FiringRange(Game);
        // One drum stands exactly on the radius of 3 and the other 0.1 beyond it, so the boundary
        // itself has to count as reached.
        var (atRadius, beyond) = (Place(Sky + Vector3.Right * 3), Place(Sky + Vector3.Left * 3.1f));
        // A radius of 10 covers both drums, so only the kind of blast can be what spares them.
        InGameManager.Required.OnPlayerGrenadeExplode(Sky, radius: 10, damage: 999, force: 0);
        Assert.False(atRadius.goDes.IsActive);

        InGameManager.Required.OnExplosionWeaponSpecial(Sky, radius: 3, damage: 999, force: 0, idWeapon: 6);
        Assert.Equal((true, false), (atRadius.goDes.IsActive, beyond.goDes.IsActive));
    }

    [Fact]
    public void TheHubCarriesEveryBlastToAllItsListenersEvenOneThatLeavesMidwayAndToNoneOnceTheMissionHasEnded()
    {
        _ = new FiringRange(Game);
        var hub = InGameManager.Required;
        var heard = new List<string>();
        // Declared before it is assigned, because the lambda has to name itself to unsubscribe.
        Action<Vector3, float, int, int>? leaver = null;
        leaver = (_, _, _, _) =>
        {
            heard.Add("leaver");
            hub.playerGrenadeExplodeEvent -= leaver;
        };
        hub.playerGrenadeExplodeEvent += leaver;
        hub.playerGrenadeExplodeEvent += (_, _, _, _) => heard.Add("grenade");
        hub.explosionWeaponSpecialEvent += (_, _, _, _, _) => heard.Add("special");
        // This lambda is a new delegate that was never added, so removing it must do nothing and
        // leave the listener above in place.
        hub.explosionWeaponSpecialEvent -= (_, _, _, _, _) => heard.Add("never joined");
        hub.explosionObjectMapEvent += (_, _, _) => heard.Add("map");
        hub.explosionBulletBossMechEvent += (_, _, _) => heard.Add("mech");
        hub.bossLazerExplosionEvent += (_, _, _, _) => heard.Add("laser");
        void BlastEach()
        {
            hub.OnPlayerGrenadeExplode(Sky, radius: 1, damage: 1, force: 0);
            hub.OnExplosionWeaponSpecial(Sky, radius: 1, damage: 1, force: 0, idWeapon: 6);
            hub.OnExplodeObjectMap(Sky, radius: 1, damage: 1);
            hub.OnExplodeBulletBossMech(Sky, radius: 1, damage: 1);
            hub.OnBossLazerExplosion(Sky, radius: 1, damage: 1, force: 0);
        }

        BlastEach();
        BlastEach();
        MissionManager.Required.OnEndMission();
        BlastEach();

        string[] each = ["special", "map", "mech", "laser"];
        // The leaver hears the first round only, yet the grenade listener behind it misses nothing
        // in that round. Two rounds make eleven entries, and the one after the mission's end adds
        // none.
        Assert.Equal(["leaver", "grenade", .. each, "grenade", .. each], heard);
    }

    [Fact]
    public void AnExplosiveWithoutARowIsReportedAndKeepsItsDefaults()
    {
        _ = new FiringRange(Game);
        var drum = Game.World.Spawn(Explosives.Drum().Named("Stray").At(Sky)).Get<ExplosionObjectMap>();
        // Steps the world and not the driver, since the driver fails on an error that it finds
        // after a step. Here the error is expected and is taken from the log.
        Game.World.Step();
        Assert.Contains("Stray", Assert.Single(Game.World.Log.TakeErrors()));
        Assert.Equal(100, drum.currentHP);
    }

    [Fact]
    public void ARocketHurtsThePlayerNearItsBlastAndOneThatMissesBurnsOut()
    {
        var chest = Aiming().Player.GetPosToEnemyShoot();
        var life = PlayerLife;
        SceneObject Launch(Vector3 from, Vector3 target)
        {
            var rocket = BulletPools.Enemy.Spawn(Projectiles.EnemyRocket, from, Quaternion.Identity);
            rocket.Get<BulletEnemyRocket>().Setup(target, damage: 15, explodeRadiusEffect: 3);
            return rocket;
        }

        Launch(chest + new Vector3(0, 6, 12), chest);
        var stray = Launch(Sky, Sky + Vector3.Forward * 50);
        // Puts the rocket one unit short of its target and one above it, so that it flies past and
        // only its age can end it.
        stray.Position += Vector3.Forward * 49 + Vector3.Up;
        Game.Run(9);
        Assert.Equal(life - 15, PlayerLife);
        Assert.True(BulletPools.Enemy.IsSpawned(stray));
        // Still there after 9 seconds and gone after 10.1, so the rocket's life ends between the
        // two.
        Game.Run(1.1f);
        Assert.False(BulletPools.Enemy.IsSpawned(stray));
    }

    [Fact]
    public void AnEnemyBulletLeavesAnImpactFacingTheShooterAndHarmsNobody()
    {
        var range = Aiming();
        var life = PlayerLife;
        var bullet = BulletPools.Enemy.Spawn(Projectiles.EnemyBullet, range.Player.GetPosToEnemyShoot() + Vector3.Up * 8,
            Quaternion.Identity);
        // The bullet is flagged as hitting the player, and even so their life must not change.
        bullet.Get<BulletEnemyNormal>().Setup(damage: 50, Vector3.Down, isHitPlayer: true, WeaponEnemyType.Riffile);
        Game.Run(0.4f);
        Assert.False(BulletPools.Enemy.IsSpawned(bullet));
        // The bullet flew straight down, so an impact that faces the shooter points straight up,
        // which makes Y equal to 1.
        Assert.Equal(1, Game.Find<ImpactControl>().Owner.Forward.Y, 0.001f);
        Assert.Equal(life, PlayerLife);
    }

    [Fact]
    public void AnEnergyBallHomesInLandsAndHurtsThePlayerWhenOrderedToExplode()
    {
        var chest = new FiringRange(Game).Player.GetPosToEnemyShoot();
        var (life, volley) = (PlayerLife, new Volley());
        var ball = Ball(chest + new Vector3(5, 5, 35));
        ball.hommingControl.anchor = new SceneObject("Launcher").Turned(-60, 180, 0);
        volley.Launch(ball, chest + Vector3.Forward);

        // Landing counts the ball but costs no life. The 20 damage comes only with OnExplosion,
        // which must not count the ball a second time.
        Game.RunUntil(() => volley.totalCountBullet == 1, seconds: 6);
        Assert.Equal(life, PlayerLife);
        ball.OnExplosion();
        Assert.Equal((life - 20, 1), (PlayerLife, volley.totalCountBullet));
    }

    [Fact]
    public void AnEnergyBallCanOnlyBeShotDownOnceLaunchedAndIsCountedOnce()
    {
        _ = new FiringRange(Game);
        var volley = new Volley();
        var ball = Ball(Sky);
        void Shoot() => ball.Owner.Get<EnemyOnDamage>().ApplyDamage(Vector3.Zero, Sky, damage: 999, idWeapon: 1);

        // Before the launch even 999 damage must leave the ball in place.
        Shoot();
        Assert.True(BulletPools.Enemy.IsSpawned(ball.Owner));
        volley.Launch(ball, Sky + Vector3.Forward * 10);
        Game.Run(0.6f);
        Shoot();
        Game.Run(2);
        Assert.Equal(1, volley.totalCountBullet);

        // The pool hands out the same ball again, and its earlier launch must not carry over:
        // until the next one it cannot be shot down.
        Assert.Same(ball, Ball(Sky));
        Shoot();
        Assert.True(BulletPools.Enemy.IsSpawned(ball.Owner));
    }

    /// <summary>
    /// The ball is only spawned here. It has no target or damage until Volley.Launch sets it up.
    /// </summary>
    private static BulletEnemyEnergy Ball(Vector3 at) =>
        BulletPools.Enemy.Spawn(Projectiles.EnergyBall, at, Quaternion.Identity).Get<BulletEnemyEnergy>();

    private ExplosionObjectMap Place(Vector3 at)
    {
        var drum = Game.World.Spawn(Explosives.Drum().At(at)).Get<ExplosionObjectMap>();
        // Gives the new drum two steps in the world before a test acts on it.
        Game.Step(2);
        return drum;
    }

    /// <summary>
    /// Takes the place of the mech's weapon. The callback given to Setup raises the count, so a
    /// ball reported twice, by landing and by a hit, would show as 2.
    /// </summary>
    private sealed class Volley : IEnergyVolley
    {
        public int totalCountBullet { get; set; }

        public void Launch(BulletEnemyEnergy ball, Vector3 target) => ball.Setup(
            new()
            {
                _target = target,
                _damage = 20,
                explodeRadiusEffect = 3,
                goExplosion = Explosions.EnergyBall,
                mechWeaponEnergy = this
            },
            () => totalCountBullet++);
    }
}
