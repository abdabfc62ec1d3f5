namespace Tuckaway.Game;

/// <summary>Something that receives dragged objects. A touch on it starts nothing.</summary>
public abstract class BaseDroppableObject() : BaseInteractableObject(InteractionType.Drop);
