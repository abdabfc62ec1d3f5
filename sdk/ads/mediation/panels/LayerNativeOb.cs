namespace tolvex.sdk;

/// <summary>Native panels that take clicks together.</summary>
public sealed class LayerNativeOb
{
    public readonly List<AdsNativeWrapper> listNativeOb = [];
}
