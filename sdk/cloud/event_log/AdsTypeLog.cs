namespace Myapi;

/// <summary>The kind of a shown ad. Sent by name.</summary>
public enum AdsTypeLog
{
    Interstitial,
    Reward,
}
