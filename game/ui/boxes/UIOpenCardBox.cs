using Inventory;

namespace Tuckaway.Game;

/// <summary>Opens a sticker box: the box bursts, a comet rises from it, and the comet scatters into cards.</summary>
public sealed partial class UIOpenCardBox : Component
{
    private const float RiseSeconds = 0.5f;
    private const float OpeningSeconds = 4;
    private const float CloseSeconds = 0.5f;
    private const float ClosedY = -100;

    private static readonly Vector2 BoxMouth = new(0, -50);
    private static readonly Vector2 BurstPoint = new(0, 450);

    private GachaManager.StickerBoxType stickerBoxType;
    private Action? onComplete;
    private bool isAutoClose;
    private IReadOnlyList<ItemStickerSO> dealt = [];

    public required UICardInfo[] cardInfos { get; init; }
    public Button? openButton { get; init; }
    public Button? closeButton { get; init; }
    public required SkeletonGraphic box { get; init; }
    public required Widget fx_trail { get; init; }
    public required Widget fx_explosion { get; init; }

    /// <summary>Carries the cards.</summary>
    public required Widget holder { get; init; }

    /// <summary>Stands where the cards would be when the box had none.</summary>
    public required Widget EmptyNotice { get; init; }

    /// <summary>Whether the box has been opened since it was shown.</summary>
    public bool isOpen { get; private set; }

    /// <param name="autoClose">Whether the view closes by itself, rather than by its close button.</param>
    /// <param name="complete">Runs when it has closed.</param>
    public void Show(GachaManager.StickerBoxType type, bool autoClose, Action? complete)
    {
        (isOpen, stickerBoxType, isAutoClose, onComplete) = (false, type, autoClose, complete);
        Node.Active = box.Node.Active = true;
        fx_trail.Active = fx_explosion.Active = EmptyNotice.Active = false;
        openButton?.Node.Active = true;
        closeButton?.Node.Active = false;
        holder.Offset = BurstPoint;
        Array.ForEach(cardInfos, card => card.Node.Scale = 0);
        box.Player.Play(BoxAnimation.Idle, loop: true);
    }

    /// <summary>The stickers are the player's from this moment, whether or not the cards are ever seen.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        isOpen = true;
        openButton?.Node.Active = false;
        Sounds.Play(Sounds.OpenBox);
        box.Player.Play(BoxAnimation.Unbox);

        var stickers = dealt = GachaManager.Instance.Gacha(stickerBoxType);
        StickerSets.LoadIcons(stickers, () => Array.ForEach(cardInfos, card => card.OrNull()?.ShowIcon()));
        (fx_trail.Active, fx_trail.Offset) = (true, BoxMouth);
        fx_trail.SlideTo(BurstPoint, RiseSeconds).Delayed(BoxAnimation.BurstTime).OnComplete(() => Reveal(stickers));

        // In game time: an ad pays while it still covers the screen, and the box must not close behind it.
        Tweens.Delay(OpeningSeconds, FinishOpening, unscaled: false).OwnedBy(this);
    }

    public void Close()
    {
        closeButton?.Node.Active = false;
        holder.SlideYTo(ClosedY, CloseSeconds).OnComplete(() => onComplete?.Invoke());
        box.Node.Active = false;
    }

    /// <summary>Reloads the room, so that its tray has the new stickers.</summary>
    public void UpdateItemOnOpenDone()
    {
        if (isOpen && LevelController.Instance.decorData is { } room)
            LevelController.Instance.LoadLevelDecor(room);
    }

    protected override void OnCreate()
    {
        openButton?.Clicked += Open;
        closeButton?.Clicked += Close;
    }

    protected override void OnDisable() => StickerSets.ForgetIcons(dealt);

    private void Reveal(IReadOnlyList<ItemStickerSO> stickers)
    {
        fx_explosion.Active = true;
        EmptyNotice.Active = stickers.Count == 0;
        for (int i = 0; i < Math.Min(stickers.Count, cardInfos.Length); i++)
            cardInfos[i].SetCardInfo(stickers[i], i);
        if (stickers.Count > cardInfos.Length)
            Log.Info($"out of range:{stickers.Count}");
    }

    private void FinishOpening()
    {
        if (isAutoClose)
            Close();
        else
            closeButton?.Node.Active = true;
    }
}
