/*
 * Builds the fixed list of the player's weapons and enters them in the catalog. Make turns a line
 * of the list into a Gun by joining a shape and its colours into a GunModel and the sound figures
 * into a GunVoice, and a with clause then replaces the defaults that don't suit that weapon.
 * Register walks the list and adds a battle template and an icon for each gun, while Named finds
 * one by its exact name and throws if there is none. Nothing here builds a mesh, because a
 * GunModel calls its shape only when its Mesh is first read.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using static Ashgrove.Game.Config.WeaponType;

namespace Ashgrove.Content.Weapons;

/// <summary>The player's weapons. A new one needs a shape, a line here and a row in the weapon table.</summary>
public static class Guns
{
    /// <summary>
    /// Names must be unique, since Named stops at the first match and Register uses the name in
    /// both of its keys. A gun without a Scatter here keeps 0.2, and one without Pellets fires 1.
    /// Kick also sets the accuracy lost per shot, at 11 a degree: Heron's 1.7 costs 18.7 of its
    /// starting 70. A Special needs a Charge, or Gun builds it as an automatic weapon; the charge's
    /// seconds become a rate, so Kiln's 0.6 gives about 1.67 a second.
    /// </summary>
    public static IReadOnlyList<Gun> All { get; } =
    [
        Make("Warden", Assault, RifleShapes.Warden, GunFinish.Of(0x737C88, 0xB79F72, 0x6FE3A0),
            weight: 0.3f, crack: 2900, kick: 0.42f),
        Make("Forester", Assault, RifleShapes.Forester, GunFinish.Of(0x70757F, 0xA5642F, 0x7C4A2A),
            weight: 0.42f, crack: 2200, kick: 0.55f) with { FlashLength = 0.55f },
        Make("Bramble", Assault, RifleShapes.Bramble, GunFinish.Of(0x646976, 0x6F8F55, 0xC97BFF),
            weight: 0.26f, crack: 3400, kick: 0.34f) with { Scatter = 0.17f },
        Make("Ironbark", Assault, RifleShapes.Ironbark, GunFinish.Of(0x7F8A96, 0x3F5A73, 0xFFC53D),
            weight: 0.52f, crack: 2500, kick: 0.66f) with { FlashLength = 0.6f },
        Make("Goldcrest", Assault, RifleShapes.Goldcrest, GunFinish.Of(0xE0AE3A, 0xECEAE2, 0x5FE1FF),
            weight: 0.33f, crack: 3200, kick: 0.36f, zap: 0.4f)
            with { FlashColor = EffectArt.Plasma, Streak = Projectiles.PlasmaStreak },

        Make("Heron", Sniper, SniperShapes.Heron, GunFinish.Of(0x808A97, 0x9B6438, 0xE2B04A),
            weight: 0.78f, crack: 3600, kick: 1.7f) with { Scatter = 0.06f, Streak = Projectiles.HeavyStreak, ScopeView = 22 },
        Make("Osprey", Sniper, SniperShapes.Osprey, GunFinish.Of(0x747B87, 0xC9CDC8, 0x4FA8FF),
            weight: 0.5f, crack: 1700, kick: 1.1f) with { Scatter = 0.06f, Streak = Projectiles.HeavyStreak, ScopeView = 20 },
        Make("Longnight", Sniper, SniperShapes.Longnight, GunFinish.Of(0x5F6696, 0xB8C0D4, 0x5FE1FF),
            weight: 0.95f, crack: 4300, kick: 2, zap: 0.7f)
            with { Scatter = 0.04f, Streak = Projectiles.PlasmaStreak, ScopeView = 17 },

        Make("Wasp", SubMachine, CloseRangeShapes.Wasp, GunFinish.Of(0x808690, 0x3A3D42, 0xF5C62C),
            weight: 0.1f, crack: 3300, kick: 0.24f) with { Scatter = 0.24f, FlashLength = 0.36f },
        Make("Cicada", SubMachine, CloseRangeShapes.Cicada, GunFinish.Of(0x656B74, 0x4E8C84, 0xD9B866),
            weight: 0.04f, crack: 1500, kick: 0.18f) with { Scatter = 0.22f, FlashLength = 0.22f },
        Make("Firefly", SubMachine, CloseRangeShapes.Firefly, GunFinish.Of(0x77728F, 0xD8D6CE, 0xB6FF4A),
            weight: 0.1f, crack: 4000, kick: 0.17f, zap: 0.3f)
            with { Scatter = 0.22f, FlashLength = 0.38f, FlashColor = Color.Hex(0xB6FF4A) },

        Make("Stump", Shotgun, CloseRangeShapes.Stump, GunFinish.Of(0x767D88, 0x8A5630, 0x2F9E5B),
            weight: 0.72f, crack: 1600, kick: 2.2f)
            with { Scatter = 0.26f, Pellets = 8, FlashLength = 0.75f, Streak = Projectiles.PelletStreak },
        Make("Thresher", Shotgun, CloseRangeShapes.Thresher, GunFinish.Of(0x7A808A, 0xC9A23A, 0xF2F0E6),
            weight: 0.6f, crack: 1850, kick: 1.3f)
            with { Scatter = 0.26f, Pellets = 7, FlashLength = 0.7f, Streak = Projectiles.PelletStreak },

        Make("Drayman", Machine, HeavyShapes.Drayman, GunFinish.Of(0x787F89, 0x6D7A48, 0xE8D070),
            weight: 0.48f, crack: 2000, kick: 0.45f) with { FlashLength = 0.68f },
        Make("Millstone", Machine, HeavyShapes.Millstone, GunFinish.Of(0xC99A36, 0x4A4552, 0xFFD24A),
            weight: 0.25f, crack: 2400, kick: 0.2f) with { FlashLength = 0.8f },

        Make("Kiln", Special, HeavyShapes.Kiln, GunFinish.Of(0x757C86, 0xC2A56E, 0xF5C62C),
            weight: 0.6f, crack: 800, kick: 2.2f)
            with { FlashLength = 0.55f, Streak = Projectiles.ShellStreak, Charge = (70, 0.6f, Impacts.Shell) },
        Make("Tinder", Special, HeavyShapes.Tinder, GunFinish.Of(0x8E6A42, 0x68804E, 0xF5C62C),
            weight: 1, crack: 1200, kick: 3)
            with { FlashLength = 1, Streak = Projectiles.ShellStreak, Charge = (220, 0.9f, Impacts.Shell) },
        Make("Thunderhead", Special, HeavyShapes.Thunderhead, GunFinish.Of(0x666E8C, 0xE3E6EC, 0x5FE1FF),
            weight: 0.85f, crack: 3000, kick: 2.4f, zap: 1)
            with { FlashLength = 0.85f, FlashColor = EffectArt.Plasma, Streak = Projectiles.PlasmaBeam,
                Charge = (200, 0.7f, Impacts.PlasmaBolt) },
    ];

    /// <summary>The gun of a row's <c>prefabName</c>.</summary>
    public static Gun Named(string name) => All.First(gun => gun.Name == name);

    /// <summary>
    /// Hands the catalog functions instead of finished objects, so the catalog decides when a gun
    /// is built.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var gun in All)
        {
            // The path holds the type as well as the name, so moving a gun to another WeaponType
            // also moves its template.
            catalog.AddTemplate(WeaponControl.TemplatePath(gun.Type, gun.Name), gun.BuildForBattle);
            // Icon makes a new ScenePicture at each read, so it is read inside the lambda. The
            // picture and the battle object share the gun's GunModel, and so one mesh.
            catalog.Add(gun.Name, () => gun.Icon.ToSprite(gun.Name));
        }
    }

    /// <summary>
    /// Weight, crack and zap reach only the voice, and kick only the Gun. The shape is wrapped in a
    /// lambda so that it runs on demand. A with clause after this call copies the record but keeps
    /// the same GunModel.
    /// </summary>
    private static Gun Make(
        string name, WeaponType type, Func<GunFinish, Solid> shape, GunFinish finish, float weight, float crack, float kick,
        float zap = 0) =>
        new(name, type, new GunModel(() => shape(finish)), new GunVoice(name, weight, crack, zap, type), kick);
}
