/*
 * Assembles the sticker book menu in code. Build makes the book with its two sheets, the flip
 * animation and the buttons, hands them to the panel, then nests the same objects under one root,
 * so whatever the panel later changes is what is on screen. Binding sets the book on its cover,
 * beside a left page that is only scenery. No clicks are wired here; Initialize does that.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIMainMenuPanel
{
    private const float ButtonRow = -496;
    private const float CoverMargin = 34;
    private const int SheetsUnder = 3;
    private const float SheetThickness = 6;

    public static UIMainMenuPanel Build()
    {
        var book = Kit.On("Sheets", new PageCurlBook { papers = [Sheet(), Sheet()] }).Filling();
        var panel = new UIMainMenuPanel
        {
            bookView = book.Holding(book.papers),
            autoFlip = book.Node.Add(new AutoFlip(book)),
            uIAddressableLoader = new UIAddressableLoader(),
            btn_Prev = Kit.RoundButton(Icon.Left, Palette.Sky).At(Anchor.Center, -390, ButtonRow),
            btn_Next = Kit.RoundButton(Icon.Right, Palette.Sky).At(Anchor.Center, 390, ButtonRow),
            playBtn = Kit.Dress(new Button(), Palette.Sage, Kit.Round).At(Anchor.Center, 0, ButtonRow, 540, 140),
            PlayIcon = Kit.Picture(Icon.Play, 92).At(Anchor.Left, 96, 0),
            levelTxt = PlayCaption(),
            levelTxt2 = PlayCaption(),
            settingBtn = Kit.IconButton(Icon.Settings).At(Anchor.TopLeft, 96, -104),
        };
        // Both captions fill the same area of the button, and SetEnablePreNextBtn shows one at a
        // time.
        panel.playBtn.Face!.Holding(panel.PlayIcon, panel.levelTxt, panel.levelTxt2);
        Root("Book", panel, panel.uIAddressableLoader).Holding(
            Heading(Kit.Text(Product.Name)),
            panel.settingBtn,
            panel.btn_Prev,
            panel.playBtn,
            panel.btn_Next,
            Binding(book).At(Anchor.Center, -8, 200));
        return panel;
    }

    private static Label PlayCaption() => Kit.Text("", 64).Filling(new Insets(146, 14, 50, 14));

    private static BookPaper Sheet() => BookPaper.Build(Book.PageSize, Book.Build());

    /// <summary>The open book around its right page. The left page runs off the screen.</summary>
    private static Widget Binding(PageCurlBook book)
    {
        var (width, height) = (Book.PageSize.X, Book.PageSize.Y);
        var leftPage = BookPaper.Build(Book.PageSize);
        // At 1 the roll has no radius and its line lies on the spine, so the sheet is mirrored
        // flat to the left, dotted back up.
        leftPage.Progress = 1;
        // Listed from back to front, hence the Reverse: the deepest edge comes first and shallower
        // ones cover all but its rim.
        return new Widget("Binding").Sized(width, height).Holding(
        [
            Kit.Card(0, 0, Palette.Clay).Filling(
                new Insets(-width - CoverMargin, -26, -CoverMargin - 12, -CoverMargin - 8)),
            .. Enumerable.Range(1, SheetsUnder).Reverse().Select(SheetEdge),
            leftPage,
            book,
        ]);
    }

    private static Widget SheetEdge(int depth)
    {
        // Depths 1, 2 and 3 stick out by 8, 14 and 20 units.
        float peek = depth * SheetThickness + 2;
        return new Widget("Edge", new Plate(Palette.Cream) { CornerRadius = 44, LineWidth = 2.5f })
            .Filling(new Insets(-Book.PageSize.X, peek, -peek, -peek));
    }
}
