namespace tolvex.sdk;

// Only the panels of the layer that appeared last take clicks, so one that a popup covers takes none.
public sealed partial class AdsNativeWrapper
{
    private static readonly List<LayerNativeOb> listLayerNative = [];
    private static readonly Dictionary<int, LayerNativeOb> dicLayerNative = [];

    /// <summary>Panels of the same positive number share a layer; any other panel has its own.</summary>
    public int layerObject { get; set; } = -1;

    private void checkAddLayer()
    {
        LogPanel("getPromo checkAddLayer");
        if (!dicLayerNative.TryGetValue(layerObject, out var layer))
        {
            listLayerNative.Add(layer = new LayerNativeOb());
            if (layerObject > 0)
                dicLayerNative.Add(layerObject, layer);
        }
        layer.listNativeOb.Add(this);
        GiveClicksToTopLayer("Click1");
    }

    private void checkRemoveLayer(bool isDestroy)
    {
        LogPanel($"getPromo checkRemoveLayer isdes={isDestroy}");
        var layer = listLayerNative.FindLast(candidate => candidate.listNativeOb.Contains(this));
        layer?.listNativeOb.Remove(this);
        if (layer is { listNativeOb.Count: 0 })
        {
            listLayerNative.Remove(layer);
            dicLayerNative.Remove(layerObject);
        }
        GiveClicksToTopLayer("Click2");
    }

    private static void GiveClicksToTopLayer(string occasion)
    {
        foreach (var layer in listLayerNative)
        {
            bool isOnTop = layer == listLayerNative[^1];
            foreach (var panel in layer.listNativeOb)
            {
                panel.LogPanel($"getPromo enable {occasion}={isOnTop}-type={panel.adNativeObject.adType}");
                panel.adNativeObject.setEnableClick(isOnTop);
            }
        }
    }
}
