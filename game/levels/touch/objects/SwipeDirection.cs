/*
 * Lists swipe directions; Up, not None, is the zero value.
 */
namespace Tuckaway.Game;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
    None,
}
