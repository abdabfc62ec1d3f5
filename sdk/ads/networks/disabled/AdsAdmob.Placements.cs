/*
 * Fills the adapter's placement dictionaries, taking banner entries from plain ids or from the
 * current configuration, depending on adsType. InitAds builds banners, full ads and gifts in turn,
 * then sets both network fields. BuildBanners and BuildFullScreen clear a dictionary before
 * refilling it, so records from an earlier call don't survive.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmob
{
    public override void InitAds()
    {
        initBanner();
        initFull();
        initGift();
        fullAdNetwork = giftAdNetwork = AdMobNetwork.Mediation;
    }

    public void initBanner()
    {
        // Any other step gets its records from bannerId and bannerCollapseId, and has no rect
        // placements.
        if (adsType != StepId.AdMob)
        {
            PlacementSetUp.Sole(dicPLBanner, PLFullDefault, bannerId);
            PlacementSetUp.Sole(dicPLCl, PLFullDefault, bannerCollapseId);
            dicPLRect.Clear();
            return;
        }
        // Clearing now would drop a record whose load is still running, so all three dictionaries
        // are left alone.
        if (getPlBanner(advhelper.memPlacementBn, 0) is { isLoading: true })
        {
            Log.Info($"{SdkUtil.LogTag}ads admob{adsType} bn initBanner waitReinitBanner isprocessing");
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

    private void BuildBanners(
        OrderedDictionary<string, AdPlacementBanner> records, string rule, string? entries, string builtIn)
    {
        Log.Info($"{SdkUtil.LogTag}ads admob{adsType} {rule}={entries}");
        records.Clear();
        // Empty entries leave the dictionary empty here, whereas BuildFullScreen hands them to
        // Fill together with builtIn.
        if (!string.IsNullOrEmpty(entries))
            PlacementSetUp.Fill(records, entries, builtIn);
    }

    private static void BuildFullScreen(
        OrderedDictionary<string, AdPlacementFull> records, string operation, string rule, string? entries,
        string builtIn) => PlacementSetUp.Guard($"ads admob {operation}", () =>
    {
        records.Clear();
        Log.Info($"ads admob init {rule}={entries}");
        PlacementSetUp.Fill(records, entries, builtIn);
    });
}
