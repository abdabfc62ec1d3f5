/*
 * Wraps the special box panel in a popup with a veil, starting the offer in Initialize and leaving
 * it to the panel to hide the popup at the end.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The offer of a special box in a decor room. It is made anew for each offer.</summary>
public sealed class UIWantMorePopup : PopupUI
{
    public required UIVipBoxPanel vipBoxPanel { get; init; }

    public override bool AwaitsPlayer => base.AwaitsPlayer && vipBoxPanel.AwaitsPlayer;

    public static Widget Template()
    {
        var offer = UIVipBoxPanel.Build();
        var popup = new UIWantMorePopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = offer.Widget,
            vipBoxPanel = offer,
        };
        return PopupKit.Root(popup, popup.fadeBG, offer, UIResourceDisplay.Build());
    }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        // Comes first, as it sets the popup that the offer hides when done. It also adds click
        // handlers, so a second call would double them.
        vipBoxPanel.Initialize(this);
        vipBoxPanel.ShowNotNext();
    }

    public override void Show(Action? onClose)
    {
        base.Show(onClose);
        UIOpenCardBox.Dim(this);
    }
}
