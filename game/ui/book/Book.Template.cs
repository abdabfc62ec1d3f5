/*
 * Builds the widgets of one book page and places them by offsets from its top edge. Build creates
 * the parts that Setup and ShowLocked later fill, hides them, and adds them along with the wells
 * and tapes that stay visible. AsPicture and InSlot place a well and its content by the same sums,
 * so the two stay aligned.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class Book
{
    private const int IconColumns = 6;
    private const float IconSpacing = 126;
    private const float FirstRow = -738;

    /// <summary>The print keeps clear of the spine.</summary>
    private const float Indent = 12;

    public static readonly Vector2 PageSize = new(860, 1070);
    public static readonly Vector2 PictureSize = new(756, 584);

    /// <summary>A page of empty wells, to be put on a <see cref="BookPaper"/>.</summary>
    public static Book Build()
    {
        var name = Kit.Text("", 42);
        var page = Kit.On("Page", new Book
        {
            bgImg = AsPicture(Kit.Picture(null, 0)),
            itemIcons = [.. Enumerable.Range(0, IconSlots).Select(slot => InSlot(Kit.Picture(null, 112), slot))],
            Caption = name.Node.Add(new TextMutil { setOnStart = false }),
            LockBadge = new Widget("Lock", new Plate(Palette.Card) { CornerRadius = Kit.Round, Lip = 10 })
                .At(Anchor.Top, Indent, -326, 200, 200)
                .Holding(Kit.Picture(Icon.Lock, 130)),
        }).Filling();

        Widget[] filledLater =
        [
            page.bgImg.Widget,
            .. page.itemIcons.Select(icon => icon.Widget),
            Kit.Pill(name, Palette.Sun).At(Anchor.Top, Indent, -622, 440, 76),
            page.LockBadge,
        ];
        // Setup turns on the picture, the icons that have a sprite and the pill around the
        // caption; ShowLocked turns on the badge. Until then the page shows bare wells.
        Array.ForEach(filledLater, widget => widget.Active = false);
        return page.Holding(
        [
            AsPicture(Kit.Well(36)),
            .. Enumerable.Range(0, IconSlots).Select(slot => InSlot(Kit.Well().Sized(116, 116), slot)),
            .. filledLater,
            Tape(x: -322, degrees: 36, Palette.Rose),
            Tape(x: 322, degrees: -36, Palette.Sky),
        ]);
    }

    /// <summary>
    /// The vertical offset is -40 - 584 / 2 = -332, the middle of a picture whose upper edge lies
    /// 40 below the top.
    /// </summary>
    private static T AsPicture<T>(T part) where T : SceneObject =>
        part.At(Anchor.Top, Indent, -40 - PictureSize.Y / 2, PictureSize.X, PictureSize.Y);

    /// <summary>
    /// Slots run row by row, centred on Indent. Slot 7 is column 1 of row 1: x = 12 + (1 - 2.5) *
    /// 126 = -177 and y = -738 - 124 = -862. The row relies on integer division.
    /// </summary>
    private static T InSlot<T>(T part, int slot) where T : SceneObject => part.At(
        Anchor.Top,
        Indent + (slot % IconColumns - (IconColumns - 1) / 2f) * IconSpacing,
        FirstRow - slot / IconColumns * (IconSpacing - 2));

    private static Widget Tape(float x, float degrees, Color color) =>
        new Widget("Tape", new Image(color.WithAlpha(0.85f)) { CornerRadius = 5 }) { LocalAngles = new(0, 0, degrees) }
            .At(Anchor.Top, Indent + x, -80, 160, 46);
}
