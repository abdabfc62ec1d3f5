/*
 * Holds the load path shared by the banners that are requested on their own. Load looks up the
 * record, stores the callback and starts the ladder, which calls Send for a rung; Send resets the
 * rung's counters and hands over to the subclass's SendLoad. Filled then answers the callback with
 * success.
 */
namespace tolvex.sdk;

/// <summary>A kind that is asked for outside the rotation. Unlike a strip, a loaded one may load again.</summary>
internal abstract class LargeBanner(AdsAdmobMy adapter, BannerKind<AdPlacementBanner> kind)
    : AdMobBanner<AdPlacementBanner>(adapter, kind)
{
    public override void Load(string placement, AdCallBack? cb)
    {
        if (Kind.Find(placement) is not { } record)
        {
            Log.Write(placement, $"{LoadName} not pl");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        // Stored before the loading check, so a call made during a load replaces the earlier
        // callback and still shares that load's result.
        record.cbLoad = cb;
        if (record.isLoading)
        {
            Log.Write(placement, record, $"{LoadName} isProcessShow");
            return;
        }

        LogAccepted(placement, record);
        // Stops the visible-time count, so it does not go on while the new load is under way.
        TimeShown.Stop();
        Begin(record, placement);
    }

    protected abstract void SendLoad(string name, string id);

    protected virtual void LogAccepted(string placement, AdPlacementBanner record) { }

    protected sealed override void Send(AdPlacementBanner record, AdECPMItem rung)
    {
        Log.OfLoad(record, $"tryLoad{Kind.Operation}");
        rung.timeShow = rung.time4Count = rung.countTimeShow = 0;
        SendLoad(record.placement, rung.adsId);
    }

    protected override void Arrived(AdPlacementBanner record, AdECPMItem rung)
    {
        base.Arrived(record, rung);
        rung.time4Count = rung.timeShow;
    }

    protected override void Filled(AdPlacementBanner record, AdECPMItem? rung)
    {
        base.Filled(record, rung);
        record.AnswerLoad(AD_State.AD_LOAD_OK);
    }
}
