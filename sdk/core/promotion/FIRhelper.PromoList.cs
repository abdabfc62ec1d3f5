namespace tolvex.sdk;

// The stored list of promoted games, and what cards and native panels do with it alike.
public sealed partial class FIRhelper
{
    private const string PromoListKey = "cf_game_promo";
    private const int IconsToPrefetch = 5;

    /// <summary>A link of this length or less counts as none.</summary>
    private const int LongestBlankLink = 10;

    /// <exception cref="FormatException">A required member is missing, or a member is no text.</exception>
    public static PromoGameOb getGameObFromData(IReadOnlyDictionary<string, object?> game)
    {
        var record = new PromoGameOb
        {
            pkg = Text("pkg"),
            name = Text("name"),
            appid = Text("appid"),
            link = Text("link"),
            des = Text("des"),
            imgH = game.ContainsKey("ad_h") ? Text("ad_h") : "",
            imgV = game.ContainsKey("ad_v") ? Text("ad_v") : "",
        };
        record.setImg(Text("icon"));
        return record;

        string Text(string member) => game.GetValueOrDefault(member) as string
            ?? throw new FormatException($"A promoted game has no text \"{member}\".");
    }

    /// <summary>Fetches the first frame of a few games' icons into the cache, from the given one on.</summary>
    public void downLoadIconPromoGame(List<PromoGameOb> games, string? pkgstart)
    {
        int start = Math.Max(games.FindIndex(game => game.pkg == pkgstart), 0);
        var icons = Rotated(games, start).Take(IconsToPrefetch).Select(game => game.getImg(0));
        foreach (string icon in icons.Where(icon => !ImageLoader.IsCached(icon)))
            ImageLoader.loadImageTexture(icon, PromoGameOb.IconSize, PromoGameOb.IconSize, null);
    }

    /// <summary>Null when no list is stored.</summary>
    private static List<PromoGameOb>? StoredPromoGames() =>
        Json.DecodeObject(Prefs.GetString(PromoListKey))?.GetValueOrDefault("games") is List<object?> games
            ? [.. games.OfType<Dictionary<string, object?>>().Select(getGameObFromData)]
            : null;

    /// <summary>One full pass over the games, from the index on and round to the start.</summary>
    private static IEnumerable<PromoGameOb> Rotated(List<PromoGameOb> games, int start) =>
        games.Skip(start).Concat(games.Take(start));

    private static void NotePromoClick(PromoGameOb game, PromoHistory history, string eventName)
    {
        history.NoteClick(game);
        logEvent(eventName);
        CrossPromotion.ReportClick(game);
    }

    private static void OpenPromotedGame(PromoGameOb game)
    {
        if (game.link.Length > LongestBlankLink)
            GameHelper.Instance.gotoLink(game.link);
        else
            GameHelper.Instance.gotoStore(game.pkg);
    }
}
