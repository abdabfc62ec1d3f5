/*
 * Adds to the banner log a mark for notices that match no record, and a line for the end of a
 * failed pass.
 */
namespace tolvex.sdk;

internal sealed class YandexBannerLog(string tag) : SingleBannerLog(tag)
{
    public override void Loaded(AdPlacementBanner? record)
    {
        base.Loaded(record);
        if (record is null)
            Write("notpl OnBannerAdLoadedEvent");
    }

    public override void LoadFailed(AdPlacementBanner? record, string err)
    {
        Write($"{(record is null ? "notpl " : "")}OnBannerAdLoadFailedEvent={err}");
        // Here the record exists, but no pass was under way.
        if (record is { isLoading: false })
            Write("notpl OnBannerAdLoadFailedEvent not loading");
    }

    /// <summary>
    /// Stopping at index 1 of three rungs above a loaded one gives "finish1 load-1-3"; running out
    /// of rungs gives "finish2".
    /// </summary>
    public override void PassEnded(AdECPMs ladder, bool hasBanner) =>
        Write($"OnBannerAdLoadFailedEvent finish{(hasBanner ? 1 : 2)} load-{ladder.idxCurrEcpm}-{ladder.list.Count}");
}
