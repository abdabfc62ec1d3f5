namespace tolvex.sdk;

/// <summary>The place for a game's own analytics helpers. This game has none.</summary>
public static class AnaLyticHelper;
