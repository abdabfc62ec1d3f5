/*
 * Hands ad unit ids from two remote documents to the adapters, the preferences and the rules.
 * ReadDefaultUnits sends one id per kind of ad to a network's adapter. ReadPlacements packs each
 * slot's placements into one line of text, which goes to the low-floor adapter, to GoogleHelper
 * or, through SetPlacements, to every member of allRules. It therefore has to run after
 * ReadRegions has added the variants.
 */
namespace tolvex.sdk;

// The documents that name ad units: each network's defaults, and the ladders of the placements.
internal sealed partial class AdRulesParser
{
    private const int NoPriority = -1;

    private void ReadDefaultUnits()
    {
        foreach (var (network, units) in keys.Entries("admob_defaultid_android"))
        {
            // An unknown network is passed over and does not count as applied.
            if (network is not ("admob" or "applovin" or "iron"))
                continue;

            foreach (var (name, unit) in units.Members())
                SetDefaultUnit(network, name, unit.AsText());
            isAnyApplied = true;
        }
    }

    private void SetDefaultUnit(string network, string name, string id)
    {
        bool isAdMob = network == "admob";
        var adapter = isAdMob ? ads.adsAdmobMy : network == "applovin" ? ads.adsApplovinMax : ads.adsIron;
        // Find returns the first listed kind that the name contains, so "cf_full_img" must stand
        // before "cf_full", which it also contains. A name with none of them gives null and sets
        // nothing.
        switch (Array.Find(["cf_banner", "cf_open", "cf_full_img", "cf_full", "cf_gift"], name.Contains))
        {
            case "cf_banner": adapter?.setBannerId(id); break;
            case "cf_open" when isAdMob: Prefs.SetString("mem_df0_open_id", id); break;
            // For AdMob the guard fails and no later case equals "cf_full_img", so that id is
            // ignored.
            case "cf_full_img" when !isAdMob: adapter?.setFullId(id); break;
            case "cf_full": adapter?.setFullId(id); break;
            case "cf_gift": adapter?.setGiftId(id); break;
        }
    }

    private void ReadPlacements()
    {
        foreach (var (slot, placements) in keys.Entries("cf_ids_placement"))
        {
            // Two placements may give "a,2,u1#b,-1,u2": names, priority and units, with # between
            // placements. A slot without placements gives an empty text, which still overwrites
            // the old one.
            string text = string.Join('#', placements.Members().Select(it => PlacementText(it.Name, it.Value)));
            if (slot == "cf_full_img")
                SetLowFloorPlacements(text);
            else if (slot == "cf_immersive")
                SetInWorldUnits(placements.Members().Select(it => UnitsOf(it.Value)).LastOrDefault(""));
            else
                allRules.ForEach(rules => SetPlacements(rules, slot, text));
            isAnyApplied = true;
        }
    }

    /// <summary>
    /// NoPriority stands in only for an absent index; an explicit JSON null is read by AsInt as 0.
    /// </summary>
    private static string PlacementText(string names, RemoteValue placement) =>
        $"{names},{placement.Find("idx_high_priority")?.AsInt() ?? NoPriority},{UnitsOf(placement)}";

    /// <summary>
    /// A placement without a list throws, which ends the parsing for this run.
    /// </summary>
    private static string UnitsOf(RemoteValue placement) => placement.Required("list").AsText();

    private void SetLowFloorPlacements(string text)
    {
        Prefs.SetString("mem_ad_placement_low", text);
        (ads.adsAdmobMyLower as ILowFloorAdapter)?.initIdLow(text);
    }

    private static void SetInWorldUnits(string units)
    {
        Prefs.SetString(GoogleHelper.UnitsKey, units);
        GoogleHelper.Instance?.initListIds(units);
    }

    private static void SetPlacements(ObjectAdsCf rules, string slot, string text)
    {
        // The slot names are compared exactly, case included; an unknown one changes no rules.
        switch (slot)
        {
            case "cf_openad": rules.adCfPlacementOpen = text; break;
            case "cf_banner": rules.adCfPlacementBanner = text; break;
            case "cf_native_bn": rules.adCfPlacementBnNt = text; break;
            case "cf_native_cl": rules.adCfPlacementNattiveCl = text; break;
            case "cf_banner_collapse": rules.adCfPlacementCollapse = text; break;
            case "cf_banner_rect": rules.adCfPlacementRect = text; break;
            case "cf_native": rules.adCfPlacementNative = text; break;
            case "cf_nativefull": rules.adCfPlacementNtFull = text; break;
            case "cf_nativeicfull": rules.adCfPlacementNtIcFull = text; break;
            case "cf_full": rules.adCfPlacementFull = text; break;
            case "cf_fullRwInter": rules.adCfPlacementFullRwInter = text; break;
            case "cf_fullRwRw": rules.adCfPlacementFullRwRw = text; break;
            case "cf_gift": rules.adCfPlacementGift = text; break;
        }
    }
}
