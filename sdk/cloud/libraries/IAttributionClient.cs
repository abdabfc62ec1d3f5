namespace tolvex.sdk;

/// <summary>The client library of the attribution service.</summary>
public interface IAttributionClient
{
    void SetDebug(bool isDebug);

    void SetHost(string prefix, string domain);

    /// <param name="listener">Without one, no conversion data are delivered.</param>
    void Initialise(string devKey, string appId, IConversionListener? listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);

    void RecordCrossPromoImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void RecordCrossPromoClick(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Writes to the library's own log.</summary>
    void Log(string label, string text);
}
