using System.Runtime.InteropServices;
using Tuckaway.StandIns;

namespace Tuckaway.Desktop;

/// <summary>The desktop, as the device that the engine runs on.</summary>
public sealed class DesktopPlatform(NetworkKind network) : IPlatform
{
    private const string DeviceIdKey = "host_device_id";

    public NetworkKind Network { get; set; } = network;

    /// <summary>Hands a link to the system. Without one, links are only noted in the journal.</summary>
    public Action<Uri>? Browser { get; set; }

    public DeviceInfo Info => field ??= new DeviceInfo(
        StoredDeviceId(),
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        SystemLocale.Language,
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));

    public void Open(Uri address)
    {
        Journal.Note("device", "openUrl", address.OriginalString);
        if (!address.Host.EndsWith(".invalid", StringComparison.Ordinal))
            Browser?.Invoke(address);
    }

    public void Report(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Journal.Note("engineAnalytics", "logEvent", parameters is null ? [eventName] : [eventName, parameters]);

    // Made up for each installation: it says nothing about the machine.
    private static string StoredDeviceId()
    {
        if (Prefs.GetString(DeviceIdKey).Length == 0)
            Prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        return Prefs.GetString(DeviceIdKey);
    }
}
