namespace Tuckaway.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the mouse with its button down, in this frame.</summary>
/// <param name="Position">A screen point.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
