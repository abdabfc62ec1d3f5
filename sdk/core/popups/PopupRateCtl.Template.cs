/*
 * Builds the rating dialog, with five star buttons in a row that each carry a lit star over a pale
 * one.
 */
namespace tolvex.sdk;

public sealed partial class PopupRateCtl
{
    private const int StarCount = 5;
    private const float StarSize = 140;

    internal static Widget Template()
    {
        // Made into an array once, so that stars and starButtons refer to the same images in the
        // same order.
        Image[] lit = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Picture(Icon.Star, StarSize))];
        var popup = new PopupRateCtl
        {
            stars = lit,
            starButtons = [.. lit.Select(StarButton)],
            Rate = SdkDialog.MainButton("rate", Icon.Heart),
            Close = Kit.CloseButton(),
        };
        var card = Kit.Dialog(Localised.Text("rate_title"), SdkDialog.Width, 720).Holding(
            [Localised.Text("rate_message").At(Anchor.Top, 0, -190, SdkDialog.TextWidth, 170), .. popup.starButtons]);
        return SdkDialog.Over(card.Holding(popup.Rate, popup.Close), popup);
    }

    private static Button StarButton(Image lit, int index)
    {
        var unlit = new Image(lit.Sprite) { KeepAspect = true, Color = Palette.Plum.WithAlpha(0.2f) };
        // Integer division makes index 2 the centre, so with a step of 148 the stars sit at -296,
        // -148, 0, 148 and 296.
        return new Widget($"Star {index + 1}", unlit).Add(new Button())
            .At(Anchor.Top, (index - StarCount / 2) * (StarSize + 8), -380, StarSize, StarSize)
            .Holding(lit);
    }
}
