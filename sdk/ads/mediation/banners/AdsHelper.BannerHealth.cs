/*
 * Watches over banner loading from the first attempt to show one. Adapters report results through
 * onBannerLoadOk and onBannerLoadFail, and a task started by the waterfall checks those reports at
 * intervals until a load has succeeded.
 */
namespace tolvex.sdk;

// Until some banner has loaded, one that keeps failing is destroyed and asked for again.
public sealed partial class AdsHelper
{
    private const float HealthCheckSeconds = 20;
    private const long FailurePatienceMs = 20_000;

    private bool isCallReloadBanner;
    private bool isLoadBannerok;

    /// <summary>When the first failure that has not been acted on came.</summary>
    private long? tbnLoadFail;

    public void onBannerLoadOk(int adsType)
    {
        SdkUtil.logd("ads bn onBannerLoadOk 0");
        isLoadBannerok = true;
    }

    public void onBannerLoadFail(int adsType)
    {
        SdkUtil.logd("ads bn helper onBannerLoadFail 0");
        // Only the first failure sets the time, so repeated failures cannot keep pushing the
        // renewal back.
        tbnLoadFail ??= Now;
    }

    private void StartBannerHealthCheck()
    {
        // The waterfall calls this for each adapter it tries, and the flag keeps that to one
        // running task.
        if (isCallReloadBanner)
            return;
        isCallReloadBanner = true;
        StartTask(WatchBannerHealth());
    }

    private IEnumerable<Wait> WatchBannerHealth()
    {
        while (!isLoadBannerok)
        {
            yield return Wait.Seconds(HealthCheckSeconds);
            // With no failure on record the subtraction gives null, and the comparison is then
            // false. For example, after a failure 5 s into the watch, the check at 20 s sees
            // 15,000 ms and waits, while the one at 40 s sees 35,000 ms and renews.
            if (!isLoadBannerok && Device.Network != NetworkKind.None && Now - tbnLoadFail >= FailurePatienceMs)
                RenewFailingBanner();
        }
    }

    private void RenewFailingBanner()
    {
        tbnLoadFail = null;
        // This has to be tested before destroyBanner, which clears isShowBanner; showBanner sets
        // it again.
        if (!isShowBanner)
            return;
        SdkUtil.logd("ads bn destroy banner and reshow");
        destroyBanner();
        showBanner(memPlacementBn, bnPos, bnOrien, 0, bnWidth, bnMaxH, bnDxCenter);
    }
}
