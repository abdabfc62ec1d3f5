using SkiaSharp;

namespace tolvex.sdk;

/// <summary>A full-screen ad of the maker's own.</summary>
public sealed class MyOpenAdsOb
{
    public int idOb { get; set; }
    public string linkAds { get; set; } = "";

    /// <summary>What a click opens: a web address or a package id.</summary>
    public string? gameId { get; set; }

    public SKImage? texture { get; set; }

    /// <summary>Reads what <see cref="ToString"/> wrote; false for a text that is no ad.</summary>
    public bool fromString(string? data)
    {
        if (TaggedText.Read(data) is not { } parts)
            return false;

        idOb = parts.Number("id") ?? idOb;
        linkAds = parts.Text("link") ?? linkAds;
        gameId = parts.Text("gid") ?? gameId;
        return true;
    }

    public override string ToString() =>
        $"id:{idOb},link:{linkAds}" + (string.IsNullOrEmpty(gameId) ? "" : $",gid:{gameId}");
}
