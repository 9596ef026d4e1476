/*
 * Turns the state of a control into a change of colour. Of picks a fixed shade for a draw item,
 * which Apply then puts on a single colour and Filter on a whole picture. Both mix the colour with
 * its grey, multiply by the gain and add the lift, so the two must be changed together.
 */
using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>What a control's state does to the colours of everything on it.</summary>
internal readonly record struct Shade(float Saturation, float Gain, float Lift)
{
    private static readonly Vector3 Luminance = new(0.30f, 0.59f, 0.11f);

    public static Shade None { get; } = new(1, 1, 0);
    private static Shade Hovered { get; } = new(1, 1.08f, 0.06f);
    private static Shade Pressed { get; } = new(1, 0.85f, 0);
    private static Shade Disabled { get; } = new(0.1f, 0.5f, 0.07f);

    /// <summary>
    /// The order of the cases decides: a control disabled by itself or by a group above it shows
    /// neither press nor hover.
    /// </summary>
    public static Shade Of(in DrawItem item) => item.Control switch
    {
        null or { ShowsState: false } => None,
        var control when !control.Interactable || !item.Interactable => control.GreysOut ? Disabled : None,
        { IsPressed: true } => Pressed,
        { IsHovered: true } => Hovered,
        _ => None,
    };

    public SKColorF Apply(SKColorF colour)
    {
        var rgb = new Vector3(colour.Red, colour.Green, colour.Blue);
        // Pure red has a grey of 0.30, so Disabled mixes it to (0.37, 0.27, 0.27) and ends at
        // (0.255, 0.205, 0.205).
        rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, Luminance)), rgb, Saturation) * Gain + new Vector3(Lift);
        rgb = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One);
        return new SKColorF(rgb.X, rgb.Y, rgb.Z, colour.Alpha);
    }

    /// <summary>A filter that multiplies a picture by the tint and then shades it.</summary>
    public SKColorFilter Filter(SKColor tint)
    {
        var tints = new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            // The tint scales the input channels, hence by column, before they are mixed.
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = (Luminance[column] * (1 - Saturation) + (row == column ? Saturation : 0)) * Gain * tints[column];
            matrix[row * 5 + 4] = Lift;
        }
        // Alpha passes through unchanged; the tint's own alpha is not used.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
