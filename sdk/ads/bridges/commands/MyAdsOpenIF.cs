namespace tolvex.sdk;

/// <summary>The commands of the in-house app-open plugin, which this build does not carry.</summary>
public interface MyAdsOpenIF
{
    void load(string path, bool isCache);
    bool show(string path, int flagBtNo, int isFull);
    void loadAndShow(string path, bool isCache, int flagBtNo, int isFull);
}
