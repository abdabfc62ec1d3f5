namespace tolvex.sdk;

public static class GameHooks
{
    /// <summary>Set by the host before the first scene is loaded; null when the SDK runs without a game.</summary>
    public static IGameHooks? Current { get; set; }
}
