using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Content.Templates;

/// <summary>The gun of each kind of soldier. Its pace must suit the way his kind works the trigger.</summary>
public static class SoldierGuns
{
    private const float HeardWithin = 14f;

    private static readonly Color Laser = Color.Hex(0xFF2A1A);
    private static readonly GunVoice RifleVoice = new("EnemyRifle", weight: 0.35f, crackHertz: 1750f);
    private static readonly GunVoice ShotgunVoice = new("EnemyShotgun", weight: 0.85f, crackHertz: 1300f, kind: WeaponType.Shotgun);
    private static readonly GunVoice SniperVoice = new("EnemySniper", weight: 1f, crackHertz: 2800f, kind: WeaponType.Sniper);
    private static readonly GunVoice MachineGunVoice = new("EnemyMachineGun", weight: 0.6f, crackHertz: 1600f, kind: WeaponType.Machine);

    public static WeaponEnemyGun For(SoldierKind kind) => kind switch
    {
        SoldierKind.Shotgunner => Shotgun(),
        SoldierKind.Sniper => SniperRifle(),
        SoldierKind.MachineGunner => MachineGun(),
        _ => Rifle(),
    };

    /// <summary>The beam and the glint by which a sniper is spotted. The component goes on the soldier himself.</summary>
    public static WeaponSniperAlert LaserSight(WeaponEnemyGun gun)
    {
        var beam = new LineRenderer
        {
            sharedMaterial = Particles.Glowing(null),
            startWidth = 0.06f,
            endWidth = 0.015f,
            startColor = Laser,
            endColor = Laser,
        };
        var glint = Particles.Flash(Laser, 1.3f, 0.3f).Streaming(8f);
        glint.followsEmitter = true;
        gun.Owner.Add(Particles.Forwards(glint).At(0f, 0.2f, 0.35f).As(out var flare));
        var muzzle = gun.transPosSpawnBullet;
        return new WeaponSniperAlert { transFlare = flare, lr = muzzle.Attach(beam), anchorLaser = muzzle };
    }

    // A sprinting rifleman keeps the trigger down for a fifth of a second.
    private static WeaponEnemyNormal Rifle()
    {
        var gun = Normal(EnemyGuns.Rifle, RifleVoice, flash: 0.7f, rateOfFire: 0.15f);
        gun.isRifle = true;
        return gun;
    }

    // His recoil plays once a second.
    private static WeaponEnemyNormal Shotgun()
    {
        var gun = Normal(EnemyGuns.Shotgun, ShotgunVoice, flash: 1f, rateOfFire: 1f);
        (gun.isWeaponShotgun, gun.isHaveReload, gun.weaponEnemyType) = (true, false, WeaponEnemyType.Shotgun);
        (gun.numberBulletsPerRound, gun.bulletAccuracy) = (6, 65);
        return gun;
    }

    // He lets go of the trigger after 0.3 s, and aims again at once: a reload would swing the laser about.
    private static WeaponEnemyNormal SniperRifle()
    {
        var gun = Normal(EnemyGuns.Sniper, SniperVoice, flash: 1.1f, rateOfFire: 0.05f);
        (gun.isWeaponSniper, gun.isHaveReload, gun.weaponEnemyType) = (true, false, WeaponEnemyType.Sniper);
        gun.bulletAccuracy = 96;
        return gun;
    }

    private static WeaponEnemyMachine MachineGun() => Fit(EnemyGuns.MachineGun, MachineGunVoice, new WeaponEnemyMachine
    {
        projectilePrefab = Projectiles.EnemyBullet,
        prefabImpactMetal = Impacts.EnemyBullet,
        transMuzzleFlash = Muzzles.Flash(0.95f),
        transPosSpawnBullet = new SceneObject("Muzzle"),
        rateOfFire = 0.1f,
        isHaveReload = true,
        bulletAccuracy = 62,
        weaponEnemyType = WeaponEnemyType.MiniGun,
    });

    private static WeaponEnemyNormal Normal(GunModel model, GunVoice voice, float flash, float rateOfFire) =>
        Fit(model, voice, new WeaponEnemyNormal
        {
            projectilePrefab = Projectiles.EnemyBullet,
            prefabImpactMetal = Impacts.EnemyBullet,
            transMuzzleFlash = Muzzles.Flash(flash),
            transPosSpawnBullet = new SceneObject("Muzzle"),
            rateOfFire = rateOfFire,
            isHaveReload = true,
        });

    /// <summary>Puts a weapon on its model, with the box it falls as when its holder dies.</summary>
    private static T Fit<T>(GunModel model, GunVoice voice, T gun) where T : WeaponEnemyGun
    {
        var (min, max) = (model.Mesh.Min, model.Mesh.Max);
        var holder = model.Build().Named("Gun").OnLayer(Layers.IgnoreRays)
            .Add(gun.transPosSpawnBullet.At(model.Muzzle).Add(gun.transMuzzleFlash), Muzzles.Ejector(out var cases).At(GunModel.Port))
            .With(new Collider { Shape = Shape.Box(max - min, (min + max) / 2f), Enabled = false });
        gun.rb = holder.Attach(
            new Body { IsKinematic = true, Bounciness = 0.15f, CollidesWith = LayerSet.Visible.Without(Layers.Enemy) });
        gun.audioSource = holder.Attach(new SoundSource { isPositioned = true, nearDistance = HeardWithin, volume = 0.6f });
        (gun.fireSound, gun.particleShell) = (voice.Shots, cases);
        return holder.Attach(gun);
    }
}
