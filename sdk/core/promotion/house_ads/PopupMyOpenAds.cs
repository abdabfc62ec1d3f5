/*
 * Puts a ready picture on screen as a tappable ad and reports its showing and hiding through one
 * callback. initAds supplies the ad and the callback and must come before the node is enabled,
 * since OnEnable reports Shown at once. Hiding the node, by either button, leads through OnDisable
 * to Gone.
 */
namespace tolvex.sdk;

/// <summary>Shows one of the maker's own ads, whose picture is already loaded.</summary>
public sealed class PopupMyOpenAds : Component
{
    public const int Shown = 1;
    public const int Gone = 2;

    internal const float SecondsBeforeClose = 3;

    private MyOpenAdsOb? myads;
    private Action<int>? _cbShow;

    public required Button btClose { get; init; }

    /// <summary>A button on its node is the ad's own.</summary>
    public required Image imgContent { get; init; }

    public static Widget Template()
    {
        var page = new HouseAdPage(nameof(PopupMyOpenAds));
        return page.Root.Add(new PopupMyOpenAds { btClose = page.Close, imgContent = page.Picture }).Widget;
    }

    /// <param name="ad">What to show.</param>
    /// <param name="cbShow">Told <see cref="Shown"/> and then, once, <see cref="Gone"/>.</param>
    public void initAds(MyOpenAdsOb? ad, Action<int>? cbShow)
    {
        (myads, _cbShow) = (ad, cbShow);
        // With no ad, or no sprite made from its texture, the current picture stays.
        imgContent.Sprite = ImageLoader.CreateSprite(ad?.texture) ?? imgContent.Sprite;
    }

    public void onclickAds()
    {
        onClickClose();
        if (myads?.gameId is not { } target)
            return;

        if (target.StartsWith("http", StringComparison.Ordinal))
            GameHelper.Instance.gotoLink(target);
        else
            GameHelper.Instance.gotoStore(target);
    }

    public void onClickClose() => Node.Active = false;

    protected override void OnCreate()
    {
        btClose.Clicked += onClickClose;
        imgContent.Node.Get<Button>()?.Clicked += onclickAds;
    }

    protected override void OnEnable()
    {
        btClose.Interactable = false;
        After(SecondsBeforeClose, () => btClose.Interactable = true);
        _cbShow?.Invoke(Shown);
    }

    protected override void OnDisable()
    {
        // The field is emptied before the call, so a callback that sets a new one through initAds
        // does not have it wiped afterwards.
        var report = _cbShow;
        _cbShow = null;
        report?.Invoke(Gone);
    }
}
