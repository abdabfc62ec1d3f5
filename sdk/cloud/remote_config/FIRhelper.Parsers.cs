/*
 * Drives the reading of a fetched configuration and answers single lookups in it. parserConfig
 * calls the parsers in turn inside one try block, so their exceptions end up there. The ad rules
 * and test groups come first and the game's own keys last, so the completion event is raised only
 * after the parsers before it have succeeded.
 */
namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    internal static RemoteKeys Keys => new(RemoteConfig);

    /// <summary>This run's remote value, or the default while there is none.</summary>
    public static string FirConfigGet(string key, string vdef) =>
        isFetchConfig == 1 ? Keys.Find(key)?.AsText() ?? vdef : vdef;

    /// <inheritdoc cref="FirConfigGet(string, string)"/>
    public static long FirConfigGet(string key, long vdef) =>
        long.TryParse(FirConfigGet(key, ""), out long value) ? value : vdef;

    /// <inheritdoc cref="FirConfigGet(string, string)"/>
    public static double FirConfigGet(string key, double vdef) =>
        double.TryParse(FirConfigGet(key, ""), out double value) ? value : vdef;

    /// <summary>
    /// Spreads the remote values into the preferences and the live objects. The first bad one ends it for this run;
    /// what was written before stays.
    /// </summary>
    private void parserConfig()
    {
        try
        {
            Log.Info("qorlu: fir parserConfig0");
            // Set before the parsing, so FirConfigGet gives remote values from here on, even if a
            // parser fails later.
            isFetchConfig = 1;
            // Must precede the ad rules, which ask the same helper whether a source matches.
            Keys.Text("map_media_source", AppsFlyerHelperScript.Instance.mapNewMediaSource);
            ParseAdRulesAndTestGroups();
            parserPromo();
            parserUpdateGame();
            parserMoregame();
            parserCfGame();
            FIRParserOtherConfig.parserInGameConfig();
            Log.Info("qorlu: fir parserConfig1");
        }
        catch (Exception failure)
        {
            // Faults thrown by the game's hook or by subscribers to the completion event arrive
            // here as well.
            Log.Error($"qorlu: fir ex={failure.GetType().Name}: {failure.Message}");
        }
    }

    private static void ParseAdRulesAndTestGroups()
    {
        bool hasNewRules = AdsHelper.Instance is { } ads && new AdRulesParser(Keys, ads).Parse();

        Keys.Text(LogEventManager.ABTestKeysKey, LogEventManager.SetABTestKey);
        // Runs after SetABTestKey, so that a newly sent list of names can be used in the same run.
        foreach (string name in LogEventManager.ABTestKeys ?? [])
            Keys.Text(name, group => LogEventManager.StoreABTestGroup(name, group));

        // Comes last, when the rules are complete and the test groups stored.
        if (hasNewRules)
            AdsHelper.Instance?.configWithRegion(true);
    }

    private void parserUpdateGame()
    {
        if (Keys.Document("cf_game_update_android") is not { } document)
            return;

        // All fields are read before Save, so a bad one leaves the stored notice as it was. An
        // absent gameid gives AppConfig.appid, but a JSON null gives an empty text.
        var notice = new UpdateNotice(
            Version: document.Required("version").AsInt(),
            Status: document.Required("status").AsInt(),
            Days: document.Find("day")?.AsInt() ?? 0,
            GameId: document.Find("gameid")?.AsText() ?? AppConfig.appid,
            Link: document.Find("link")?.AsText() ?? "",
            Title: document.Find("title")?.AsText() ?? "",
            Description: document.Find("des")?.AsText() ?? "");
        notice.Save();
        checkUpdate();
    }
}
