using Ashgrove.Desktop.Rendering;
using Ashgrove.Desktop.Windowing;
using SkiaSharp;

namespace Ashgrove.Playtest.Driving;

/// <summary>
/// The process's one renderer with no display, opened when first needed. Its OpenGL context and the drawing library's
/// context on it belong to the thread that opened them, and neither may be used from two threads, while drivers run side
/// by side in tests and checks: any other thread is refused at once, instead of crashing somewhere in native code.
/// </summary>
public static class Darkroom
{
    private static int owner;

    private static readonly Lazy<FrameRenderer> Shared = new(() =>
    {
        owner = Environment.CurrentManagedThreadId;
        GameWindow.OpenOffscreen();
        return new FrameRenderer(GameWindow.FindFunction, drawsToWindow: false);
    });

    public static FrameRenderer Renderer
    {
        get
        {
            var renderer = Shared.Value;
            if (Environment.CurrentManagedThreadId != owner)
                throw new InvalidOperationException($"The renderer was opened on thread {owner}, and cannot draw on another.");
            return renderer;
        }
    }

    public static SKImage Photograph(World world) => Renderer.Photograph(world);

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
