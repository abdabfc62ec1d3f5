/*
 * Handles the attribution library's callbacks about where an installation came from. A success
 * stores the known entries, switches off the iron logic for other sources, posts the data once a
 * run, and announces a changed source or campaign. Only then are the ad rules checked and
 * listeners told. Text that is no JSON object takes the failure path instead.
 */
using Myapi;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace tolvex.sdk;

public sealed partial class AppsFlyerHelperScript
{
    private const int ShortestAnnouncedName = 4;
    /// <summary>
    /// Counts characters of the bare name, before the event's prefix is added.
    /// </summary>
    private const int LongestAnnouncedName = 25;

    /// <summary>How many more of this run's conversion callbacks are logged and posted.</summary>
    private int isLogCon = 1;

    /// <summary>Raised with true and the data, or with false and the error.</summary>
    public static event Action<bool, string>? OnConversionDataDone;

    /// <summary>Whether conversion data have arrived in this run.</summary>
    public bool isGetData { get; private set; }

    public void onConversionDataSuccess(string conversionData)
    {
        if (Json.DecodeObject(conversionData) is not { } entries)
        {
            onConversionDataFail("The conversion data are no JSON object.");
            return;
        }

        // As the members read them, so that an installation that has never had a source has nothing new to announce.
        string previousSource = Sdk.mediaSource;
        string previousCampaign = Sdk.mediaCampain;
        foreach (var (key, value) in entries)
        {
            // Null entries leave the stored value as it was. The rest are kept in lower case, so a
            // change of case alone is no news on the next run.
            if (value is not null)
                Remember(key, TextOf(value).ToLowerInvariant());
        }

        // Must follow the loop, since the check reads the media source just stored.
        if (!checkSameSource("ir"))
            SwitchOffIronLogic();
        PostOnce(entries);

        // The single bar runs both calls even when the first returns true; a double bar would drop
        // the campaign's event whenever the source is new.
        bool isNews = AnnounceSource(previousSource) | AnnounceCampaign(previousCampaign);
        // Set before the check and the event below, so code they call already sees that data have
        // arrived.
        isGetData = true;
        AdsHelper.Instance?.checkCampain(isNews);
        Log.Info($"qorlu: AF mediaSource={Sdk.mediaSource}, meiaCampain={Sdk.mediaCampain}");
        OnConversionDataDone?.Invoke(true, conversionData);
    }

    public void onConversionDataFail(string error)
    {
        Library.Log("didReceiveConversionDataWithError", error);
        OnConversionDataDone?.Invoke(false, error);
    }

    public void onAppOpenAttribution(string attributionData) => Library.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Library.Log("onAppOpenAttributionFailure", error);

    /// <summary>
    /// Plain values print as they are, and null as empty text. Nested objects and arrays, which are
    /// not convertible, become JSON.
    /// </summary>
    private static string TextOf(object? value) =>
        value is null or IConvertible ? $"{value}" : JsonConvert.SerializeObject(value);

    /// <summary>
    /// Other keys are not stored, though PostOnce still sends them.
    /// </summary>
    private static void Remember(string key, string value)
    {
        switch (key)
        {
            case "media_source": Sdk.mediaSource = value; break;
            case "campaign": Sdk.mediaCampain = value; break;
            case "af_adset": Sdk.afAdset = value; break;
            case "af_ad": Sdk.afAd = value; break;
            case "af_ad_id": Sdk.afAdId = value; break;
        }
    }

    /// <summary>
    /// Without a facade the zero is written to the preferences directly.
    /// </summary>
    private static void SwitchOffIronLogic()
    {
        if (AdsHelper.Instance is { } ads)
            ads.statusLogicIron = 0;
        else
            Prefs.SetInt(AdRulesParser.IronLogicKey, 0);
    }

    /// <summary>
    /// Takes the entries as received, not the lower-case values. The counter starts at 1, so a
    /// second callback in the same run returns here.
    /// </summary>
    private void PostOnce(Dictionary<string, object?> entries)
    {
        if (isLogCon <= 0)
            return;

        var body = new JObject();
        foreach (var (key, value) in entries)
        {
            Log.Info($"qorlu: AF data conversion key={key}, value={TextOf(value)}");
            // The server expects the space after each key.
            body[key + " "] = TextOf(value);
        }

        LogEventApi.Instance.LogEvent(MyEventLog.AdsMaxConversionData, body.ToString(Formatting.None), true);
        isLogCon--;
    }

    /// <summary>
    /// "apple search ads" becomes "af_source_apple_search_ads".
    /// </summary>
    private static bool AnnounceSource(string previous) =>
        Announce(Sdk.mediaSource, previous, "af_source_" + Cut(Sdk.mediaSource).Replace(' ', '_'), "mediaSource");

    private static bool AnnounceCampaign(string previous) =>
        Announce(Sdk.mediaCampain, previous, "af_cam_" + Cut(Sdk.mediaCampain), "meiaCampain");

    /// <summary>
    /// Returns whether there was news. An unchanged name or one under four characters, such as
    /// "abc", logs nothing.
    /// </summary>
    private static bool Announce(string name, string previous, string eventName, string label)
    {
        if (name == previous || name.Length < ShortestAnnouncedName)
            return false;

        FIRhelper.logEvent(eventName);
        Log.Info($"qorlu: AF Rcv new {label}={name}");
        return true;
    }

    /// <summary>
    /// A name of 30 characters keeps its first 25. The minimum stops the range from running past a
    /// shorter name's end.
    /// </summary>
    private static string Cut(string name) => name[..Math.Min(name.Length, LongestAnnouncedName)];
}
