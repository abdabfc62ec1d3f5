namespace tolvex.sdk;

/// <summary>What the facade puts around ads. Each starts hidden.</summary>
internal static class AdOverlays
{
    public static Widget BannerBackdrop() => Hidden(new Widget("Banner backdrop", new Image(Palette.Well)));

    public static Widget FullScreenBackdrop() => Hidden(Kit.Ground().Widget.Named("Ad backdrop").Holding(Notice()));

    /// <summary>Warns of an ad, and keeps a finger that is still moving from landing on it.</summary>
    public static Widget Waiting() => Hidden(Kit.Veil().Widget.Named("Waiting for an ad").Holding(Notice()));

    public static Widget Hidden(Widget widget)
    {
        widget.Active = false;
        return widget;
    }

    private static Widget Notice() => Kit.Card(720, 400).Holding(
        Kit.Picture(Icon.Video, 180).At(Anchor.Top, 0, -135),
        Localised.Text("ad_coming").At(Anchor.Bottom, 0, 100, 640, 110));
}
