namespace Lumenfall.Engine;

/// <summary>A key. The keypad's digits and Enter count as the main ones.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Backspace, Delete, Tab,
    Left, Right, Up, Down, Home, End,
    LeftControl, RightControl, LeftShift, RightShift, LeftAlt, RightAlt, Command,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
