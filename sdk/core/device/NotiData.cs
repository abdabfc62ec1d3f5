namespace tolvex.plugin.Android;

/// <summary>One local notification. The native side reads the members in this order.</summary>
public sealed record NotiData
{
    public int id { get; init; }
    public int hour { get; init; }

    /// <summary>The minute of the hour.</summary>
    public int minus { get; init; }

    /// <summary>A rule that only the native side understands.</summary>
    public string repeat { get; init; } = "";

    public string titleNoti { get; init; } = "";
    public string msgNoti { get; init; } = "";
}
