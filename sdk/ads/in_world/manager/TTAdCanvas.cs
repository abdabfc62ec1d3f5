namespace tolvex.sdk;

/// <summary>A default creative: what a board can show while its network has nothing.</summary>
public sealed class TTAdCanvas
{
    /// <summary>Only the first picture is used.</summary>
    public List<string> urlImgs { get; init; } = [];

    /// <summary>The store link of the advertised app; empty when there is none.</summary>
    public string urlStore { get; init; } = "";

    /// <summary>Holds the picture once it has arrived.</summary>
    public List<Sprite> textures { get; } = [];

    /// <summary>Reads "picture,picture;store link".</summary>
    internal static TTAdCanvas Parse(string text)
    {
        string[] pieces = text.Split(';');
        return new TTAdCanvas { urlImgs = [.. pieces[0].Split(',')], urlStore = pieces is [_, var link] ? link : "" };
    }
}
