/*
 * Builds the stage on which the menu shows a single weapon: a turntable with one scaled anchor per
 * weapon type, a camera, lights and a workshop backdrop. The anchors are handed to the detail
 * control, which is given the turntable as its root. Positions are local to the stage, whose root
 * is then moved to Place; only the atmosphere's ground height is in world terms. The backdrop is
 * one mesh, joined from three solids on first use and kept.
 */
using Ashgrove.Content.Battles;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Screens;

/// <summary>
/// The armourer's bench, where one weapon turns in the light. It has a light of its own and lies far from the camp.
/// </summary>
public static class WeaponStage
{
    /// <summary>
    /// The turntable is at the stage's origin, so the weapon hangs 0.42 above BenchTop. Wall,
    /// bench, clutter and lights are placed from these two numbers and move with them.
    /// </summary>
    private const float BenchTop = -0.42f, WallZ = 1.7f;

    /// <summary>The detail panel covers the left of the screen, so the camera looks past the weapon on that side.</summary>
    private const float OffCentre = -0.44f;

    /// <summary>
    /// 2000 below the world's origin. Light adds this height to BenchTop, giving a ground at
    /// -2000.42.
    /// </summary>
    private static readonly Vector3 Place = new(0, -2000, 0);
    private static readonly Lazy<Mesh> Workshop = new(() => Solid.Join(Wall(), Bench(), Clutter()).Mottled(0.03f).ToMesh());

    public static SceneObject Build()
    {
        // Each anchor lays its weapon side on, muzzle to the right, at the scale that makes its type fill the stage.
        static SceneObject Anchor(string type, float scale) =>
            new SceneObject(type).Turned(Quaternion.Euler(0, 0, 4) * Quaternion.Euler(0, 90, 0)).Scaled(scale);

        // The anchors start empty and share one centre.
        var turntable = new SceneObject("Turntable",
            Anchor("Assault", 1.5f).As(out var assault), Anchor("SubMachine", 1.6f).As(out var subMachine),
            Anchor("Machine", 1.3f).As(out var machine), Anchor("Shotgun", 1.45f).As(out var shotgun),
            Anchor("Sniper", 1.32f).As(out var sniper), Anchor("Special", 1.3f).As(out var special));
        // Camera and target have the same x, so the view is not turned sideways: the weapon at x 0
        // appears 0.44 to the right of the middle. It looks down by about 9 degrees.
        var camera = MenuScene.StageCamera(new(OffCentre, 0.3f, -3.1f), new(OffCentre, -0.19f, 0), 30);
        // The same atmosphere is attached to the camera's object and named in its atmosphere
        // field, which ties this light to this camera.
        var light = camera.Attach(Light());
        (camera.Get<Camera>().atmosphere, camera.Get<Camera>().background) = (light, Theme.Night);
        return new SceneObject("WeaponStage", turntable, camera,
                new SceneObject("Workshop").With(new MeshRenderer { mesh = Workshop.Value }),
                new SceneObject("Underlight").At(0, BenchTop + 0.08f, -0.2f)
                    .With(new PointLight { color = Theme.Amber, intensity = 1.2f, range = 1.2f }),
                new SceneObject("Backlight").At(0.25f, 0, WallZ - 0.6f)
                    .With(new PointLight { color = Theme.Info, intensity = 5, range = 2 }))
            .At(Place)
            .With(new WeaponDetail3DControl
            {
                root = turntable,
                anchor_Assault = assault,
                anchor_SMG = subMachine,
                anchor_Machine = machine,
                anchor_Shotgun = shotgun,
                anchor_Sniper = sniper,
                anchor_Special = special,
            });
    }

    /// <summary>
    /// Fog starts 3.4 from the camera. The weapon, about 3.1 away, stays clear of it, while the
    /// wall, 4.8 away, is about a fifth of the way into it.
    /// </summary>
    private static Atmosphere Light()
    {
        var light = Atmosphere.Studio();
        (light.Enabled, light.horizonColor, light.zenithColor) = (false, Theme.Night, Theme.SlateDark);
        (light.sunAzimuth, light.sunElevation, light.shadowDistance) = (-150, 48, 7);
        (light.fogStart, light.fogEnd, light.groundHeight) = (3.4f, 10, Place.Y + BenchTop);
        return light;
    }

    /// <summary>
    /// Panels are 0.86 by 0.56 at steps of 0.9 and 0.6, so joints of 0.04 show the dark sheet
    /// behind. Nine columns from -3.6 end at 3.6.
    /// </summary>
    private static Solid Wall() =>
    [
        Box(9, 4, 0.05f).At(0, 0, WallZ + 0.05f).Paint(Theme.Night),
        Box(0.86f, 0.56f, 0.06f, 0.015f).At(-3.6f, -0.9f, WallZ).Repeated(9, x: 0.9f).Repeated(4, y: 0.6f).Paint(Theme.SlateLight),
        Box(9, 0.016f, 0.02f).At(0, BenchTop, WallZ - 0.04f).Paint(Theme.Info).Glowing(1.4f),
    ];

    /// <summary>
    /// The glowing disc is slightly wider than the lid above it, 0.54 against 0.52, so only a thin
    /// lit rim shows.
    /// </summary>
    private static Solid Bench() =>
    [
        Box(9, 0.1f, 3.6f).At(0, BenchTop - 0.1f, 0).Paint(Theme.SlateDark),
        Cylinder(0.62f, 0.035f, sides: 32, bevel: 0.01f).At(0, BenchTop - 0.05f, 0).Paint(Theme.Slate),
        Cylinder(0.54f, 0.05f, sides: 32).At(0, BenchTop - 0.05f, 0).Paint(Theme.Amber).Glowing(1.2f),
        Cylinder(0.52f, 0.02f, sides: 32, bevel: 0.006f).At(0, BenchTop - 0.01f, 0).Paint(Theme.SlateLight).Glossy(0.4f),
    ];

    /// <summary>
    /// Everything is laid out from height 0 and lowered together onto the bench's surface, 0.05
    /// below BenchTop.
    /// </summary>
    private static Solid Clutter()
    {
        var round = Lathe(6, (0.012f, 0), (0.012f, 0.06f), (0.007f, 0.075f), (0, 0.105f)).Paint(Theme.Gold.Shaded(0.8f)).Glossy();
        // The five rounds step 0.036 apart, from x 0.72 to 0.864; each is 0.024 wide, so they do
        // not touch.
        Solid stores = [Props.AmmoBoxes.Look.Scaled(0.55f).Turned(yaw: -18).At(1.5f, 0, 1.2f),
            round.At(0.72f, 0, 0.5f).Repeated(5, x: 0.036f, z: -0.012f)];
        return stores.At(0, BenchTop - 0.05f, 0);
    }
}
