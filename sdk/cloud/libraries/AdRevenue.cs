namespace tolvex.sdk;

/// <param name="Network">The network that paid.</param>
/// <param name="Amount">In units of the currency.</param>
public sealed record AdRevenue(string Network, MediationNetwork Mediation, string Currency, double Amount);
