namespace tolvex.sdk;

/// <summary>The few things that the SDK needs of the game. See <see cref="GameHooks.Current"/>.</summary>
public interface IGameHooks
{
    /// <summary>The selected language's font, or null while no language is selected or it has no font.</summary>
    LanguageFont? SelectedFont { get; }

    /// <summary>The languages that the game speaks, each by its own name, in the order in which they are offered.</summary>
    IReadOnlyList<string> LanguageNames { get; }

    /// <summary>The place in <see cref="LanguageNames"/> of the language that the game would start in.</summary>
    int StartingLanguage { get; }

    /// <summary>Writes to the platform log while the developer console is enabled. Never fails.</summary>
    void DebugLog(string message);

    /// <summary>Stores the game's own remote keys. It may be called before the game's scene exists.</summary>
    void ReadRemoteKeys(RemoteSource keys);
}
