/*
 * Gives the interface tests their canvases, widgets, bounds checks and pointer events. Show and
 * Send each end with a step of the world, so a test can look at the result at once, and the
 * buttons made here note what happens to them in the Diary.
 */
using Ashgrove.Engine.Tests.Core;

namespace Ashgrove.Engine.Tests.Ui;

/// <summary>A world with a mouse and a few bare widgets.</summary>
public abstract class UiTest : CoreTest
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where a Box without a pin is centred.
    /// </summary>
    protected static Vector2 Middle => new(640, 360);

    protected static SceneObject Box(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).Sized(width, height);

    /// <summary>
    /// Sides are rounded to a tenth, so that float errors from scaling do not fail a test.
    /// </summary>
    protected static void AssertBounds(SceneObject widget, float left, float bottom, float right, float top)
    {
        var box = widget.Rect.ScreenBounds;
        Assert.Equal([left, bottom, right, top],
            new[] { box.Min.X, box.Min.Y, box.Max.X, box.Max.Y }.Select(side => MathF.Round(side, 1)));
    }

    protected UiCanvas Show(int order, params ReadOnlySpan<SceneObject> widgets)
    {
        World.Spawn(new SceneObject("canvas", widgets).With(new UiCanvas { SortOrder = order }, out var canvas));
        Step();
        return canvas;
    }

    protected SceneObject Button(string name, out UiButton button)
    {
        // These listeners are attached before a test can add its own, so their entries come first
        // in the Diary.
        var widget = Box(name, 100, 100).With(new UiButton(), out button);
        button.Pressed += () => Diary.Add($"down {name}");
        button.Released += () => Diary.Add($"up {name}");
        button.Clicked += () => Diary.Add($"click {name}");
        return widget;
    }

    protected void Send(params ReadOnlySpan<InputEvent> events)
    {
        // The whole batch is queued before the one step, so a press and its release can fall into
        // the same frame.
        foreach (var inputEvent in events)
            World.Input.Enqueue(inputEvent);
        Step();
    }

    protected static InputEvent Down(Vector2 at) => InputEvent.ButtonDown(MouseButton.Left, at);

    protected static InputEvent Up(Vector2 at) => InputEvent.ButtonUp(MouseButton.Left, at);

    /// <summary>
    /// The move carries both the new place and the distance, and the release happens at the new
    /// place.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by) => Send(Down(from), InputEvent.Move(from + by, by), Up(from + by));
}
