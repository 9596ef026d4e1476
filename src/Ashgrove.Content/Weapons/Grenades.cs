using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The hand grenade.</summary>
public static class Grenades
{
    private const float Radius = 0.08f;

    private static readonly Color PlayerLamp = Color.Hex(0x8CF0FF);

    public static Mesh PlayerMesh { get; } = Model(PlayerLamp).ToMesh();

    /// <summary>What the player's <see cref="GrenadeControl"/> throws.</summary>
    /// <remarks>
    /// It lands where the player aimed and goes off almost at once, while the men he aimed at still stand there, rather
    /// than give those on the move time to walk out of the blast.
    /// </remarks>
    public static Template Player { get; } = new("Grenade", () => new SceneObject("Grenade").OnLayer(Layers.IgnoreRays)
        .With(new MeshRenderer { mesh = PlayerMesh })
        .With(new Trail
        {
            seconds = 0.35f,
            startWidth = 0.06f,
            startColor = PlayerLamp.WithAlpha(0.7f),
            endColor = PlayerLamp.WithAlpha(0)
        })
        .With(new Collider { Shape = Shape.Sphere(Radius) })
        .With(new Body { UsesGravity = true, Mass = 0.4f, Bounciness = 0.25f, Friction = 1, SpinDamping = 0.25f })
        .With(new SoundSource { clip = BattleSounds.Cover[0], playOnEnable = true })
        .With(new GrenadePlayer { explosion = Explosions.Medium, velocityThrow = 16, waitTime = 0.7f }));

    /// <summary>
    /// A ribbed can with a lever and a glowing band, centred on the origin; larger than life, to be seen in flight.
    /// </summary>
    public static Solid Model(Color band) =>
    [
        Lathe(8, (0.035f, -0.085f), (0.062f, -0.06f), (0.066f, 0.04f), (0.035f, 0.075f)).Paint(Color.Hex(0x5A6B3F)).Mottled(0.1f),
        Cylinder(0.069f, 0.025f).At(0, -0.02f, 0).Paint(band).Glowing(1.5f),
        Cylinder(0.024f, 0.04f, sides: 6).At(0, 0.07f, 0).Paint(Color.Hex(0xA9AFB5)).Glossy(),
        Profile(0.022f, 0, (0, 0.1f), (0, 0.115f), (0.05f, 0.105f), (0.082f, 0.03f), (0.07f, 0.03f)).Paint(Color.Hex(0xA9AFB5))
            .Glossy(),
    ];
}
