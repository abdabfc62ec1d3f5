namespace tolvex.sdk;

public interface ICloudAnalytics
{
    /// <param name="parameters">Each value is a text or a number.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
