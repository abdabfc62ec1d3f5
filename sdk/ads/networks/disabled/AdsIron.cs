/*
 * Refuses banner requests and runs its delayed steps as iterators, whose bodies do nothing until a
 * caller enumerates them. WaitInit and Wait4AllowInit share CheckInitAfter and differ only in the
 * delay before checkInit. The reload after a destroyed banner marks its record as loading, waits,
 * then ends in tryLoadBanner.
 */
namespace tolvex.sdk;

/// <summary>ironSource.</summary>
public sealed class AdsIron : DisabledAdapter
{
    /// <summary>
    /// Static, so one call to checkInit sets it for all instances.
    /// </summary>
    private static bool isCallInit;

    public override string getname() => "iron";

    public override void tryLoadBanner(AdPlacementBanner adpl)
    {
        if (adpl.cbLoad is not null)
            FailLoad(adpl, $"ads bn {adpl.loadPl} iron bn tryLoadBanner not enable");
    }

    public override void loadBanner(string placement, AdCallBack? cb) => RefuseBanner(placement, "loadBanner", cb);

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        RefuseBanner(placement, "showBanner", cb);

    public void checkInit()
    {
        Log.Info($"qorlu: ads iron checkInit isCallInit={isCallInit}");
        isCallInit = true;
    }

    public IEnumerable<Wait> WaitInit() => CheckInitAfter(seconds: 30);

    public IEnumerable<Wait> Wait4AllowInit() => CheckInitAfter(seconds: 0.5f);

    /// <summary>Loads a banner a moment after the last one was destroyed.</summary>
    public IEnumerable<Wait> waitLoadBannerWhenDestroy(string placement, AdCallBack? cb)
    {
        if (getPlBanner(placement, 0) is not { } record)
            yield break;
        // Replaced before the loading check, so the newest caller's callback is kept even when no
        // new load starts.
        record.cbLoad = cb;
        if (record.isLoading)
        {
            SdkUtil.logd($"ads bn {record.loadPl} iron bn waitLoadBannerWhenDestroy isloading");
            yield break;
        }

        // Set before the wait, so a second call within those 0.25 seconds stops at the check
        // above.
        record.isLoading = true;
        yield return Wait.Seconds(0.25f);
        record.countLoad = record.adECPM.idxCurrEcpm = 0;
        record.setSetPlacementLoad(placement);
        tryLoadBanner(record);
    }

    private IEnumerable<Wait> CheckInitAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        checkInit();
    }

    private static bool RefuseBanner(string placement, string operation, AdCallBack? cb)
    {
        SdkUtil.logd($"ads bn {placement} iron {operation} not init");
        return Refuse(cb);
    }
}
