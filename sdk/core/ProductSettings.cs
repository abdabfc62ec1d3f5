namespace tolvex.sdk;

/// <summary>
/// The addresses, keys and links that differ from one installation to the next. A default address is on a reserved
/// ".invalid" host, which no name server resolves; its stand-in answers it inside the process.
/// </summary>
public sealed record ProductSettings
{
    /// <summary>Set by the host before the first scene is loaded.</summary>
    public static ProductSettings Current { get; set; } = new();

    public string EventLogUrl { get; init; } = "https://events.tuckaway.invalid/api";

    /// <summary>The host of the store's web pages.</summary>
    public string StoreHost { get; init; } = "store.tuckaway.invalid";

    /// <summary>The host of the social network's web pages.</summary>
    public string SocialHost { get; init; } = "social.tuckaway.invalid";
}
