/*
 * Marks an object with the Move type and adds no behaviour.
 */
namespace Tuckaway.Game;

public abstract class BaseMoveableObject() : BaseInteractableObject(InteractionType.Move);
