using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>What has been seen in a rolling window of 24 hours.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class DayChecker
{
    /// <summary>When the window began, in milliseconds since 1970 UTC.</summary>
    public long timeLoged;

    public List<string> keys = [];
}
