namespace Engine;

/// <summary>Keyboard keys and mouse buttons. <see cref="Escape"/> is also the back key.</summary>
public enum Key
{
    MouseLeft, MouseRight, MouseMiddle,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control, LeftAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
