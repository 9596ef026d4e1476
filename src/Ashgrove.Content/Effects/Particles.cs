/*
 * Builds the emitter settings that effects are layered from, and the objects that carry them. A
 * factory method fills a fresh ParticleEmitter from a few arguments such as count, size and speed;
 * the caller may adjust its fields, then passes it to Forwards or Upwards, which put the layers on
 * one carrier object. The factories make single bursts with a particle limit sized for that burst,
 * so a steady emitter has to go through Streaming, which rewrites the burst, rate, loop and limit
 * of the emitter it is given.
 */
using static Ashgrove.Content.Effects.EffectArt;

namespace Ashgrove.Content.Effects;

/// <summary>
/// The layers that effects are stacked from. Each is one burst along its object's +Z, within the given cone; change any
/// field of the answer before putting it on an object.
/// </summary>
public static class Particles
{
    /// <summary>
    /// Shared by the heavy layers: Sparks fall at this rate and Chips at 1.4 times it, 15.4. Fire
    /// and Smoke set negative gravity of their own, so they rise.
    /// </summary>
    private const float Gravity = 11;

    /// <summary>An object that carries the layers and aims them along its parent's +Y.</summary>
    public static SceneObject Upwards(params ReadOnlySpan<ParticleEmitter> layers) => Forwards(layers).Turned(-90, 0, 0);

    /// <summary>An object that carries the layers; playing any of them plays all.</summary>
    public static SceneObject Forwards(params ReadOnlySpan<ParticleEmitter> layers)
    {
        var carrier = new SceneObject("Particles");
        // The result of With is dropped, so this relies on With changing the carrier in place.
        // With no layers the caller gets a bare carrier.
        foreach (var layer in layers)
            carrier.With(layer);
        return carrier;
    }

    /// <summary>Turns a burst into a steady stream.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter layer, float perSecond)
    {
        (layer.burst, layer.rate, layer.loop) = (0, perSecond, true);
        // At a steady rate about perSecond times the longest lifetime are alive at once; the 2
        // covers the fraction the cast cuts off and leaves one to spare. The energy ball's fire
        // lives up to 0.75 s, so at 45 a second this gives 33 + 2 = 35, replacing the limit of 0
        // that came from its count of 0. Set the lifetime before calling, as later changes do not
        // reach the limit.
        layer.maxParticles = (int)(perSecond * layer.lifetime.Max) + 2;
        return layer;
    }

    /// <summary>
    /// One picture that stays where it is emitted, since its speed is 0, and fades to nothing while
    /// its size peaks midway. The limit is 2 for a burst of 1, which leaves room for a replay while
    /// the last flash still shows. Without a picture it uses Star.
    /// </summary>
    public static ParticleEmitter Flash(Color color, float size, float seconds, Texture? picture = null) => new()
    {
        sharedMaterial = Glowing(picture ?? Star),
        burst = 1,
        maxParticles = 2,
        speed = 0,
        size = size,
        lifetime = seconds,
        sizeOverLife = [0.8f, 1, 0.7f],
        colorOverLife = [Maths.Lerp(color, Color.White, 0.3f), color.WithAlpha(0.8f), color.WithAlpha(0)],
    };

    /// <summary>
    /// The longest lifetime grows with speed, so that fast sparks get to travel: at speed 10 they
    /// leave at 3.5 to 10 and last 0.18 to 0.6 s.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float speed, float cone = 70, float size = 0.05f) => new()
    {
        sharedMaterial = Glowing(Texture.SoftDot),
        look = ParticleLook.Stretched,
        burst = count,
        maxParticles = count,
        coneAngle = cone,
        speed = (speed * 0.35f, speed),
        size = size,
        lifetime = (0.18f, 0.3f + speed * 0.03f),
        gravity = Gravity,
        drag = 1.5f,
        colorOverLife = [Maths.Lerp(color, WhiteHot, 0.5f), color, color.WithAlpha(0)],
    };

    /// <summary>
    /// Strong drag stops the puffs soon after the burst, and they go on swelling from 0.35 to 1.1
    /// of their size while their alpha falls from 0.9 to 0.
    /// </summary>
    public static ParticleEmitter Dust(Color color, int count, float size, float speed, float cone = 35) => new()
    {
        sharedMaterial = Material.Transparent(texture: Puff),
        burst = count,
        maxParticles = count,
        coneAngle = cone,
        speed = (speed * 0.2f, speed),
        size = (size * 0.6f, size),
        lifetime = (0.45f, 0.85f),
        spin = (-50, 50),
        drag = 5,
        shadeVariation = 0.15f,
        sizeOverLife = [0.35f, 0.8f, 0.95f, 1.1f],
        colorOverLife = [color.WithAlpha(0.9f), color.WithAlpha(0.4f), color.WithAlpha(0.15f), color.WithAlpha(0)],
    };

    /// <summary>
    /// Solid bits with a single colour, so they cannot fade out; they shrink to 0.3 of their size
    /// at the end instead. Both ends of the lifetime grow with speed: at speed 5 a chip lasts 0.5
    /// to 0.8 s.
    /// </summary>
    public static ParticleEmitter Chips(Color color, int count, float size, float speed, float cone = 50) => new()
    {
        sharedMaterial = Material.Lit(),
        mesh = Chip,
        burst = count,
        maxParticles = count,
        coneAngle = cone,
        speed = (speed * 0.45f, speed),
        size = (size * 0.5f, size),
        lifetime = (0.3f + speed * 0.04f, 0.4f + speed * 0.08f),
        spin = (300, 800),
        gravity = Gravity * 1.4f,
        shadeVariation = 0.4f,
        sizeOverLife = [1, 1, 1, 0.3f],
        colorOverLife = [color],
    };

    /// <summary>Glowing billows that swell, cool from white to the given colours and shrink away.</summary>
    public static ParticleEmitter Fire(Color hot, Color cool, int count, float size, float speed, float cone = 100) => new()
    {
        sharedMaterial = new Material(Shader.Unlit) { Emission = 0.4f },
        mesh = Billow,
        burst = count,
        maxParticles = count,
        coneAngle = cone,
        radius = size * 0.15f,
        speed = (speed * 0.25f, speed),
        size = (size * 0.4f, size),
        lifetime = (0.3f, 0.75f),
        spin = (-120, 120),
        drag = 5,
        gravity = -4 * size,
        shadeVariation = 0.12f,
        sizeOverLife = [0.45f, 1, 0.95f, 0.65f, 0],
        colorOverLife = [WhiteHot, Maths.Lerp(hot, WhiteHot, 0.3f), hot, cool, Soot],
    };

    /// <summary>Clouds that rise, spread and thin out.</summary>
    public static ParticleEmitter Smoke(Color color, int count, float size, float speed, float seconds, float cone = 70) => new()
    {
        sharedMaterial = Material.Transparent(texture: Puff),
        burst = count,
        maxParticles = count,
        coneAngle = cone,
        radius = size * 0.2f,
        speed = (speed * 0.3f, speed),
        size = (size * 0.55f, size),
        lifetime = (seconds * 0.6f, seconds),
        spin = (-45, 45),
        drag = 2.6f,
        gravity = -3.2f,
        wind = new Vector3(0.35f, 0, 0.1f),
        shadeVariation = 0.3f,
        sizeOverLife = [0.5f, 1.3f, 1.6f, 1.8f, 2],
        colorOverLife = [color.WithAlpha(0.95f), color.WithAlpha(0.85f), Maths.Lerp(color, Ash, 0.4f).WithAlpha(0.45f),
            Ash.WithAlpha(0)],
    };

    /// <summary>A level ring that races outwards.</summary>
    public static ParticleEmitter ShockRing(Color color, float size) => new()
    {
        sharedMaterial = Glowing(Ring),
        look = ParticleLook.Flat,
        burst = 1,
        maxParticles = 1,
        speed = 0,
        size = size,
        lifetime = 0.35f,
        sizeOverLife = [0.1f, 0.65f, 0.9f, 1],
        colorOverLife = [color.WithAlpha(0.8f), color.WithAlpha(0)],
    };

    /// <summary>An additive material, seen from both sides.</summary>
    public static Material Glowing(Texture? picture, Color? color = null)
    {
        // Additive takes the colour first, the reverse of this method's own order. Either may be
        // null and is passed on as it is.
        var material = Material.Additive(color, picture);
        material.IsDoubleSided = true;
        return material;
    }
}
