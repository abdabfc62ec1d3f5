/*
 * Builds a tray slot as a pressable well around an icon, whose sprite Init sets later.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIStickerItem
{
    private const float IconMargin = 4;
    private const float LargestIcon = 200;

    public static UIStickerItem Build(Vector2 cell)
    {
        var well = Kit.Well();
        well.Require<Image>().BlocksPointer = true;
        // A 150 by 240 cell gives 150 - 8 = 142; a 300 by 300 cell gives 292, cut to 200.
        float side = MathF.Min(MathF.Min(cell.X, cell.Y) - 2 * IconMargin, LargestIcon);
        var slot = new UIStickerItem { icon = Kit.Picture(null, side), customBtn = well.Add<CustomBtn>() };
        return well.Holding(slot.icon).Add(slot);
    }
}
