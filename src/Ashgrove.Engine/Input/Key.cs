namespace Ashgrove.Engine.Input;

/// <summary>A key by its place on the keyboard. Left and right modifiers count as one.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Tab, Backspace, Left, Right, Up, Down, Alt, Shift, Control, F11,
}

public enum MouseButton { Left, Right, Middle }
