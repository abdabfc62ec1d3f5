namespace tolvex.sdk;

/// <summary>
/// An adapter for a plugin that holds one banner, one interstitial and one rewarded ad, and names none of them in its
/// events. So each format has one record, and the callers' names serve analytics only. It reports no revenue.
/// </summary>
public abstract partial class SingleAdAdapter : AdsBase, IFloorLadderAdapter
{
    private readonly Subscriptions subscriptions = new();

    private protected abstract ISingleAdCommands Bridge { get; }

    private protected abstract SingleAdNetwork Network { get; }

    public override string getname() => Network.Tag;

    public override void AdsAwake() => isEnable = true;

    public override void InitAds()
    {
        Bridge.Initialize();
        isEnable = true;
    }

    public void initBanner() => Rebuild(Network.Banner, dicPLBanner, PLBnDefault, Network.BannerLog, "Banner");

    public void initFull() => Rebuild(Network.Interstitial, dicPLFull, PLFullDefault, Network.InterstitialLog, "Full");

    public void initGift() => Rebuild(Network.Gift, dicPLGift, PLGiftDefault, Network.GiftLog, "Gift");

    protected override void OnFirstFrame()
    {
        if (advhelper?.currConfig is null)
            return;

        initBanner();
        initFull();
        initGift();
        fullAdNetwork = giftAdNetwork = Network.Word;
        Banner.Listen(subscriptions);
        Interstitial.Listen(subscriptions);
        Gift.Listen(subscriptions);
    }

    protected override void OnDestroy() => subscriptions.Cancel();

    private void Rebuild<T>(
        SingleAdFormat format, OrderedDictionary<string, T> records, string name, LadderLog log, string word)
        where T : AdPlacementBase, new() => PlacementSetUp.Guard(format.SetUpName, () =>
    {
        log.Write($"stepFloorECPM{word}={format.Floors(advhelper.currConfig)}");
        string ids = format.IdsIn(advhelper.currConfig);
        if (records.TryGetValue(name, out var record))
            Renew(record, ids);
        else
            PlacementSetUp.Sole(records, name, ids);
    });

    /// <summary>Forgets what has loaded, but not a load or a show under way, whose caller still waits.</summary>
    private static void Renew(AdPlacementBase record, string ids)
    {
        var ladder = record.adECPM;
        string? requested = record.isLoading ? ladder.list.ElementAtOrDefault(ladder.idxCurrEcpm)?.adsId : null;
        ladder.list.Clear();
        ladder.listFromDstring(ids);
        ladder.idxCurrEcpm = Math.Max(0, ladder.list.FindIndex(rung => rung.adsId == requested));
        record.isloaded = false;
    }
}
