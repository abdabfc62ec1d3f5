/*
 * Lists the kinds of touch an interactable object can declare itself for.
 */
namespace Tuckaway.Game;

public enum InteractionType
{
    None,
    Tap,
    Drag,
    Drop,
    Swipe,
    Rub,
    Move,
    Drag3D,
}
