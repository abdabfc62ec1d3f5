namespace GamePlugins;

/// <summary>A popup that can be reached by its class.</summary>
public abstract class SingletonPopup<T> : BasePopup where T : BasePopup
{
    private static T? _instance;

    /// <summary>The one created last, unless it has been destroyed.</summary>
    public static T? Instance => _instance.OrNull();

    protected override void OnCreate() => _instance = this as T;
}
