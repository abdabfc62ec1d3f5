/*
 * Keeps two parallel sets of ids, told apart by their name prefix. Nothing here chooses between
 * them, so the reader picks the set for its platform.
 */
namespace tolvex.sdk;

/// <summary>One network's identifiers for each platform.</summary>
public sealed record AdsId
{
    public string andAppId { get; init; } = "";
    public string andBannerId { get; init; } = "";
    public string andFullId { get; init; } = "";
    public string andRewardId { get; init; } = "";
    public string iosAppId { get; init; } = "";
    public string iosBannerId { get; init; } = "";
    public string iosFullId { get; init; } = "";
    public string iosRewardId { get; init; } = "";
}
