/*
 * Fires weapons on the firing range and checks their hits, damage, ammunition, charging and
 * scopes. A test builds a range, works the keys and the fire button through the driver, lets time
 * run and then reads the weapon's state or the hits that a wall has noted. Aiming leans the player
 * out at once, while a FiringRange built directly leaves them in cover. Replacing a weapon's
 * shotAlgorithm changes what happens when it fires, which two tests use to bypass the projectile.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Weapons;

public sealed class ShootingTests : RangeTest
{
    [Theory]
    [InlineData("Warden", 1)]
    [InlineData("Heron", 1)]
    [InlineData("Stump", 8)]
    public void EveryBulletOfAShotReachesAFarTargetWithItsWeaponsDamage(string gun, int bullets)
    {
        var range = Aiming(gun);
        var wall = Wall(range, distance: 12);
        FireOnce(range);
        // At 12 units the bullets are still on their way in the frame of the shot and need the
        // following tenth of a second to arrive.
        Assert.Empty(wall.Hits);

        Game.Run(0.1f);
        var row = range.Weapon.configWeapon!;
        // Without a power gap or support items the row's damage arrives unscaled, once for each
        // bullet.
        Assert.Equal(Enumerable.Repeat((row.damage, row.id), bullets), wall.Hits);
        Assert.Equal(bullets, Game.World.Objects.FindAll<ImpactControl>().Count);
    }

    [Fact]
    public void ANearTargetIsHitInTheFrameOfTheShotAndOneBeyondRangeNever()
    {
        var range = Aiming();
        var wall = Wall(range, distance: 6);
        FireOnce(range);
        Assert.Single(wall.Hits);

        // The near wall stands in the line of fire and would catch the shot meant for the far one,
        // so it has to go first.
        wall.Owner.Destroy();
        // Cuts the range to 10, which leaves the wall at 12 just out of reach.
        range.Weapon.range = 10;
        var far = Wall(range, distance: 12);
        Game.Run(0.5f);
        FireOnce(range);
        Game.Run(0.5f);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void AHeldTriggerEmptiesTheClipAtTheWeaponsRateAndTheReloadCostsNoReserve()
    {
        var range = Aiming();
        var (weapon, reserve) = (range.Weapon, range.Weapon.totalAmountBullet);
        var level = range.Eye.Forward.Y;
        Game.ButtonDown();
        range.AwaitShots(1);
        Game.Run(1);
        // The starting rifle fires 620 shots a minute, one about every 0.097 seconds. The second
        // after the first shot therefore holds ten more, eleven in all.
        Assert.Equal(weapon.clipSizeBullet - 11, weapon.countBulletCurrent);
        Assert.True(range.Eye.Forward.Y > level, "Recoil lifts the view.");
        Assert.True(weapon.currentAccuracy < weapon.accuracy - 5);

        // The trigger stays down throughout, so the reload has to begin by itself once the clip is
        // empty.
        Game.RunUntil(() => weapon.countBulletCurrent == 0, seconds: 3);
        Game.RunUntil(() => weapon.countBulletCurrent == weapon.clipSizeBullet, seconds: weapon.reloadTime + 1);
        Assert.Equal(reserve, weapon.totalAmountBullet);
    }

    [Theory]
    [InlineData("Warden", 1)]
    [InlineData("Heron", 0)]
    public void DuringTheTutorialOnlyTheSniperRifleRunsEmpty(string gun, int left)
    {
        var range = Aiming(gun);
        DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame = false;
        // With one bullet left, the Warden must still have it after firing, while the Heron uses
        // it up.
        range.Weapon.countBulletCurrent = 1;
        Game.ButtonDown();
        Game.Run(0.4f);
        Assert.Equal(left, range.Weapon.countBulletCurrent);
    }

    // The starting rifle deals 22: 2.5% more for each point above the mission, 5% less for each below, within +200% and -90%.
    [Theory]
    [InlineData(8, 27)]
    [InlineData(-4, 18)]
    [InlineData(500, 66)]
    [InlineData(-500, 3)]
    public void DamageFollowsThePowerGap(int gap, int damage) =>
        Assert.Equal(damage, new FiringRange(Game, powerGap: gap).Weapon.damage);

    [Fact]
    public void ArmourAndSupportItemsStackAndALargerClipFillsAtTheFirstReload()
    {
        Game.AtHome();
        // The rows have to be in place before the range is built, because the weapon already
        // carries its final figures when the constructor returns.
        ConfigManager.Required.configArmorDetail.CreateBinaryFile("header\n1,,1,1,50\n2,,1,5,50\n3,,1,4,20");
        var weapon = new FiringRange(Game, null, 0, ItemFunctionType.damage_buff, ItemFunctionType.damage_buff,
            ItemFunctionType.rate_of_fire_buff).Weapon;

        // Armour adds half of the rifle's 22 to make 33, and the two damage buffs together put 9
        // on top.
        Assert.Equal(33 + 9, weapon.damage);
        Assert.Equal(60f / 620 * 0.8f * 0.75f, weapon.rof, 1e-5f);
        // The larger clip holds 45, but the weapon starts with the usual 30. The other 15 arrive
        // only with the reload.
        Assert.Equal((30, 45), (weapon.countBulletCurrent, weapon.clipSizeBullet));
        Game.Press(Key.R);
        Game.Run(weapon.reloadTime + 0.2f);
        Assert.Equal(45, weapon.countBulletCurrent);
    }

    [Fact]
    public void ALauncherFiresOnlyFromHalfAChargeAndItsShotExplodes()
    {
        var range = Aiming("Tinder");
        var weapon = (SpecialWeapon)range.Weapon;
        var wall = Wall(range, distance: 12);
        var blasts = new List<int>();
        InGameManager.Required.explosionWeaponSpecialEvent += (_, _, damage, _, _) => blasts.Add(damage);
        // Takes the charge as a share of the full one and turns it into holding time. The wait
        // afterwards outlasts the weapon's firing interval, so that the next hold is free to fire.
        void Hold(float charge)
        {
            Game.ButtonDown();
            Game.Run(charge / weapon.speedHoldToMaxDamage);
            Game.ButtonUp();
            Game.Run(weapon.rof + 0.1f);
        }

        // A charge of 0.3 is below half, so releasing it must not cost a round.
        Hold(0.3f);
        Assert.Equal(weapon.clipSizeBullet, weapon.countBulletCurrent);
        Hold(0.7f);
        // A charge of 0.7 earns about 0.7 of the bonus. The tenth on either side allows for time
        // passing in whole frames.
        Assert.InRange(Assert.Single(blasts) - weapon.damageDefault, weapon.damageBonus * 0.6f, weapon.damageBonus * 0.8f);
        // Holding past the full charge is capped: 1.3 earns the whole bonus and no more.
        Hold(1.3f);
        Assert.Equal([weapon.damageDefault + weapon.damageBonus], blasts[1..]);
        // The damage travels with the blast event, so the wall must not note a direct hit as well.
        Assert.Empty(wall.Hits);
    }

    [Theory]
    [InlineData("Kiln")]
    [InlineData("Tinder")]
    [InlineData("Thunderhead")]
    public void ALaunchersRoundLeavesAtTheAccuracyTheWeaponIsRatedFor(string gun)
    {
        var weapon = Aiming(gun).Weapon;
        // Nothing is launched with this algorithm in place. The accuracy starts at its rated
        // value, so any loss while the weapon charges would show in the one that is noted.
        var shots = new SeenShots();
        (weapon.shotAlgorithm, weapon.currentAccuracy) = (shots, weapon.accuracy);
        Game.ButtonDown();
        Game.RunUntil(() => shots.Accuracies.Count > 0, seconds: 3);
        Game.ButtonUp();
        Assert.Equal(weapon.accuracy, Assert.Single(shots.Accuracies), precision: 1);
    }

    [Fact]
    public void ChangingWeaponWhileChargingEndsTheChargeAndItsSound()
    {
        var range = Aiming("Tinder");
        var launcher = range.Weapon;
        Game.ButtonDown();
        Game.Run(0.2f);
        Assert.True(launcher.audioSource.IsPlaying);

        Game.Press(Key.Tab);
        Game.Run(2);
        Assert.NotSame(launcher, range.Weapon);
        Assert.False(launcher.audioSource.IsPlaying);
        // A full clip shows that the charge was dropped and not fired by the change.
        Assert.Equal(launcher.clipSizeBullet, launcher.countBulletCurrent);
    }

    [Fact]
    public void TheScopeNarrowsTheViewKeepsItsSensitivityAndGoesWithTheWeapon()
    {
        var range = Aiming("Heron");
        var (rifle, camera, controls) = (range.Weapon, range.Eye.Get<Camera>(), InputManager.Required);
        // Read while the scope is up, so this is the reduced sensitivity.
        var scoped = controls.sensitivity;
        Assert.Equal(rifle.aimFOV, camera.fieldOfView, 0.1f);

        // What the pause dialog does as it closes.
        controls.SettingSensitive(InputManager.StoredSensitivity);
        var ordinary = controls.sensitivity;
        // One step is enough for the scope to put its own sensitivity back over the setting.
        Game.Step();
        Assert.Equal(scoped, controls.sensitivity);
        Assert.True(scoped < ordinary);

        Game.Press(Key.Tab);
        Game.Run(2);
        Assert.Equal(ordinary, controls.sensitivity);
        Assert.True(camera.fieldOfView > 2 * rifle.aimFOV);
        Assert.Null(Game.World.Objects.Find<CrossHairSniperControl>());
        Assert.Same(range.Player.anchorWeaponVice, rifle.Owner.Parent);
        Assert.True(rifle.transWeapon.IsActiveInTree);
    }

    [Fact]
    public void AScopeChangedAwayBehindCoverEndsUpOnTheBack()
    {
        var range = new FiringRange(Game, "Heron");
        var rifle = range.Weapon;
        // Two changes lead back to the Heron, and the short runs leave the second one unfinished
        // when the button goes down.
        for (var change = 0; change < 2; change++)
        {
            Game.Press(Key.Tab);
            Game.Run(0.2f);
        }

        // The press raises the scope at once, while the lean-out still waits for the change to end.
        Game.ButtonDown();
        Game.Run(0.1f);
        Assert.Equal((true, PlayerActionType.COVER_HIDE), (rifle.isZoom, range.Player.ActionType));

        // The rifle is put away with its scope still raised, and must end on the anchor on the
        // back all the same.
        Game.Press(Key.Tab);
        Game.Run(0.2f);
        Assert.Same(range.Player.anchorWeaponVice, rifle.Owner.Parent);
    }

    [Fact]
    public void AProjectileInFlightIsNeverReused()
    {
        var weapon = new FiringRange(Game).Weapon;
        // A whole clip goes straight up, where nothing stops it. Had a bullet in flight been
        // handed out twice, fewer than a clip would be found.
        for (var i = 0; i < weapon.clipSizeBullet; i++)
            weapon.CreateBullet(Vector3.Up * 100);
        Assert.Equal(weapon.clipSizeBullet, Game.World.Objects.FindAll<BulletPlayer>().Count);
        Game.Run(2.1f);
        Assert.Empty(Game.World.Objects.FindAll<BulletPlayer>());
    }

    [Fact]
    public void AWeaponWithoutAProjectileHitsAtOnceForAFixedDamage()
    {
        var range = Aiming();
        var wall = Wall(range, distance: 12, HitTags.Flesh);
        // This algorithm needs no projectile, so the wall at 12 units is hit in the frame of the
        // shot, where a bullet would still be flying. The damage is 10 and the weapon id 0,
        // whatever the weapon's row says.
        range.Weapon.shotAlgorithm = new RaycastShotAlgorithm();
        FireOnce(range);
        Assert.Equal([(10, 0)], wall.Hits);
        Assert.Equal(Impacts.Body.Name, Game.Find<ImpactControl>().Owner.Name);
    }

    [Fact]
    public void AShieldFlashesAndShowsNoImpact()
    {
        var range = Aiming();
        // The skin starts out clear, so any alpha after the shot comes from the flash, which must
        // have faded again 0.2 seconds later.
        var skin = new MeshRenderer { mesh = Mesh.Quad, sharedMaterial = Material.ForceField(Color.Clear) };
        Wall(range, distance: 6, HitTags.Shield).Owner
            .With(skin).With(new ForceField { renderer = skin }, out var field)
                .With(new ShieldImpact { shield = field, goRenderer = skin });
        FireOnce(range);
        Assert.Equal(0.3f, skin.Material.Color.A);
        Assert.Null(Game.World.Objects.Find<ImpactControl>());
        Game.Run(0.2f);
        Assert.Equal(0, skin.Material.Color.A);
    }

    /// <summary>Notes the accuracy that each bullet leaves with.</summary>
    private sealed class SeenShots : ShotAlgorithm
    {
        public List<float> Accuracies { get; } = [];

        /// <summary>
        /// Creates no bullet, so the shot ends here.
        /// </summary>
        public void FireHandle(WeaponBehaviour weapon) => Accuracies.Add(weapon.currentAccuracy);
    }
}
