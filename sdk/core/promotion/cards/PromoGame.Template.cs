/*
 * Builds a promotion card: a button with a masked picture and a badge, driven by the PromoGame
 * component added last, which receives both button and picture.
 */
namespace tolvex.sdk;

public sealed partial class PromoGame
{
    public const float Size = 220;

    /// <summary>A card, hidden until it is given a game.</summary>
    public static PromoGame Build()
    {
        var placeholder = Icons.Of(Icon.Gift);
        // The placeholder is also passed on as spDefault, which show puts back while a frame
        // loads.
        var picture = Kit.Picture(placeholder, Size).Filling();
        var button = Kit.On("Promoted game", new Button()).Sized(Size, Size).Holding(
            Kit.On("Window", new Mask { CornerRadius = 28 }).Filling(new Insets(16)).Holding(picture),
            Kit.Pill(Localised.Text("ad_badge", 24), Palette.Sun).At(Anchor.TopLeft, 54, -10, 124, 44));
        button.Node.Add(new Plate(Palette.Card) { Lip = 10, BlocksPointer = true });
        button.Node.Active = false;
        return button.Node.Add(new PromoGame { uiBt = button, uiImg = picture, spDefault = placeholder });
    }
}
