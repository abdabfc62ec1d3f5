/*
 * Builds the menu's bar, its buttons and its panels, and places them by the bar's measures. The
 * buttons and the panels are two arrays matched by index, so a new tab needs an entry in both at
 * the same place. The book must stay at index 1, which the selecting code takes as the tab to
 * start on.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIMenuTabSystem
{
    /// <summary>From the bottom of the screen to the top of the bar.</summary>
    public const float BarTop = Kit.BannerHeight + BarHeight + 26;

    /// <summary>How far inside its tab the highlight of the selected one keeps, so that the bar's line shows.</summary>
    public const float HighlightInset = 12;

    private const float BarHeight = 140;
    private const float BarWidth = 1020;

    public static UIMenuTabSystem Build()
    {
        var highlight = new Widget("Highlight", new Plate(Palette.Sun) { CornerRadius = 40 })
            .Filling(new Insets(HighlightInset));
        var tabs = Kit.On("Tabs", new UIMenuTabSystem
        {
            tabButtons =
            [
                UIMenuTabButton.Build(Icon.Room, "tab_rooms").Named(RoomsTabName),
                UIMenuTabButton.Build(Icon.Book, "tab_book").Named("Home"),
                UIMenuTabButton.Build(Icon.Trophy, "tab_rank").Named("Rank"),
            ],
            tabPanels = [UIDecorMenuPanel.Build(), UIMainMenuPanel.Build(), UIRankMenuPanel.Build()],
            enableRect = new Widget("Selected") { Dock = Anchor.LeftEdge }.Holding(highlight),
            holder = Kit.Card(BarWidth, BarHeight).At(Anchor.Bottom, 0, BarTop - BarHeight / 2),
        }).Filling();

        // Three tabs share 1020 units, 340 each, so their centres lie 170, 510 and 850 from the
        // bar's left edge.
        float tabWidth = BarWidth / tabs.tabButtons.Length;
        foreach (var (index, button) in tabs.tabButtons.Index())
            button.At(Anchor.Left, (index + 0.5f) * tabWidth, 0, tabWidth, BarHeight);
        // Later children are drawn over earlier ones: the bar covers the panels, and the highlight
        // lies under the buttons.
        return tabs.Holding([.. tabs.tabPanels, tabs.holder.Holding([tabs.enableRect, .. tabs.tabButtons])]);
    }
}
