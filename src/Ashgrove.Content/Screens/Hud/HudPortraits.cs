/*
 * Registers the pictures that tell the player and the enemies apart: a rendered bust for each
 * armour and a drawn badge for each kind of enemy. Busts are small 3D scenes given as functions,
 * while badges are flat icons put together from a plate and a symbol. Sprites are found by name,
 * so a changed name here also has to change wherever it is looked up.
 */
using Ashgrove.Content.Models;
using Ashgrove.Services.Desktop;
using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>
/// Who is who on the HUD: the player's bust in each armour, and a badge for each kind of enemy, named as the tables
/// name them.
/// </summary>
public static class HudPortraits
{
    private const int BustPixels = 256;

    public static void Register(Catalog catalog)
    {
        // Each pass has its own loop variable, so every function keeps the armour it was made for.
        foreach (var armour in PlayerArmour.All)
            catalog.AddSprites(new ScenePicture(BustPixels, BustPixels, () => Bust(armour)).ToSprite(armour.Name));
        // The desktop game service's picture of a player who has given it none: the bust in the first armour.
        catalog.AddSprites(new ScenePicture(BustPixels, BustPixels, () => Bust(PlayerArmour.All[0])).ToSprite(DesktopGameService.PortraitSprite));
        catalog.AddSprites(
            Badge("Hub_Rifle", Glyphs.Helmet),
            Badge("Hub_Shotgun", "M9 10 H28 V43 H9Z M36 10 H55 V43 H36Z M7 47 H30 V57 H7Z M34 47 H57 V57 H34Z"),
            Badge("Hub_Sniper", Glyphs.Target),
            Badge("Hub_Machine", Glyphs.Bullets),
            Badge("Hub_Medic", Glyphs.Plus),
            Badge("Hub_Truck", "M2 14 H38 V22 H52 L62 34 V46 H2Z M43 26 V34 H56 L50 26Z M7 47 A8 8 0 0 0 23 47Z M41 47 A8 8 0 0 0 57 47Z"),
            Badge("Hub_Helicopter",
                "M10 10 H64 V15 H40 V21 H48 L60 34 V41 L54 46 H30 L22 35 H2 V20 H6 L10 28 H24 L29 21 H34 V15 H10Z M24 51 H60 V56 H24Z"),
            Badge("Hub_Drone", "M0 14 H26 V19 H16 V26 H23 L27 22 H37 L41 26 H48 V19 H38 V14 H64 V19 H54 V33 H43 V42 L37 50 H27 L21 42 V33 H10 V19 H0Z M27 33 V42 H37 V33Z"),
            Badge("Hub_Robot", Glyphs.Gear),
            Badge("Hub_Boss", Glyphs.Skull));
    }

    /// <summary>
    /// The camera stands about 1.39 from its target, where 21 degrees take in about 0.51 units.
    /// That frames the head and shoulders; a wider angle shows more of the body.
    /// </summary>
    private static SceneObject Bust(PlayerArmour armour)
    {
        var skeleton = new HumanSkeleton();
        skeleton.AddSkin(armour.Mesh);
        var camera = new SceneObject("Camera").At(0.6f, 1.68f, 1.25f).With(new Camera { fieldOfView = 21 });
        camera.LookAt(new Vector3(0, 1.62f, 0));
        return new SceneObject("Bust", skeleton.Root, camera);
    }

    /// <summary>
    /// Turns the path into a white icon, which the other overload stamps on the plate. Only the
    /// finished badge is returned, so the shared name does not clash in the catalog.
    /// </summary>
    private static Sprite Badge(string name, string symbol) =>
        Badge(name, Sprite.Icon(name, 64, 64, canvas => canvas.Fill(symbol, Color.White)));

    private static Sprite Badge(string name, Sprite symbol) => Sprite.Icon(name, 64, 64, canvas =>
    {
        // The red plate is inset by 3, which leaves this one showing as a dark border.
        canvas.Fill(Figure.Cut(SKRect.Create(64, 64), 14), Theme.Night.WithAlpha(0.85f));
        canvas.Fill(Figure.Cut(SKRect.Create(3, 3, 58, 58), 12), Theme.Danger.Shaded(0.9f), Theme.Danger.Darker(0.5f));
        canvas.Stamp(symbol, 10, 10, 44);
    });
}
