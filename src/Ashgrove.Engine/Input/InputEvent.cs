/*
 * Carries one keyboard, mouse or focus change to InputState, which queues it and applies it when
 * the next step begins. Each factory fills only the fields its kind uses and leaves the rest at
 * their defaults.
 */
namespace Ashgrove.Engine.Input;

public enum InputKind { KeyDown, KeyUp, ButtonDown, ButtonUp, Move, Wheel, FocusGained, FocusLost }

/// <summary>One thing the player did. Positions and movements are screen pixels, y up; a wheel notch away is +1 in y.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, MouseButton Button = MouseButton.Left, Vector2 Position = default, Vector2 Delta = default)
{
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    /// <summary>
    /// The key stays Key.None because InputState.Happened compares kind, key and button together,
    /// and its button queries pass the default key.
    /// </summary>
    public static InputEvent ButtonDown(MouseButton button, Vector2 position) => new(InputKind.ButtonDown, default, button, position);

    public static InputEvent ButtonUp(MouseButton button, Vector2 position) => new(InputKind.ButtonUp, default, button, position);

    public static InputEvent Move(Vector2 position, Vector2 delta) => new(InputKind.Move, Position: position, Delta: delta);

    public static InputEvent Wheel(float notches, Vector2 position) => new(InputKind.Wheel, Position: position, Delta: new(0f, notches));

    public static InputEvent Focus(bool gained) => new(gained ? InputKind.FocusGained : InputKind.FocusLost);
}
