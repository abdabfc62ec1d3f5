namespace tolvex.sdk;

/// <summary>
/// Which ad an event is about. What a plugin does not tell is empty: Audience Network names no network, and myTarget
/// and Yandex, which hold one ad of a kind at a time, name nothing.
/// </summary>
/// <param name="placement">The name that came with the load or the show.</param>
/// <param name="adnet">The network that served the ad, in the plugin's words.</param>
public sealed record AdNotice(string placement, string adsId, string adnet)
{
    public static readonly AdNotice Unnamed = new("", "", "");
}
