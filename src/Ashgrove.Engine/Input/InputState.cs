using System.Runtime.InteropServices;

namespace Ashgrove.Engine.Input;

/// <summary>
/// Keyboard and mouse as one step sees them. Events queue up between steps, so a press and release inside one frame
/// are both seen, and mouse motion adds up to the same turn at any frame rate.
/// </summary>
public sealed class InputState
{
    // The game learns that it has the focus the same way at start-up as later.
    private readonly List<InputEvent> queued = [InputEvent.Focus(true)];
    private readonly List<InputEvent> current = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<MouseButton> buttonsDown = [];

    /// <summary>This step's events in order, without key repeats.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float WheelDelta { get; private set; }
    public bool HasFocus { get; private set; }

    /// <summary>Set by the game while the mouse should turn the view instead of moving a pointer.</summary>
    public bool WantsPointerCapture { get; set; }

    /// <summary>An unfocused window never holds the pointer, whatever the game wants.</summary>
    public bool IsPointerCaptured => WantsPointerCapture && HasFocus;

    public void Enqueue(InputEvent inputEvent) => queued.Add(inputEvent);

    public bool IsDown(Key key) => keysDown.Contains(key);

    public bool IsDown(MouseButton button) => buttonsDown.Contains(button);

    public bool WasPressed(Key key) => Happened(InputKind.KeyDown, key, default);

    public bool WasReleased(Key key) => Happened(InputKind.KeyUp, key, default);

    public bool WasPressed(MouseButton button) => Happened(InputKind.ButtonDown, default, button);

    public bool WasReleased(MouseButton button) => Happened(InputKind.ButtonUp, default, button);

    internal void BeginStep()
    {
        current.Clear();
        PointerDelta = Vector2.Zero;
        WheelDelta = 0f;
        foreach (var inputEvent in queued)
            Take(inputEvent);
        queued.Clear();
    }

    private bool Happened(InputKind kind, Key key, MouseButton button)
    {
        foreach (var inputEvent in Events)
        {
            if (inputEvent.Kind == kind && inputEvent.Key == key && inputEvent.Button == button)
                return true;
        }
        return false;
    }

    private void Take(InputEvent inputEvent)
    {
        if (inputEvent.Kind is InputKind.Move or InputKind.Wheel or InputKind.ButtonDown or InputKind.ButtonUp)
            PointerPosition = inputEvent.Position;
        if (Apply(inputEvent))
            current.Add(inputEvent);
    }

    /// <returns>Whether the event changed anything.</returns>
    private bool Apply(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputKind.KeyDown:
                return keysDown.Add(inputEvent.Key);
            case InputKind.KeyUp:
                return keysDown.Remove(inputEvent.Key);
            case InputKind.ButtonDown:
                return buttonsDown.Add(inputEvent.Button);
            case InputKind.ButtonUp:
                return buttonsDown.Remove(inputEvent.Button);
            case InputKind.Move:
                PointerDelta += inputEvent.Delta;
                return true;
            case InputKind.Wheel:
                WheelDelta += inputEvent.Delta.Y;
                return true;
            default:
                return SetFocus(inputEvent.Kind == InputKind.FocusGained);
        }
    }

    private bool SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return false;
        HasFocus = focused;
        if (!focused)
            ReleaseEverything();
        return true;
    }

    // The real releases will go to another window.
    private void ReleaseEverything()
    {
        foreach (var key in keysDown)
            current.Add(InputEvent.KeyUp(key));
        foreach (var button in buttonsDown)
            current.Add(InputEvent.ButtonUp(button, PointerPosition));
        keysDown.Clear();
        buttonsDown.Clear();
    }
}
