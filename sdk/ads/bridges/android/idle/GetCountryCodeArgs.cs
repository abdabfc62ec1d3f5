/*
 * Carries the country code from DeviceUtilClient.ongetCountry to the event's subscribers.
 */
namespace tolvex.plugin.Android;

public sealed class GetCountryCodeArgs : EventArgs
{
    public required string CountryCode { get; init; }
}
