/*
 * Builds the dialog with a single card in its row; ListOtherGame copies that card to fill the row.
 */
namespace tolvex.sdk;

public sealed partial class ListOtherGame
{
    /// <summary>The list under its title, for a screen to place.</summary>
    public static Widget Template()
    {
        var card = PromoGame.Build();
        var row = Kit.On("Cards", new StackLayout(Axis.Horizontal, 40)).Filling(new Insets(0, 60, 0, 0)).Holding(card);
        var list = Kit.Dialog(Localised.Text("more_games"), SdkDialog.Width, 400, Palette.Lilac).Holding(row);
        // The component sits on the outer widget, so hiding obList leaves its own node active.
        return new Widget("Other games", new ListOtherGame { obList = list, obPref = card, spGameDef = card.spDefault })
        {
            Size = list.Size,
            Children = { list },
        };
    }
}
