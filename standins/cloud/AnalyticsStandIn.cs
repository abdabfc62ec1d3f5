/*
 * Journals events and user properties instead of sending them; an event without parameters is
 * noted by its name alone.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed class AnalyticsStandIn : ICloudAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Journal.Note("analytics", "logEvent", parameters is null ? [name] : [name, parameters]);

    public void SetUserProperty(string name, string value) => Journal.Note("analytics", "setUserProperty", name, value);
}
