namespace tolvex.sdk;

/// <summary>The cloud analytics service's client library.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
