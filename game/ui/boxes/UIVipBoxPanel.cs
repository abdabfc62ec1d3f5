using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Offers a special box, for gold or for a rewarded ad.</summary>
public sealed partial class UIVipBoxPanel : Component
{
    private PopupUI winPopup = null!;
    private int price;
    private bool isEmpty;

    public required UIOpenCardBox openCardBox { get; init; }
    public required Button skipButton { get; init; }
    public required Button adsButton { get; init; }
    public required Button goldButton { get; init; }
    public required Label goldPriceText { get; init; }

    /// <summary>What the box may hold, or, in its place, that there is nothing left for it to hold.</summary>
    public required Label offerText { get; init; }

    public required Label emptyText { get; init; }

    /// <summary>The offer's words and buttons, which make way for the cards.</summary>
    public required Widget buttonHolder { get; init; }

    /// <summary>Whether it shows a button.</summary>
    public bool AwaitsPlayer => buttonHolder.IsLive || openCardBox.closeButton is { IsRunning: true };

    /// <param name="owner">The popup that hides when the offer is over.</param>
    public void Initialize(PopupUI owner)
    {
        winPopup = owner;
        adsButton.Clicked += OpenByAd;
        goldButton.Clicked += OpenByGold;
        skipButton.Clicked += Skip;
    }

    /// <summary>The offer after a win, which leads on from the level.</summary>
    public void Show() => Offer(autoClose: false, () =>
    {
        winPopup.Hide();
        LeaveLevel();
    });

    /// <summary>The offer in a room, which gets the new stickers at once.</summary>
    public void ShowNotNext() => Offer(autoClose: true, () =>
    {
        openCardBox.UpdateItemOnOpenDone();
        winPopup.Hide();
    });

    public void OpenByGold()
    {
        Sounds.Tap();
        if (isEmpty || DataManager.Gold < price)
            return;

        // The stickers are stored before the gold is taken: neither a kill nor a full disk can leave the price paid
        // for nothing.
        Open();
        DataManager.Instance.PayForGoods(price, "");
    }

    public void OpenByAd()
    {
        Sounds.Tap();
        if (isEmpty)
            return;
        FIRhelper.logEvent("play_level_decor_open_box_ads");
        GameManager.Instance.ShowAdsGift("open_special_box", DataManager.Level, Open);
    }

    public void Skip()
    {
        Sounds.Tap();
        winPopup.Hide();
        if (LevelController.Instance.currentLevel.Exists())
            LeaveLevel();
    }

    private static void LeaveLevel()
    {
        if (ConfigManager.cf_win_continue_next_level != 0)
            GameManager.Instance.NextLevel();
        else
            GameManager.Instance.BackToMenu();
    }

    private void Offer(bool autoClose, Action complete)
    {
        price = ConfigManager.Instance.GetPriceSpecialBox();
        goldPriceText.Text = price.ToString();
        goldPriceText.Color = DataManager.Gold < price ? PopupKit.TooDear : Palette.Ink;

        // Nothing is sold for a box that would hold nothing: only the way on is left.
        isEmpty = GachaManager.Instance.IsSpecialBoxEmpty();
        goldButton.Node.Active = adsButton.Node.Active = offerText.Node.Active = !isEmpty;
        emptyText.Node.Active = isEmpty;
        Node.Active = buttonHolder.Active = true;
        openCardBox.Show(GachaManager.StickerBoxType.Special, autoClose, complete);
    }

    private void Open()
    {
        buttonHolder.Active = false;
        openCardBox.Open();
    }
}
