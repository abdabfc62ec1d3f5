/*
 * Tells which mediation an AdRevenue came through, apart from the paying network, which is plain
 * text.
 */
namespace tolvex.sdk;

public enum MediationNetwork
{
    GoogleAdMob,
    ApplovinMax,
    IronSource,
}
