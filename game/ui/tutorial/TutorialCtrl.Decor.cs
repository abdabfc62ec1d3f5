namespace Tuckaway.Game;

// The decor lesson: in a darkened menu the hand points at the rooms' tab, and then at the first room.
public sealed partial class TutorialCtrl
{
    private const string DecorShownKey = "is_show_decor_tut";
    private const float MenuSettlingTime = 1;
    private const int TargetOrder = 50;
    private const int HandOrder = 100;
    private const float RoomHaloMargin = 24;

    // A tab fills the bar from edge to edge, so its plate keeps inside it, as the selected tab's does.
    private const float TabHaloMargin = -UIMenuTabSystem.HighlightInset;

    private TimedTask? targetWatch;

    /// <summary>Darkens the screen and keeps the pointer from everything but the target.</summary>
    public required Widget overlayPanel { get; init; }

    /// <summary>The light plate behind the target.</summary>
    public required Widget Halo { get; init; }

    private static UIStickerMainMenuScreen? OpenMenu => UIManager.Instance.GetScreenActive<UIStickerMainMenuScreen>();

    public bool IsShowTutDecor()
    {
        if (Prefs.GetInt(DecorShownKey) == 1)
            return false;
        Log.Info($"IsShowTutDecor: {DataManager.Level} - {ConfigManager.cf_tut_decor}");
        return DataManager.Level >= ConfigManager.cf_tut_decor;
    }

    public void StartTutDecor()
    {
        Prefs.SetInt(DecorShownKey, 1);
        GameManager.Instance.BackToMenu(() => Tweens.Delay(MenuSettlingTime, PointAtRoomsTab).OwnedBy(this));
    }

    public void OnTabDecorClicked() => Tweens.Delay(UIMenuTabSystem.SwitchSeconds, PointAtFirstRoom).OwnedBy(this);

    private void PointAtRoomsTab()
    {
        var tabs = OpenMenu?.tabSystem.tabButtons;
        if (tabs?.FirstOrDefault(tab => tab.Node.Name == UIMenuTabSystem.RoomsTabName) is { } rooms)
            PointAt(rooms.Widget, rooms.button, OnTabDecorClicked, fromAbove: true, TabHaloMargin);
    }

    private void PointAtFirstRoom()
    {
        if (OpenMenu?.Node.GetBelow<UIDecorMenuPanel>()?.uILevelDecors is [{ btn.TakesInput: true } room, ..])
            PointAt(room.Widget, room.btn, then: null, fromAbove: false, RoomHaloMargin);
    }

    /// <summary>Lifts the target over the overlay until its button is clicked, or the target has gone.</summary>
    /// <param name="haloMargin">How far the light plate reaches beyond the target; inside it when negative.</param>
    private void PointAt(Widget target, Button button, Action? then, bool fromAbove, float haloMargin)
    {
        Canvas[] lifts =
            [target.Add(new Canvas { Order = TargetOrder }), Pointing.Add(new Canvas { Order = HandOrder })];

        // A list that scrolled would carry the target away from under the hand.
        var list = target.GetAbove<ScrollView>();
        list?.Enabled = false;
        overlayPanel.Active = true;
        (Halo.Position, Halo.Size) = (target.Position, target.Rect.Size + new Vector2(2 * haloMargin));
        ShowHandAt(target.Position);
        handAnim.Node.LocalScale = new Vector3(1, fromAbove ? -1 : 1, 1);
        handAnim.Player.Play(TutorialHand.TapAnimation, loop: true);

        // With nothing left to click, the overlay would keep the player out for good.
        targetWatch = After(Wait.Until(() => !target.IsLive), Dismiss);
        button.Clicked += Finish;

        void Finish()
        {
            Dismiss();
            then?.Invoke();
        }

        void Dismiss()
        {
            targetWatch?.Stop();
            button.Clicked -= Finish;
            overlayPanel.Active = handAnim.Node.Active = false;
            handAnim.Node.LocalScale = Vector3.One;
            Array.ForEach(lifts, lift => lift.DestroyNow());
            list.OrNull()?.Enabled = true;
        }
    }
}
