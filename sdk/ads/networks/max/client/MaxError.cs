/*
 * Carries a failure's message together with the ad unit that it concerns.
 */
namespace tolvex.sdk;

public sealed record MaxError(string AdUnitId, string Message);
