namespace tolvex.sdk;

/// <summary>Reads the remote documents that govern advertising into the facade's rules and its adapters.</summary>
internal sealed partial class AdRulesParser(RemoteKeys keys, AdsHelper ads)
{
    private const string DefaultEntry = "default";

    /// <summary>
    /// The rules in force and the variants of them that wait for the campaign's name. A variant replaces the rules as
    /// a whole, so it must receive every later document too, or it would bring back what this fetch has changed.
    /// </summary>
    private readonly List<ObjectAdsCf> allRules = [ads.currConfig];

    private bool isAnyApplied;

    private static string Country => GameHelper.Instance.countryCode;

    /// <returns>Whether any entry was applied.</returns>
    public bool Parse()
    {
        ReadRegions();
        ReadSecondAds();
        ReadDefaultUnits();
        ReadPlacements();
        ReadFloors();
        return isAnyApplied;
    }

    private void ReadSecondAds()
    {
        foreach (var entry in EntriesForCountry("ads_region2_android", "parserfull2"))
        {
            allRules.ForEach(rules => ReadSecondAdRules(entry, rules));
            ReadClickTuning(entry);
        }
    }

    private static void ReadSecondAdRules(RemoteValue entry, ObjectAdsCf rules)
    {
        entry.Int("full2LevelStartn", value => rules.full2LevelStart = value);
        entry.Seconds("full2StartTime", ms => rules.full2Starttime = ms);
        entry.Seconds("full2SessionTime", ms => rules.full2Sessiontime = ms);
        entry.Int("full2CountFull", value => rules.full2CountFull = value);
        entry.Seconds("full2Deltatime", ms => rules.full2Deltatime = ms);
        entry.Int("full2TypeShow", value => rules.full2TypeShow = value);
        entry.Int("full2FlagVn", value => rules.full2Flag4VN = value);
        entry.Int("full2Numover", value => rules.full2Numover = value);
        entry.Text("full2Step", text => rules.parSerStepFull2(rules.full2StepShow = text));
    }

    private void ReadClickTuning(RemoteValue entry)
    {
        entry.StoreText("cf_ntfull_click", "mem_cf_ntfull_lic", text =>
        {
            (ads.adsAdmobMy as INativeFullTuning)?.setCfNtFull(text);
            (ads.adsApplovinMaxMy as INativeFullTuning)?.setCfNtFull(text);
        });
        entry.StoreText("cf_ntfbfull_click", "mem_cf_ntfbfull_lic", text =>
            (ads.adsFb as INativeFullTuning)?.setCfNtFull(text));
        entry.StoreText("cf_nt_dayclick", "mem_cf_nt_dayflic", text =>
            (ads.adsAdmobMy as IAdMobPluginAdapter)?.setCfNtdayClick(text));
    }

    private void ReadFloors()
    {
        foreach (var entry in EntriesForCountry("mytarget_ad_placement", "parserConfig mytarget ecpm floor"))
        {
            entry.Text("cf_banner", text => allRules.ForEach(rules => rules.mytargetStepFloorECPMBanner = text));
            entry.Text("cf_full", text => allRules.ForEach(rules => rules.mytargetStepFloorECPMFull = text));
            entry.Text("cf_gift", text => allRules.ForEach(rules => rules.mytargetStepFloorECPMGift = text));
        }

        foreach (var entry in EntriesForCountry("yandex_ad_placement", "parserConfig yandex ecpm floor"))
        {
            entry.Text("cf_banner", text => allRules.ForEach(rules => rules.yandexStepFloorECPMBanner = text));
            entry.Text("cf_full", text => allRules.ForEach(rules => rules.yandexStepFloorECPMFull = text));
            entry.Text("cf_gift", text => allRules.ForEach(rules => rules.yandexStepFloorECPMGift = text));
        }
    }

    /// <summary>
    /// The default entry and those whose key contains the country code; all of them while it is unknown.
    /// </summary>
    private IEnumerable<RemoteValue> EntriesForCountry(string document, string label)
    {
        foreach (var (key, entry) in keys.Entries(document))
        {
            if (key != DefaultEntry)
            {
                if (!key.Contains(Country))
                    continue;
                ads.currConfig.countrycode = Country;
            }

            Log.Info($"qorlu: fir {label} country={key}");
            isAnyApplied = true;
            yield return entry;
        }
    }
}
