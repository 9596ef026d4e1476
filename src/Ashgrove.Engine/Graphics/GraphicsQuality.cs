namespace Ashgrove.Engine.Graphics;

/// <summary>What the renderer may spend time on.</summary>
/// <param name="ShadowMapSize">The side of the sun's shadow map in pixels; 0 leaves shadows to blobs.</param>
/// <param name="SmoothEdges">Whether edges, and the edges of shadows, are smoothed.</param>
/// <param name="MaxPointLights">How many point lights may shine on one mesh.</param>
public sealed record GraphicsQuality(int ShadowMapSize, bool SmoothEdges, int MaxPointLights)
{
    public static GraphicsQuality Lowest { get; } = new(0, false, 0) { DarkensGround = false };
    public static GraphicsQuality Low { get; } = new(0, false, 2);
    public static GraphicsQuality Medium { get; } = new(2048, false, 4);
    public static GraphicsQuality High { get; } = new(2048, true, 6);

    /// <summary>Whether it gets darker where scenery meets the ground.</summary>
    public bool DarkensGround { get; init; } = true;

    public bool HasShadowMap => ShadowMapSize > 0;
}
