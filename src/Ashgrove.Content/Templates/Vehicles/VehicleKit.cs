using System.Runtime.CompilerServices;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;

namespace Ashgrove.Content.Templates;

/// <summary>The pieces that the machines' templates are put together from.</summary>
internal static class VehicleKit
{
    private static readonly ConditionalWeakTable<Solid, Mesh> Whole = [], Burnt = [];

    public static SceneObject Part(string name, Solid shape) =>
        new SceneObject(name).With(new MeshRenderer { mesh = Whole.GetValue(shape, VehicleParts.Finished) });

    public static SceneObject HitBox(string name, Vector3 size, Vector3 centre) => new SceneObject(name)
        .OnLayer(Layers.Enemy).Tagged(HitTags.Metal).With(new Collider { Shape = Shape.Box(size, centre) }).With(new EnemyOnDamage());

    public static SceneObject Point(string name, out SceneObject point) => point = new SceneObject(name);

    /// <summary>A source on an object of its own, so that nothing else counts as its playing.</summary>
    public static SceneObject Speaker(float heardWithin, out SoundSource source, SoundClip? loop = null) => new SceneObject("Sound")
        .With(source = new SoundSource { clip = loop, loop = loop is not null, isPositioned = true, nearDistance = heardWithin });

    /// <summary>For the graphics levels that have no shadow map.</summary>
    public static BlobShadow GroundShadow(float radius) => new() { radius = radius, groundHeight = 0f };

    /// <summary>A carrier's machine gun, which sits at its muzzle.</summary>
    public static SceneObject MachineGun(float rateOfFire, SoundClip[] bursts, out WeaponTransporterNormal gun) =>
        new SceneObject("Muzzle", Muzzles.Flash(1.3f).As(out var flash), Speaker(22, out var sound),
            Muzzles.Ejector(out var cases, 0.12f).At(0, 0, -1))
            .As(out var muzzle).With(gun = new WeaponTransporterNormal
            {
                projectilePrefab = Projectiles.EnemyBullet,
                prefabImpactMetal = Impacts.EnemyBullet,
                transMuzzleFlash = flash,
                transPosSpawnBullet = muzzle,
                particleShell = cases,
                rateOfFire = rateOfFire,
                bulletAccuracy = 68,
                audioSource = sound,
                fireSound = bursts,
            });

    /// <summary>A launcher with a tube at a point on the right, and its mirror image.</summary>
    public static SceneObject Launcher(Vector3 rightTube, out WeaponTransporterRPG launcher) => new SceneObject(
            "Launcher", Point("Left", out var left).At(rightTube with { X = -rightTube.X }),
            Point("Right", out var right).At(rightTube),
            Speaker(25, out var sound))
        .With(launcher = new WeaponTransporterRPG
        {
            projectilePrefab = Projectiles.EnemyRocket,
            arrayTransSpawnRocketLeft = [left],
            arrayTransSpawnRocketRight = [right],
            audioSource = sound,
            fireSound = [BattleSounds.RocketLaunch],
        });

    /// <summary>The blast and the flying pieces of a machine's death, switched off. The first piece burns.</summary>
    public static SceneObject Remains(
        float blastRadius, float blastHeight, SoundClip bang, float seconds, params (Solid Shape, Vector3 Place, float Speed)[] pieces)
    {
        var thrown = Array.ConvertAll(pieces, piece => (Piece: Debris(piece.Shape, piece.Place), piece.Speed));
        thrown[0].Piece.Owner.Add(Fires.Burning(blastRadius * 0.35f).At(0, blastHeight, 0));
        return new SceneObject("Remains",
            [Explosions.Blast(blastRadius).At(0, blastHeight, 0), .. thrown.Select(piece => piece.Piece.Owner)])
            .Inactive().With(Explosions.Sound(bang)).With(new Wreck { pieces = thrown, seconds = seconds });
    }

    private static Body Debris(Solid shape, Vector3 place)
    {
        // Aerials and barrels should not prop a piece up.
        const float SolidShare = 0.8f;
        var mesh = Burnt.GetValue(shape, VehicleParts.Burnt);
        return new SceneObject("Piece").At(place).OnLayer(Layers.IgnoreRays)
            .With(new MeshRenderer { mesh = mesh })
            .With(new Collider { Shape = Shape.Box((mesh.Max - mesh.Min) * SolidShare, (mesh.Min + mesh.Max) / 2) })
            .Attach(new Body { UsesGravity = true, Bounciness = 0.2f, CollidesWith = LayerSet.Of(Layers.Ground, Layers.Metal) });
    }
}
