namespace tolvex.sdk;

/// <summary>The shapes that a board comes in.</summary>
public enum AdCanvasSize
{
    Size6x5 = 0,
    Size32x5 = 1,
    Size4x3Video = 2,
    Size300x600 = 3,
    Size960x540 = 4,
}
