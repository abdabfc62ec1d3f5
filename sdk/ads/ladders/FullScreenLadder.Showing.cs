namespace tolvex.sdk;

public sealed partial class FullScreenLadder
{
    /// <param name="show">The plugin's command. It is given the record's name, and says whether it accepts.</param>
    /// <returns>Whether the show has started or will. If not, the callback is not called.</returns>
    public bool Show(string placement, ShowTiming timing, AdCallBack? cb, Func<string, bool> show)
    {
        if (kind.Find(placement, true) is not { } record)
        {
            kind.Log.NothingToShow(placement);
            return false;
        }

        if (LoadedState(record.placement) == AdsBase.NotLoaded || record.getShowing() || record.HasWaitingCaller)
        {
            kind.Log.NotReady(placement, record);
            return false;
        }

        kind.Log.ShowAccepted(placement, record, timing);
        record.countLoad = 0;
        record.BeginShow(placement, cb);
        record.setShowing(kind.MarksShowing);
        if (kind.IsUsedUpByShow)
            record.isloaded = false;
        if (!timing.IsDeferred)
            return StartNow();

        Enqueue(StartLater, timing.Seconds);
        return true;

        bool StartNow()
        {
            if (Start(placement, record, show))
                return true;

            record.cbShow = null;
            OnRefused(record, null);
            return false;
        }

        void StartLater()
        {
            if (!Start(placement, record, show))
                OnRefused(record, cb);
            if (timing.ClosesWaitOverlay)
                SDKManager.Instance.closeWaitShowFull();
        }
    }

    private bool Start(string placement, AdPlacementFull record, Func<string, bool> show)
    {
        kind.Report.ShowStarted(placement);
        if (!show(record.placement))
        {
            record.EndShow();
            return false;
        }

        // A reward left over from a failed show or a late event must not pay for this ad.
        kind.Reward?.Set(false);
        return true;
    }

    private void OnRefused(AdPlacementFull record, AdCallBack? cb)
    {
        if (kind.IsLostWhenRefused)
            OnShowFailed(new AdFailure(record.placement, lastRequestedId, "", "refused"));
        else
            cb?.Invoke(AD_State.AD_SHOW_FAIL);
    }

    private void OnShown(AdNotice ad)
    {
        var record = Named(ad.placement);
        kind.Log.Shown(record, ad);
        if (record is not null)
            Post(record, AD_State.AD_SHOW);
    }

    private void OnClicked(AdNotice ad)
    {
        kind.Log.Clicked(ad);
        if (kind.ClickEvent is { } name)
            FIRhelper.logEvent(name());
        kind.Report.Clicked(ReportedName(ad.placement), ad);
    }

    private void OnRewarded()
    {
        kind.Log.Rewarded();
        kind.Reward?.Set(true);
    }

    private void OnShowFailed(AdFailure failure)
    {
        var record = Named(failure.placement);
        kind.Log.ShowFailed(record, failure);
        if (record is not null)
        {
            End(record, AD_State.AD_SHOW_FAIL, isRewarded: false);
            // The show is over: a dismissal that follows must not answer it again, with a reward.
            record.cbShow = null;
        }

        kind.Report.ShowFailed(ShownName(failure.placement), failure);
        PreloadNext(failure.placement);
    }

    private void OnDismissed(AdNotice ad)
    {
        var record = Named(ad.placement);
        kind.Log.Dismissed(record, ad);
        if (record is not null)
        {
            End(record, AD_State.AD_CLOSE, isRewarded: kind.Reward?.IsEarned() == true);
            record.cbShow = null;
            record.countLoad = 0;
        }

        kind.Report.Closed(ShownName(ad.placement), ad);
        PreloadNext(ad.placement);
        kind.Reward?.Set(false);
    }

    private void End(AdPlacementFull record, AD_State end, bool isRewarded)
    {
        record.isLoading = record.isloaded = false;
        record.EndShow();
        if (kind.Reward is not null)
            Post(record, isRewarded ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL);
        Post(record, end);
    }

    private void PreloadNext(string name)
    {
        if (kind.IsGift)
            adapter.onGiftClose(name);
        else
            adapter.onFullClose(name);
    }

    // Through the queue, so that a caller who asks for the next ad at once finds this one fully accounted for.
    private static void Post(AdPlacementFull record, AD_State state)
    {
        if (record.cbShow is { } cb)
            Enqueue(() => cb(state));
    }
}
