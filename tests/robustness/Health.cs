using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>What must hold of the game whatever has been done to it.</summary>
internal static class Health
{
    /// <summary>The game comes to rest with time running, something to press, and a level that can be played on.</summary>
    public static void AssertHealthy(this Driver game)
    {
        game.Ready(60);
        Assert.Equal(1, Clock.Scale);
        Assert.False(Input.IsWithheld);

        // The game's own buttons: a banner's would be within reach even in a dead end.
        Assert.Contains(UIManager.Instance.Node.GetAllBelow<Button>(), button => Sight.PointOn(button.Widget) is not null);

        var popups = Scenes.FindAll<PopupUI>().FindAll(popup => popup.isShowing);
        if (popups.Count > 0 || UIManager.Instance.CurrentScreen is not (UIScreenSicker or UIScreenDecor))
            return;

        Assert.True(GameManager.Instance.interactHandler.GetActive(), "The level or room takes no touches.");
        if (UIManager.Instance.CurrentScreen is UIScreenSicker)
            game.Place(1);
    }

    /// <summary>Without a window no frame is drawn, so faults in drawing would go unseen.</summary>
    public static void DrawFrame()
    {
        const float scale = 0.1f;
        using var picture = Sprite.Paint((int)(Screen.Width * scale), (int)(Screen.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            FramePainter.Draw(canvas);
        });
    }
}
