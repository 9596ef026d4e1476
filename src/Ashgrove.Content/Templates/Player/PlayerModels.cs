using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Content.Templates;

/// <summary>The player's animated model in each armour, with the anchors that his code and the enemies need.</summary>
public static class PlayerModels
{
    /// <summary>Left of the crosshair and far enough ahead to be seen from the belt up.</summary>
    private static readonly Vector3 AimingPosition = new(-0.68f, -CameraPoses.EyeHeight, 1.87f);

    public static Template[] All { get; } = [.. PlayerArmour.All.Select(armour => new Template(armour.Name, () => Build(armour)))];

    /// <summary>Where a gun is held.</summary>
    public static SceneObject AddHandAnchor(HumanSkeleton skeleton) =>
        skeleton.AddAnchor("WeaponMain", HumanBone.Weapon, HumanSkeleton.RestOf(HumanBone.Weapon));

    /// <summary>Where the other gun hangs: muzzle down, beside the pack.</summary>
    public static SceneObject AddBackAnchor(HumanSkeleton skeleton) =>
        skeleton.AddAnchor("WeaponVice", HumanBone.Chest, new(-0.17f, 1.3f, -0.13f))
            .Turned(Quaternion.Euler(0, 0, 4) * Quaternion.Euler(92, -140, 0));

    /// <summary>Adds to a model what holds its left hand on the fore-end.</summary>
    public static IKControl AddLeftHandGrip(SceneObject model, HumanSkeleton skeleton)
    {
        var wrist = PoseBaker.WristFor(Hand.ForeEnd.InGun);
        skeleton[HumanBone.Weapon].Add(new SceneObject("ForeEnd").At(wrist.Position).Turned(wrist.Rotation).As(out var grip));
        var arm = new LimbSolver(skeleton[HumanBone.LeftUpperArm], skeleton[HumanBone.LeftForearm], skeleton[HumanBone.LeftHand]);
        return model.With(arm).Attach(new IKControl { leftArm = arm, leftHandObj = grip });
    }

    private static SceneObject Build(PlayerArmour armour)
    {
        var skeleton = new HumanSkeleton();
        var palm = HumanSkeleton.RestOf(HumanBone.RightHand) + HumanSkeleton.Palm;
        var config = new PlayerConfig
        {
            goModelPlayer = skeleton.AddSkin(armour.Mesh),
            anchorWeaponMain = AddHandAnchor(skeleton),
            anchorWeaponVice = AddBackAnchor(skeleton),
            transSpawnGrenade = skeleton.AddAnchor("GrenadeSpawn", HumanBone.RightHand, palm),
            anchorPosEnemyShoot = skeleton.AddAnchor("AimPoint", HumanBone.Chest, HumanSkeleton.RestOf(HumanBone.Chest)),
            anchorPosPlayerFoot = new SceneObject("Feet").With(new BlobShadow()),
            goParticleHealing = HealingSparkles().Inactive(),
        };
        skeleton.AddAnchor(PlayerClips.HeldGrenade, HumanBone.RightHand, palm).Scaled(PlayerClips.HeldGrenadeScale)
            .With(new MeshRenderer { mesh = Grenades.PlayerMesh });
        skeleton[HumanBone.Hips].Add(config.goParticleHealing);

        // The player's code keeps the model at half scale; the figure inside is built at its true size.
        skeleton.Root.Add(config.anchorPosPlayerFoot).Scaled(Vector3.One / PlayerControl.ModelScale)
            .With(new FigureFraming { aimingPosition = AimingPosition });
        var model = new SceneObject(armour.Name, skeleton.Root).Scaled(PlayerControl.ModelScale)
            .With(config)
            .With(new Animator(PlayerMotions.Graph), out var animator)
            .With(new WeaponAnimationControl { transRoot = config.anchorWeaponMain, animRoot = animator })
            .With(new PlayerGraphicControl { mat = config.goModelPlayer.Get<MeshRenderer>().sharedMaterial });
        AddLeftHandGrip(model, skeleton);
        return model;
    }

    private static SceneObject HealingSparkles() => new SceneObject("Healing").With(new ParticleEmitter
    {
        burst = 14,
        rate = 36,
        duration = 0.8f,
        shape = EmitterShape.Box,
        boxSize = new(0.7f, 0.8f, 0.7f),
        speed = 0,
        wind = Vector3.Up * 0.8f,
        lifetime = (0.45f, 0.7f),
        size = (0.05f, 0.11f),
        sizeOverLife = [0.3f, 1f, 0.4f],
        colorOverLife = [Color.Hex(0xD8FFE0), Color.Hex(0x4CF08A), Color.Hex(0x4CF08A, 0f)],
        sharedMaterial = Material.Additive(texture: Texture.SoftDot),
    });
}
