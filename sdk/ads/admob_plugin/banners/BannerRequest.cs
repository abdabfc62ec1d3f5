namespace tolvex.sdk;

/// <summary>A show as the facade asked for it.</summary>
/// <param name="Position">An <see cref="AD_BANNER_POS"/>.</param>
internal sealed record BannerRequest(
    string Placement, int Position, float Width, int MaxHeight, float DxCenter, AdCallBack? Callback)
{
    public float DyVertical { get; init; }

    /// <summary>A load is to stop below the high-priority rungs.</summary>
    public bool IsHighPriorityOnly { get; init; }
}
