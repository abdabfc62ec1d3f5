/*
 * Lays out the level screen and hands its live parts to the component, which later updates them
 * through its properties. Heights stack from the bottom: the banner, the tray, then the hint
 * button and the lower edge of play. The tray starts empty, and SetupItem adds the pages.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIScreenSicker
{
    private const float TopBarHeight = 200;
    private const float TrayBottom = Kit.BannerHeight + 30;
    /// <summary>
    /// Pages stand on the tray's bottom edge, so this is their upper edge. A change to
    /// StickerPanel.Height moves the hint button and minPoint along with it.
    /// </summary>
    private const float TrayTop = TrayBottom + StickerPanel.Height;

    public static Widget Template()
    {
        var bar = Kit.Bar(out var fill);
        var boosters = Kit.Text("", Kit.SmallTextSize);
        // The progress text has to begin at 0%, because ShowPercent writes only when the number
        // differs from shownPercent, which starts at 0. The widgets maxPoint and minPoint are
        // empty marks whose positions GetNewBound measures.
        var screen = new UIScreenSicker
        {
            levelText = LevelTitle().At(Anchor.Top, 0, -76),
            progressBar = fill,
            textProgress = Kit.Text("0%", 32),
            btnHome = Kit.IconButton(Icon.Home).At(Anchor.TopLeft, 96, -106),
            btnSetting = Kit.IconButton(Icon.Settings).At(Anchor.TopRight, -96, -106),
            btnHint = Kit.RoundButton(Icon.Hint, Palette.Sun).At(Anchor.BottomRight, -108, TrayTop + 108),
            boosterText = boosters,
            amountIcon = Badge(Palette.Rose, boosters.Filling(new Insets(8))),
            addIcon = Badge(Palette.Sage, Kit.Picture(Icon.Plus, 38)),
            maxPoint = new Widget("Top of play").At(Anchor.Top, 0, -TopBarHeight),
            minPoint = new Widget("Bottom of play").At(Anchor.Bottom, 0, TrayTop + 30),
            tray = new Widget("Tray").Filling(new Insets(0, 0, 0, TrayBottom)),
            star = Kit.On("Star", LevelEffects.Star()),
            winFX = Kit.On("Fireworks", LevelEffects.Fireworks()),
        };

        // Both badges take the same corner, which works because UpdateHintBooster shows just one
        // at a time.
        screen.btnHint.Face!.Holding(screen.amountIcon, screen.addIcon);
        return new Widget(nameof(UIScreenSicker), screen).Filling().Holding(
            screen.maxPoint, screen.minPoint, screen.star,
            screen.levelText, bar.At(Anchor.Top, 0, -152).Holding(screen.textProgress),
            screen.btnHome, screen.btnSetting, screen.btnHint, screen.tray, screen.winFX);
    }

    /// <summary>A title with a pale edge, which keeps it legible when the room is zoomed in behind it.</summary>
    internal static Label LevelTitle()
    {
        // Left empty here; each screen that uses the title writes it in Initialize.
        var title = Kit.Text("", Kit.TitleSize).Sized(600, 84);
        (title.StrokeWidth, title.StrokeColor) = (8, Palette.Card);
        return title;
    }

    private static Widget Badge(Color color, Component content) =>
        new Widget("Badge", new Plate(color) { CornerRadius = Kit.Round })
            .At(Anchor.TopRight, -16, -16, 60, 60).Holding(content);
}
