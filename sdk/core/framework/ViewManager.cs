using tolvex.sdk;

namespace GamePlugins;

/// <summary>
/// What the managers of popups and of screens share: a canvas, templates, and a cache of hidden views.
/// </summary>
public abstract class ViewManager<TView> : Component where TView : BaseView
{
    private int defaultSortingOrder;

    public required Canvas canvas { get; init; }

    /// <summary>Where new views are put.</summary>
    public required Node parent { get; init; }

    /// <summary>Views outside the scene, of which copies are shown.</summary>
    public List<TView> Templates { get; } = [];

    internal List<TView> Cache { get; } = [];

    /// <summary>Makes a built-in resource that outlives the scene, and returns its component.</summary>
    /// <exception cref="InvalidOperationException">There is no such resource.</exception>
    public static T LoadResource<T>(string name) where T : Component
    {
        var made = Resources.Spawn<T>(name, null) ?? throw new InvalidOperationException($"There is no \"{name}\".");
        made.Node.Name = $"[{name}]";
        made.Node.KeepAcrossScenes();
        return made;
    }

    public void SetSortingOrder(int order) => canvas.Order = order;

    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    /// <summary>Destroys the cached views, but for the fixed ones.</summary>
    public void Release()
    {
        foreach (var view in Cache.Where(view => !view.isFixedCache).Reverse())
        {
            Cache.Remove(view);
            view.Node.Destroy();
        }
    }

    protected override void OnCreate() => defaultSortingOrder = canvas.Order;

    protected override void OnFirstFrame() => canvas.Node.Get<CanvasScaler>()?.Match = SdkUtil.isiPad() ? 1 : 0;

    private protected T? CachedOrNew<T>() where T : TView =>
        Cache.OfType<T>().FirstOrDefault() ?? Templates.OfType<T>().FirstOrDefault()?.CopyNode(parent);
}
