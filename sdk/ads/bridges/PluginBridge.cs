namespace tolvex.sdk;

/// <summary>
/// The scene's one link to a native ad plugin. Commands go down through its proxy on the main thread; the plugin's
/// callbacks come back as the bridge's static events (see <see cref="BridgeEvent{T}"/>).
/// </summary>
public abstract class PluginBridge<TBridge> : Component where TBridge : PluginBridge<TBridge>
{
    /// <summary>The first bridge of this class, which the start scene creates. Later copies stay idle.</summary>
    public static TBridge Instance { get; private set; } = null!;

    /// <summary>While this is false, the plugin's callbacks are dropped.</summary>
    internal static bool IsAlive => Instance.Exists();

    protected sealed override void OnCreate()
    {
        if (IsAlive)
            return;

        Instance = (TBridge)this;
        Node.Name = typeof(TBridge).Name;
        Connect();
    }

    /// <summary>Creates the proxy, and with it the plugin.</summary>
    protected virtual void Connect() { }
}
