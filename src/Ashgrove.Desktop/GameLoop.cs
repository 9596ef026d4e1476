/*
 * Ties the world's steps to the real clock, on the thread that calls Run. Each turn pumps events,
 * then turns the time since the last turn into due steps. With some due, Advance runs them and
 * draws at most once; with none, the thread sleeps.
 */
using System.Diagnostics;
using Ashgrove.Desktop.Rendering;
using Ashgrove.Desktop.Windowing;

namespace Ashgrove.Desktop;

/// <summary>Runs a world in a window until it quits: events in, fixed steps, one picture out.</summary>
internal sealed class GameLoop(GameWindow window, FrameRenderer renderer, World world)
{
    private readonly EventPump events = new(window, world);
    private readonly StepPacer pacer = new();

    public void Run()
    {
        var last = Stopwatch.GetTimestamp();
        while (!world.WantsToQuit)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsDue(Stopwatch.GetElapsedTime(last, now));
            // Stepping and drawing fall between two readings, so their time counts towards the
            // next turn.
            last = now;
            if (steps > 0)
                Advance(steps);
            else
                Thread.Sleep(pacer.UntilNextStep + TimeSpan.FromMilliseconds(1));
        }
    }

    private void Advance(int steps)
    {
        var (width, height) = window.PixelSize;
        world.Screen.Resize(width, height);
        for (var i = 0; i < steps && !world.WantsToQuit; i++)
            world.Step();
        window.CapturePointer(world.Input.IsPointerCaptured);
        // A hidden window skips only the drawing; the world has already stepped.
        if (window.IsHidden)
            return;
        renderer.Draw(world);
        window.Present();
    }
}
