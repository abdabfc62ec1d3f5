/*
 * Turns clicks on three buttons into shortcuts, which OnCreate wires up. AutoPlayLv runs Play as a
 * task of the current level, so the run stops when the level is left. Play goes through the
 * board's pages, waits until CanDragNow accepts a sticker, and lets Drag work its slot through the
 * same press, move and release methods.
 */
namespace Tuckaway.Game;

/// <summary>The developer's shortcuts: on to the next level, more gold, and a phase that plays itself.</summary>
public sealed partial class HelperGroup : Component
{
    private const int GoldPerClick = 100_000;
    private const float StartDelay = 0.5f;
    private const float DragTime = 0.5f;
    private const float StickerInterval = 1;
    private const float PagePause = 1.5f;

    public required Button nextLv { get; init; }

    /// <summary>Works once in a level.</summary>
    public required Button autoLv { get; init; }

    public required Button addCoinBtn { get; init; }

    public void OnNextLvBtnClicked()
    {
        DataManager.Instance.SetCurrentLevelIndex(DataManager.CurrentLevelIndex + 1);
        GameManager.Instance.LoadLevel(DataManager.CurrentLevelIndex);
    }

    public void AddCoinBtnClick() => DataManager.Instance.AddCoin(GoldPerClick, "");

    /// <summary>Drags every sticker that is left of the current phase onto its place.</summary>
    public void AutoPlayLv()
    {
        if (GameManager.Instance.levelController.currentLevel.OrNull() is not { IsLeft: false } level ||
            level.CurrentHomeDecor() is not { uiGameplay: not null } board)
        {
            return;
        }

        autoLv.Interactable = false;
        // Only leaving the level frees the button, so a second click cannot start a rival run.
        level.OnLeave += () => autoLv.Interactable = true;
        level.StartTask(Play(board));
    }

    protected override void OnCreate()
    {
        nextLv.Clicked += OnNextLvBtnClicked;
        addCoinBtn.Clicked += AddCoinBtnClick;
        autoLv.Clicked += AutoPlayLv;
    }

    private static IEnumerable<Wait> Play(HomeDecorBase board)
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var page in board.spawnOrders)
        {
            // The query is lazy: each pass of the loop tests the stickers afresh, so those done
            // since drop out.
            var left = page.Items.OfType<Item>().Where(item => !item.isDone && board.FreePlaceOf(item) is not null);
            while (left.Any())
            {
                // A group opens only when the last has run its steps, and a popup may come between at any time.
                if (left.FirstOrDefault(CanDragNow) is { } sticker)
                {
                    Drag(sticker.uIStickerItem!, board.FreePlaceOf(sticker)!);
                    // Counted from the start of the drag: 1 s less the 0.5 s of dragging leaves
                    // about half a second before the next.
                    yield return Wait.Seconds(StickerInterval);
                }
                else
                {
                    yield return Wait.NextFrame;
                }
            }

            yield return Wait.Seconds(PagePause);
        }
    }

    /// <summary>
    /// A sticker without a slot fails the pattern too, so Play can hand its slot to Drag.
    /// </summary>
    private static bool CanDragNow(Item sticker) =>
        sticker is { home.level.IsPaused: false, uIStickerItem.isClick: false } &&
        sticker.home.CanPlace(sticker) && sticker.CheckPlacementIsDone();

    private static void Drag(UIStickerItem slot, PlacementBase place)
    {
        slot.istest = true;
        slot.OnBtnDown();
        var from = slot.Widget.ScreenPosition;
        // Target is worked out at every step, so the slot still ends on its place if the camera
        // moves meanwhile.
        Tweens.Between(place, 0, 1, DragTime, share => slot.UpdatePos(Vector2.Lerp(from, Target(), share)))
            .OwnedBy(slot)
            .OnComplete(() =>
            {
                slot.istest = false;
                slot.OnBtnUp();
            });

        Vector2 Target() => CamCtrl.Instance.mainCamera.WorldToScreen(place.Node.Position).XY;
    }
}
