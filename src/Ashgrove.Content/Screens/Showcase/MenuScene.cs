using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Content.Screens;

/// <summary>
/// The scene behind the menus: the camp, and one stage in it for each thing that a view shows. A stage brings its camera.
/// </summary>
public static class MenuScene
{
    private const int StagePriority = 1;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Menu, Roots);
        foreach (var gun in Guns.All)
            catalog.AddTemplate(WeaponModelUiConfig.TemplatePath(gun.Type, gun.Name), () => Weapon(gun.Model));
        foreach (var armour in PlayerArmour.All)
            catalog.Add(armour.Name + "_Stand", () => ShowcaseSoldier.Portrait(armour).ToSprite(armour.Name + "_Stand"));
    }

    /// <summary>A camera that takes over from the camp's own while its stage is shown.</summary>
    public static SceneObject StageCamera(Vector3 position, Vector3 target, float fieldOfView) =>
        new SceneObject("Camera").At(position).Turned(Quaternion.Looking(target - position, Vector3.Up))
            .With(new Camera { priority = StagePriority }, out var camera).With(new LayoutLens(camera, fieldOfView));

    private static IEnumerable<SceneObject> Roots()
    {
        var soldier = ShowcaseSoldier.Stage(out var skin).Inactive();
        var (chest, gun, none) = (ChestStage().Inactive(), WeaponStage.Build().Inactive(), new SceneObject("Nothing").Inactive());
        return
        [
            Camp.Create(),
            new SceneObject("Camera").Tagged(Camera.MainTag).At(1, 3.4f, -7).Turned(2, 4, 0).With(new Camera { fieldOfView = 42 }),
            new SceneObject("Stages", soldier, chest, gun, none).With(new BufferController
            {
                goBg3D = soldier,
                skinCharacterUiControl = skin,
                goChest3D = chest,
                goGun3D = gun,
                goNone = none,
            }),
        ];
    }

    /// <summary>The chest stands on the stage's origin: the top of the dais, where the soldier stands otherwise.</summary>
    private static SceneObject ChestStage() =>
        ChestModel.AddTo(new SceneObject("ChestStage", StageCamera(new(0, 1.5f, -4), new(0, 0.78f, 0), 32)).At(0, Camp.DaisHeight, 0));

    private static SceneObject Weapon(GunModel model)
    {
        var wrist = PoseBaker.WristFor(Hand.ForeEnd.InGun);
        var grip = new SceneObject("ForeEnd").At(wrist.Position).Turned(wrist.Rotation);
        return new SceneObject("Weapon", model.Build().With(new WeaponGraphicUIControl()), grip)
            .With(new WeaponModelUiConfig { transIkLeftHand = grip, middle = (model.Mesh.Min + model.Mesh.Max) / 2 });
    }

    /// <summary>
    /// Widens the view on a narrow screen, as the interface shrinks there, so that a stage keeps its place among the
    /// panels.
    /// </summary>
    private sealed class LayoutLens(Camera camera, float fieldOfView) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate() => camera.fieldOfView = camera.FittedView(fieldOfView);
    }
}
