namespace Tuckaway.Engine;

/// <summary>The device that the program runs on.</summary>
public static class Device
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "market", "fb"];

    /// <summary>The folder for everything that the program stores.</summary>
    public static string DataPath => Runtime.Options.DataPath;

    public static NetworkKind Network => Runtime.Options.Platform.Network;
    public static DeviceInfo Info => Runtime.Options.Platform.Info;

    /// <summary>Opens a web, mail, store or social link. Any other text is logged and refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !OpenableSchemes.Contains(address.Scheme))
        {
            Log.Warning($"Not opening \"{url}\": it is no {string.Join(", ", OpenableSchemes)} link.");
            return false;
        }

        Runtime.Options.Platform.Open(address);
        return true;
    }

    /// <summary>Sends an event to the engine's own analytics.</summary>
    public static void Report(string eventName, IReadOnlyDictionary<string, object?>? parameters = null) =>
        Runtime.Options.Platform.Report(eventName, parameters);
}
