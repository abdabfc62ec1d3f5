namespace tolvex.sdk;

/// <summary>An adapter with a splash format of its own, offered when the player returns to the game.</summary>
public interface ISplashAdapter
{
    bool showSplashAds();
}
