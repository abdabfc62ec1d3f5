/*
 * Fills the panel with a promotion card while it has no network's ad. getPromo picks a game,
 * loadAndShowPromo asks for its picture, and OnCardPicture fetches an icon as well when the view's
 * icon is active, before the pictures go to pushPromoGame. A network's ad may arrive between these
 * callbacks, so pushPromoGame checks statusAllowPushMoromo at the last moment.
 */
using SkiaSharp;

namespace tolvex.sdk;

public sealed partial class AdsNativeWrapper
{
    private PromoGameOb? tolvexPromo;
    private CardStatus statusAllowPushMoromo;

    /// <summary>A card is on the panel.</summary>
    private bool isShowTolvex;

    /// <summary>The card's picture, while its icon is on its way.</summary>
    private SKImage? ttTmpContent;

    private enum CardStatus
    {
        /// <summary>A network's ad has taken the panel.</summary>
        Refused = -1,
        Loading = 0,
        Allowed = 1,
    }

    /// <summary>The size, in pixels, of the picture that a card of this orientation has.</summary>
    public static Vector2 PictureSize(MyAdNativeOrient orientation) =>
        orientation == MyAdNativeOrient.Horizontal ? new Vector2(556, 256) : new Vector2(256, 292);

    public void getPromo()
    {
        if (HideIfSwitchedOff(nameof(getPromo)))
            return;
        LogPanel("getPromo");
        tolvexPromo = FIRhelper.Instance.getGame4Native(AdOrientation);
        loadAndShowPromo();
    }

    public void loadAndShowPromo()
    {
        LogPanel($"loadAndShowPromo isrm=False - stillShowWhenRmAd={stillShowWhenRmAd}");
        if (tolvexPromo is not { } game)
            return;

        LogPanel($"loadAndShowPromo={game.name}");
        // Lifts an earlier refusal, without which pushPromoGame would throw the new card away.
        statusAllowPushMoromo = CardStatus.Loading;
        var size = PictureSize(AdOrientation);
        string address = AdOrientation == MyAdNativeOrient.Horizontal ? game.imgH : game.imgV;
        ImageLoader.loadImageTexture(address, (int)size.X, (int)size.Y, picture => OnCardPicture(game, picture));
    }

    /// <summary>Puts a card on the panel, which takes over the pictures.</summary>
    public void pushPromoGame(PromoGameOb game, SKImage? ttIcon, SKImage? ttContent)
    {
        if (isDestroyed || statusAllowPushMoromo == CardStatus.Refused)
        {
            // The caller has given the pictures up, so a card that is turned away must free them
            // here.
            ttIcon?.Dispose();
            ttContent?.Dispose();
            return;
        }
        LogPanel($"pushPromoGame={game.name}");
        (isShowTolvex, tLoadAd) = (true, SdkUtil.CurrentTimeMilis());
        adNativeObject.pushPromoToNative(game, ttIcon, ttContent);
        adNativeObject.switchAdType(AdsNativeObject.PromotionCard);
    }

    private void ShowCardMeanwhile()
    {
        // A game already picked is loaded again rather than replaced, and a card already up stays
        // as it is.
        if (tolvexPromo is null)
            getPromo();
        else if (!isShowTolvex)
            loadAndShowPromo();
        // Must come after the calls above, which set Loading; OnAdState turns only Allowed into
        // Refused.
        statusAllowPushMoromo = CardStatus.Allowed;
    }

    private void OnCardPicture(PromoGameOb game, SKImage? picture)
    {
        LogPanel("loadAndShowPromo on load content");
        if (picture is null)
            return;
        // A destroyed panel skips the icon, and pushPromoGame then disposes of the picture.
        if (!isDestroyed && adNativeObject.isActiveIcon())
            downicGame(game, picture);
        else
            pushPromoGame(game, null, picture);
    }

    private void downicGame(PromoGameOb game, SKImage ttContent)
    {
        // The picture displaced here belongs to a card whose icon is still on its way; that card's
        // callback will see the mismatch and free just the icon.
        ttTmpContent?.Dispose();
        ttTmpContent = ttContent;
        ImageLoader.loadImageTexture(game.getImg(0), PromoGameOb.IconSize, PromoGameOb.IconSize, icon =>
        {
            LogPanel("downicGame on load icon");
            if (ttTmpContent != ttContent)
            {
                // A later card has taken this one's turn.
                icon?.Dispose();
                return;
            }
            ttTmpContent = null;
            pushPromoGame(game, icon, ttContent);
        });
    }
}
