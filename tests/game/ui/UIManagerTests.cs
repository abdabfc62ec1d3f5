/*
 * Checks the manager that shows popups and fits the canvas: how class names become placement
 * names, how popups stack and close, and when a changed screen size leads to a refit.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class UIManagerTests
{
    /// <summary>
    /// A run of capitals stays together and its last letter starts the next word: ABCDef becomes
    /// abc_def.
    /// </summary>
    [Theory]
    [InlineData("UIStickerMainMenuScreen", "ui_sticker_main_menu_screen")]
    [InlineData("UIGoPopup", "ui_gopopup")]
    [InlineData("ABCDef", "abc_def")]
    public void PlacementsAreSnakeCase(string name, string placement) =>
        Assert.Equal(placement, UIManager.PascalToSnake(name));

    [Fact]
    public void PopupsStackAndEachIsDestroyedAfterItsCloseAction() => Sandbox.Play(game =>
    {
        game.StartAt(1);
        int closed = 0;
        var lower = UIManager.Instance.ShowPopup<UIConnectionPopup>(() => closed++);
        var upper = game.Open<UIConnectionPopup>();
        Assert.Equal("ui_connection_popup", SDKManager.Instance.currPlacement);
        // The upper popup covers the lower one, so its close button offers no spot to tap.
        Assert.Null(Sight.PointOn(lower.closeBtn.Widget));

        game.Tap(upper.closeBtn);
        game.Ready();
        Assert.Equal((false, true, 0), (upper.Exists(), lower.Exists(), closed));

        // With the clock stopped the popup must still finish closing, and the second Hide must not
        // run the close action again.
        Clock.Scale = 0;
        lower.Hide();
        lower.Hide();
        game.Wait(0.5f);
        Assert.Equal((false, 1), (lower.Exists(), closed));
    });

    [Fact]
    public void TheCanvasIsRefittedOnlyWhenBothSidesOfTheScreenChange() => Sandbox.Play(game =>
    {
        game.StartAt(1);
        // Both sizes have the same shape, 10 high to 9 wide, so 1200 against 1920 comes from the
        // refit alone. The order matters, as each size is judged against the one before.
        foreach (var (size, isRefitted) in ((Vector2, bool)[])[(new(1080, 1200), false), (new(1260, 1400), true)])
        {
            Screen.Size = size;
            game.Step(2);
            Assert.Equal(isRefitted, UIManager.IsFoldScreen);
            Assert.Equal(isRefitted ? 1920 : 1200, UIManager.Instance.GetCanvasSize().Y, 0.1f);
        }
    });
}
