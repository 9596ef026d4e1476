/*
 * Checks how soldiers take damage and deal it: scaling of hits, deaths and their clean-up, blasts,
 * healing, grenades, volleys and the sniper's laser. The tests build on SoldierTest, which
 * supplies the running game, the route points and Shoot, while ProvingGround.DamageTaken tells
 * what the player has suffered. Most set up a weapon or table with round numbers, let the game run
 * for a bounded time and compare exact totals. Configuration is changed before the soldier
 * concerned is sent.
 */
using Ashgrove.Content.Models;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class SoldierDamageTests : SoldierTest
{
    [Fact]
    public void AHitIsScaledByTheHeadAndByTheFirstOppositionThatChangesAnything()
    {
        var tables = ConfigManager.Required;
        tables.configDefault.headShotFactor = 2;
        var type = (int)tables.configWeapon.Require(1).weaponType;
        // The rows share the type of weapon 1. Row 1 has factor 1 and changes nothing, row 2 with
        // its 9 does not apply to this soldier, row 3 gives 1.5, and row 4 comes too late.
        tables.configWeaponOpposition.CreateBinaryFile($"header\n1,{type},1,1\n2,{type},9,,1,1\n3,{type},1.5,1\n4,{type},3,1");
        var soldier = Idler();

        Shoot(soldier, 10, TypeBodyHit.HEAD, weapon: 1);
        // The head doubles 10 to 20, which is what damageHit reports, and row 3 then makes it 30
        // hit points. The next shot, to the body with weapon 0, is unscaled and brings the total
        // to 40.
        Assert.Equal((30, 20), (soldier.maxHP - soldier.currentHP, soldier.damageHit));

        Shoot(soldier, 10, weapon: 0);
        Assert.Equal(40, soldier.maxHP - soldier.currentHP);
    }

    [Theory]
    [InlineData(SoldierKind.Rifleman)]
    [InlineData(SoldierKind.MachineGunner)]
    public void ARayFindsHisHeadAndAKillCountsOnceDropsHimAndHisGunAndClearsThemAway(SoldierKind kind)
    {
        var soldier = ground.Send(kind, [Point(0, 28, "0,Fire,0")]);
        game.Run(1);
        var head = soldier.ragdollRig.Bones.Single(bone => bone.Owner.Get<EnemyOnDamage>().typeBodyHit == TypeBodyHit.HEAD).Collider;
        // The ray starts 3 in front of the head and must meet the head's own collider first, not
        // another bone's.
        Assert.True(game.World.Physics.CastRay(head.Centre + Vector3.Back * 3, Vector3.Forward, out var hit));
        Assert.Same(head, hit.Collider);

        Shoot(soldier, 1000, TypeBodyHit.HEAD, weapon: 1);
        // A second deadly shot, to the body and with weapon 0, must neither lower the count again
        // nor overwrite the head shot and weapon 1 in the record.
        Shoot(soldier, 1000);
        Assert.Equal((0, true, 1), (LiveEnemies, soldier.paramDie.isHeadShot, soldier.paramDie.idWeapon));

        // After 2.8 seconds body and gun must lie near the floor. By 3.1 seconds the soldier must
        // be gone.
        game.Run(2.8f);
        Assert.All(soldier.ragdollRig.Bones, bone => Assert.InRange(bone.Collider.Centre.Y, 0f, 0.6f));
        Assert.InRange(soldier.weaponEnemy.Owner.Position.Y, -0.05f, 0.3f);
        game.Run(0.3f);
        Assert.False(soldier.Exists());
    }

    [Theory]
    [InlineData(GraphicsLevel.Low, "Blob")]
    [InlineData(GraphicsLevel.Medium, "Contact")]
    [InlineData(GraphicsLevel.High, "Contact")]
    public void OneBodyAndOneShadowFollowHimAtEachGraphicsLevelAndGoWithHim(int level, string shadow)
    {
        game.World.Preferences.SetInt(GraphicsLevel.Key, level);
        // The shadows already in the scene are noted first, so that Except leaves just the one
        // that came with this soldier.
        var others = game.World.Objects.FindAll<BlobShadow>();
        var soldier = ground.Send(SoldierKind.Rifleman, [Point(-8, 8), Point(0, 8)]);
        game.Run(4.5f);

        var skin = Assert.Single(soldier.Owner.FindAllBelow<SkinnedMeshRenderer>());
        Assert.Same(SoldierModels.Of(SoldierKind.Rifleman, isFine: level == GraphicsLevel.High), skin.mesh);
        var patch = Assert.Single(game.World.Objects.FindAll<BlobShadow>().Except(others)).Owner;
        Assert.Equal((shadow, soldier.Owner.Position), (patch.Name, patch.Position));

        soldier.OnDead(0);
        game.Step(3);
        Assert.False(patch.Exists());
    }

    [Fact]
    public void BlastsReachByDistanceAndMostByHeightAndTheLastOneIsTheCause()
    {
        var (hub, soldier) = (InGameManager.Required, Idler());
        // At 3 above him, a grenade of radius 5 does nothing because its height counts against it,
        // and a map object's blast of 2.9 falls just short.
        var above = soldier.Owner.Position + Vector3.Up * 3;

        hub.OnPlayerGrenadeExplode(above, 5, 10, 2000);
        hub.OnExplodeObjectMap(above, 2.9f, 10);
        Assert.Equal(soldier.maxHP, soldier.currentHP);

        hub.OnPlayerGrenadeExplode(soldier.Owner.Position, 5, 10, 2000);
        // The grenade at his feet took 10, so this blast removes exactly the rest. Its range of 3
        // equals the distance, which shows that the limit is inclusive, and the record must name
        // this blast and not the grenade.
        hub.OnExplodeObjectMap(above, 3, soldier.maxHP - 10);
        Assert.Equal((false, DeathCause.MapObject, false),
            (soldier.isAlive, soldier.paramDie.idWeapon, soldier.paramDie.isKillByGrenade));
    }

    [Fact]
    public void AMedicsSyringeHealsEverybodyAndMeanwhileOnlyAGrenadeKills()
    {
        var (wounded, doomed) = (Idler(), Idler(x: 10));
        Shoot(wounded, wounded.maxHP - 1);
        var medic = ground.Send(SoldierKind.Medic, [Point(-5, 20, "0,Grenade,0"), Point(-6, 20)]).dataCreateSoldier;
        // One portion is the medic's percentage of full health. A wounded soldier gains one for
        // each whole second of healing: starting at 1 with a portion of 10 and 3 seconds, he would
        // end at 31.
        var portion = wounded.maxHP * medic.recover_hp_percent / 100;
        game.RunUntil(() => wounded.isRecoveringHp, 4);

        // While the healing lasts, a deadly bullet leaves him alive with exactly one portion. The
        // grenade after it does kill, and its 1000 is subtracted in full, so his hit points end
        // below zero.
        Shoot(doomed, 1000);
        Assert.Equal(portion, doomed.currentHP);
        InGameManager.Required.OnPlayerGrenadeExplode(doomed.Owner.Position, 1, 1000, 2000);
        game.RunUntil(() => !wounded.isRecoveringHp, medic.recover_hp_time + 0.1f);

        Assert.Equal(1 + portion * (int)medic.recover_hp_time, wounded.currentHP);
        Assert.Equal((portion - 1000, DeathCause.Grenade), (doomed.currentHP, doomed.paramDie.idWeapon));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrenadeHurtsThroughCoverUnlessThePlayerRunsFromIt(bool runs)
    {
        // The player can run only once the button for the next cover has become usable. Pressing
        // the key earlier would make the running case fail for the wrong reason.
        game.RunUntil(() => UiIngame.Required.btnChangeCoverRight.Interactable);
        var thrower = ground.Send(SoldierKind.Rifleman, [Point(0, 20, "0,Grenade,0"), Point(1, 20)]);
        game.RunUntil(() => game.World.Objects.Find<EnemyGrenade>() is not null, 2);
        if (runs)
            game.Press(Key.D);

        game.RunUntil(() => game.World.Objects.Find<EnemyGrenade>() is null, 8);

        Assert.Equal(runs ? 0 : thrower.dataCreateSoldier.damageGrenade, ProvingGround.DamageTaken);
    }

    [Fact]
    public void AfterTheMissionsEndNobodyFiresExplodesOrDies()
    {
        var soldier = ground.Send(SoldierKind.Rifleman, [Point(0, 20, "0,Grenade,0;0,Fire,0")]);
        soldier.weaponEnemy.Setup(new() { damage = 1, hitRateCover = 100, totalMagazineBullet = 30 });
        // The game stops at the first bullet that hits, worth 1. Later rounds or a grenade would
        // raise that total, so finding 1 at the end shows that nothing more landed.
        game.RunUntil(() => ProvingGround.DamageTaken > 0, 4);

        MissionManager.Required.OnEndMission();
        Shoot(soldier, 1000);
        game.Run(6);

        Assert.Equal((1, true, 1), (ProvingGround.DamageTaken, soldier.isAlive, LiveEnemies));
    }

    [Theory]
    [InlineData(SoldierKind.Rifleman, true, 30, 3, 30, 2)]
    [InlineData(SoldierKind.Rifleman, true, 10, 3, 9, 1)]
    [InlineData(SoldierKind.MachineGunner, true, 2, 3, 3, 2)]
    [InlineData(SoldierKind.Rifleman, false, 8, 1, 8, 0)]
    [InlineData(SoldierKind.Shotgunner, true, 12, 4, 12, 0)]
    [InlineData(SoldierKind.Sniper, true, 5, 3, 1, 1)]
    public void AVolleyFiresItsRoundsAndAsksForReloads(
        SoldierKind kind, bool reloads, int magazine, int perRound, int bullets, int requests)
    {
        var gun = (WeaponEnemyGun)Idler(kind: kind).weaponEnemy;
        (gun.isHaveReload, gun.numberBulletsPerRound) = (reloads, perRound);
        // With damage 1 and a certain hit, DamageTaken counts the bullets. A magazine of 10 in
        // rounds of 3 gives three whole rounds, 9 bullets, while a magazine of 2 still fires one
        // full round of 3.
        gun.Setup(new() { damage = 1, hitRateCover = 100, totalMagazineBullet = magazine });
        var asked = 0;
        gun.reloadEvent += () => asked++;

        gun.Shooting();
        game.Run(5);

        Assert.Equal((bullets, requests, false), (ProvingGround.DamageTaken, asked, gun.isAttacking));
    }

    [Fact]
    public void ASnipersLaserGivesThePlayerTimeToDuck()
    {
        var sniper = ground.Send(SoldierKind.Sniper, [Point(0, 20, "0,Fire,0")]);
        var (laser, gun) = (sniper.Owner.Get<WeaponSniperAlert>().lr, (WeaponEnemyGun)sniper.weaponEnemy);
        (gun.rateHitPlayer, gun.rateHitPlayerCover) = (100, 0);
        game.RunUntil(() => laser.Enabled, 1);
        game.RunUntil(() => !laser.Enabled, 4);
        game.RunUntil(() => laser.Enabled, 1);
        Assert.Equal(0, ProvingGround.DamageTaken);

        game.Press(Key.Space);
        game.Run(ConfigManager.Required.configDefault.timeAimSniper + 0.6f);
        Assert.Equal(gun.realDamage, ProvingGround.DamageTaken);

        Shoot(sniper, 1000);
        // No step is run after the kill, so the laser has to go out within the death itself.
        Assert.False(laser.Enabled);
    }
}
