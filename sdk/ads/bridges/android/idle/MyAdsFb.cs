/*
 * Shows and hides a native panel through Java, with load results raised by NativePanelProxy.
 */
namespace tolvex.plugin.Android;

/// <summary>The proxy for the older Audience Network native panel.</summary>
public sealed class MyAdsFb : NativePanelProxy
{
    public const string MyAdsFbName = "tolvex.plugin.util.MyAdsFb";
    public const string IFMyAdsFbName = "tolvex.plugin.util.IFMyAdsFb";

    /// <summary>
    /// Create is called here, not by the base, so that the log lines enclose it.
    /// </summary>
    public MyAdsFb() : base(IFMyAdsFbName)
    {
        Log.Info("qorlu: MyAdsFb 1");
        Create(MyAdsFbName);
        Log.Info("qorlu: MyAdsFb 2");
    }

    public void showNative(string nativeId, float x, float y, float w, float h) => Tell([nativeId, x, y, w, h]);

    public void hideNative() => Tell([]);
}
