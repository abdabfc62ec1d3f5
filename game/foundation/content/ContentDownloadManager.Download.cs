using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class ContentDownloadManager
{
    private const float BytesPerMegabyte = 1 << 20;
    private const float OutcomeSeconds = 1;

    // A download may take this long to begin, and then as long as the slowest usable connection needs for its size.
    private const float PatienceSeconds = 10;
    private const float SlowestBytesPerSecond = 8 << 10;

    private int downloadsOnScreen;

    /// <summary>Makes a label's content available, asking first when that takes mobile data.</summary>
    /// <param name="label">What to download.</param>
    /// <param name="OnDownload">Receives the progress, from 0 to 1, in every frame of the download.</param>
    /// <param name="complete">Told once whether the content is there.</param>
    /// <param name="showPopupNoInternet">Whether a missing network is worth telling the player of.</param>
    public IEnumerable<Wait> IEDownload(
        string label, Action<float>? OnDownload, Action<bool>? complete, bool showPopupNoInternet)
    {
        complete ??= static _ => { };
        var size = ContentSystem.GetDownloadSize(label);
        yield return Done(size);
        if (!NeedsDownload(label, size, complete))
            yield break;

        float megabytes = size.Result / BytesPerMegabyte;
        if (Device.Network == NetworkKind.None)
        {
            ReportNoNetwork(complete, showPopupNoInternet);
            yield break;
        }

        bool? isAllowed = Device.Network == NetworkKind.Carrier ? null : true;
        if (isAllowed is null)
        {
            confirmDownloadUI.Show($"Download new levels:{megabytes:F2} MB", answer => isAllowed = answer);
            yield return Wait.Until(() => isAllowed is not null);
        }

        if (isAllowed == true)
            yield return Wait.For(StartTask(DownloadOnScreen(label, size.Result, OnDownload, complete)));
        else
            complete(false);
    }

    /// <summary>When there is nothing to download, or no way to, it also gives the caller the outcome.</summary>
    private static bool NeedsDownload(string label, ContentHandle<long> size, Action<bool> complete)
    {
        if (!size.Succeeded)
        {
            Log.Error($"CDM: Failed to get download size for '{label}'.");
            LogReason(size);
            complete(false);
            return false;
        }

        if (size.Result <= 0)
        {
            DebugSystem.Log("CDM: Bundle Downloaded.");
            complete(true);
            return false;
        }

        float megabytes = size.Result / BytesPerMegabyte;
        DebugSystem.Log($"CDM: Download size for '{label}': {megabytes:F2} MB");
        if (GetAvailableStorageAndroid() >= size.Result)
            return true;

        complete(false);
        Log.Error($"CDM: Not enough storage space available for download. Required: {megabytes:F2} MB");
        return false;
    }

    private void ReportNoNetwork(Action<bool> complete, bool tellPlayer)
    {
        if (tellPlayer)
            noInternetUI.Show(() => complete(false));
        else
            complete(false);
        DebugSystem.Log("CDM: No internet connection.");
    }

    /// <summary>A download that outlasts its time on the game's clock is stopped, and fails.</summary>
    private IEnumerable<Wait> DownloadOnScreen(
        string label, long bytes, Action<float>? OnDownload, Action<bool> complete)
    {
        downloadsOnScreen++;
        downloadHolder.Active = true;
        fillDownloadImg.Color = Palette.Sage;
        float megabytes = bytes / BytesPerMegabyte;
        double deadline = Clock.UnscaledTime + PatienceSeconds + bytes / SlowestBytesPerSecond;
        var download = ContentSystem.Download(label);
        while (!download.IsDone)
        {
            if (download.IsValid && Clock.UnscaledTime > deadline)
            {
                Log.Warning($"CDM: {label} took too long to download.");
                download.Release();
            }

            float progress = Math.Clamp(download.Progress, 0, 1);
            downloadText.Text = $"{progress * megabytes:00}MB/{megabytes:00}MB";
            fillDownloadImg.Fill = progress;
            OnDownload?.Invoke(progress);
            yield return Wait.NextFrame;
        }

        ShowOutcome(label, download);
        Log.Guard(() => complete(download.Succeeded));
        download.Release();
        yield return Wait.Seconds(OutcomeSeconds);
        downloadHolder.Active = --downloadsOnScreen > 0;
    }

    private void ShowOutcome(string label, ContentHandle download)
    {
        // A full bar alone would read as success.
        fillDownloadImg.Fill = 1;
        fillDownloadImg.Color = download.Succeeded ? Palette.Sage : Palette.Rose;
        downloadText.Text = download.Succeeded ? "Komplete" : "Failed";
        if (download.Succeeded)
        {
            DebugSystem.Log($"CDM: Downloaded {label} assets.");
        }
        else
        {
            Log.Error($"CDM: Failed to download {label} dependencies.");
            LogReason(download);
        }
    }
}
