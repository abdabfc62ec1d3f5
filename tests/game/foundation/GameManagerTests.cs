/*
 * Plays the whole game in a sandbox and checks what the player meets between levels: the first
 * screen, the language, keys that count once a day, the way to the menu and remote economy values.
 * Sandbox.Play hands the test a driver, and its calls, such as Ready, Wait and Until, move the
 * game on. Results are then read from the game's singletons, so a check made before the driver has
 * reached the right moment sees an older state.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class GameManagerTests
{
    [Theory]
    [InlineData(0, "ui_screen_sicker")]
    [InlineData(2, "ui_sticker_main_menu_screen")]
    public void OnlyAPlayerStillAtTheFirstLevelSkipsTheMenu(int levelIndex, string screen) => Sandbox.Play(game =>
    {
        game.StartAt(levelIndex);
        Assert.Equal(screen, UIManager.PascalToSnake(UIManager.Instance.CurrentScreen!.Node.Name));
    });

    [Fact]
    public void TheFirstLanguageFollowsTheCountryAndIsNeverChosenAgain()
    {
        using var folder = new TempFolder();
        // Both runs share one folder. The first finds it empty and picks Vietnamese for "vn"; the
        // second reports "ru" but must keep the saved choice.
        foreach (string country in (string[])["vn", "ru"])
        {
            string settings = $$"""{ "device": { "country": "{{country}}" } }""";
            Sandbox.Play(new Setup { Folder = folder, Settings = settings }, game =>
            {
                game.Ready();
                Assert.Equal(SupportedLanguage.Vietnamese, DataManager.Instance.SelectedLanguage!.SupportedLanguage);
            });
        }
    }

    [Fact]
    public void AKeyIsNewOnceInARollingDay() => Sandbox.Play(game =>
    {
        game.Ready();
        var manager = GameManager.Instance;
        Assert.True(manager.CheckLoginObject("other"));
        // Ready has already used "start_up", so 23 hours later it is still known. One more hour
        // makes 24, and it counts as new again.
        game.Away(23 * 3600);
        Assert.False(manager.CheckLoginObject("start_up"));
        game.Away(3600);
        Assert.True(manager.CheckLoginObject("start_up"));
        // "other" is a day old by now too, so the saved list holds only the key that was just
        // renewed.
        Assert.EndsWith(""","keys":["start_up"]}""", SaveSystem.LoadFile("day_check_sqmv"));
    });

    [Fact]
    public void TheWayToTheMenuIsAnnouncedFirstAndSwapsTheScreenBehindTheIris() => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        List<string> seen = [];
        // Both handlers note whether the level still exists: the event must come while it does,
        // the callback after it has gone.
        GameManager.OnBackToMenu += () => seen.Add($"leaving {game.CurrentLevel is not null}");
        GameManager.Instance.BackToMenu(() => seen.Add($"arrived {game.CurrentLevel is not null}"));

        game.Until<UIStickerMainMenuScreen>();
        // Until stops as soon as the menu is there, and the iris must be shut at that moment, or
        // the player would see the swap.
        Assert.Equal(IrisMaterial.Closed, Scenes.Find<UILoadingPopup>()!.bg.Material![IrisMaterial.Radius]);
        game.Ready();
        Assert.Equal(["leaving True", "arrived False"], seen);
    });

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    [InlineData(2.4f)]
    [InlineData(2.9f)]
    public void ALoadStartedDuringAnotherTransitionStillEndsInAPlayableLevel(float seconds) => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        // The load cuts into this transition at four different moments, and each must still end in
        // a level that can be played.
        GameManager.Instance.BackToMenu();
        game.Wait(seconds);
        GameManager.Instance.LoadLevel(1);
        game.AssertPlayable();
    });

    [Fact]
    public void AfterTheLastLevelComesTheMenu() => Sandbox.Play(game =>
    {
        game.Ready();
        int last = DataManager.Instance.GetLevelCount() - 1;
        // The last level is made current and done, so NextLevel has none to go on to.
        DataManager.Instance.SetCurrentLevelIndex(last);
        DataManager.Instance.SetDoneMap(last);
        GameManager.Instance.NextLevel();
        game.Ready();
        Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
    });

    [Fact]
    public void TheEconomyTakesWhatItCanOfARemoteValue() => Sandbox.Play(game =>
    {
        ConfigManager.CF_Game = """{ "GOLDWIN": 30, "unknown": 1 }""";
        game.Ready();
        var config = ConfigManager.Instance;
        // "{ broken" cannot be parsed and leaves the 30 from before, while "null" brings back 20.
        // GOLDWIN is the one known key sent, so the first-win amount stays 50.
        foreach (var (json, goldWin) in ((string, int)[])[("{ broken", 30), ("null", 20)])
        {
            ConfigManager.CF_Game = json;
            config.OnGetConfigComplete();
            Assert.Equal((goldWin, 50), (config.GetGoldWin(), config.GetGoldWinFirst()));
        }
    });
}
