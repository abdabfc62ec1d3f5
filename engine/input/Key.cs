/*
 * Names the keys that key events carry and by which Input tracks presses.
 */
namespace Tuckaway.Engine;

public enum Key
{
    Escape, Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End, Shift, Control, Alt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
