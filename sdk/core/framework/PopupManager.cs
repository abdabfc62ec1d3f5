using tolvex.sdk;

namespace GamePlugins;

/// <summary>Keeps a stack of popups over one dimming backdrop.</summary>
public sealed class PopupManager : ViewManager<BasePopup>
{
    internal const string ResourcePath = "Popup/PopupManager";

    private const float FadeOutSeconds = 0.25f;
    private const float DarkSeconds = 0.05f;
    private const float FadeInSeconds = 0.35f;

    private static PopupManager? mInstance;

    public static PopupManager Instance => mInstance.OrNull() ?? LoadResource<PopupManager>(ResourcePath);

    /// <summary>The backdrop, a sibling of the popups.</summary>
    public required Node transparent { get; init; }

    public required Image fade { get; init; }

    /// <summary>Whether the backdrop may show at all.</summary>
    public bool usingDefaultTransparent { get; set; } = true;

    /// <summary>The open popups, the top one last.</summary>
    internal static List<BasePopup> refStacks { get; } = [];

    /// <summary>Shows the open, the cached or a new popup of that class; null when it has no template.</summary>
    public static T? ShowPopup<T>(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null, bool overlay = false)
        where T : BasePopup
    {
        var popup = SingletonPopup<T>.Instance ?? refStacks.OfType<T>().LastOrDefault() ?? Instance.CachedOrNew<T>();
        popup?.Show(showCompletedCallback, hideCompletedCallback, overlay);
        return popup;
    }

    public static bool HasPopup() => refStacks.Count > 0;

    public static bool HasPopup<T>() where T : BasePopup => refStacks.Exists(popup => popup is T);

    /// <summary>Hides the top popup, as the back key does, and tells whether any remain.</summary>
    public static bool SequenceHidePopup()
    {
        if (Pop() is { } top)
            top.Hide();
        else
            Instance.transparent.Active = false;
        return HasPopup();
    }

    public BasePopup? GetCurrentPopup() => refStacks.LastOrDefault();

    /// <summary>Fades the screen to black, calls back, and fades it in again.</summary>
    public void OnFade(Action? cb)
    {
        fade.Color = Color.Clear;
        fade.FadeTo(1, FadeOutSeconds).OnComplete(() =>
        {
            fade.FadeTo(0, FadeInSeconds).Delayed(DarkSeconds);
            cb?.Invoke();
        });
    }

    public void RefreshNativeAds() => Log.Info("norlu: RefreshNaitveAds");

    public void SetCameraDepth(int depth) => canvas.Camera?.Order = depth;

    /// <summary>
    /// Puts the backdrop under a popup that opens or, when it closes, under the next one that wants it.
    /// </summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        var above = active ? topPopupTransform : refStacks.FindLast(popup => popup.usingDefaultTransparent)?.Node;
        transparent.Active = above is not null && usingDefaultTransparent;
        if (above?.SiblingIndex is { } index)
            transparent.SiblingIndex = transparent.SiblingIndex < index ? index - 1 : index;
    }

    internal static BasePopup? Pop()
    {
        if (refStacks is not [.., var top])
            return null;

        refStacks.Remove(top);
        return top;
    }

    internal static Widget Template()
    {
        var root = Canvas.Create("Popups", SdkLayers.FrameworkPopups);
        var holder = root.Children.Add(new Widget("Holder") { Anchor = Anchor.Fill });
        var backdrop = holder.Children.Add(SdkDialog.Backdrop());
        backdrop.Active = false;
        var curtain = new Image(Color.Clear) { BlocksPointer = false };
        root.Children.Add(new Widget("Fade", curtain) { Anchor = Anchor.Fill });
        root.Add(new PopupManager
        {
            canvas = root.Require<Canvas>(),
            parent = holder,
            transparent = backdrop,
            fade = curtain,
            Templates = { MyOpenAdsStaticCtrl.Template().Require<BasePopup>() },
        });
        return root;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mInstance = this;
        refStacks.Clear();
    }
}
