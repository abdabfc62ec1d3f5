/*
 * Lets a rewarded ad take the place of an interstitial, within limits on count and time. Showing
 * asks IsFullRwDue through checkShowLogicFullRw; preloading asks it through checkLoadLogicFullRw
 * with a lead, so that an ad can be ready when its turn comes. Once an adapter accepts such an ad,
 * TryFull calls CountFullRw, which moves the counts and the time that IsFullRwDue reads.
 */
namespace tolvex.sdk;

// Rewarded kinds in place of interstitials ("full-rw"), a few times in each run and in all.
public sealed partial class AdsHelper
{
    private const string FullRwCountKey = "mem_num_fullrw";
    private const string FullRwTimeKey = "mem_fullrw_tshow";
    private const int FullRwLoadLeadSeconds = 30;

    // The values of fullRwType that name a single kind.
    private const int RewardedInterstitialOnly = 0;
    private const int RewardedOnly = 1;

    public int fullRwNumTotal { get; private set; }
    public int fullRwNumSession { get; private set; }
    public long fullRwTimeShow { get; private set; }

    public bool checkShowLogicFullRw(string placement) => IsFullRwDue(withinSeconds: 0);

    public void checkLoadLogicFullRw(string placement)
    {
        if (IsFullRwDue(FullRwLoadLeadSeconds))
            loadFullRwCircle(placement, currConfig.fullRwType);
    }

    /// <summary>Loads the first kind of a fullRwType; a type of both kinds falls back on the other.</summary>
    public void loadFullRwCircle(string placement, int typeAds)
    {
        if (adsAdmobMy is null)
            return;
        LogFull(placement, $"loadFullRwCircle typeAds={typeAds}");
        // Types 0 and 2 begin with the rewarded interstitial, the others with the rewarded ad.
        // After a failure, type 2 calls again with 1, and types 3 and 4 with 0; neither 0 nor 1
        // retries, so the chain ends after two loads.
        bool isInterstitialFirst = typeAds is RewardedInterstitialOnly or 2;
        var kind = isInterstitialFirst ? FullKind.RewardedInterstitial : FullKind.RewardedAsFull;
        kind.Load(adsAdmobMy, placement, state =>
        {
            if (state == AD_State.AD_LOAD_FAIL && typeAds is 2 or 3 or 4)
                loadFullRwCircle(placement, isInterstitialFirst ? RewardedOnly : RewardedInterstitialOnly);
        });
    }

    /// <summary>Loads one whatever its own counts and times say. The callback hears only of a refusal.</summary>
    public void loadFullRw4ThisTurn(string placement, int level, AdCallBack? cb)
    {
        placement = PlacementName.Full(placement);
        if (!isinitCall)
            LogFull(placement, "loadFullRw4ThisTurn ad not init");
        else if (MayLoadFullRw(placement, level))
            loadFullRwCircle(placement, currConfig.fullRwType);
        else
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
    }

    private bool MayLoadFullRw(string placement, int level)
    {
        if (IsOff(FullFormat))
            return RefuseFull(placement, "loadFullRw4ThisTurn is removee ads");
        if (Session < currConfig.fullSessionStart || level < currConfig.fullLevelStart)
            return RefuseFull(placement, $"loadFullRw4ThisTurn {DescribeStart(level, Now - timeOpenGame, " ")}");
        return HasFullsLeft(placement, nameof(loadFullRw4ThisTurn));
    }

    private bool IsFullRwDue(int withinSeconds)
    {
        var rules = currConfig;
        // A negative type turns the feature off, and so does a limit of 0, since each count must
        // be below its limit.
        return rules.fullRwType >= 0
            && fullRwNumTotal < rules.fullRwNumTotal
            && fullRwNumSession < rules.fullRwNumSession
            && HavePassed(rules.fullRwTimeStart, timeOpenGame)
            && HavePassed(rules.fullRwTimeSession, timeOpenSession)
            && HavePassed(rules.fullRwDeltatime, fullRwTimeShow);

        // The elapsed time is cut to whole seconds before the lead is added. With fullRwDeltatime
        // 120 and a lead of 30, 89,999 ms gives 89 + 30 = 119 and fails; 90,000 ms gives 120 and
        // passes.
        bool HavePassed(int seconds, long since) => (Now - since) / 1000 + withinSeconds >= seconds;
    }

    private void CountFullRw()
    {
        fullRwTimeShow = SdkUtil.CurrentTimeMilis();
        fullRwNumSession++;
        Prefs.SetInt(FullRwCountKey, ++fullRwNumTotal);
        // Divided before the cast, so the stored time is in seconds while the field stays in
        // milliseconds.
        Prefs.SetInt(FullRwTimeKey, (int)(fullRwTimeShow / 1000));
    }
}
