/*
 * Finds or makes the screen of a requested class and shows it. ShowScreen asks SingletonScreen
 * first, then the manager's cache, and last copies a template under parent. The manager is loaded
 * when Instance finds none alive, and its OnCreate collects the screens already under parent,
 * which CheckExistScreen hands out.
 */
using tolvex.sdk;

namespace GamePlugins;

/// <summary>Shows one full screen at a time.</summary>
public sealed class ScreenManager : ViewManager<BaseScreen>
{
    internal const string ResourcePath = "Screen/ScreenManager";

    private static ScreenManager? mInstance;

    private List<BaseScreen> ExistScreen = [];

    public static ScreenManager Instance => mInstance.OrNull() ?? LoadResource<ScreenManager>(ResourcePath);

    public BaseScreen? currentScreen { get; internal set; }

    /// <summary>Shows the existing or a new screen of that class; null when it has no template.</summary>
    public static T? ShowScreen<T>(Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
        where T : BaseScreen
    {
        var screen = SingletonScreen<T>.Instance ?? Instance.CachedOrNew<T>();
        screen?.Show(showCompletedCallback, hideCompletedCallback);
        return screen;
    }

    /// <summary>Hands out, once, a screen of that class that was placed with the manager.</summary>
    public T? CheckExistScreen<T>() where T : BaseScreen
    {
        var screen = ExistScreen.OfType<T>().FirstOrDefault();
        // Without a match screen is null, and since the list holds no nulls, nothing is removed.
        ExistScreen.RemoveAll(placed => placed == screen);
        return screen;
    }

    public bool Contains<T>() where T : BaseScreen => Templates.Exists(template => template is T);

    public bool HasScreen<T>() where T : BaseScreen => SingletonScreen<T>.Instance is not null;

    internal static Widget Template()
    {
        var root = Canvas.Create("Screens", SdkLayers.FrameworkScreens);
        root.Add(new ScreenManager { canvas = root.Require<Canvas>(), parent = root });
        return root;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mInstance = this;
        ExistScreen = [.. parent.Children.Select(child => child.Get<BaseScreen>()).OfType<BaseScreen>()];
        // Fewer than two active screens leave nothing to hide.
        if (ExistScreen.FindAll(screen => screen.Node.Active) is not [var first, _, ..])
            return;

        // If children 1 and 3 hold the active screens, first is child 1 and child 2 onward go
        // inactive, whether or not they hold a screen.
        foreach (var later in parent.Children.Skip(first.Node.SiblingIndex + 1))
            later.Active = false;
    }
}
