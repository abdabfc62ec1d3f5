using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>What must hold of the game whatever has been done to it.</summary>
internal static class Health
{
    /// <summary>The game comes to rest with time running and a button in reach, and a level can be played on.</summary>
    public static void AssertHealthy(this Driver game)
    {
        game.Ready(60);

        // A return ad stops time a few frames before it shows, or fails to.
        game.Until(() => Clock.Scale == 1 || game.IsAdUp, seconds: 1);
        game.Ready();
        Assert.Equal(1, Clock.Scale);
        Assert.False(Input.IsWithheld);

        // The game's own buttons: a banner's would be within reach even in a dead end.
        var buttons = UIManager.Instance.Node.GetAllBelow<Button>();
        Assert.Contains(buttons, button => Sight.PointOn(button.Widget) is not null);

        var screen = UIManager.Instance.CurrentScreen;
        if (UIManager.Instance.HasPopupShowing() || screen is not (UIScreenSicker or UIScreenDecor))
            return;

        Assert.True(GameManager.Instance.interactHandler.GetActive(), "The level or room takes no touches.");
        if (screen is UIScreenSicker)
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
