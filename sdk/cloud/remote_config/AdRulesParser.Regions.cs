/*
 * Sorts the entries of the ad-region document into those that apply now and those that wait.
 * ReadRegions tests each key by country and by campaign, and a match is read straight into
 * ads.currConfig. While Attribution.isGetData is false, an entry without a match becomes a variant
 * that joins allRules and waits in ads.dicRegionWait4Campain. Parse runs this first, so that later
 * documents reach the variants too.
 */
namespace tolvex.sdk;

// "ads_region_android": the main rules, in entries whose keys list countries and campaigns.
internal sealed partial class AdRulesParser
{
    internal const string IronLogicKey = "mem_cf_login_iron";

    private const string RegionLog = "qorlu: fir parserConfig ads curr cf country";

    private static AppsFlyerHelperScript Attribution => AppsFlyerHelperScript.Instance;

    private void ReadRegions()
    {
        foreach (var (key, entry) in keys.Entries("ads_region_android"))
        {
            // Both tests must run, because each also records its match in ads.currConfig; joining
            // the calls with || would skip the second.
            bool isForCountry = TakeForCountry(key);
            bool isForCampaign = TakeForCampaign(key);
            bool isMatched = isForCountry || isForCampaign;
            if (!isMatched && Attribution.isGetData)
                continue;

            var rules = isMatched ? ads.currConfig : NewVariant(key);
            ReadRegionEntry(key, entry, rules, isMatched);
            isAnyApplied |= isMatched;

            // Once the attribution data is there, the first campaign match ends the reading, and
            // entries after it have no effect.
            if (!Attribution.isGetData)
                KeepForCampaignCheck(key, rules);
            else if (isForCampaign)
                return;
        }
    }

    private bool TakeForCountry(string key)
    {
        if (key == DefaultEntry)
        {
            Log.Info($"{RegionLog}1={key}");
            return true;
        }

        // The empty code is ruled out first because Contains("") is true of any text. Otherwise
        // the code may stand anywhere in the key, as "gb" does in "us,gb".
        if (Country == "" || !key.Contains(Country))
            return false;

        ads.currConfig.countrycode = Country;
        Log.Info($"{RegionLog}2={key} GameHelper_countryCode={Country}");
        return true;
    }

    private bool TakeForCampaign(string key)
    {
        string campaign = SDKManager.Instance.mediaCampain;
        string[] pieces = key.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (Array.Find(pieces, piece => Matches(piece, campaign)) is not { } matching)
            return false;

        ads.currConfig.mediaCampain = campaign;
        Log.Info($"{RegionLog}3={key} campar={matching}");
        return true;
    }

    /// <summary>A piece such as "fb_camp2" or "cany_any_ir" (see <see cref="CampaignPattern"/>).</summary>
    private static bool Matches(string piece, string campaign)
    {
        string[] parts = CampaignPattern.Parts(piece);
        return CampaignPattern.Covers(parts, campaign) &&
               (CampaignPattern.Source(parts) is not { } source || Attribution.checkSameSource(source));
    }

    private ObjectAdsCf NewVariant(string key)
    {
        var variant = new ObjectAdsCf(ObjectAdsCf.General, ObjectAdsCf.General);
        variant.coppyFromOther(ads.currConfig);
        allRules.Add(variant);
        Log.Info($"{RegionLog}4={key} obads=null");
        return variant;
    }

    private void KeepForCampaignCheck(string key, ObjectAdsCf rules)
    {
        // Only a key other than the default creates the dictionary. With none yet, "default"
        // followed by "us" keeps just "us", while the reverse order keeps both.
        if (key != DefaultEntry)
            ads.dicRegionWait4Campain ??= [];
        ads.dicRegionWait4Campain?[key] = rules;
    }

    private void ReadRegionEntry(string key, RemoteValue entry, ObjectAdsCf rules, bool isMatched)
    {
        entry.Int("maskAdsStatus", value => rules.maskAdsStatus = value);
        ReadBannerRules(entry, rules);
        ReadInterstitialRules(entry, rules);
        ReadRewardedRules(entry, rules);
        entry.Read("special_con", value => rules.parSerSpecial(value.AsObjectOrNull()));
        ReadAppOpenRules(entry, rules);
        // This value and cf_logic_iron go to the facade and the preferences, not to the rules, so
        // a waiting variant must not set them.
        if (isMatched)
            entry.StoreInt("cf_open_newlogicn", "cf_open_newlogic", value => ads.isNewlogFirtOpen = value);
        entry.Int("cf_type_myopenad", value => rules.typeMyopenAd = value);
        if (isMatched)
            entry.Int("cf_logic_iron", SetIronLogic);
        if (key == DefaultEntry)
            FIRhelper.ReadRevenueSwitches(entry);
    }

    /// <summary>
    /// A status of 2 is kept as 2 when the source is "ir" and as 0 otherwise, in the field and the
    /// preference alike.
    /// </summary>
    private void SetIronLogic(int status) =>
        Prefs.SetInt(IronLogicKey, ads.statusLogicIron = Attribution.checkSameSource("ir") ? status : 0);
}
