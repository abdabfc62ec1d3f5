namespace GamePlugins;

/// <summary>A screen that can be reached by its class.</summary>
public abstract class SingletonScreen<T> : BaseScreen where T : BaseScreen
{
    private static T? _instance;

    /// <summary>The one created last, unless it has been destroyed.</summary>
    public static T? Instance => _instance.OrNull();

    protected override void OnCreate() => _instance = this as T;
}
