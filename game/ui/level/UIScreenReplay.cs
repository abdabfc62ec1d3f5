/*
 * Shows a level's title with a home and a replay button. Template lays the screen out, Initialize
 * connects the clicks and writes the title, and the handlers hand over to GameManager. The replay
 * handler looks up the current level when clicked, so the screen keeps no copy of it.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>
/// Frames a finished level while it puts itself together, and offers to play it again from the start.
/// </summary>
public sealed class UIScreenReplay : ScreenUI
{
    public required Label levelText { get; init; }
    public required Button replayBtn { get; init; }
    public required Button homeBtn { get; init; }

    public static Widget Template()
    {
        var screen = new UIScreenReplay
        {
            levelText = UIScreenSicker.LevelTitle().At(Anchor.Top, 0, -106),
            homeBtn = Kit.IconButton(Icon.Home).At(Anchor.TopLeft, 96, -106),
            replayBtn = PopupKit.TextButton("replay", Palette.Sage, Icon.Replay)
                .At(Anchor.Bottom, 0, Kit.BannerHeight + 150),
        };
        return new Widget(nameof(UIScreenReplay), screen).Filling()
            .Holding(screen.levelText, screen.homeBtn, screen.replayBtn);
    }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        replayBtn.Clicked += OnReplayBtnClicked;
        homeBtn.Clicked += OnHomeBtnClicked;
        // The index counts from 0, so index 4 reads "Level 5".
        levelText.Text = $"Level {DataManager.CurrentLevelIndex + 1}";
    }

    private static void OnReplayBtnClicked()
    {
        var data = DataManager.Instance;
        // ClearDataMap goes by the level's id, not its index. It has to come before LoadLevel for
        // the level to start over.
        data.ClearDataMap(data.GetLevelInfoByIndex(DataManager.CurrentLevelIndex).id);
        GameManager.Instance.LoadLevel(DataManager.CurrentLevelIndex);
        Sounds.Tap();
    }

    private static void OnHomeBtnClicked()
    {
        GameManager.Instance.BackToMenu();
        Sounds.Tap();
    }
}
