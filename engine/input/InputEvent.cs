namespace Tuckaway.Engine;

/// <summary>What a host tells <see cref="Input"/>. Positions are screen points.</summary>
public abstract record InputEvent
{
    /// <summary>The finger that the mouse stands for.</summary>
    public const long Mouse = -1;

    public sealed record Press(Vector2 Position, long Finger = Mouse) : InputEvent;

    public sealed record Move(Vector2 Position, long Finger = Mouse) : InputEvent;

    public sealed record Release(Vector2 Position, long Finger = Mouse) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;
}
