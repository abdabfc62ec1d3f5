namespace Sys.CDM;

/// <param name="label">A label of the content.</param>
/// <param name="autoDownload">Whether it is downloaded at the start.</param>
/// <param name="forceUpdate">Whether its cached copy is dropped, and downloaded again, at the start.</param>
public sealed record LabelInfo(string label, bool autoDownload, bool forceUpdate);
