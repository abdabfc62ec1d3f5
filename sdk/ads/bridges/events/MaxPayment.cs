namespace tolvex.sdk;

/// <summary>An impression's revenue, as the MAX plugin reports it.</summary>
/// <param name="value">In US dollars.</param>
public sealed record MaxPayment(
    string placement, string adsId, string netName, string format, string adPlacement, string netPlacement,
    double value);
