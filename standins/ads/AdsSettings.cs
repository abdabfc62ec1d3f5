/*
 * Sets a fill, show outcome and latency for each network, with defaults of its own; TestAds reads
 * each once, and a second AdMob instance or any later one takes AdmobLow.
 */
namespace Tuckaway.StandIns;

/// <summary>How the test ads of each network behave.</summary>
public sealed record AdsSettings
{
    public AdNetworkSettings Admob { get; init; } = new();
    public AdNetworkSettings AdmobLow { get; init; } = new();
    public AdNetworkSettings Max { get; init; } = new();
    public AdNetworkSettings MaxPlugin { get; init; } = new();
    public AdNetworkSettings AudienceNetwork { get; init; } = new();
    public AdNetworkSettings MyTarget { get; init; } = new();
    public AdNetworkSettings Yandex { get; init; } = new();
    public AdNetworkSettings AppOpen { get; init; } = new();
}
