/*
 * Walks through the banner networks until one of them delivers. BeginBannerRun sets up a run over
 * the rotation and the fallback list, and then showBNCircle or loadBnCircle takes one adapter at a
 * time. Each moves on from its own callback when a load fails, so the walk advances only as
 * adapters report. Shows and preloads share bannerRun, and each new request begins it afresh.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private readonly Waterfall bannerRun = new(survivesShorterLists: true);
    /// <summary>
    /// Place in the rotation. Shows move it on, preloads leave it alone, and prebannerwhenCloseNtCl
    /// steps it back by one, wrapping from 0 to the last entry.
    /// </summary>
    private int idxBNShowCircle;

    /// <summary>The network whose banner is current, or <see cref="StepId.AdMobNative"/> for the native one.</summary>
    public int bnCurrShow { get; set; } = -1;

    /// <summary>A show is still looking for an adapter with a banner.</summary>
    public bool isBannerLoading { get; private set; }

    private void BeginBannerRun()
    {
        if (listStepShowBNCircle.Count + listStepShowBNRe.Count == 0)
            initListBN();
        // The lists may have just been filled or have changed length since the last run, so the
        // index is fitted to the present count before it is used.
        Rotation.KeepWithin(ref idxBNShowCircle, listStepShowBNCircle.Count);
        bannerRun.Begin(listStepShowBNCircle, idxBNShowCircle, listStepShowBNRe);
    }

    private void showBNCircle(string placement, int maxH)
    {
        if (!bannerRun.TryTake(listStepShowBNCircle, ref idxBNShowCircle, listStepShowBNRe, out var adapter))
        {
            ReportNoBanner(placement, nameof(showBNCircle));
            return;
        }

        StartBannerHealthCheck();
        // A turn of AdMobLow goes to the native banner of adsAdmobMy. Without that adapter the
        // turn is skipped by taking the next one.
        if (adapter.adsType != StepId.AdMobLow)
        {
            bnCurrShow = adapter.adsType;
            adapter.showBanner(placement, (int)bnPos, bnWidth, maxH, OnState, bnDxCenter, highP: false);
        }
        else if (adsAdmobMy is not null)
        {
            bnCurrShow = StepId.AdMobNative;
            adsAdmobMy.showBnNt(placement, (int)bnPos, bnWidth, maxH, OnState, bnDxCenter);
        }
        else
        {
            showBNCircle(placement, maxH);
        }

        void OnState(AD_State state)
        {
            LogBanner(placement, $"showBNCircle tmads-{adapter.adsType} show state={state}");
            // A failure leads to the next adapter only while the banner is still wanted. Hiding it
            // clears isShowBanner, so a late failure then ends the search instead of bringing a
            // banner back.
            if (state == AD_State.AD_LOAD_FAIL && isShowBanner)
                showBNCircle(placement, maxH);
            else if (state is AD_State.AD_LOAD_OK or AD_State.AD_LOAD_FAIL)
                isBannerLoading = false;
            // The plain banner came in while a collapsible one is wanted, so it must not stay on
            // screen.
            if (state == AD_State.AD_LOAD_OK && bnIsCl)
                hideBanner(0);
        }
    }

    private void loadBnCircle(string placement)
    {
        if (!bannerRun.TryTake(listStepShowBNCircle, listStepShowBNRe, out var adapter))
            ReportNoBanner(placement, nameof(loadBnCircle));
        else if (adapter.adsType != StepId.AdMobLow)
            adapter.loadBanner(placement, OnState);
        else if (adsAdmobMy is not null)
            adsAdmobMy.loadBnNt(placement, OnState);
        else
            loadBnCircle(placement);

        void OnState(AD_State state)
        {
            LogBanner(placement, $"loadBnCircle tmads show state={state}");
            if (state == AD_State.AD_LOAD_FAIL)
                loadBnCircle(placement);
        }
    }

    private void ReportNoBanner(string placement, string step)
    {
        var (rotation, fallback) = (listStepShowBNCircle, listStepShowBNRe);
        // The run has nothing left to try, so the search ends here without any adapter's callback.
        isBannerLoading = false;
        LogBanner(placement, $"err {step} listStepShowBNCircle.Count={rotation.Count}, re={fallback.Count}");
        LogBanner(placement, $"err {step} idxforerr1={idxBNShowCircle}, idxforerr2={bannerRun.Index}");
        LogBanner(placement, $"err showbanner stepbn=cir:{Listed(rotation)}#re:{Listed(fallback)}");
        FIRhelper.logEvent("ErrShowBanner");
    }
}
