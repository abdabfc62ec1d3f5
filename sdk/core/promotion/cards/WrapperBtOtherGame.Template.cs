/*
 * Wraps one hidden promotion card in a widget of its size, whose component decides when the card
 * appears.
 */
namespace tolvex.sdk;

public sealed partial class WrapperBtOtherGame
{
    /// <summary>The button, for a screen to place.</summary>
    public static Widget Template()
    {
        var card = PromoGame.Build();
        return new Widget("Other game", new WrapperBtOtherGame { gameOther = card })
        {
            Size = card.Widget.Size,
            Children = { card },
        };
    }
}
