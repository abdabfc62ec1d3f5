/*
 * Journals each call made to the attribution client and sends nothing out. Initialise stores the
 * listener, and Start posts one delivery of conversion data to it on the main thread. Initialise
 * must come before that delivery runs, or there is no listener to tell.
 */
using Newtonsoft.Json;
using tolvex.sdk;
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tuckaway.StandIns;

/// <summary>Serves for the attribution service's client library.</summary>
/// <param name="conversionData">What it says of this installation; with none, that nobody was paid for it.</param>
public sealed class AttributionStandIn(Parameters conversionData) : IAttributionClient
{
    private const string Organic = """{"af_status":"Organic"}""";

    private IConversionListener? listener;

    public void SetDebug(bool isDebug) => Note("setDebug", isDebug);

    public void SetHost(string prefix, string domain) => Note("setHost", prefix, domain);

    public void Initialise(string devKey, string appId, IConversionListener? listener)
    {
        // Only the app id is noted; the key is left out of the journal.
        Note("initialise", appId);
        this.listener = listener;
    }

    public void Start()
    {
        Note("start");
        // Posted, so the answer comes through the main thread's queue and not from within this
        // call's own code.
        MainThread.Post(DeliverConversionData);
    }

    public void SendEvent(string name, Parameters parameters) => Note("logEvent", name, parameters);

    /// <summary>
    /// The mediation is written as text, so the journal shows its name.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, Parameters parameters) =>
        Note("logAdRevenue", revenue.Network, $"{revenue.Mediation}", revenue.Currency, revenue.Amount, parameters);

    public void RecordCrossPromoImpression(string appId, string campaign, Parameters parameters) =>
        Note("recordCrossPromoImpression", appId, campaign, parameters);

    public void RecordCrossPromoClick(string appId, string campaign, Parameters parameters) =>
        Note("recordCrossPromoClick", appId, campaign, parameters);

    public void Log(string label, string text) => Note("log", label, text);

    private static void Note(string call, params object?[] arguments) => Journal.Note("attribution", call, arguments);

    /// <summary>
    /// The network is checked at delivery, not at Start. Offline, the listener hears a failure;
    /// online, it gets the data as a JSON object, so one pair a and b gives {"a":"b"}, and an empty
    /// set gives the Organic text.
    /// </summary>
    private void DeliverConversionData()
    {
        if (Device.Network == NetworkKind.None)
            listener?.onConversionDataFail("No network");
        else
            listener?.onConversionDataSuccess(
                conversionData.Count > 0 ? JsonConvert.SerializeObject(conversionData) : Organic);
    }
}
