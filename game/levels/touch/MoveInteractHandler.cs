namespace Tuckaway.Game;

/// <summary>Swallows every touch until it is cancelled.</summary>
public sealed class MoveInteractHandler(InteractHandler owner) : BaseInteractHandler(owner);
