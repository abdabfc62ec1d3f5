/*
 * Copies the members of a region entry into an ObjectAdsCf, with one method for each ad format.
 * Each call pairs a member's name in the remote configuration with an action that receives its
 * value and writes it to the rules object passed in. The names are the contract with the remote
 * data, so a changed spelling no longer finds its member. Plain numbers go straight into a field,
 * while structured texts also go through one of the rules' own parsers.
 */
namespace tolvex.sdk;

// Which member of a region entry sets which rule.
internal sealed partial class AdRulesParser
{
    /// <summary>
    /// The reload times are read with Int and stored as they come, unlike the interstitial times
    /// that are read with Seconds.
    /// </summary>
    private static void ReadBannerRules(RemoteValue entry, ObjectAdsCf rules)
    {
        entry.Int("bnReload", value => rules.timeReloadBanner = value);
        entry.Int("bnChangeCl", value => rules.timeChangeCl2Banner = value);
        entry.Int("bnAutoReload", value => rules.timeAutoReloadBanner = value);
        entry.Int("bnclAutoReload", value => rules.timeAutoReloadBannerCl = value);
        entry.Int("bnclTypeAutoReload", value => rules.typeAutoReloadBannerCl = value);
        entry.Int("Sdk_version_show_banner", value => rules.verShowBanner = value);
        // The assignment yields the text itself, so one expression keeps the raw text and parses
        // it. Setting the field alone would leave the parsed steps as they were.
        entry.Text("step_show_banner", text => rules.parSerStepBN(rules.stepShowBanner = text));
        // The interstitial's interval_showfull uses the same parser with true, so the flag must
        // stay false here to tell the two texts apart.
        entry.Text("interval_showcl", text => rules.parserIntervalnumoverShow(rules.clIntervalnumover = text, false));
        // Only parsed: unlike the banner steps, the raw text is not stored here.
        entry.Text("step_show_native", rules.parSerStepNative);
    }

    private static void ReadInterstitialRules(RemoteValue entry, ObjectAdsCf rules)
    {
        entry.Int("fullTotalOfday", value => rules.fullTotalOfday = value);
        entry.Int("fullLevelStart", value => rules.fullLevelStart = value);
        entry.Int("fullSessionStart", value => rules.fullSessionStart = value);
        entry.Seconds("fullTimeStart", ms => rules.fullTimeStart = ms);
        entry.Int("fullFlagFor2vscl", value => rules.fullFlagFor2vscl = value);
        entry.Int("fullNtIsIc", value => rules.fullNtIsIc = value);
        entry.Int("defaultFullNumover", value => rules.fullDefaultNumover = value);
        entry.Int("fullShowPlaying", value => rules.fullShowPlaying = value);
        entry.Text("fullExcluseRun", text => rules.parSerExcluseFull(rules.excluseFullrunning = text));
        // Members read with Seconds are handed on as ms, so replacing Seconds with Int would
        // change the unit that the rules receive.
        entry.Seconds("fullDeltatime", ms => rules.fullDeltatime = ms);
        entry.Seconds("fullImgDeltatime", ms => rules.fullImgDeltatime = ms);
        entry.Int("loadMaxLow", value => rules.isLoadMaxLow = value);
        entry.Text("interval_showfull", text =>
            rules.parserIntervalnumoverShow(rules.fullIntervalnumover = text, true));
        entry.Text("steplevel_showfull", text => rules.parserFullStepLevelShow(rules.fullStepLevel = text));
        entry.Text("step_show_full", text => rules.parSerStepFull(rules.stepShowFull = text));
        entry.Text("logic_fullrw", text => rules.parserFullRw(rules.cfFullRw = text));
        entry.Int("deltaLose", value => rules.fullDeltaLose = value);
        entry.Seconds("deltaTimeFullGift", ms => rules.fullDeltaTime4Gift = ms);
        // The value may not be an object, in which case parserDayActive is given null and has to
        // cope with it.
        entry.Read("cf_day_active", value => rules.parserDayActive(value.AsObjectOrNull()));
    }

    private static void ReadRewardedRules(RemoteValue entry, ObjectAdsCf rules)
    {
        entry.Int("giftTotalOfday", value => rules.giftTotalOfday = value);
        // Read with Seconds like fullDeltatime, so both pauses reach the rules in the same unit.
        entry.Seconds("giftDeltatime", ms => rules.giftDeltatime = ms);
        entry.Text("step_show_gift", text => rules.parSerStepGift(rules.stepShowGift = text));
    }

    /// <summary>
    /// All of these are stored as read, including the times in cf_open_ad_deltime and
    /// cf_open_ad_wait_first, so code that compares them with the Seconds values must mind the
    /// unit.
    /// </summary>
    private static void ReadAppOpenRules(RemoteValue entry, ObjectAdsCf rules)
    {
        entry.Int("cf_open_ad_typen", value => rules.OpenAdShowtype = value);
        entry.Int("cf_open_ad_showat", value => rules.OpenAdShowat = value);
        entry.Int("cf_open_ad_show_firstopen", value => rules.OpenAdIsShowFirstOpen = value);
        entry.Int("cf_open_ad_deltime", value => rules.OpenAdDelTimeOpen = value);
        entry.Int("cf_open_ad_level_show", value => rules.OpenadLvshow = value);
        entry.Int("cf_open_ad_wait_first", value => rules.OpenAdTimeWaitShowFirst = value);
    }
}
