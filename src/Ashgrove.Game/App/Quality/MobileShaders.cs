namespace Ashgrove.Game.App;

/// <summary>The shaders that the graphics level switches models between.</summary>
public static class MobileShaders
{
    public static Shader Specular { get; } = new("KV/Mobile/Specular") { UsesDetailMaps = false };
    public static Shader SpecularDissolve { get; } = new("KV/Mobile/Specular Dissolve") { UsesDetailMaps = false };
    public static Shader BumpedSpecularEmissDissolve { get; } = new("KV/Mobile/Bumped Specular Emiss Dissolve");
}
