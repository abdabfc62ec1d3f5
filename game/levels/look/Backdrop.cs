using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The dotted paper behind a level or a room. It fills the screen wherever the camera goes.</summary>
public sealed class Backdrop : Renderer
{
    private readonly Mood mood;
    private Sprite? sheet;

    public Backdrop(Mood mood) => (this.mood, SortingLayer) = (mood, Layers.Backdrop);

    // Painted off the main thread: a level starts behind the iris, which hides the frame or two without paper.
    protected override void OnCreate()
    {
        var painting = Background.Run(() => Paper.Paint(mood.Top, mood.Bottom));
        painting.Then(() =>
        {
            if (painting.Error is not null)
                return;
            if (IsDestroyed)
                painting.Result.Dispose();
            else
                sheet = painting.Result;
        });
    }

    protected override void OnDestroy() => sheet?.Dispose();

    protected override void Draw(Painter painter)
    {
        if (sheet is null || Camera.Main is not { } camera)
            return;

        painter.DrawSprite(sheet, Rect.Between(Under(Vector2.Zero), Under(Screen.Size)), Color.White);

        Vector2 Under(Vector2 screenPoint) => Node.ToLocal(camera.ScreenToWorld(screenPoint)).XY;
    }
}
