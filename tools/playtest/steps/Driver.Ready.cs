using Tuckaway.Game;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    /// <summary>Whether the game is waiting for the player, and for nothing else.</summary>
    public bool IsReady
    {
        get
        {
            if (IsAdInTheWay || GameManager.IsPause || UIManager.Current is not { ready: true } ui)
                return false;
            if (LevelController.Instance.IsRoomComing)
                return false;
            if (Scenes.Find<DownloadPanel>() is { } question)
                return question.AwaitsPlayer;
            if (ContentDownloadManager.Instance.downloadHolder.IsLive || Scenes.Find<UILoadingPopup>() is not null)
                return false;

            return ui.popupHolder.GetAllBelow<PopupUI>() is [.., var top]
                ? top.AwaitsPlayer
                : ui.CurrentScreen.Exists();
        }
    }

    /// <summary>Sits through the splash, transitions and full-screen ads, until what is on top takes input.</summary>
    [Step]
    public void Ready(float seconds = DefaultLimitSeconds) => Until(
        () =>
        {
            LetAdsFinish();
            return IsReady;
        },
        seconds,
        "the game to take input");
}
