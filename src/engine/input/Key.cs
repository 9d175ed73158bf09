namespace OrbitSnap.Engine;

/// <summary>Whatever can be pressed: the pointer's buttons and the keyboard's keys.</summary>
public enum Key
{
    None,

    /// <summary>The left button.</summary>
    Touch,
    RightButton,
    MiddleButton,

    /// <summary>The back key.</summary>
    Escape,
    Enter, Space, Tab, Backspace, Insert, Delete, Home, End, PageUp, PageDown, Minus, Plus,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
