namespace tolvex.sdk;

// Where the player came from. The attribution client sets these, and they are stored for the runs to come.
public sealed partial class SDKManager
{
    /// <summary>What an attribution string holds until the attribution service has answered.</summary>
    public const string Unknown = "unknow";

    internal const string MediaSourceKey = "mem_af_media_source";
    internal const string CampaignKey = "mem_af_media_campain";

    private const string AdKey = "mem_af_ad";
    private const string AdIdKey = "mem_af_ad_id";
    private const string AdSetKey = "mem_af_adset";

    public string mediaSource
    {
        get => Prefs.GetString(MediaSourceKey, Unknown);
        set => Prefs.SetString(MediaSourceKey, value);
    }

    public string mediaCampain
    {
        get => Prefs.GetString(CampaignKey, Unknown);
        set => Prefs.SetString(CampaignKey, value);
    }

    public string afAd { get => Prefs.GetString(AdKey, Unknown); set => Prefs.SetString(AdKey, value); }
    public string afAdId { get => Prefs.GetString(AdIdKey, Unknown); set => Prefs.SetString(AdIdKey, value); }
    public string afAdset { get => Prefs.GetString(AdSetKey, Unknown); set => Prefs.SetString(AdSetKey, value); }
}
