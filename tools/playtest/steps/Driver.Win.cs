using Tuckaway.Game;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    private const int MostWheelTurns = 20;

    /// <summary>
    /// Wins levels one after another, from a level or the menu: takes the gold, declines the special box and, when the
    /// tutorial leads into a room, furnishes it and comes back.
    /// </summary>
    [Step]
    public void Win(int levels = 1)
    {
        for (int won = 0; won < levels; won++)
        {
            EnterLevel();
            Place();
            LeaveWinPopup();
        }
    }

    /// <summary>Opens the book's level when the menu is up, and otherwise stays in the level.</summary>
    public void EnterLevel()
    {
        Ready();
        if (Scenes.Find<UIMainMenuPanel>() is { } book)
            TapWhenReachable(book.playBtn);
    }

    /// <summary>Opens a room from the menu, by its number.</summary>
    public void VisitRoom(int number)
    {
        TapWhenReachable(TabButton(UIMenuTabSystem.RoomsTabName));
        Wait(1);
        var room = Scenes.FindAll<UILevelDecor>().Single(button => button.decorData?.setID == number);
        for (int turn = 0; turn < MostWheelTurns && Sight.PointOn(room.btn.Widget) is null; turn++)
        {
            MoveTo(Screen.Size / 2, frames: 1);
            Wheel(room.Widget.ScreenPosition.Y < Screen.Size.Y / 2 ? -1 : 1);
            Wait(SettleSeconds);
        }

        Tap(room.btn);
        Ready();
    }

    public void LeaveRoom()
    {
        Tap(OpenRoom!.uIScreenDecor.pauseBtn);
        Ready();
    }

    private static Button TabButton(string name) =>
        Scenes.FindAll<UIMenuTabButton>().Single(tab => tab.Node.Name == name).button;

    private void LeaveWinPopup()
    {
        var popup = Until<UIWinPopup>();
        bool mayLeadToRoom = TutorialCtrl.Instance.IsShowTutDecor();
        TapWhenReachable(popup.nextBtn);
        UntilPastAds(() => popup is not { IsDestroyed: false, isShowing: true } || popup.AwaitsPlayer, "the gold");
        if (popup.isShowing)
            TapWhenReachable(popup.vipBoxPanel.skipButton);
        UntilPastAds(() => Scenes.Find<UIWinPopup>() is null && IsReady, "the win popup to go");
        if (!mayLeadToRoom || PlayedLevel is not null)
            return;

        UntilPastAds(() => TutorialCtrl.Instance.overlayPanel.IsLive, "the tutorial");
        VisitRoom(1);
        Furnish();
        LeaveRoom();
    }

    private void TapWhenReachable(Button button)
    {
        UntilPastAds(() => IsReady && Sight.PointOn(button.Widget) is not null, $"'{button.Node.Name}' to take a tap");
        Tap(button);
    }
}
