namespace tolvex.sdk;

public sealed partial class SplashLoadingCtr
{
    internal static Widget Template()
    {
        var bar = Kit.Bar(out var fill).At(Anchor.Top, 0, -1070, 680, 64);
        var splash = new SplashLoadingCtr { imgFill = fill, txtFill = Kit.Text("", Kit.SmallTextSize) };
        var animation = new AnimSplash { iconImg = Kit.Picture(Icon.Room, 600), text = Kit.Text("") };
        var root = Kit.Ground().Widget.Named("Splash").Holding(
            animation.iconImg.At(Anchor.Top, 0, -430),
            Kit.Text("Tuckaway", 150).At(Anchor.Top, 0, -840, 1000, 200),
            bar.Holding(splash.txtFill),
            animation.text.At(Anchor.Top, 0, -1150, 400, 60));
        root.Add(splash);
        root.Add(animation);
        return root;
    }
}
