/*
 * Builds a slot with no picture yet, its well and icon inside the button; Init later gives it an
 * item and the press handlers.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIItemDecor
{
    private const float IconSide = 150;

    public static UIItemDecor Build()
    {
        var slot = new UIItemDecor
        {
            icon = Kit.Picture(null, IconSide),
            btn = Kit.On("Slot", new CustomBtn()).Sized(Side, Side),
            well = Kit.Well().Filling(),
        };
        slot.well.Require<Image>().BlocksPointer = true;
        return slot.btn.Holding(slot.well, slot.icon).Node.Add(slot);
    }
}
