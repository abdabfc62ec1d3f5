namespace tolvex.plugin.Android;

/// <summary>A proxy for one of the older native-panel plugins. Its events are raised on the plugin's thread.</summary>
public abstract class NativePanelProxy(string callbackInterface) : JavaProxy(callbackInterface)
{
    public event EventHandler? HandleOnNativeLoaded;
    public event EventHandler? HandleOnNativeLoadFail;

    public void onNativeLoaded() => HandleOnNativeLoaded?.Invoke(this, EventArgs.Empty);

    public void onNativeLoadFail(string err) => HandleOnNativeLoadFail?.Invoke(this, EventArgs.Empty);
}
