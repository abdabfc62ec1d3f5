namespace tolvex.sdk;

/// <summary>An impression's revenue, as every plugin but MAX reports it; named as in <see cref="AdNotice"/>.</summary>
public sealed record AdPayment(
    string placement, string adsId, string adNet, int precisionType, string currencyCode, long valueMicros);
