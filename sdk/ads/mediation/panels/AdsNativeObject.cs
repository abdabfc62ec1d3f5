/*
 * Shows either a network's ad or a promotion card on the same widgets, with adType telling which.
 * Clicks reach the collider for the first and the button for the second, and RouteClicks has to
 * run after any change to adType or isEnableClick to keep the two in step. pushPromoToNative fills
 * the card but leaves adType alone, so its button works only once switchAdType has been given
 * PromotionCard.
 */
using SkiaSharp;

namespace tolvex.sdk;

/// <summary>
/// The view of a native panel, on a child of its <see cref="AdsNativeWrapper"/>. It owns its pictures.
/// </summary>
public sealed partial class AdsNativeObject : Component
{
    // The values of adType.
    public const int NetworkAd = 0;
    public const int PromotionCard = 1;

    private bool isEnableClick = true;
    /// <summary>
    /// Makes pushPromoToNative ignore pictures that arrive after the panel is destroyed.
    /// </summary>
    private bool isDestroyOb;
    private PromoGameOb? tolvexPromo;

    public required Image contentImg { get; init; }
    public required Image iconImg { get; init; }
    public required Label headlineTxt { get; init; }
    public required Label bodyTxt { get; init; }
    public Label? callActionTxt { get; init; }

    /// <summary>Takes the clicks of a network's ad.</summary>
    public required BoxCollider boxCollider { get; init; }

    /// <summary>Takes the clicks of a promotion card.</summary>
    public Button? btntGame { get; init; }

    public int adType { get; private set; }

    /// <summary>
    /// Null while the node has no wrapper above it; used only in log lines.
    /// </summary>
    private E_PlacementNative? Placement => Node.Parent?.Get<AdsNativeWrapper>()?.placement;

    public bool isActiveIcon() => iconImg.Node.Active;

    public void initAd()
    {
        adType = NetworkAd;
        // Also routes the clicks, which the direct change of adType above has not done.
        setEnableClick(true);
    }

    public void setEnableClick(bool isEnable)
    {
        isEnableClick = isEnable;
        SdkUtil.logd($"ads native {Placement} ntobject setEnableClick type={adType}-click={isEnableClick}");
        RouteClicks();
    }

    public void switchAdType(int type)
    {
        if (type == adType)
            return;
        SdkUtil.logd($"ads native {Placement} ntobject switchAdType={type}-click={isEnableClick}");
        adType = type;
        RouteClicks();
    }

    /// <summary>Shows a card. A picture that is not given stays as it was.</summary>
    public void pushPromoToNative(PromoGameOb? game, SKImage? ttIcon, SKImage? ttContent)
    {
        // One picture is enough; the card is refused only when both are missing.
        if (game is null || isDestroyOb || (ttIcon ?? ttContent) is null)
            return;

        SdkUtil.logd($"ads native {Placement} admobmy pushPromoToNative");
        // Kept so that a later click can be credited to this game.
        tolvexPromo = game;
        Replace(iconImg, ttIcon);
        Replace(contentImg, ttContent);
        headlineTxt.Text = game.name;
        bodyTxt.Text = game.des;
        callActionTxt?.Text = "INSTALL";
        Node.Active = true;
    }

    public void onclickGamePromo()
    {
        if (tolvexPromo is null)
            return;
        FIRhelper.Instance.onclickNativePromo(tolvexPromo);
        SDKManager.Instance.onClickAd();
    }

    protected override void OnCreate() => btntGame?.Clicked += onclickGamePromo;

    /// <summary>
    /// Template gives the collider no size. It is set once here, so a later resize of the widget is
    /// not followed.
    /// </summary>
    protected override void OnFirstFrame() => boxCollider.Size = Widget.Rect.Size;

    protected override void OnDestroy()
    {
        isDestroyOb = true;
        iconImg.Sprite?.Dispose();
        contentImg.Sprite?.Dispose();
    }

    private void RouteClicks()
    {
        // With clicks off, both are disabled; otherwise adType enables at most one.
        boxCollider.Enabled = isEnableClick && adType == NetworkAd;
        btntGame?.Enabled = isEnableClick && adType == PromotionCard;
    }

    private static void Replace(Image image, SKImage? picture)
    {
        if (picture is null)
            return;
        // The old sprite is disposed before it is replaced, so a sprite set on these images must
        // not be shared with another view.
        image.Sprite?.Dispose();
        image.Sprite = ImageLoader.CreateSprite(picture);
    }
}
