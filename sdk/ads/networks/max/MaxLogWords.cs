/*
 * Holds the two sets of words that let one full-screen implementation log interstitials and
 * rewarded ads differently. MaxInterstitial and MaxGift each hand their set to the base's
 * constructor. Names that follow the common pattern are made by Event; the others are stored
 * whole.
 */
namespace tolvex.sdk;

/// <summary>What the debug lines of a <see cref="MaxFullScreen"/> call its steps.</summary>
/// <param name="Handler">Its word in the names of events: "Interstitial" in "OnInterstitialLoadedEvent".</param>
internal sealed record MaxLogWords(string Prefix, string Handler)
{
    /// <summary>
    /// DidLoad and DidFail are spelled out because they do not fit the pattern of Event, which
    /// would give "OnInterstitialLoadedEvent" for "Loaded".
    /// </summary>
    public static readonly MaxLogWords Interstitial = new("ads full", "Interstitial")
    {
        Load = "loadFull",
        NothingToLoad = "loadFull not placement",
        Request = "tryLoadFull",
        State = "getFullLoaded",
        DidLoad = "HandleInterstitialAdDidLoad",
        DidFail = "HandleInterstitialAdDidFailWithError",
        NothingFailedToDisplay = "OnInterstitialFailedToDisplayEvent notpl",
        Paid = "OnInterstitialAdRevenuePaidEvent",
        Unit = id => $"adUnitId={id}",
    };

    /// <summary>
    /// Unit puts a space after the equals sign, unlike the interstitial's: id "x" gives "adUnitId=
    /// x" here and "adUnitId=x" there.
    /// </summary>
    public static readonly MaxLogWords Rewarded = new("ads gift", "RewardedAd")
    {
        Load = "loadGift",
        NothingToLoad = "loadGift not pl",
        Request = "tryloadGift",
        State = "getGiftLoaded",
        DidLoad = "OnRewardedAdLoadedEvent",
        DidFail = "OnRewardedAdFailedEvent",
        NothingFailedToDisplay = "OnRewardedAdFailedToDisplayEvent not pl",
        Paid = "OnRewardedAdRevenuePaidEvent",
        Unit = id => $"adUnitId= {id}",
    };

    /// <summary>
    /// These words are required, so a new set that leaves one out does not compile.
    /// </summary>
    public required string Load { get; init; }
    public required string NothingToLoad { get; init; }
    public required string Request { get; init; }
    public required string State { get; init; }
    public required string DidLoad { get; init; }
    public required string DidFail { get; init; }
    public required string NothingFailedToDisplay { get; init; }
    public required string Paid { get; init; }

    /// <summary>Names the ad unit of a failed load.</summary>
    public required Func<string, string> Unit { get; init; }

    /// <summary>
    /// With the handler "RewardedAd", the name "Clicked" gives "OnRewardedAdClickedEvent".
    /// </summary>
    public string Event(string name) => $"On{Handler}{name}Event";
}
