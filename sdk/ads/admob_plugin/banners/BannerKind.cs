namespace tolvex.sdk;

/// <summary>The facts of one kind of <see cref="AdMobBanner{TRecord}"/>; its behaviour is its class.</summary>
internal sealed record BannerKind<TRecord>
{
    public required OrderedDictionary<string, TRecord> Records { get; init; }

    /// <summary>The record that serves a caller's name.</summary>
    public required Func<string, TRecord?> Find { get; init; }

    public required AdEvents<AdPayment> Events { get; init; }

    /// <summary>An <see cref="AdFormat"/>.</summary>
    public required string Format { get; init; }

    /// <summary>The analytics events that count each paid impression.</summary>
    public required string[] CountingEvents { get; init; }

    public required string LogPrefix { get; init; }

    /// <summary>For the log, the kind's word in the adapter's operations: "RectBanner" in "loadRectBanner".</summary>
    public required string Operation { get; init; }

    /// <summary>For the log, how the names of its events begin: "OnBannerRect" in "OnBannerRectClick".</summary>
    public required string Handler { get; init; }
}
