namespace tolvex.sdk;

/// <summary>An entry of the older list of the maker's other games.</summary>
public sealed class MoreGameOb
{
    private const int FewestParts = 5;

    public string gameName { get; set; } = "";
    public string icon { get; set; } = "";
    public string gameId { get; set; } = "";

    /// <summary>1 when <see cref="playAbleAds"/> is a page to play on the device.</summary>
    public int playOnClient { get; set; }

    /// <summary>1 when <see cref="playAbleAds"/> is a picture.</summary>
    public int isStatic { get; set; }

    public string playAbleAds { get; set; } = "";
    public string linkStore { get; set; } = "";

    /// <summary>Reads what <see cref="ToString"/> wrote; false for a text that is no entry.</summary>
    public bool fromString(string? data)
    {
        if (TaggedText.Read(data) is not { Count: >= FewestParts } parts)
            return false;

        gameName = parts.Text("name") ?? gameName;
        icon = parts.Text("icon") ?? icon;
        gameId = parts.Text("gid") ?? gameId;
        playOnClient = parts.Number("play") ?? playOnClient;
        isStatic = parts.Number("stic") ?? isStatic;
        playAbleAds = parts.Text("ads") ?? playAbleAds;
        linkStore = parts.Text("link") ?? linkStore;
        return true;
    }

    public override string ToString() =>
        $"name:{gameName},icon:{icon},gid:{gameId},play:{playOnClient},stic:{isStatic},ads:{playAbleAds}" +
        (linkStore.Length > 0 ? $",link:{linkStore}" : "");
}
