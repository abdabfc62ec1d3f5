using Newtonsoft.Json;

namespace DevMode;

/// <summary>The stored document of the developer's values.</summary>
public sealed class ListConfigData
{
    /// <summary>In the order in which they were added.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<ConfigElementData> configElements = [];
}
