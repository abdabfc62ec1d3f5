namespace tolvex.sdk;

/// <summary>A failed load or show, named as in <see cref="AdNotice"/>. A failed load has no network.</summary>
public sealed record AdFailure(string placement, string adsId, string adnet, string err)
{
    public static AdFailure Unnamed(string err) => new("", "", "", err);
}
