/*
 * Keeps the stored promotion list and the "more games" list in step with two remote documents.
 * Each carries a version number that is compared with the one in the preferences. parserPromo also
 * compares package names and may rewrite its list without a higher version, while parserMoregame
 * goes by the number alone. Games are converted by ToStoredGame and ToMoreGame, which throw when a
 * required field is missing.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace tolvex.sdk;

// The two lists of the maker's other games.
public sealed partial class FIRhelper
{
    private const string PromoVersionKey = "mem_ver_gamepromo";
    private const string MoreGamesVersionKey = "my_more_game_id_mem";
    private const int ShortestPictureAddress = 4;

    /// <summary>
    /// Only a higher version or a new package rewrites the stored list; edits and removals alone do not.
    /// </summary>
    private void parserPromo()
    {
        if (Keys.Document("cf_game_promo_android") is not { } document)
            return;

        Log.Info("qorlu: fir cf_game_promo");
        if (document.Find("ver")?.AsInt() is { } version && version > Prefs.GetInt(PromoVersionKey))
            ResetPromotion(version);

        // Must follow the reset, which empties the stored list and so forces the rewrite below.
        var known = StoredPromoPackages();
        var games = document.Find("games")?.Items().Select(ToStoredGame).ToList() ?? [];
        // With a and b stored, a remote list of only a stops here, and so does an empty one; a and
        // c replaces the whole list.
        if (known.Count > 0 && games.TrueForAll(game => known.Contains($"{game["pkg"]}")))
            return;

        // The wrapping object gives the text the "games" member that StoredPromoPackages looks
        // for.
        Prefs.SetString(PromoListKey, JsonConvert.SerializeObject(new { games }));
        nextGamePromo();
    }

    private void ResetPromotion(int version)
    {
        gamePromoCurr = null;
        Prefs.SetInt(PromoVersionKey, version);
        Prefs.SetString(PromoListKey, "");
        PromoHistory.Cards.ForgetTurn();
        PromoHistory.NativePanels.ForgetTurn();
    }

    /// <summary>
    /// A stored text that is no JSON object, or has no games, gives an empty set, which parserPromo
    /// takes as a reason to write.
    /// </summary>
    private static HashSet<string> StoredPromoPackages() =>
        Json.DecodeObject(Prefs.GetString(PromoListKey)) is { } stored &&
        new RemoteValue(PromoListKey, stored).Find("games") is { } games
            ? [.. games.Items().Select(game => game.Required("pkg").AsText())]
            : [];

    private static JObject ToStoredGame(RemoteValue game)
    {
        var stored = new JObject();
        foreach (string name in new[] { "name", "pkg", "appid", "icon", "link" })
            stored[name] = game.Required(name).AsText();
        foreach (string name in new[] { "ad_h", "ad_v" })
        {
            // Pictures are optional: one that is absent or shorter than four characters is left
            // out of the stored game.
            if (game.Find(name)?.AsText() is { Length: >= ShortestPictureAddress } picture)
                stored[name] = picture;
        }

        stored["des"] = game.Required("des").AsText();
        return stored;
    }

    private static void parserMoregame()
    {
        if (Keys.Document("cf_more_game_android") is not { } document)
            return;

        var sdk = SDKManager.Instance;
        int id = document.Required("id").AsInt();
        int storedId = Prefs.GetInt(MoreGamesVersionKey);
        Log.Info($"qorlu: fir parserMoregame idcf={id}, idmem={storedId}");
        // With 3 stored, a document numbered 3 is ignored and one numbered 4 replaces the list.
        if (id <= storedId)
            return;

        sdk.listMoreGame.Clear();
        document.StoreText("btMore", SDKManager.MoreGamesButtonKey);
        document.Read("games", games =>
        {
            sdk.listMoreGame.AddRange(games.Items().Select(ToMoreGame));
            sdk.saveMoreGame();
            sdk.downMoreGame();
        });
        // Stored last, so that a document with a bad game throws first and is tried again at the
        // next parsing.
        Prefs.SetInt(MoreGamesVersionKey, id);
    }

    private static MoreGameOb ToMoreGame(RemoteValue game) => new()
    {
        gameName = game.Required("name").AsText(),
        icon = game.Required("icon").AsText(),
        gameId = game.Required("gameId").AsText(),
        playAbleAds = game.Required("playAbleAds").AsText(),
        linkStore = game.Required("linkStore").AsText(),
        isStatic = game.Required("isStatic").AsInt(),
    };
}
