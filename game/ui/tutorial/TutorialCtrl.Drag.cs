namespace Tuckaway.Game;

// The drag lesson: the hand goes to and fro between the first sticker and its place.
public sealed partial class TutorialCtrl
{
    private const string DragFinishedKey = "drag_tut_finish";
    private const float HandStartScale = 0.9f;
    private const float HandFadeTime = 0.2f;
    private const float HalfFaded = 0.5f;
    private const float PauseAtPlace = 0.35f;
    private const float PauseAtSlot = 0.15f;
    private const float ReturnShare = 2f / 3;

    /// <summary>The board of the lesson under way.</summary>
    private HomeDecorBase? home;

    public static bool StickerDragTutorial
    {
        get => Prefs.GetInt(DragFinishedKey, 0) == 1;
        set => Prefs.SetInt(DragFinishedKey, value ? 1 : 0);
    }

    /// <param name="home">The level's first board.</param>
    /// <param name="moveDuration">Seconds from the slot to the place.</param>
    /// <param name="loops">The round trips before the last one-way trip.</param>
    public void StartStickerDragTutorial(HomeDecorBase home, float moveDuration, int loops)
    {
        if (StickerDragTutorial ||
            home.spawnOrders.FirstOrDefault()?.Items.FirstOrDefault() is not Item { uIStickerItem: { } slot } first ||
            home.placements.Find(place => place.id == first.id) is not { } target)
            return;

        // A player who has placed a sticker already needs no lesson, and the hand might point at an empty slot.
        if (home.items.Exists(item => item.isDone))
        {
            StickerDragTutorial = true;
            return;
        }

        var onScreen = CamCtrl.Instance.mainCamera.WorldToScreen(target.Node.Position).XY;
        ShowHandAt(slot.Node.Position);
        Shuttle(slot.Node.Position, UIManager.Instance.UICamera.ScreenToWorld(onScreen), moveDuration, loops);

        this.home = home;
        home.OnItemPlacedEvent += ClearStickerDragTutorial;
        home.level.OnLeave += ClearStickerDragTutorial;
    }

    /// <summary>
    /// Has the hand drawn out of sight as it first shows and as it fades, so that its first frames do not wait for the
    /// graphics card to ready its look. It lies in the middle of the screen, at the size it is shown.
    /// </summary>
    public void RehearseHand(Component owner)
    {
        foreach (float alpha in new[] { 1, HalfFaded })
        {
            FramePainter.Rehearse(owner, painter =>
            {
                float scale = HandStartScale * Screen.Width / UIManager.Instance.GetCanvasSize().X;
                painter.Canvas.Translate(Screen.Width / 2, -Screen.Height / 2);
                painter.Canvas.Scale(scale);
                handAnim.Pose.Draw(painter, handAnim.Color.WithAlpha(alpha));
            });
        }
    }

    public void ClearStickerDragTutorial()
    {
        Tweens.Kill(this);
        handAnim.FadeTo(0, HandFadeTime).OnComplete(() => (handAnim.Node.Active, handAnim.Alpha) = (false, 1));
        StickerDragTutorial = true;
        home?.OnItemPlacedEvent -= ClearStickerDragTutorial;
        home?.level.OnLeave -= ClearStickerDragTutorial;
        home = null;
    }

    private void ShowHandAt(Vector3 position)
    {
        Tweens.Kill(handAnim);
        (handAnim.Node.Active, handAnim.Alpha) = (true, 1);
        (Pointing.Position, Pointing.Scale) = (position, HandStartScale);
        Pointing.ScaleTo(1, HandFadeTime).Eased(Ease.OutBack).WithId(handAnim);
    }

    private void Shuttle(Vector3 slot, Vector3 place, float seconds, int loops)
    {
        Tweens.Sequence(this)
            .Append(Glide(place, seconds)).AppendWait(PauseAtPlace)
            .Append(Glide(slot, seconds * ReturnShare)).AppendWait(PauseAtSlot)
            .Looped(loops)
            .OnComplete(() => Glide(place, seconds).WithId(this).OnComplete(ClearStickerDragTutorial));

        Tween Glide(Vector3 to, float time) => Pointing.MoveTo(to, time).Eased(Ease.InOutQuad);
    }
}
