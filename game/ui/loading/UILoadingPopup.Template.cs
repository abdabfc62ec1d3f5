/*
 * Builds the loading popup's widgets and hands the popup those that its transitions animate. The
 * layers go to the root from back to front, so the wreath, the cat and the text stand over the
 * iris's paper.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UILoadingPopup
{
    private const int WreathIcons = 14;

    public static Widget Template()
    {
        var popup = new UILoadingPopup
        {
            isCache = true,
            animType = AnimShowPopUp.None,
            bg = Kit.On("Iris", new Image { Material = new IrisMaterial() }).Filling(),
            iconZoom = new Widget("Wreath").Holding([.. Enumerable.Range(0, WreathIcons).Select(WreathIcon)]),
            characterObj = Pictures.CatInCarton().At(Anchor.Center, 0, 90),
            txtLoadingObj = Kit.Pill(Localised.Text("unpacking", 52), Palette.Card)
                .At(Anchor.Center, 0, -210, 540, 104),
        };
        return PopupKit.Root(popup, popup.bg, popup.iconZoom, popup.characterObj, popup.txtLoadingObj);
    }

    /// <summary>Stars and hearts stand around the wreath's widget, which keeps the size of the iris's hole.</summary>
    private static Image WreathIcon(int index)
    {
        const float Distance = 0.58f;

        float turn = (float)index / WreathIcons;
        // Sine across and cosine up start the ring at the top and run it clockwise: index 0 stands
        // at (0.5, 1.08) and index 7 at (0.5, -0.08), both just outside the widget.
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var icon = Kit.Picture(index % 2 == 0 ? Icon.Star : Icon.Heart, 48);
        icon.Node.LocalAngles = new Vector3(0, 0, -360 * turn);
        return icon.At(Anchor.At(0.5f + Distance * sin, 0.5f + Distance * cos), 0, 0);
    }
}
