namespace tolvex.sdk;

/// <summary>Tells the facade's analytics what happens to one network's ads of one format.</summary>
/// <param name="Mediation">The word for the adapter's network.</param>
/// <param name="Format">An <see cref="AdFormat"/>.</param>
/// <param name="Label">Turns the plugin's name for the network that filled an ad into analytics' name for it.</param>
public sealed record AdReport(string Mediation, string Format, Func<string, string> Label)
{
    private const int ShortestName = 2;

    /// <summary>Where in the game the player is, for an ad that has no name of its own to report.</summary>
    public static string CurrentPlacement => SDKManager.Instance.currPlacement;

    /// <summary>The network that a failed load is put down to.</summary>
    public string FailedLoadLabel { get; init; } = "";

    /// <summary>The name, unless it is too short to mean anything.</summary>
    public static string NameOr(string? name, string fallback) => name is { Length: >= ShortestName } ? name : fallback;

    public void LoadStarted(string placement, string id) => AdsHelper.onAdLoad(placement, Format, id, Mediation);

    public void Loaded(string placement, AdNotice ad) =>
        AdsHelper.onAdLoadResult(placement, Format, ad.adsId, Mediation, Label(ad.adnet), true);

    public void LoadFailed(string placement, AdFailure failure) =>
        AdsHelper.onAdLoadResult(placement, Format, failure.adsId, Mediation, FailedLoadLabel, false);

    public void ShowStarted(string placement) => AdsHelper.onAdShowStart(placement, Format, Mediation, "");

    public void ShowFailed(string placement, AdFailure failure) =>
        AdsHelper.onAdShowEnd(placement, Format, Mediation, Label(failure.adnet), failure.adsId, false, failure.err);

    public void Closed(string placement, AdNotice ad) =>
        AdsHelper.onAdShowEnd(placement, Format, Mediation, Label(ad.adnet), ad.adsId, true, "");

    public void Clicked(string placement, AdNotice ad) =>
        AdsHelper.onAdClick(placement, Format, Mediation, Label(ad.adnet), ad.adsId);
}
