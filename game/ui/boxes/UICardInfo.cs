using Inventory;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The card of a sticker that has come out of a box.</summary>
public sealed class UICardInfo : Component
{
    private const float PopSeconds = 0.25f;
    private const float StaggerSeconds = 0.1f;

    private ItemStickerSO? shown;

    public required Image backgroundImage { get; init; }
    public required Image cardImage { get; init; }

    /// <summary>By <see cref="Rarity"/>.</summary>
    public required Sprite[] bgRarities { get; init; }

    public static UICardInfo Build()
    {
        var card = new UICardInfo
        {
            backgroundImage = Pictures.Show(BoxPictures.Cards[0]),
            cardImage = Kit.Picture(null, 176).At(Anchor.Center, 0, 24),
            bgRarities = BoxPictures.Cards,
        };
        return Kit.On("Card", card).Holding(card.backgroundImage, card.cardImage);
    }

    /// <summary>Pops the card up, after those before it.</summary>
    public void SetCardInfo(ItemStickerSO sticker, int index)
    {
        Node.Scale = 0;
        Node.ScaleTo(1, PopSeconds).Delayed((index + 1) * StaggerSeconds).Eased(Ease.OutBack);
        backgroundImage.Sprite = bgRarities[(int)sticker.rarity];
        shown = sticker;
        ShowIcon();
    }

    /// <summary>Shows the sticker's icon, which may have been painted since the card came up.</summary>
    public void ShowIcon() => (cardImage.Sprite, cardImage.Enabled) = (shown?.icon, shown?.icon is not null);
}
