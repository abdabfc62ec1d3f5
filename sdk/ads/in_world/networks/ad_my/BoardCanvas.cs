namespace tolvex.sdk;

/// <summary>The surface of one of our own boards.</summary>
public sealed class BoardCanvas(Vector2 size) : BoardQuad(size)
{
    /// <summary>The camera through which the player points at it.</summary>
    public Camera? WorldCamera { get; set; }
}
