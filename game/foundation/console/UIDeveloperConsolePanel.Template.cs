/*
 * Assembles the console's menu, hidden until its Show is called.
 */
using tolvex.sdk;

namespace DevMode;

public sealed partial class UIDeveloperConsolePanel
{
    /// <summary>The configuration window shows while the panel is hidden, so put it beside the panel.</summary>
    public static UIDeveloperConsolePanel Build()
    {
        // The buttons are made along with the panel, which requires them, and Window then places
        // them on the card. Steps of 175 between buttons 132 high leave a gap of 43.
        var panel = new UIDeveloperConsolePanel
        {
            openConfigWindowButton =
                Kit.TextButton("Stored values", Palette.Sky, Icon.Settings).At(Anchor.Top, 0, -185, 660, 132),
            enableLogButton = Kit.TextButton("Turn console off", Palette.Rose, Icon.Lock)
                .At(Anchor.Top, 0, -360, 660, 132),
            closeButton = Kit.CloseButton(),
            configWindow = UIConfigWindow.Build(),
        };
        return ConsoleKit.Window(panel, "Console", new Vector2(800, 500),
            panel.openConfigWindowButton, panel.enableLogButton, panel.closeButton);
    }
}
