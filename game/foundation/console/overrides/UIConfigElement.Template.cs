/*
 * Builds the widgets of one row: key name and type on the left, value field and delete button on
 * the right. Texts start empty and nothing is wired here, so the caller must run Initialize and
 * then SetInfo on the result.
 */
using tolvex.sdk;

namespace DevMode;

public sealed partial class UIConfigElement
{
    public static UIConfigElement Build()
    {
        var row = new UIConfigElement
        {
            keyNameText = Kit.Text("", Kit.SmallTextSize).At(Anchor.Left, 234, 16, 420, 50),
            paramTypeText = Kit.Text("", 26, Palette.SoftInk).At(Anchor.Left, 234, -28, 420, 36),
            valueField = ConsoleKit.Field("Value").At(Anchor.Right, -266, 0, 310, 88),
            deleteButton = Kit.RoundButton(Icon.Close, Palette.Rose, 72).At(Anchor.Right, -56, 6),
        };
        row.keyNameText.Alignment = row.paramTypeText.Alignment = Anchor.Left;
        new Widget("Row", new Image(Palette.Card) { CornerRadius = 20 }, row)
            .Sized(882, 120)
            .Holding(row.keyNameText, row.paramTypeText, row.valueField, row.deleteButton);
        return row;
    }
}
