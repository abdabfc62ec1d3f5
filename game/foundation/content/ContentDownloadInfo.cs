namespace Tuckaway.Game;

/// <summary>Where an asset comes from.</summary>
/// <param name="key">The asset's address.</param>
/// <param name="label">The label to download first, when the asset is cloud content.</param>
/// <param name="isCloudContent">Whether the asset is downloaded on demand.</param>
public sealed record ContentDownloadInfo(string key, string label, bool isCloudContent)
{
    public enum TypeContent
    {
        KEY,
    }

    public TypeContent typeContent { get; init; }
}
