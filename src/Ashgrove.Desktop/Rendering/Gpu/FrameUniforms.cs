/*
 * Packs the frame's camera, light, fog and map settings into the bytes that Gpu.SetFrame uploads
 * as they stand, so the order and size of the fields are the layout itself. Most vectors carry an
 * unrelated number in their fourth float. ShadowPass and HeightPass must be aimed first, because
 * their texel sizes and area are read here.
 */
namespace Ashgrove.Desktop.Rendering;

/// <summary>What every shader knows about the picture being drawn. It mirrors the block in common.glsl, field for field.</summary>
internal readonly struct FrameUniforms(View view, Atmosphere air, ShadowPass shadows, HeightPass heights, float seconds)
{
    public const uint Binding = 0;

    private const float BaseExposure = 0.5f;
    private const float SunGlowShare = 0.16f;

    public readonly Matrix4x4 worldToClip = view.WorldToClip;
    public readonly Matrix4x4 worldToShadow = shadows.WorldToTexture;
    public readonly Vector4 eye = new(view.Eye, seconds);
    public readonly Vector4 toSun = new(air.ToSun, shadows.TexelInWorld);
    public readonly Vector4 sunLight = new(air.sunColor.Linear * air.sunIntensity, air.exposure * BaseExposure);
    public readonly Vector4 skyLight = new(air.skyAmbient.Linear * air.ambientIntensity, shadows.TexelInMap);
    public readonly Vector4 groundLight = new(air.groundAmbient.Linear * air.ambientIntensity, air.groundDarkening);
    public readonly Vector4 horizon = new(air.horizonColor.Rgb, air.fogStart);
    public readonly Vector4 zenith = new(air.zenithColor.Rgb, air.stars);

    /// <summary>
    /// The last float times the fog's range gives log2(10), so two to that power is ten; a range
    /// below 1 counts as 1, which keeps the divisor above zero.
    /// </summary>
    public readonly Vector4 sunGlow = new(
        air.sunColor.Rgb * (SunGlowShare * Math.Min(1, air.sunIntensity)), MathF.Log2(10) / Math.Max(1, air.fogEnd - air.fogStart));

    public readonly Vector4 heightMapArea = heights.Area;
}
