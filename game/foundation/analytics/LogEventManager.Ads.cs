/*
 * Records what happens to ads. Each method passes its names through AdParameters, adds the fields
 * of its own event and hands the result on. Shows go through Write and so obey EnableLog, while
 * loads, revenue and clicks go through WriteAlways.
 */
namespace Tuckaway.Game;

public sealed partial class LogEventManager
{
    /// <summary>Records full-screen ads only.</summary>
    public void LogAdsShow(
        string? position, string? ad_format, string? ad_platform, string? ad_network, bool is_show, string? reason,
        float duration)
    {
        // Returns before a record is made, so no sequence id is used up. A null format is not in
        // the list and is recorded as "none".
        if (ad_format is "banner" or "cl" or "rect" or "native")
            return;

        var parameters = AdParameters(position, ad_format, ad_platform, ad_network);
        (parameters.reason, parameters.is_show, parameters.duration) = (reason, is_show ? 1 : 0, duration);
        Write(ELogEventName.ad_show, parameters);
    }

    public void LogAdLoad(
        string? ad_format, string? ad_platform, string? ad_network, string? position, bool is_load, float load_time)
    {
        var parameters = AdParameters(position, ad_format, ad_platform, ad_network);
        (parameters.is_load, parameters.load_time) = (is_load ? 1 : 0, load_time);
        WriteAlways(ELogEventName.ad_load, parameters);
    }

    public void LogAdsRevenue(
        string? ad_format, string? position, string? ad_network, string? ad_platform, double ad_value)
    {
        var parameters = AdParameters(position, ad_format, ad_platform, ad_network);
        parameters.value = ad_value;
        WriteAlways(ELogEventName.ad_revenue, parameters);
    }

    public void LogAdClick(string? ad_format, string? ad_platform, string? ad_network, string? position) =>
        WriteAlways(ELogEventName.ad_click, AdParameters(position, ad_format, ad_platform, ad_network));

    /// <summary>
    /// The callers take these four texts in differing orders, and the compiler cannot notice a
    /// swap, so check the order at each call.
    /// </summary>
    private static LogParameters AdParameters(string? where, string? format, string? platform, string? network) => new()
    {
        position = OrNone(where),
        ad_format = OrNone(format),
        ad_platform = OrNone(platform),
        ad_network = OrNone(network),
    };

    /// <summary>
    /// A null would drop out of the upload; "none" keeps the field there.
    /// </summary>
    private static string OrNone(string? name) => string.IsNullOrEmpty(name) ? "none" : name;
}
