namespace Ashgrove.Engine.Graphics;

/// <summary>Makes the bright parts of the picture glow. It works while it is enabled on the object of the camera that shows.</summary>
public sealed class Bloom : Component
{
    /// <summary>The brightness on screen, 0 to 1, above which things glow.</summary>
    public float threshold = 0.75f;

    public float intensity = 0.8f;

    /// <summary>Each step halves the resolution the glow is worked out at: 0 is the finest.</summary>
    public int coarseness;
}
