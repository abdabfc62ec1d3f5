/*
 * Sells a single hint for gold or for watching an ad. Initialize reads the price once and fills
 * the labels, and from then on each button has its own handler. Both paying routes meet in
 * GiveHint and then Hide, but the ad route hands Deliver to the game manager as a callback instead
 * of giving the hint on the click.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Sells one hint, for gold or for a rewarded ad.</summary>
public sealed partial class UIBuyBoosterPopup : PopupUI
{
    private int price;

    public required Button adsBtn { get; init; }
    public required Button goldBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Label priceText { get; init; }
    public required Label goldText { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        price = ConfigManager.Instance.GetBoosterPrice();
        adsBtn.Clicked += OnAdsBtnClicked;
        goldBtn.Clicked += OnGoldBtnClicked;
        closeBtn.Clicked += OnCloseSBtnClicked;
        goldText.Text = DataManager.Gold.ToString();
        priceText.Text = price.ToString();
        if (DataManager.Gold < price)
            priceText.Color = PopupKit.TooDear;
    }

    private void OnAdsBtnClicked()
    {
        GameManager.Instance.ShowAdsGift("buy_booster", DataManager.Level, Deliver);
        // The format pads the level index to three digits, so index 7 is logged as
        // play_level_007_buy_hint_ads.
        FIRhelper.logEvent($"play_level_{DataManager.CurrentLevelIndex:000}_buy_hint_ads");
        Sounds.Tap();
    }

    private void OnGoldBtnClicked()
    {
        // With too little gold the click does nothing, not even a sound; a balance equal to the
        // price is enough.
        if (DataManager.Gold < price)
            return;

        Sounds.Tap();
        FIRhelper.logEvent($"play_level_{DataManager.CurrentLevelIndex:000}_buy_hint_coin");

        // The hint is stored before the gold is taken: neither a kill nor a full disk can leave the price paid for
        // nothing.
        GiveHint();
        DataManager.Instance.PayForGoods(price, "Buy Booster");
        Hide();
    }

    private void OnCloseSBtnClicked()
    {
        Sounds.Tap();
        Hide();
    }

    private void Deliver()
    {
        GiveHint();
        Hide();
    }

    private static void GiveHint()
    {
        var booster = DataManager.Instance.Booster;
        // The with-expression makes a changed copy, so only ModifyItemData puts the new quantity
        // into effect.
        DataManager.Instance.ModifyItemData(booster with { quantity = booster.quantity + 1 });
    }
}
