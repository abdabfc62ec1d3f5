using Tuckaway.Game;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    /// <summary>An ad break may knock a sticker out of the hand, but not this often in a row.</summary>
    private const int PlaceAttempts = 3;

    private const float NotchesToWidestView = -10;

    /// <summary>The first sticker that the board in play would accept now, if any.</summary>
    public static Item? NextSticker => PlayedLevel?.CurrentHomeDecor()?.CurrentGroup
        .OfType<Item>().FirstOrDefault(item => !item.isDone && item.CheckPlacementIsDone());

    private static Level? PlayedLevel => LevelController.Current?.currentLevel.OrNull();

    /// <summary>The screen point on which a sticker should be dropped.</summary>
    public static Vector2 PointOfPlace(Item sticker) =>
        CamCtrl.Instance.mainCamera.WorldToScreen(sticker.home.FreePlaceOf(sticker)!.Node.Position).XY;

    /// <summary>
    /// Drags stickers to their places, each when the last is done, and stops early when the level is won.
    /// </summary>
    [Step]
    public void Place(int count = int.MaxValue)
    {
        for (int placed = 0; placed < count && AwaitSticker() is { } sticker; placed++)
        {
            int done = sticker.home.currentDone;
            DragHome(sticker);
            UntilPastAds(() => sticker.home.currentDone > done, $"sticker {sticker.Node.Name} to be done");
        }
    }

    /// <summary>Plays the level, and returns each drag as "X,Y X,Y", for a tool that has a real mouse.</summary>
    [Step]
    public string Route()
    {
        static string Fractions(Vector2 point) => $"{point.X / Screen.Width:0.000},{1 - point.Y / Screen.Height:0.000}";
        List<string> drags = [];
        for (; AwaitSticker() is { } sticker; Place(1))
            drags.Add($"{Fractions(sticker.uIStickerItem!.Widget.ScreenPosition)} {Fractions(PointOfPlace(sticker))}");
        return string.Join(';', drags);
    }

    /// <summary>
    /// Runs until the next sticker can be dragged and the view keeps still. Null when the level is won.
    /// </summary>
    public Item? AwaitSticker()
    {
        UntilPastAds(
            () => PlayedLevel is { IsCompleted: true, IsLeft: false } || (NextSticker is { } next && CanDrag(next)),
            "a sticker to place");
        return NextSticker;
    }

    private bool CanDrag(Item sticker) =>
        IsReady && sticker.home.level is { IsPaused: false, IsOpening: false } && !CamCtrl.Instance.IsMoving &&
        sticker.uIStickerItem is { } slot && Sight.PointOn(slot.Widget) is not null &&
        !Tweens.IsTweening(slot.Node.GetAbove<StickerPanel>()!.Node);

    private void DragHome(Item sticker)
    {
        for (int attempt = 0; !sticker.isDone; attempt++)
        {
            if (attempt == PlaceAttempts)
                throw Failure($"Sticker {sticker.Node.Name} is refused on its place");

            BringPlaceIntoView(sticker);
            UntilPastAds(() => CanDrag(sticker), $"the slot of sticker {sticker.Node.Name}");
            Drag(sticker.uIStickerItem!.Widget.ScreenPosition, PointOfPlace(sticker));
        }
    }

    private void BringPlaceIntoView(Item sticker)
    {
        if (!Screen.SafeArea.Contains(PointOfPlace(sticker)))
            ZoomOut();
    }

    private void ZoomOut()
    {
        MoveTo(Screen.Size / 2, frames: 1);
        Wheel(NotchesToWidestView);
        Wait(1);
    }

    private void UntilPastAds(Func<bool> condition, string expectation) => Until(
        () =>
        {
            LetAdsFinish();
            return condition();
        },
        2 * DefaultLimitSeconds,
        expectation);
}
