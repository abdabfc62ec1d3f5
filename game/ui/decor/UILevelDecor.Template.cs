/*
 * Builds the button of a room and the two-column grid that such buttons go into. Build returns it
 * unlocked and blank. Init then writes the caption and, for a locked room, raises the cover with
 * its unlock text, while the thumbnail is requested only on the first frame.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UILevelDecor
{
    private const float Width = 470;
    private const float Height = 520;
    private const float CaptionHeight = 96;

    /// <summary>
    /// Shared by well, picture and cover so that they coincide: 430 by 404 on a button of 470 by
    /// 520, with the caption's strip left free below.
    /// </summary>
    private static readonly Insets PictureMargins = new(20, 20, 20, CaptionHeight);

    public static UILevelDecor Build()
    {
        var button = new UILevelDecor
        {
            btn = Kit.Dress(new Button(), Palette.Card, cornerRadius: 48).Sized(Width, Height),
            thumnail = Kit.Picture(null, 0).Filling(PictureMargins),
            level = Kit.Text("").At(Anchor.Bottom, 0, CaptionHeight / 2 + 4, Width - 60, 64),
            cover = Kit.Well(32).Filling(PictureMargins).Named("Cover"),
            requireUnlock = Kit.Text("", Kit.SmallTextSize),
        };

        // The cover says that it is locked, and must stay legible.
        button.btn.DisabledFade = null;
        button.thumnail.Enabled = button.cover.Active = false;
        button.cover.Require<Image>().Color = Palette.Plum.WithAlpha(0.5f);
        button.cover.Holding(
            Kit.Picture(Icon.Lock, 150).At(Anchor.Center, 0, 40),
            Kit.Pill(button.requireUnlock, Palette.Cream).At(Anchor.Center, 0, -100, 390, 72));
        // The order layers them: the well shows while there is no picture, and the cover must come
        // after the picture to lie over it.
        button.btn.Face!.Holding(Kit.Well(32).Filling(PictureMargins), button.thumnail, button.level, button.cover);
        return button.btn.Node.Add(button);
    }

    /// <summary>A scrolling grid for the buttons, filling its parent. They go into its content.</summary>
    public static ScrollView BuildGrid()
    {
        var grid = new GridLayout
        {
            CellSize = new Vector2(Width, Height),
            CellsPerLine = 2,
            Spacing = new Vector2(40, 50),
            Padding = new Insets(0, 30, 0, 120),
            Alignment = Anchor.Top,
        };
        // The fitter takes the height from the rows, which gives the scroll view its range: three
        // rooms make two rows, so 30 + 520 + 50 + 520 + 120 = 1240.
        var rooms = new Widget("List", grid, new ContentFitter(Axis.Vertical)) { Dock = Anchor.TopEdge };
        return new Widget("Scroll", new Image(Color.Clear), new Mask()).Filling()
            .Holding(rooms)
            .Add(new ScrollView { Content = rooms });
    }
}
