namespace Ashgrove.Desktop.Rendering;

/// <summary>The texture unit of each sampler; the shaders use the same names, starting in lower case.</summary>
internal enum Sampler
{
    MainMap,
    NormalMap,
    EmissionMap,
    GlossMap,
    Noise,
    ShadowMap,
    HeightMap,
}
