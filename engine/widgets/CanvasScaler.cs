namespace Tuckaway.Engine;

/// <summary>Scales the canvas on its node so that a layout made for one screen suits another.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match { get; set; }

    internal float PixelsPerUnit =>
        MathF.Pow(Screen.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Screen.Height / ReferenceSize.Y, Match);
}
