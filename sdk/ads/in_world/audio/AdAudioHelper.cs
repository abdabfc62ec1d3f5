namespace tolvex.sdk;

/// <summary>
/// The manager of the audio ads. A show goes to the next willing network, once enough interstitials have been shown
/// and the last audio ad is long enough ago. Its static operations do nothing while there is no manager.
/// </summary>
public sealed class AdAudioHelper : RotationManager<AdAudioHelper, BaseAdAudio>
{
    internal const string AudiomobCapKey = "cf_count_show_aodiomob";

    private const int DefaultAudiomobCap = 3;
    private const int DefaultSecondsBetween = 90;
    private const int DefaultFullsBeforeOffsetAd = 3;

    /// <summary>When an ad last showed or closed, in milliseconds since 1970.</summary>
    private long tShowAd;

    private int idxShow;

    /// <summary>The most Audiomob ads of one run.</summary>
    public int CfCountShowAudioMob { get; set; } = DefaultAudiomobCap;

    protected override string SwitchKey => "cf_adaudio_enable";

    public static void show(Canvas? cv, Widget? rectTf) => PickIfDue(defaultFullsBefore: 0)?.show(cv, rectTf);

    public static void show(int xOffset, int yOffset, int size) =>
        PickIfDue(DefaultFullsBeforeOffsetAd)?.show(xOffset, yOffset, size);

    public static void hide() => Instance?.listAdRes.ForEach(adapter => adapter.hideAds());

    public static void close() => Instance?.listAdRes.ForEach(adapter => adapter.close());

    /// <summary>The next willing adapter; null when a whole round of the rotation has none.</summary>
    public BaseAdAudio? getAd()
    {
        for (int turn = 0; turn < ListTypeAdUse.Count; turn++)
        {
            var adapter = listAdUse[ListTypeAdUse.TakeTurn(ref idxShow)];
            if (adapter.isShow())
                return adapter;
        }

        return null;
    }

    public bool isOverTimeShow() => SdkUtil.CurrentTimeMilis() - tShowAd >=
        Prefs.GetInt("cf_adaudio_deltatime", DefaultSecondsBetween) * TimeSpan.MillisecondsPerSecond;

    public void onShowAd(BaseAdAudio ad) => tShowAd = SdkUtil.CurrentTimeMilis();

    public void onCloseAd(BaseAdAudio ad) => tShowAd = SdkUtil.CurrentTimeMilis();

    public void initListAdAu(string datalist)
    {
        Note($"AdAudioHelper initListAdAu={datalist}");
        SetRotation(datalist);
    }

    /// <summary>The audio ads' lines are written whatever the SDK's log level.</summary>
    internal static void Note(string text) => Log.Info($"{SdkUtil.LogTag}adau {text}");

    protected override void ConfigureAtStart()
    {
        CfCountShowAudioMob = Prefs.GetInt(AudiomobCapKey, DefaultAudiomobCap);
        initListAdAu(Prefs.GetString("cf_list_adaudio", DefaultRotation));
    }

    private static BaseAdAudio? PickIfDue(int defaultFullsBefore)
    {
        int countFull = Prefs.GetInt(AdsHelper.FullsShownKey);
        int coFull = Prefs.GetInt("cf_adaudio_cofull", defaultFullsBefore);
        Note($"AdAudioHelper show cofuu={countFull}, cf={coFull}");
        if (Instance is not { } manager)
            return null;

        bool isOverTime = manager.isOverTimeShow();
        if (isOverTime && countFull > coFull && manager.IsSwitchedOn)
            return manager.getAd();

        Note($"AdAudioHelper show cf time={isOverTime}");
        return null;
    }
}
