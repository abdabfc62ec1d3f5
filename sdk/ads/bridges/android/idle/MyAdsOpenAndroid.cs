using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>The in-house app-open plugin's proxy. It has no plugin, so its commands do nothing.</summary>
public sealed class MyAdsOpenAndroid : MyAdsOpenIF
{
    private static MyAdsOpenBridge? Bridge => MyAdsOpenBridge.Instance.OrNull();

    public void load(string path, bool isCache) { }

    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull) { }

    public void onLoaded() => Bridge?.CBLoaded();

    public void onLoadFail(string err) => Bridge?.CBLoadFail(err);

    public void onStart() => Bridge?.CBOpen();

    public void onClose() => Bridge?.CBClose();
}
