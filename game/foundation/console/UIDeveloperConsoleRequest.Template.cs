/*
 * Assembles the password window, hidden until it is asked for.
 */
using tolvex.sdk;

namespace DevMode;

public sealed partial class UIDeveloperConsoleRequest
{
    public static UIDeveloperConsoleRequest Build()
    {
        // The message starts out empty because Show writes it each time. The button calls are
        // connected in OnCreate, not here, so this settles only looks and places.
        var panel = new UIDeveloperConsoleRequest
        {
            text = Kit.Text("", Kit.SmallTextSize).At(Anchor.Top, 0, -150, 780, 90),
            inputField = ConsoleKit.Field("Password", TextKind.Password)
                .At(Anchor.Top, 0, -265, 720, ConsoleKit.FieldHeight),
            applyButton = Kit.TextButton("Apply", Palette.Sage).At(Anchor.Bottom, 0, 125),
            closeButton = Kit.CloseButton(),
        };
        return ConsoleKit.Window(panel, "Developer", new Vector2(880, 560),
            panel.text, panel.inputField, panel.applyButton, panel.closeButton);
    }
}
