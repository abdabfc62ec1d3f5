/*
 * Builds the widget tree of the splash from drawings, text and kit parts. Template makes the
 * progress bar, icon and labels first, because SplashLoadingCtr and AnimSplash need them as
 * required members. It then hangs both components on the root, so that hiding or destroying their
 * node takes the whole screen with it. Stickers and title letters each get a PopAndBob whose delay
 * grows with the index, which makes them appear one after another.
 */
namespace tolvex.sdk;

// Everything but the floor keeps clear of the lowest 700 units, where the rectangle banner appears.
public sealed partial class SplashLoadingCtr
{
    private const float TitleSize = 158;
    private const float StickerSize = 168;
    private const float StickerIntervalSeconds = 0.35f;
    private const float LetterIntervalSeconds = 0.07f;

    private static readonly Color[] LetterColors =
        [Palette.Rose, Palette.Sun, Palette.Sage, Palette.Sky, Palette.Lilac];

    /// <summary>
    /// Places are offsets from the top anchor; a sticker's position in this list also sets its turn
    /// to appear.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Tilt)[] Stickers =
    [
        ("Plant", -420, -570, 12),
        ("Lamp", -340, -250, 10),
        ("Teapot", 0, -140, -4),
        ("Clock", 340, -250, -12),
        ("Books", 424, -570, -10),
    ];

    internal static Widget Template()
    {
        var drawings = new DrawingFile("interface/splash.txt");
        var bar = Kit.Bar(out var fill).At(Anchor.Top, 0, -1104, 680, 68);
        var splash = new SplashLoadingCtr { imgFill = fill, txtFill = Kit.Text("", Kit.SmallTextSize) };
        var animation = new AnimSplash
        {
            iconImg = Sticker(Emblem.Draw(700), 660).At(Anchor.Top, 0, -510),
            text = Kit.Text("", 40, Palette.SoftInk).At(Anchor.Top, 0, -1182, 600, 60),
        };
        var root = Kit.Ground().Widget.Named("Splash").Holding(
        [
            Floor(drawings),
            animation.iconImg,
            .. Stickers.Select((_, index) => FloatingSticker(drawings, index)),
            Title("Tuckaway").At(Anchor.Top, 0, -924),
            bar.Holding(splash.txtFill),
            animation.text,
        ]);
        root.Add(splash);
        root.Add(animation);
        return root;
    }

    private static Widget Floor(DrawingFile drawings) =>
        new("Floor", new Image(drawings.Draw("Floor", new Vector2(900, 400), 1.2f)))
        {
            Dock = Anchor.BottomEdge,
            Size = new Vector2(0, 480),
        };

    private static Image Sticker(Sprite sprite, float size)
    {
        var picture = Kit.Picture(sprite, size);
        picture.Node.Add(new Outline { Width = 12 });
        return picture;
    }

    private static Image FloatingSticker(DrawingFile drawings, int index)
    {
        var (name, x, y, tilt) = Stickers[index];
        var sticker = Sticker(drawings.Draw(name, new Vector2(140), 1.3f), StickerSize).At(Anchor.Top, x, y);
        sticker.Node.LocalAngles = new Vector3(0, 0, tilt);
        // Plant, at index 0, pops after 0.35 s and starts to drift after 0.7 s; Books, at index 4,
        // after 1.75 s and 3.5 s.
        sticker.Node.Add(new PopAndBob { Delay = (index + 1) * StickerIntervalSeconds, Height = 18 });
        return sticker;
    }

    private static Widget Title(string title) =>
        Kit.On("Title", new StackLayout(Axis.Horizontal, spacing: 8)).Holding([.. title.Select(Letter)]).Widget;

    /// <summary>The letter moves inside a slot, because the slot's place is the layout's to set.</summary>
    private static Widget Letter(char letter, int index)
    {
        // Five colours serve a title of any length: the sixth letter, at index 5, is Rose again.
        var label = Kit.Text($"{letter}", TitleSize, LetterColors[index % LetterColors.Length]);
        (label.StrokeWidth, label.StrokeColor, label.Wrap, label.ShrinkToFit) = (9, Palette.Ink, false, false);
        label.Node.Add(new PopAndBob { Delay = index * LetterIntervalSeconds, Height = 12 });
        // The slot takes the size of its text, so a narrow letter gets a narrow place in the row.
        return new Widget("Letter") { Size = label.TextSize, Children = { label } };
    }
}
