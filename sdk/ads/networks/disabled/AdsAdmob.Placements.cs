namespace tolvex.sdk;

public sealed partial class AdsAdmob
{
    public override void InitAds()
    {
        initBanner();
        initFull();
        initGift();
        fullAdNetwork = giftAdNetwork = "admob";
    }

    public void initBanner()
    {
        if (adsType != StepId.AdMob)
        {
            KeepOneLadder(dicPLBanner, bannerId);
            KeepOneLadder(dicPLCl, bannerCollapseId);
            dicPLRect.Clear();
            return;
        }
        if (getPlBanner(advhelper.memPlacementBn, 0) is { isLoading: true })
        {
            Log.Info($"qorlu: ads admob{adsType} bn initBanner waitReinitBanner isprocessing");
            return;
        }

        var rules = advhelper.currConfig;
        BuildBanners(dicPLBanner, "bn adCfPlacementBanner", rules.adCfPlacementBanner, BuiltInEntries.Banner);
        BuildBanners(dicPLCl, "cl adCfPlacementCollapse", rules.adCfPlacementCollapse, BuiltInEntries.Collapsible);
        BuildBanners(dicPLRect, "rect adCfPlacementRect", rules.adCfPlacementRect, BuiltInEntries.Collapsible);
    }

    public void initFull() => BuildFullScreen(
        dicPLFull, "initFull", "stepFloorECPMFull", advhelper.currConfig.adCfPlacementFull, BuiltInEntries.DefaultFull);

    public void initGift() => BuildFullScreen(
        dicPLGift, "initgift", "adCfPlacementGift", advhelper.currConfig.adCfPlacementGift, BuiltInEntries.Gift);

    private static void KeepOneLadder(OrderedDictionary<string, AdPlacementBanner> records, string ids)
    {
        var record = new AdPlacementBanner { placement = PLFullDefault };
        record.adECPM.listFromDstring(ids);
        records.Clear();
        records.Add(record.placement, record);
    }

    private void BuildBanners(
        OrderedDictionary<string, AdPlacementBanner> records, string rule, string? entries, string builtIn)
    {
        Log.Info($"qorlu: ads admob{adsType} {rule}={entries}");
        records.Clear();
        if (string.IsNullOrEmpty(entries))
            return;
        AddEntries(records, entries, isReplaceIds: true);
        AddEntries(records, builtIn, isReplaceIds: false);
    }

    private static void BuildFullScreen(
        OrderedDictionary<string, AdPlacementFull> records, string operation, string rule, string? entries,
        string builtIn)
    {
        records.Clear();
        try
        {
            Log.Info($"ads admob init {rule}={entries}");
            AddEntries(records, entries, isReplaceIds: true);
            AddEntries(records, builtIn, isReplaceIds: false);
        }
        catch (Exception exception) when (exception.IsWrongForm())
        {
            Log.Error($"qorlu: ads admob {operation} ex={exception.Message}");
        }
    }
}
