using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>What the game's popups share beyond the <see cref="Kit"/>.</summary>
public static class PopupKit
{
    public const float ButtonTextSize = 48;

    /// <summary>For a price that the player cannot pay.</summary>
    public static readonly Color TooDear = Color.Hex("#c4483f");

    /// <summary>A titled card in the middle of what the banner leaves of the screen.</summary>
    public static Widget Dialog(Label title, float width, float height, Color? titleColor = null) =>
        Kit.Dialog(title, width, height, titleColor).At(Anchor.Center, 0, Kit.BannerHeight / 2);

    public static Button TextButton(string key, Color color, Icon? icon = null) =>
        Kit.TextButton(Localised.Text(key, ButtonTextSize), color, icon);

    /// <summary>A picture before slowly turning beams of light.</summary>
    public static Widget Prize(SceneObject picture, float raysSize)
    {
        var rays = Kit.Picture(Pictures.Rays, raysSize).Turning(-14);
        rays.Color = Palette.Sun.WithAlpha(0.7f);
        return new Widget("Prize").Holding(rays, picture);
    }

    /// <summary>The full-screen, hidden widget that carries a popup and its layers, from back to front.</summary>
    public static Widget Root(Component popup, params ReadOnlySpan<SceneObject> layers) =>
        new Widget(popup.GetType().Name, popup) { Anchor = Anchor.Fill, Active = false }.Holding(layers);

    /// <summary>A card that says something under an icon. Its lowest 220 units are free for buttons.</summary>
    public static Widget Notice(string titleKey, Icon icon, Label message) =>
        Dialog(Localised.Text(titleKey), 860, 760, Palette.Sky).Holding(
            Kit.Picture(icon, 210).At(Anchor.Top, 0, -220),
            message.At(Anchor.Top, 0, -440, 740, 170));
}
