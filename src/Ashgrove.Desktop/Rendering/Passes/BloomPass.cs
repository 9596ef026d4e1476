/*
 * Shrinks the picture into a small target, blurs it to and fro between two of them, and lays the
 * result back over the picture. The targets are kept until the wanted size changes.
 */
namespace Ashgrove.Desktop.Rendering;

/// <summary>Adds a blurred copy of a finished picture's brightest parts to it.</summary>
internal sealed class BloomPass(Gpu gpu)
{
    private const int FinestHeight = 240;

    private RenderTarget? glow;
    private RenderTarget? scratch;

    public void Draw(RenderTarget picture, Bloom bloom)
    {
        // Coarseness 0, 1 or 2 gives a height of 240, 120 or 60; a picture of 1920 by 1080 then
        // gets 426 by 240 at the finest.
        var height = FinestHeight >> Math.Clamp(bloom.coarseness, 0, 2);
        var width = Math.Max(1, height * picture.Width / picture.Height);
        if (glow == null || scratch == null || !glow.HasSize(width, height))
        {
            glow?.Dispose();
            scratch?.Dispose();
            glow = RenderTarget.Picture(gpu.Gl, width, height, hasDepth: false);
            scratch = RenderTarget.Picture(gpu.Gl, width, height, hasDepth: false);
        }
        var (across, down) = (new Vector2(1f / width, 0), new Vector2(0, 1f / height));
        var threshold = Math.Clamp(bloom.threshold, 0, 0.99f);
        picture.CopyTo(glow);
        gpu.SetMode(testsDepth: false, writesDepth: false, blends: false);
        // A threshold of 0.8 gives a gain of 5; the cap at 0.99 keeps the divisor above zero.
        gpu.Blur(glow, scratch, across, threshold, gain: 1 / (1 - threshold));
        gpu.Blur(scratch, glow, down);
        gpu.Blur(glow, scratch, across * 2);
        gpu.Blur(scratch, glow, down * 2);
        gpu.SetMode(testsDepth: false, writesDepth: false, blends: true);
        // Blending is on by now, so this single tap adds to the picture instead of replacing it.
        gpu.Blur(glow, picture, Vector2.Zero, gain: bloom.intensity / 2);
    }
}
