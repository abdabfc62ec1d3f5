using tolvex.sdk;
using Tuckaway.StandIns;

namespace Tuckaway.Desktop;

/// <summary>The settings file: the product's own settings and, beside them, those of the stand-ins.</summary>
public sealed record Settings : ProductSettings
{
    public DeviceSettings Device { get; init; } = new();
    public AdsSettings Ads { get; init; } = new();

    /// <summary>
    /// A file or an http(s) address that holds one JSON object of remote keys. A file's path is full once read; in the
    /// settings file it may be relative to the settings file's folder.
    /// </summary>
    public string RemoteConfig { get; init; } = "";

    /// <summary>What the attribution service says of this installation.</summary>
    public Dictionary<string, string> ConversionData { get; init; } = [];

    /// <summary>Where cloud content is downloaded from; unset, all content is bundled.</summary>
    public string ContentUrl { get; init; } = "";
}
