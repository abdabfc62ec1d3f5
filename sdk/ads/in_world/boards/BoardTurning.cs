namespace tolvex.sdk;

/// <summary>When a board turns to its target.</summary>
public static class BoardTurning
{
    public const int Never = 0;
    public const int EveryFrame = 1;
    public const int Once = 2;
}
