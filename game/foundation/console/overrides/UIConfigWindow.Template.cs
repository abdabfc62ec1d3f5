/*
 * Lays out the configuration window: the inputs for a new entry at the top, a line for messages
 * below them, and a scrolling list of rows. The list starts empty, because UIConfigWindow adds
 * rows to content when it refreshes.
 */
using tolvex.sdk;

namespace DevMode;

public sealed partial class UIConfigWindow
{
    public static UIConfigWindow Build()
    {
        const float height = ConsoleKit.FieldHeight;
        var rows = new StackLayout(Axis.Vertical, spacing: 12) { Padding = new Insets(14), Alignment = Anchor.Top };
        // The dropdown's choices must stay in the order of EValueType's numbers, because
        // OnTypeChanged gets the chosen index cast to the enum: index 2 is "Float", which is 2.
        var window = new UIConfigWindow
        {
            keyInputField = ConsoleKit.Field("Key").At(Anchor.Top, -135, -160, 640, height),
            typeDropdown = ConsoleKit.Dropdown(Enum.GetNames<EValueType>(), 250).At(Anchor.Top, 330, -155),
            valueInputField = ConsoleKit.Field("Value").At(Anchor.Top, -135, -280, 640, height),
            addButton = Kit.TextButton(Kit.Text("Add", 40), Palette.Sage).At(Anchor.Top, 330, -275, 250, height - 10),
            notifyText = Kit.Text("", Kit.SmallTextSize).At(Anchor.Top, 0, -378, 900, 60),
            content = new Widget("Rows", rows, new ContentFitter(Axis.Vertical)) { Dock = Anchor.TopEdge },
            closeButton = Kit.CloseButton(),
        };

        // The same content widget is the scroll view's target and, below, the list's child.
        var list = new Widget("List",
            new Image(Palette.Well) { CornerRadius = 26 },
            new Mask { CornerRadius = 26 },
            new ScrollView { Content = window.content });
        return ConsoleKit.Window(window, "Stored values", new Vector2(990, 1300),
            window.keyInputField, window.typeDropdown, window.valueInputField, window.addButton, window.notifyText,
            list.Filling(new Insets(40, 425, 40, 40)).Holding(window.content), window.closeButton);
    }
}
