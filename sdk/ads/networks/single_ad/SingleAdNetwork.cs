namespace tolvex.sdk;

/// <summary>All that sets one <see cref="SingleAdAdapter"/>'s network apart.</summary>
/// <param name="Word">Its name in analytics.</param>
/// <param name="Tag">Its name in the log.</param>
internal sealed record SingleAdNetwork(string Word, string Tag)
{
    public required SingleAdFormat Banner { get; init; }
    public required SingleAdFormat Interstitial { get; init; }
    public required SingleAdFormat Gift { get; init; }

    public required SingleBannerLog BannerLog { get; init; }
    public required SingleAdLog InterstitialLog { get; init; }
    public required SingleAdLog GiftLog { get; init; }

    /// <inheritdoc cref="FullScreenKind.IsUsedUpByShow"/>
    public bool IsUsedUpByShow { get; init; }

    public AdReport Report(string format) => new(Word, format, _ => Word);
}
