/*
 * Lays out the screen of a decor room: title and buttons along the top, and a tray that scrolls
 * sideways at the bottom. The row inside the tray starts with just the "more" button; SetUpItem
 * adds the slots later. One row widget serves as both itemContainer and the scroll view's content,
 * so slots added to the first scroll with the second.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIScreenDecor
{
    private const float TrayWidth = 1032;
    private const float TrayHeight = 260;
    private const float TrayBottom = Kit.BannerHeight + 30;

    public static Widget Template()
    {
        var row = Row();
        var screen = new UIScreenDecor
        {
            title = UIScreenSicker.LevelTitle().At(Anchor.Top, 0, -104),
            itemContainer = row,
            scrollRect = Kit.On("Scroll", new ScrollView { Content = row, Axis = Axis.Horizontal }),
            pauseBtn = Kit.IconButton(Icon.Home).At(Anchor.TopLeft, 96, -106),
            settingBtn = Kit.IconButton(Icon.Settings).At(Anchor.TopRight, -96, -106),
            infoBtn = Kit.RoundButton(Icon.Info, Palette.Sky, 116).At(Anchor.TopRight, -96, -252),
            wantmoreBtn = WantMoreButton(),
        };

        // Goes in before any slot, so SetUpItem has to bring it to the front again to make it end
        // the row.
        row.Holding(screen.wantmoreBtn);
        return new Widget(nameof(UIScreenDecor), screen).Filling().Holding(
            screen.title, screen.pauseBtn, screen.settingBtn, screen.infoBtn, Tray(screen.scrollRect));
    }

    private static Widget Row()
    {
        // The spacing must be the Gap that closed slots take their width from: between two open
        // neighbours, 40 - 40 + 40 leaves a single gap.
        var layout = new StackLayout(Axis.Horizontal, UIItemDecor.Gap)
        {
            Alignment = Anchor.Left,
            Padding = new Insets(30, 0),
        };
        return new Widget("Slots", layout, new ContentFitter(Axis.Horizontal))
        {
            Dock = Anchor.Left,
            Size = new Vector2(0, UIItemDecor.Side),
        };
    }

    private static Widget Tray(ScrollView scroll)
    {
        scroll.Node.Add(new Image(Color.Clear));
        scroll.Node.Add(new Mask { CornerRadius = 42 });
        // Half the height is added because the offset places the card's middle; its lower edge
        // then lies 30 above the banner's height.
        return Kit.Card(TrayWidth, TrayHeight).At(Anchor.Bottom, 0, TrayBottom + TrayHeight / 2)
            .Holding(scroll.Filling(new Insets(6)).Holding(scroll.Content));
    }

    private static Button WantMoreButton()
    {
        var button = Kit.Dress(new Button(), Palette.Sun, cornerRadius: 36).Sized(UIItemDecor.Side, UIItemDecor.Side);
        button.Face!.Holding(
            Kit.Picture(Icon.Gift, 104).At(Anchor.Top, 0, -66),
            Localised.Text("more", Kit.SmallTextSize).At(Anchor.Bottom, 0, 36, 150, 44));
        return button;
    }
}
