/*
 * Asks the Java device utility for country and language codes, and raises an event when the plugin
 * calls back with a country.
 */
namespace tolvex.plugin.Android;

/// <summary>The proxy for the older device utility. Its event is raised on the plugin's thread.</summary>
public sealed class DeviceUtilClient : JavaProxy
{
    public const string DeviceUtilName = "tolvex.plugin.util.DeviceUtil";
    public const string IFGetCountryName = "tolvex.plugin.util.IFGetCountry";

    /// <summary>
    /// Uses the base constructor that creates no plugin, so that Create runs between the two log
    /// lines; if it throws, the second is not written.
    /// </summary>
    public DeviceUtilClient() : base(IFGetCountryName)
    {
        Log.Info("qorlu: DeviceUtilClient 1");
        Create(DeviceUtilName);
        Log.Info("qorlu: DeviceUtilClient 2");
    }

    public event EventHandler<GetCountryCodeArgs>? onGetCountryCode;

    public string getCountryCode(bool isRequestPermission) => Ask<string>([isRequestPermission]);

    public string getLanguageCode() => Ask<string>([]);

    public void getAdsIdentify() => Tell([]);

    /// <summary>
    /// The plugin calls this by name, so the spelling must stay.
    /// </summary>
    public void ongetCountry(string countryCode) =>
        onGetCountryCode?.Invoke(this, new GetCountryCodeArgs { CountryCode = countryCode });
}
