using Sys.CDM;

namespace Tuckaway.Game;

/// <summary>Loads the game's assets, downloading cloud content first and keeping the player informed of it.</summary>
public sealed partial class ContentDownloadManager : Singleton<ContentDownloadManager>
{
    /// <summary>The progress overlay.</summary>
    public required Widget downloadHolder { get; init; }

    public required Image fillDownloadImg { get; init; }
    public required Label downloadText { get; init; }
    public required CanvasScaler canvasScaler { get; init; }
    public required CDMUINoInternet noInternetUI { get; init; }
    public required CDMUIConfirmDownload confirmDownloadUI { get; init; }

    /// <summary>The bytes that the app may still store; 0 when the device does not say.</summary>
    public static long GetAvailableStorageAndroid()
    {
        try
        {
            string folder = Native.Activity.Call<NativeObject>("getFilesDir").Call<string>("getAbsolutePath");
            var volume = Native.Create("android.os.StatFs", folder);
            return volume.Call<long>("getAvailableBlocksLong") * volume.Call<long>("getBlockSizeLong");
        }
        catch (NativeException failure)
        {
            Log.Error($"CDM: Failed to read the free storage space: {failure.Message}");
            return 0;
        }
    }

    /// <param name="contentInfo">What to load.</param>
    /// <param name="complete">Receives the handle, which has not succeeded when anything went wrong.</param>
    /// <param name="autoRelease">Whether the asset is released as soon as <paramref name="complete"/> returns.</param>
    public void LoadAsset<T>(ContentDownloadInfo contentInfo, Action<ContentHandle<T>> complete, bool autoRelease)
        where T : class
    {
        if (contentInfo.typeContent != ContentDownloadInfo.TypeContent.KEY)
        {
            Log.Error($"CDM: Unsupported content type: {contentInfo.typeContent}");
            LoadIf(false);
        }
        else if (contentInfo.isCloudContent)
        {
            DownloadAssetsWithLabel(contentInfo.label, null, LoadIf);
        }
        else
        {
            LoadIf(true);
        }

        void LoadIf(bool isAvailable)
        {
            if (isAvailable)
                Load(contentInfo.key, complete, autoRelease);
            else
                complete(ContentHandle<T>.Empty);
        }
    }

    public void DownloadAssetsWithLabel(string label, Action<float>? OnDownload, Action<bool>? complete) =>
        StartTask(IEDownload(label, OnDownload, complete, showPopupNoInternet: true));

    protected override void OnFirstFrame()
    {
        noInternetUI.Node.Active = confirmDownloadUI.Node.Active = downloadHolder.Active = false;

        // The screen's own shape, at the size at which panels that are laid out for the usual screen fit it.
        var room = Screen.Size / canvasScaler.ReferenceSize;
        canvasScaler.ReferenceSize = Screen.Size / MathF.Min(room.X, room.Y);
        StartTask(IEInit());
    }

    private static void Load<T>(string key, Action<ContentHandle<T>> complete, bool autoRelease) where T : class =>
        ContentSystem.Load<T>(key).Then(handle =>
        {
            if (handle.Succeeded)
            {
                DebugSystem.Log($"CDM: Loaded asset: {handle.Result}");
            }
            else
            {
                Log.Error("CDM: Failed to load asset: " + key);
                LogReason(handle);
            }

            complete(handle);
            if (autoRelease)
                handle.Release();
        });

    private static Wait Done(ContentHandle request) => Wait.Until(() => request.IsDone);

    private static void LogReason(ContentHandle failed) => Log.Warning("CDM: " + failed.Error);
}
