namespace tolvex.sdk;

/// <summary>
/// The addresses, keys and links that differ from one installation to the next. A default address is on a reserved
/// ".invalid" host, which no name server resolves; its stand-in answers it inside the process.
/// </summary>
public record ProductSettings
{
    /// <summary>Set by the host before the first scene is loaded.</summary>
    public static ProductSettings Current { get; set; } = new();

    public string EventLogUrl { get; init; } = "https://events.tuckaway.invalid/api";

    /// <summary>Where the game's event log uploads its records.</summary>
    public string IngestUrl { get; init; } = "https://ingest.tuckaway.invalid/push";

    /// <summary>The key for <see cref="IngestUrl"/>, until remote configuration sends another. Never log it.</summary>
    public string IngestApiKey { get; init; } = "";

    /// <summary>The root of the game's backend, ending in "/".</summary>
    public string BackendUrl { get; init; } = "https://backend.tuckaway.invalid/";

    /// <summary>A page that answers a GET with success, to test the connection.</summary>
    public string ProbeUrl { get; init; } = "https://probe.tuckaway.invalid/";

    /// <summary>A page whose "date" header gives the online time.</summary>
    public string TimeUrl { get; init; } = "https://time.tuckaway.invalid/";

    /// <summary>The developer key of the attribution service. Never log it.</summary>
    public string AttributionDevKey { get; init; } = "";

    /// <summary>The key of the MAX client library. Never log it.</summary>
    public string MaxSdkKey { get; init; } = "";

    /// <summary>The advertising ids of the devices to which the MAX plugin serves test ads.</summary>
    public string MaxTestDevices { get; init; } = "";

    /// <summary>Unlocks the developer console; while it is empty, nothing does. Never log it.</summary>
    public string ConsolePassword { get; init; } = "";

    /// <summary>The host of the store's web pages.</summary>
    public string StoreHost { get; init; } = "store.tuckaway.invalid";

    /// <summary>The host of the social network's web pages.</summary>
    public string SocialHost { get; init; } = "social.tuckaway.invalid";

    /// <summary>The fan group's page, until remote configuration sends another.</summary>
    public string FanGroupUrl { get; init; } = "https://social.tuckaway.invalid/groups/tuckaway";

    /// <summary>The game's social page, until remote configuration sends another.</summary>
    public string SocialPageUrl { get; init; } = "https://clips.tuckaway.invalid/@tuckaway";

    /// <summary>The support's mail address, until remote configuration sends another.</summary>
    public string SupportMail { get; init; } = "support@tuckaway.invalid";
}
