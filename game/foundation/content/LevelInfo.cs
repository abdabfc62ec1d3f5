namespace Tuckaway.Game;

/// <summary>An entry of the level catalogue.</summary>
/// <param name="id">The key of the level's saved progress, and the seed of its tray's order.</param>
/// <param name="downloadInfo">Where the level comes from.</param>
public sealed record LevelInfo(int id, ContentDownloadInfo downloadInfo);
