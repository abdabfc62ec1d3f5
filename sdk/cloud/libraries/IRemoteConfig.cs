namespace tolvex.sdk;

public interface IRemoteConfig
{
    LastFetchStatus LastFetchStatus { get; }

    /// <summary>Asks the server, never a cache. <see cref="LastFetchStatus"/> then tells the outcome.</summary>
    Operation Fetch();

    /// <summary>Makes the fetched values those that <see cref="GetValue"/> gives.</summary>
    Operation Activate();

    /// <summary>The active value, or an empty text when there is none.</summary>
    string GetValue(string key);
}
