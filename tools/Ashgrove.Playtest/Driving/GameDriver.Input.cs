namespace Ashgrove.Playtest.Driving;

// What a player can do. Methods that name one event only queue it; whole gestures also step the game.
public sealed partial class GameDriver
{
    private Vector2 pointer;

    public void KeyDown(Key key) => World.Input.Enqueue(InputEvent.KeyDown(key));
    public void KeyUp(Key key) => World.Input.Enqueue(InputEvent.KeyUp(key));
    public void ButtonDown(MouseButton button = MouseButton.Left) => World.Input.Enqueue(InputEvent.ButtonDown(button, pointer));
    public void ButtonUp(MouseButton button = MouseButton.Left) => World.Input.Enqueue(InputEvent.ButtonUp(button, pointer));
    public void Wheel(float notches) => World.Input.Enqueue(InputEvent.Wheel(notches, pointer));
    public void SetFocus(bool hasFocus) => World.Input.Enqueue(InputEvent.Focus(hasFocus));
    public void MoveMouseTo(Vector2 screenPoint) => MoveMouse(screenPoint - pointer);

    /// <summary>In pixels, y up. A captured pointer stays where it is, as the real one does.</summary>
    public void MoveMouse(Vector2 delta)
    {
        if (!World.Input.IsPointerCaptured)
            pointer += delta;
        World.Input.Enqueue(InputEvent.Move(pointer, delta));
    }

    public void Press(Key key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void Click(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        MoveMouseTo(screenPoint);
        ButtonDown(button);
        Step();
        ButtonUp(button);
        Step();
    }

    /// <summary>Clicks the middle of a widget, and fails if a player could not because something else lies over it.</summary>
    public void Click(SceneObject widget)
    {
        if (!CanClick(widget))
            throw new PlaytestFailure($"{widget.Path} cannot be clicked; the pointer there is on {HitAt(widget)?.Path ?? "nothing"}.");
        Click(widget.Rect.ScreenCentre);
    }

    /// <summary>Whether the middle of a widget is in view and nothing else lies over it.</summary>
    public bool CanClick(SceneObject widget) =>
        widget.IsActiveInTree && HitAt(widget) is { } hit && (hit.IsWithin(widget) || widget.FindAbove<UiControl>()?.Owner == hit);

    public void Click(Component widget) => Click(widget.Owner);

    /// <summary>Waits for a control that can be pressed and bears this text or name, and clicks it.</summary>
    public void Click(string caption, float withinSeconds = 10)
    {
        UiControl? control = null;
        RunUntil(() => (control = FindControl(caption)) != null, withinSeconds, $"a control \"{caption}\" to press");
        Click(control?.Rect.ScreenCentre ?? pointer);
    }

    /// <summary>The frontmost control that can be pressed now and bears this text or name.</summary>
    public UiControl? FindControl(string caption)
    {
        World.MakeCurrent();
        World.Ui.Arrange();
        return UiAudit.PressableControls().FindLast(control => Bears(control, text => text == caption));
    }

    /// <summary>Whether a control's name, or the text of a label on it, is one that a player would look for.</summary>
    public static bool Bears(UiControl control, Predicate<string> isSought) =>
        isSought(control.Owner.Name) || control.Owner.FindAllBelow<UiLabel>().Exists(label => isSought(label.Text));

    private SceneObject? HitAt(SceneObject widget)
    {
        World.MakeCurrent();
        World.Ui.Arrange();
        return World.Ui.HitTest(widget.Rect.ScreenCentre);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        MoveMouseTo(from);
        ButtonDown();
        Step();
        for (var i = 1; i <= steps; i++)
        {
            MoveMouseTo(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        ButtonUp();
        Step();
    }
}
