using Newtonsoft.Json;

namespace Sys.CDM;

/// <summary>The manifest: what to refresh at the start, once for each version.</summary>
public sealed record ContentDownloadPanelSO(
    [property: JsonRequired] int version, [property: JsonRequired] LabelInfo[] labelInfos)
{
    /// <summary>The manifest's address, label and kind.</summary>
    public const string Address = "Config";

    public static ContentDownloadPanelSO Read(ContentSource source) =>
        JsonConvert.DeserializeObject<ContentDownloadPanelSO>(source.Text()) is { } manifest
        && manifest.labelInfos.All(info => info?.label is not null)
            ? manifest
            : throw new InvalidDataException("The manifest is empty, or has an entry without a label.");
}
