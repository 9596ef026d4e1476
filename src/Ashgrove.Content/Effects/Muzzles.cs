using static Ashgrove.Content.Effects.EffectArt;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Effects;

/// <summary>What happens at a gun as it fires: the flash and the thrown case.</summary>
public static class Muzzles
{
    public static readonly Color Brass = Color.Hex(0xE2B04A);

    // Petals round a long tongue, so that it reads from behind the gun as well as from the side and from the front.
    private static readonly Mesh Tongues = Solid.Join(
        Tongue(0.11f, 1),
        Tongue(0.06f, 0.5f).Turned(pitch: 62).Around(5).At(0, 0.04f, 0)).AlongZ().ToMesh();

    /// <summary>
    /// A flash along +Z, switched off. Switch it on for a moment, or hand it to a <see cref="MuzzleControl"/>.
    /// </summary>
    /// <param name="length">About 0.4 for a light gun and 1 for a cannon.</param>
    /// <param name="color">Powder's own orange when none is given.</param>
    public static SceneObject Flash(float length, Color? color = null)
    {
        var tint = color ?? Flame;
        var halo = Particles.Flash(tint, 1.25f, 0.1f);
        halo.followsEmitter = true;
        var flame = Shell(Material.UnlitTransparent(tint.WithAlpha(0.7f)), 1);
        var core = Shell(new Material(Shader.Unlit) { Color = WhiteHot, Emission = 1 }, 0.62f);
        return new SceneObject("Flash", flame, core, Particles.Forwards(halo).At(0, 0, 0.15f))
            .With(new PointLight { color = tint, intensity = 2.5f, range = 3 + 3 * length })
            .Scaled(length).Inactive();
    }

    /// <summary>A muzzle point with its flash.</summary>
    public static SceneObject Muzzle(float length, Color? color, out MuzzleControl control) =>
        new SceneObject("Muzzle", Flash(length, color).As(out var flash)).With(new MuzzleControl { trans = flash }, out control);

    /// <summary>Throws one case to the right and up each time it is played.</summary>
    public static SceneObject Ejector(out ParticleEmitter cases, float length = 0.055f) => new SceneObject("Ejector").With(
        new ParticleEmitter
        {
            sharedMaterial = Material.Lit(),
            mesh = Casing,
            playOnEnable = false,
            burst = 1,
            maxParticles = 14,
            coneAngle = 12,
            speed = (2, 2.8f),
            size = length,
            lifetime = 0.65f,
            spin = (700, 1300),
            gravity = 9.8f,
            colorOverLife = [Brass],
        },
        out cases).Turned(-42, 95, 0);

    private static Solid Tongue(float radius, float length) => Lathe(4, (0.01f, 0), (radius, length * 0.3f), (0, length));

    private static SceneObject Shell(Material material, float scale) => new SceneObject("Flame")
        .With(new MeshRenderer { mesh = Tongues, sharedMaterial = material, castsShadow = false })
        .Scaled(scale);
}
