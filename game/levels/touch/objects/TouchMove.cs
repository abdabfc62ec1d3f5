namespace Tuckaway.Game;

/// <summary>A swipeable object that adds nothing of its own.</summary>
public sealed class TouchMove : BaseSwipeableObject;
