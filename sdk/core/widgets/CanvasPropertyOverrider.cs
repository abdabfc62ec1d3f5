/*
 * The top anchor is set on the first frame, so a safe area that changes later takes effect only
 * when UpdateCanvasProperty is called again. The bar's height is static: one reading serves the
 * offset of every instance.
 */
namespace tolvex.sdk;

/// <summary>Keeps its widget's top edge out of a notch, and measures the navigation bar.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    /// <summary>In pixels; 0 until <see cref="GetNavigationBarHeight"/> has read it.</summary>
    public static int navigationBarHeight { get; private set; }

    public bool isSafeCanvas { get; set; } = true;

    public Rect offset => new(0, 0, 0, navigationBarHeight);

    public static void GetNavigationBarHeight()
    {
        var activity = Native.Activity;
        activity.Call("getWindow");
        var resources = activity.Call<NativeObject>("getResources");
        // Android answers 0 for an unknown resource, and the height then keeps its earlier value.
        if (resources.Call<int>("getIdentifier", "navigation_bar_height", "dimen", "android") is > 0 and var id)
            navigationBarHeight = resources.Call<int>("getDimensionPixelSize", id);
    }

    public static void RunOnAndroidUiThread(Action target) => Native.Activity.Call("runOnUiThread", target);

    public void UpdateCanvasProperty()
    {
        // A safe area ending at 2280 of 2400 pixels puts the top anchor at 0.95.
        if (isSafeCanvas)
            Widget.Anchor = Widget.Anchor with { Max = new Vector2(1, Screen.SafeArea.Max.Y / Screen.Height) };
    }

    protected override void OnFirstFrame() => UpdateCanvasProperty();
}
