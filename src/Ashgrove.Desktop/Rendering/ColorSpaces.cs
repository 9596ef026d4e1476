namespace Ashgrove.Desktop.Rendering;

/// <summary>Colours as the shaders take them.</summary>
internal static class ColorSpaces
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        /// <summary>As an amount of light, by the same curve as toLinear in common.glsl.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }
}
