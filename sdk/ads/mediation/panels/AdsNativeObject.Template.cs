/*
 * Builds the card of a native panel and works out its layout from the orientation. The picture's
 * scaled size comes first, since the row of icon and texts, the button and the card's height all
 * follow from it. Offsets run downwards as negative numbers and give the centre of each part,
 * which is why half sizes keep appearing.
 */
namespace tolvex.sdk;

public sealed partial class AdsNativeObject
{
    private const float Margin = 28;
    private const float IconSize = 112;
    private const float ButtonHeight = 92;

    /// <summary>A card with the picture on top and the icon and texts below. It is hidden until it is filled.</summary>
    public static AdsNativeObject Template(MyAdNativeOrient orientation)
    {
        bool isWide = orientation == MyAdNativeOrient.Horizontal;
        float width = isWide ? 900 : 520;
        var pictureSize = AdsNativeWrapper.PictureSize(orientation);
        // Scales both sides alike, so the proportions hold while the width becomes 844 on a wide
        // card or 464 on a narrow one.
        pictureSize *= (width - 2 * Margin) / pictureSize.X;

        // The call to action stands beside the texts where there is room, and under them where there is not.
        float buttonWidth = isWide ? 230 : pictureSize.X;
        float rowTop = -(2 * Margin + pictureSize.Y);
        // Leaves 446 for the texts on a wide card (844 - 112 - 28 - 258) and 324 on a narrow one
        // (464 - 112 - 28).
        float textWidth = pictureSize.X - IconSize - Margin - (isWide ? buttonWidth + Margin : 0);
        // Comes to the picture's height plus 210 on a wide card, or plus 330 on a narrow one,
        // where the button needs its own row. Both leave 42 free at the bottom.
        float height = -rowTop + IconSize + (isWide ? 0 : ButtonHeight + Margin) + 1.5f * Margin;

        var action = Kit.Text("", Kit.SmallTextSize);
        var view = new AdsNativeObject
        {
            contentImg = Kit.Picture(null, 0)
                .At(Anchor.Top, 0, -Margin - pictureSize.Y / 2, pictureSize.X, pictureSize.Y),
            iconImg = Kit.Picture(null, IconSize).At(Anchor.TopLeft, Margin + IconSize / 2, rowTop - IconSize / 2),
            headlineTxt = Line(Kit.Text("", 40), rowTop, 48),
            bodyTxt = Line(Kit.Text("", 28, Palette.SoftInk), rowTop - 48, IconSize - 48),
            callActionTxt = action,
            boxCollider = new BoxCollider(),
            btntGame = new Button(),
        };
        float buttonY = isWide ? rowTop - IconSize / 2 : rowTop - IconSize - Margin - ButtonHeight / 2;
        var card = AdOverlays.Hidden(Kit.Card(width, height)).Holding(
            view.contentImg, view.iconImg, view.headlineTxt, view.bodyTxt,
            Kit.Pill(action, Palette.Sage)
                .At(Anchor.TopRight, -Margin - buttonWidth / 2, buttonY, buttonWidth, ButtonHeight),
            Kit.Pill(Localised.Text("ad_badge", 28), Palette.Sun).At(Anchor.TopLeft, 95, -20, 150, 56));
        // Collider and button share the card, so RouteClicks must keep them from both being
        // enabled.
        card.Add(view.boxCollider);
        card.Add(view.btntGame);
        return card.Add(view);

        Label Line(Label label, float top, float lineHeight)
        {
            // The headline's 48 and the body's 64 together fill the icon's height of 112.
            label.Alignment = Anchor.Left;
            return label.At(
                Anchor.TopLeft, 2 * Margin + IconSize + textWidth / 2, top - lineHeight / 2, textWidth, lineHeight);
        }
    }
}
