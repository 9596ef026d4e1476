namespace Ashgrove.Engine.Mathematics;

/// <summary>A colour as a designer picks it (sRGB), channels 0..1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W)
    {
    }

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.Channels * b.Channels);

    public Color WithAlpha(float alpha) => this with { A = Maths.Clamp01(alpha) };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
