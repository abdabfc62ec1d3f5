using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class RehearsalTests
{
    [Fact]
    public void A_rehearsal_draws_the_posed_frame_once_and_then_sets_the_pose_back() => Sandbox.Empty(game =>
    {
        var (red, blue, green) = (Color.Hex("#ff0000"), Color.Hex("#0000ff"), Color.Hex("#00ff00"));
        var image = new Image(red);
        var gone = new Image(red);
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(new Widget("Face", image) { Anchor = Anchor.Fill }));
        Scenes.Add(Canvas.Create("Other", 1).Holding(new Widget("Gone", gone).At(Anchor.Center, 0, 0, 10, 10)));
        game.Step(1);

        FramePainter.Rehearse(gone, () => gone.Color = green, () => gone.Color = red);
        FramePainter.Rehearse(image, () => image.Color = blue, () => image.Color = red);
        FramePainter.Rehearse(image, () => image.Color = green, () => image.Color = red);
        gone.Node.Destroy();
        game.Step(1);

        SKColor[] centres = [.. Enumerable.Range(0, 3).Select(_ => RehearsedCentre())];
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Black], centres);
        Assert.Equal(red, image.Color);
        Assert.False(FramePainter.HasRehearsal);
    });

    /// <summary>Black when nothing was rehearsed.</summary>
    private static SKColor RehearsedCentre()
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            FramePainter.DrawRehearsal(canvas);
        }

        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }
}
