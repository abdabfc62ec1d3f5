namespace tolvex.sdk;

/// <summary>The screen that announces the first-open ad. Its second child is the part that speaks of the ad.</summary>
internal static class FirstAdOverlay
{
    public static Widget Build()
    {
        var overlay = Kit.Ground().Widget.Named("Waiting").Holding(
            Kit.Card(640, 460).Holding(
                Kit.Picture(Icon.Room, 220).At(Anchor.Top, 0, -170),
                Localised.Text("please_wait", 52).At(Anchor.Bottom, 0, 100, 560, 90)),
            Kit.Pill(Localised.Text("ad_coming", Kit.SmallTextSize), Palette.Sun).At(Anchor.Center, 0, -330, 560, 84));
        overlay.Active = false;
        return overlay;
    }
}
