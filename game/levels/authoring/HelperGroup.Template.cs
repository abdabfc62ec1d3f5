/*
 * Builds the helper group in code: three captioned buttons of one size, and a horizontal row at
 * the top that carries the group.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class HelperGroup
{
    public static HelperGroup Build()
    {
        var group = new HelperGroup
        {
            nextLv = Shortcut("Next level", Palette.Sky),
            autoLv = Shortcut("Auto-play", Palette.Sage),
            addCoinBtn = Shortcut("Add gold", Palette.Sun),
        };
        // The group comes first because the row takes it and its buttons.
        new Widget("Helpers", new StackLayout(Axis.Horizontal, spacing: 16), group)
            .At(Anchor.Top, 45, -246)
            .Holding(group.nextLv, group.autoLv, group.addCoinBtn);
        return group;
    }

    private static Button Shortcut(string caption, Color color) =>
        Kit.TextButton(Kit.Text(caption, 28), color).Sized(240, 64);
}
