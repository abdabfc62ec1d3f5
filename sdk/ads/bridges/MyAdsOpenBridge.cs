namespace tolvex.sdk;

/// <summary>
/// The bridge to the in-house app-open plugin, which this build does not carry: nothing loads and nothing shows.
/// Unlike the other bridges it raises its events at once, on the caller's thread.
/// </summary>
public sealed class MyAdsOpenBridge : PluginBridge<MyAdsOpenBridge>, MyAdsOpenIF
{
    private const int ShortestPath = 5;

    public static event Action? onLoaded;
    public static event Action<string>? onLoadFail;
    public static event Action? onOpen;
    public static event Action? onClose;

    public void load(string? path, bool isCache)
    {
        if (path is not { Length: >= ShortestPath })
            CBLoadFail("Path not correct");
    }

    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull) { }

    public void CBLoaded() => onLoaded?.Invoke();

    public void CBLoadFail(string err) => onLoadFail?.Invoke(err);

    public void CBOpen() => onOpen?.Invoke();

    public void CBClose() => onClose?.Invoke();

    public void iOSCBLoaded(string description) => CBLoaded();

    public void iOSCBLoadFail(string err) => CBLoadFail(err);

    public void iOSCBOpen(string description) => CBOpen();

    public void iOSCBClose(string description) => CBClose();
}
