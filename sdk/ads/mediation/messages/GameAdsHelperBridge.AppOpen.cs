/*
 * Turns the native module's texts about an app-open ad into calls on AdsHelper and into analytics
 * events. Each handler splits its text with Fields and picks values by position, so surplus fields
 * do no harm. Show and paid messages go through Queue, while the others are handled within the
 * call, so a queued report may come after one whose message arrived later.
 */
namespace tolvex.sdk;

// The life of the native module's app-open ad. Fields are joined by ";", and a message with too few is ignored.
public sealed partial class GameAdsHelperBridge
{
    private const string Format = "openad";
    private const string Mediation = "admob";
    private const int AppOpenAdType = 7;

    /// <summary>The divisor that the impression hook's readers expect, though the value is in micros.</summary>
    private const float ValueDivisor = 1e9f;

    /// <summary>
    /// Read at each use, so a queued handler reports the placement that is current when it runs,
    /// not when its message arrived.
    /// </summary>
    private static string Placement => SDKManager.Instance.currPlacement;

    /// <summary>
    /// Reports even a null text, with an empty id.
    /// </summary>
    public void onOpenAdLoad(string? text) =>
        AdsHelper.onAdLoad(Placement, Format, Fields(text).FirstOrDefault(""), Mediation);

    public void onOpenAdLoadResult(string? text)
    {
        // The result comes before the id here: "1;unit;src" reports success for "unit", and any
        // first field but "1" reports a failure.
        if (Fields(text) is [var result, var id, var source, ..])
            AdsHelper.onAdLoadResult(Placement, Format, id, Mediation, Network(source), result == "1");
    }

    public void onOpenAdShow(string? text) => Queue(() =>
    {
        if (Fields(text) is not [var firstOpenMarker, var id, ..])
            return;
        // "0;unit" announces the first ad and then the start of the show; any other marker gives
        // the start alone.
        if (firstOpenMarker == "0")
            SDKManager.Instance.onFirstAdShow();
        AdsHelper.onAdShowStart(Placement, Format, Mediation, id);
    });

    /// <summary>Accepted and dropped: the paid event reports the impression.</summary>
    public void onOpenAdImpression(string? _) { }

    public void onOpenAdClicked(string? text)
    {
        // A short click message is still reported, but "unit" alone fails the two-field pattern,
        // so the id is left empty as well as the network.
        var (id, network) = Fields(text) is [var unit, var source, ..] ? (unit, Network(source)) : ("", "");
        AdsHelper.onAdClick(Placement, Format, Mediation, network, id);
    }

    public void onOpenAdPaidEvent(string? text) => Queue(() =>
    {
        // Needs five fields and skips the third. A value that is not a whole number counts as 0,
        // and the payment is still reported.
        if (Fields(text) is [var id, var source, _, var currency, var value, ..])
            ReportPayment(id, Network(source), currency, long.TryParse(value, out long micros) ? micros : 0);
    });

    public void onOpenAdShowFailed(string? text)
    {
        // An error that itself contains ";" is cut at that point, since only the third field is
        // read.
        if (Fields(text) is [var id, var source, var error, ..])
            AdsHelper.onAdShowEnd(Placement, Format, Mediation, Network(source), id, isShow: false, error);
    }

    public void onOpenAdDismiss(string? text)
    {
        if (Fields(text) is [var id, var source, ..])
            AdsHelper.onAdShowEnd(Placement, Format, Mediation, Network(source), id, isShow: true, "");
    }

    private static void ReportPayment(string id, string network, string currency, long micros)
    {
        string format = FIRhelper.getAdformatAdmob(AppOpenAdType);
        FIRhelper.logEvent("show_ads_full_open");
        FIRhelper.logEvent("show_ads_full_resume");
        FIRhelper.logEvent("show_ads_full_imp_0_oad");
        FIRhelper.logEventAdsPaidAdmob(Placement, format, network, id, micros, micros, currency);
        // For example, 2,000,000 micros go out as 0.002, followed by the unchanged micros.
        AdsHelper.onAdImpresstion(Placement, id, format, Mediation, network, micros / ValueDivisor, micros);
    }

    /// <summary>
    /// Null gives no fields, but an empty text gives one empty field. Empty fields are kept, so
    /// "a;;c" still has "c" in third place.
    /// </summary>
    private static string[] Fields(string? text) => text?.Split(';') ?? [];

    private static string Network(string source) => FIRhelper.getAdsourceAdmob(source);
}
