namespace tolvex.sdk;

/// <summary>The last of the remote-configuration parsers: the game's own keys.</summary>
public static class FIRParserOtherConfig
{
    /// <summary>
    /// Raised at most once a run, when the whole configuration has been read without a fault. That may be before the
    /// game's scene exists, so a subscriber also reads the stored values when it is created.
    /// </summary>
    public static event Action? OnGetConfigComplete;

    public static void parserInGameConfig()
    {
        GameHooks.Current?.ReadRemoteKeys(FIRhelper.Keys);
        OnGetConfigComplete?.Invoke();
    }
}
