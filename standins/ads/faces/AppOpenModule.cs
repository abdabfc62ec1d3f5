using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>
/// The native game utility's own app-open ad. It loads an ad when configured and after each request, shows it when
/// asked, and tells the SDK by messages what becomes of it and when the player is back from the background.
/// </summary>
public sealed class AppOpenModule
{
    /// <summary>The network that AdMob claims served its ads.</summary>
    internal const string Source = "AdMob Network";

    private const string Receiver = "GameAdsHelperBridge";
    private const string Placement = "app_open";

    private readonly AdNetwork network;
    private string unitId = "";
    private bool showsAtFirstOpen;
    private int secondsBetweenShows;
    private double lastShown = double.NegativeInfinity;
    private bool isAllowed = true;
    private bool isLoading;

    // Written for a show and read by its report, on the worker thread.
    private volatile bool isFirstOpen;

    public AppOpenModule(AdNetwork network)
    {
        this.network = network;
        network.Listener = Report;
        network.Stage.PauseChanged += OnPauseChanged;
    }

    public bool IsLoaded => network.Held(PluginAdKind.AppOpen, Placement) is not null;

    private bool MayInterrupt => isAllowed && network.Stage.TopAd is null;

    /// <summary>The mode and the launch to start at are the SDK's to apply; they are only noted.</summary>
    public void Configure(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string? adUnitId)
    {
        network.Note([typeShow, showAtOpen, isShowFirst, deltaTimeShow, adUnitId], "configAppOpenAd");
        (showsAtFirstOpen, secondsBetweenShows, unitId) = (isShowFirst > 0, deltaTimeShow, adUnitId ?? "");
        KeepLoaded();
    }

    /// <summary>The SDK forbids app-open ads during the splash, under other ads and after a click on one.</summary>
    public void SetAllowed(bool allowed)
    {
        network.Note([allowed], "setAllowShowOpen");
        isAllowed = allowed;
    }

    /// <summary>Shows the loaded ad if one may be shown now; otherwise the request lapses.</summary>
    public void Show(bool isShowFirst)
    {
        network.Note([isShowFirst], "showAppOpenAd");
        bool isDue = isShowFirst ? showsAtFirstOpen : Clock.RealTime - lastShown >= secondsBetweenShows;
        if (isDue && MayInterrupt)
        {
            isFirstOpen = isShowFirst;
            if (network.ShowFullScreen(PluginAdKind.AppOpen, Placement))
                lastShown = Clock.RealTime;
        }

        KeepLoaded();
    }

    private static void Send(string message, params object[] fields) =>
        Native.SendMessage(Receiver, message, string.Join(';', fields));

    private void KeepLoaded()
    {
        if (isLoading || IsLoaded || unitId.Length == 0)
            return;

        isLoading = true;
        var ad = new TestAd(PluginAdKind.AppOpen, Placement, unitId);

        // This takes the same road as the reports. Sent from here, it would overtake those of the last ad.
        network.Stage.Send(() => Send("onOpenAdLoad", ad.UnitId));
        network.Load(ad, answered: _ => isLoading = false);
    }

    private void OnPauseChanged(bool paused)
    {
        Send(paused ? "gameIsResignActive" : "gameIsBecomeActive");
        if (!paused && MayInterrupt)
            Send("showOpenAd", "resume");
    }

    private void Report(AdSignal signal, TestAd ad)
    {
        string id = ad.UnitId;
        switch (signal)
        {
            case AdSignal.Loaded: Send("onOpenAdLoadResult", 1, id, Source); break;
            case AdSignal.LoadFailed: Send("onOpenAdLoadResult", 0, id, Source); break;
            case AdSignal.ShowFailed: Send("onOpenAdShowFailed", id, Source, AdNetwork.ShowError); break;
            case AdSignal.Shown: Send("onOpenAdShow", isFirstOpen ? 0 : 1, id); break;
            case AdSignal.Impression: Send("onOpenAdImpression", id, Source); break;
            case AdSignal.Clicked: Send("onOpenAdClicked", id, Source); break;
            case AdSignal.Dismissed: Send("onOpenAdDismiss", id, Source); break;
            case AdSignal.Paid:
                Send("onOpenAdPaidEvent", id, Source, TestAd.Precision, TestAd.Currency, ad.Micros);
                break;
        }
    }
}
