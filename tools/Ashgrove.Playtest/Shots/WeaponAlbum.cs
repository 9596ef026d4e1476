/*
 * Photographs guns and effects. Icons lays all gun icons out on one canvas, Model puts a gun in
 * the studio, and Firing and Grenade use a FiringRange in a real game. The effect shots share
 * Film, which takes a spawning method and a list of moments, builds a studio of fitting size,
 * spawns the effects and keeps a screen at each moment. The shots for guns and weapon types are
 * generated from Guns.All and the WeaponType enum, so a new entry gets its picture without a
 * change here.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Playtest.Shots;

/// <summary>Every gun and its icon, and each effect at a few moments of its life.</summary>
public sealed class WeaponAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("weapon-icons", Icons),
        .. Guns.All.Select(gun => new Shot($"weapon-model-{gun.Name}", shoot => Model(shoot, gun))),
        .. Enum.GetValues<WeaponType>().Where(type => type != WeaponType.None)
            .Select(type => new Shot($"weapon-firing-{type}", shoot => Firing(shoot, type))),
        new("weapon-grenade", Grenade),
        new("effect-impacts", shoot => Film(shoot, distance: 7, SpawnImpacts, 0.03f, 0.12f, 0.3f, 1)),
        new("effect-explosions", shoot => Film(shoot, distance: 30, SpawnExplosions, 0.05f, 0.15f, 0.3f, 0.5f, 0.9f, 1.5f)),
        new("effect-explosives", shoot => Film(shoot, distance: 12, SpawnExplosives, 0.03f, 0.3f, 0.9f, 3)),
        new("effect-projectiles", shoot => Film(shoot, distance: 7, SpawnProjectiles, 0.03f, 0.25f)),
    ];

    private static void Icons(Shoot shoot)
    {
        const int Columns = 4;
        var cell = new Vector2(316, 140);
        // Icons fill rows of four from the top left, with Y falling as rows go down. Icon 5 is in
        // column 1 of row 1, at X = 12 + 316 = 328 and Y = -12 - 140 = -152. The row comes from an
        // integer division, which must happen before the multiplication by the cell height.
        var icons = Guns.All.Select((gun, i) => new SceneObject(gun.Name)
            .With(new UiImage { Sprite = shoot.Game.World.Assets.Get<Sprite>(gun.Name) })
            .Sized(cell.X - 12, cell.Y - 8).Pinned(Anchor.TopLeft, 12 + i % Columns * cell.X, -12 - i / Columns * cell.Y))
                .ToArray();
        var backdrop = new SceneObject("Backdrop", icons).With(new UiImage { Color = Color.Hex(0x222A35) }).Stretched();
        shoot.Game.World.Spawn(new SceneObject("Canvas", backdrop).With(new UiCanvas()));
        // One step lets the canvas just spawned take effect before the screen is saved.
        shoot.Game.Step();
        shoot.Save();
    }

    private static void Model(Shoot shoot, Gun gun)
    {
        shoot.Studio(gun.Model.Build, yaw: -62, pitch: 16);
        shoot.Save();
    }

    /// <summary>Each gun of a type as a shot leaves it, and a moment later.</summary>
    private static void Firing(Shoot shoot, WeaponType type)
    {
        // Each gun gets a new game, while the screens kept so far stay in the Shoot. Two pictures
        // a gun in two columns put every gun on a row of its own.
        foreach (var gun in Guns.All.Where(gun => gun.Type == type))
        {
            var range = new FiringRange(shoot.Start(shoot.Options.AsVeteran()), gun.Name);
            range.LeanOut();
            range.Game.MoveMouse(new Vector2(0, -30));
            range.Game.ButtonDown();
            // An automatic gun is pictured at its fifth shot, with the button still down, so that
            // it is seen in sustained fire; any other at its first.
            range.AwaitShots(range.Weapon is AutoGunWeapon ? 5 : 1);
            shoot.AddToSheet();
            range.Game.ButtonUp();
            range.Game.Run(0.15f);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(columns: 2);
    }

    private static void Grenade(Shoot shoot)
    {
        var range = new FiringRange(shoot.Start(shoot.Options.AsVeteran()));
        range.LeanOut();
        range.Game.MoveMouse(new Vector2(0, -65));
        range.Game.Press(Key.G);
        range.Game.Run(0.9f);
        // Fetched while the grenade is still in flight, because the wait below needs the object in
        // order to notice that it has gone.
        var grenade = range.Game.Find<GrenadePlayer>();
        shoot.AddToSheet();
        range.Game.RunUntil(() => !grenade.Exists());
        // These are pauses, not moments: the pictures come about 0.07, 0.27 and 0.77 seconds after
        // the grenade is gone. With the one in flight they make a two by two sheet.
        foreach (var seconds in (float[])[0.07f, 0.2f, 0.5f])
        {
            range.Game.Run(seconds);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(columns: 2);
    }

    /// <summary>
    /// The moments are seconds since the spawn and must be in rising order, as only the difference
    /// from the previous one is run: 0.03, 0.12 and 0.3 become runs of 0.03, 0.09 and 0.18.
    /// </summary>
    private static void Film(Shoot shoot, float distance, Action<World> spawn, params float[] moments)
    {
        // An invisible stand-in of the scene's size, for the studio to frame and light.
        var studio = shoot.Studio(() => new SceneObject("Stage")
            .With(new MeshRenderer { mesh = Solids.Block(distance * 0.7f, distance * 0.33f, 0.1f).ToMesh() }), yaw: 0);
        // The block has done its work once the studio has framed it; camera and light keep their
        // settings for the effects.
        studio.Model.Destroy();
        var world = shoot.Game.World;
        // The configuration tables are loaded before anything is spawned, so effects that read
        // them find them filled.
        world.Spawn(new SceneObject("Tables")).Attach(new ConfigManager()).LoadAll();
        spawn(world);
        var now = 0f;
        foreach (var moment in moments)
        {
            shoot.Game.Run(moment - now);
            now = moment;
            shoot.AddToSheet();
        }
        // Six moments make two rows of three, four make two rows of two.
        shoot.SaveSheet(columns: moments.Length > 4 ? 3 : 2);
    }

    private static void SpawnImpacts(World world)
    {
        Template[] impacts = [Impacts.Body, Impacts.Metal, Impacts.Dirt, Impacts.Concrete];
        // Spaced 1.3 apart along X, at -2, -0.7, 0.6 and 1.9, which keeps the row roughly centred.
        for (var i = 0; i < impacts.Length; i++)
            BulletPools.Player.Spawn(impacts[i], new Vector3(i * 1.3f - 2, 0, 0), Quaternion.Identity);
    }

    private static void SpawnExplosions(World world)
    {
        Explosions.Small.Instantiate(new Vector3(-10, 0.5f, 0), Quaternion.Identity);
        Explosions.Medium.Instantiate(new Vector3(-5, 0.5f, 0), Quaternion.Identity);
        Explosions.Large.Instantiate(new Vector3(2.5f, 0.5f, 5), Quaternion.Identity);
        BulletPools.Player.Spawn(Impacts.PlasmaBolt, new Vector3(9, 0, 0), Quaternion.Identity);
    }

    private static void SpawnExplosives(World world)
    {
        world.Spawn(Explosives.Tank().At(-3, 0, 0));
        world.Spawn(Explosives.TutorialDrum(0, out var target).At(-0.5f, 0, 0));
        target.IsActiveUiCanvas = true;
        var drum = world.Spawn(Explosives.Drum().At(3, 0, 0)).Get<ExplosionObjectMap>();
        // The drum is hit with all its currentHP after 0.1 seconds, so the first moment, 0.03,
        // shows it whole and the next, 0.3, comes after the hit.
        drum.CallLater(() => drum.ApplyDamage(Vector3.Zero, Vector3.Zero, drum.currentHP, idWeapon: 1), delay: 0.1f);
    }

    private static void SpawnProjectiles(World world)
    {
        var gun = Guns.All[0].Model;
        world.Spawn(gun.Build().At(-2.4f, 0.6f, 0).Turned(0, 70, 0)).Add(Muzzles.Flash(0.45f).At(gun.Muzzle).As(out var flash));
        flash.SetActive(true);
        world.Spawn(new SceneObject("Grenade").With(new MeshRenderer { mesh = Grenades.Model(EffectArt.Plasma).ToMesh() })
            .At(0, 0.5f, -2));
        BulletPools.Enemy.Spawn(Projectiles.EnergyBall, new Vector3(1.5f, 0.6f, 0), Quaternion.Identity);
        // The rocket is aimed far off to the right at its own height, so it crosses the picture
        // level and does not reach its target by the last moment, a quarter of a second in.
        BulletPools.Enemy.Spawn(Projectiles.EnemyRocket, new Vector3(-2.5f, 1.8f, 0), Quaternion.Identity)
            .Get<BulletEnemyRocket>().Setup(new Vector3(40, 1.8f, 0), damage: 0, explodeRadiusEffect: 0);
        BulletPools.Enemy.Spawn(Projectiles.EnemyBullet, new Vector3(0, 1.3f, 0), Quaternion.Identity)
            .Get<BulletEnemyNormal>().Setup(0, Vector3.Right, false, WeaponEnemyType.Riffile);
    }
}
