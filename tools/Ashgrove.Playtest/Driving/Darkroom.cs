using Ashgrove.Desktop.Rendering;
using Ashgrove.Desktop.Windowing;
using SkiaSharp;

namespace Ashgrove.Playtest.Driving;

/// <summary>The process's one renderer with no display, opened when first needed. Use it from one thread only.</summary>
public static class Darkroom
{
    private static readonly Lazy<FrameRenderer> Shared = new(() =>
    {
        GameWindow.OpenOffscreen();
        return new FrameRenderer(GameWindow.FindFunction, drawsToWindow: false);
    });

    public static FrameRenderer Renderer => Shared.Value;

    public static SKImage Photograph(World world) => Renderer.Photograph(world);

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
