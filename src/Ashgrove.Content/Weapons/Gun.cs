using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;

namespace Ashgrove.Content.Weapons;

/// <summary>
/// How one of the player's weapons looks, sounds and handles. What it costs and how hard it hits is in the weapon table.
/// </summary>
/// <param name="Name">The row's <c>prefabName</c>, which also names the icon.</param>
/// <param name="Kick">Degrees that each shot throws the view up.</param>
public sealed record Gun(string Name, WeaponType Type, GunModel Model, GunVoice Voice, float Kick)
{
    private const int IconWidth = 512;
    private const int IconHeight = 224;
    private const float RecoilRecovery = 6;
    private const float AccuracyRecovery = 3;
    private const float StartingAccuracy = 70;
    private const float AccuracyLostPerDegree = 11;

    // Each is a little shorter than the quickest reload it serves, so that it never outlasts the hands.
    private static readonly SoundClip QuickReload = GunVoice.MagazineReload(1.4f);
    private static readonly SoundClip SlowReload = GunVoice.MagazineReload(2.1f);
    private static readonly SoundClip ShellReload = GunVoice.ShellReload(2);

    /// <summary>Scales the scatter that the row's accuracy allows.</summary>
    public float Scatter { get; init; } = 0.2f;

    public int Pellets { get; init; } = 1;
    public float FlashLength { get; init; } = 0.45f;
    public Color? FlashColor { get; init; }
    public Template Streak { get; init; } = Projectiles.Streak;

    /// <summary>The field of view through a sniper rifle's scope.</summary>
    public float ScopeView { get; init; } = 20;

    /// <summary>How a launcher charges and what its shot bursts as.</summary>
    public (int Bonus, float Seconds, Template Blast)? Charge { get; init; }

    public ScenePicture Icon => new(IconWidth, IconHeight, Model.Build) { Yaw = -98, Pitch = 7 };

    /// <summary>The weapon as the player carries it in battle.</summary>
    public SceneObject BuildForBattle()
    {
        var model = Model.Build();
        model.With(new WeaponGraphicControl
        {
            mat = model.Get<MeshRenderer>().Material,
            texmap_Diffuse = Texture.White,
            texmap_Normal = Texture.FlatNormal,
        });
        var muzzle = Muzzles.Muzzle(FlashLength, FlashColor, out var flash).At(Model.Muzzle);
        var root = new SceneObject(Name, model, muzzle, Crosshairs.For(Type, out var crosshair));
        var sound = root.Attach(new SoundSource { priority = SoundSource.DefaultPriority / 2 });
        var weapon = Kind(new WeaponParts(model, muzzle, [flash], crosshair, sound,
            Type == WeaponType.Sniper ? [Voice.BoltShot] : Voice.Shots));
        (weapon.tailSFX, weapon.readySFX, weapon.drySFX) = (Voice.Tail, Voice.Ready, GunVoice.Dry);
        SetHandling(weapon);
        SetAmmunition(weapon);
        if (weapon is AutoGunWeapon)
            AddEjector(weapon, root);
        return root.With(weapon);
    }

    private WeaponBehaviour Kind(WeaponParts parts) => Type switch
    {
        WeaponType.Sniper => new SniperWeapon(parts) { reloadSFX = SlowReload, isCanZoom = true, aimFOV = ScopeView },
        WeaponType.Shotgun => new ShotgunWeapon(parts) { reloadSFX = ShellReload },
        WeaponType.Special when Charge is { } charge => new SpecialWeapon(parts)
        {
            reloadSFX = SlowReload,
            audioClipcharge = GunVoice.Charge,
            damageBonus = charge.Bonus,
            speedHoldToMaxDamage = 1 / charge.Seconds,
        },
        _ => new AutoGunWeapon(parts) { reloadSFX = Type == WeaponType.Machine ? SlowReload : QuickReload },
    };

    private void SetHandling(WeaponBehaviour weapon)
    {
        weapon.crosshairDropPerShot = Kick;
        weapon.crosshairRecoverRate = RecoilRecovery;
        weapon.currentAccuracy = StartingAccuracy;
        // A shot loses its accuracy before its round leaves. A launcher's next round waits out a charge, by which time the
        // loss has healed, so it would only spoil the round that caused it.
        weapon.accuracyDropPerShot = Charge is null ? Kick * AccuracyLostPerDegree : 0;
        weapon.accuracyRecoverRate = AccuracyRecovery;
        weapon.accuracyViewportDrop = Scatter;
    }

    private void SetAmmunition(WeaponBehaviour weapon)
    {
        var blast = Charge?.Blast;
        weapon.numberBulletPerShot = Pellets;
        weapon.isBulletGrenade = blast is not null;
        weapon.projecties = blast is null ? Projectiles.Bullet : Projectiles.ExplodingShot;
        weapon.streakPrefab = Streak;
        weapon.prefabImpactEnemy = blast ?? Impacts.Body;
        weapon.prefabImpactMetal = blast ?? Impacts.Metal;
        weapon.prefabImpactDirt = blast ?? Impacts.Dirt;
        weapon.prefabImpactConcrete = blast ?? Impacts.Concrete;
    }

    private static void AddEjector(WeaponBehaviour weapon, SceneObject root)
    {
        root.Add(Muzzles.Ejector(out var cases).At(GunModel.Port));
        weapon.particleShell = cases;
        weapon.audioSourceShell = root.Attach(new SoundSource());
        weapon.audioClipShell = BattleSounds.Shells;
    }
}
