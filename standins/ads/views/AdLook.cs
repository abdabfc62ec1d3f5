using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The parts that test ads are made of. Their dark ground sets them apart from the game.</summary>
internal static class AdLook
{
    public static readonly Color Slate = Color.Hex("#4a4453");
    public static readonly Color Chalk = Color.Hex("#ded6ea");

    /// <summary>Fills its parent and catches the pointer.</summary>
    public static Image Ground(float cornerRadius = 0) =>
        Kit.On("Ground", new Image(Slate) { CornerRadius = cornerRadius }).Filling();

    public static Label Heading(float size, Color color) => Kit.Text("Test ad", size, color);

    public static Label Caption(AdNetwork network, TestAd ad, float size, Color color) =>
        Kit.Text($"{network.Title} · {ad.Format}", size, color);

    public static Button ClickButton(float height) =>
        Kit.TextButton(Kit.Text("Test click", height * 0.38f), Palette.Sage).Sized(height * 3, height);

    /// <summary>A tinted tile with a picture that tells the formats apart.</summary>
    public static Widget Artwork(TestAd ad, float pictureSize)
    {
        var (icon, tint) = ad.Kind switch
        {
            { IsRewarded: true } => (Icon.Gift, Palette.Sun),
            PluginAdKind.Interstitial => (Icon.Video, Palette.Lilac),
            PluginAdKind.AppOpen => (Icon.Heart, Palette.Sky),
            _ => (Icon.Star, Palette.Sky),
        };
        return new Widget("Artwork", new Plate(tint) { CornerRadius = MathF.Min(pictureSize / 3, 40) })
        {
            Children = { Kit.Picture(icon, pictureSize) },
        };
    }
}
