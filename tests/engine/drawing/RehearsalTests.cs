/*
 * Checks rehearsals, which are queued on FramePainter for an owner and drawn one per call of
 * DrawRehearsal. The first test queues poses, pairs of actions that change a graphic and set it
 * back; the second queues looks, painted by a callback. Both destroy one owner before drawing, and
 * read pixels from a black bitmap to see which rehearsals took place.
 */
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

        // Queued first but its owner is destroyed below, so it must be passed over without using
        // up a turn: the first centre is blue, not black.
        FramePainter.Rehearse(gone, () => gone.Color = green, () => gone.Color = red);
        FramePainter.Rehearse(image, () => image.Color = blue, () => image.Color = red);
        FramePainter.Rehearse(image, () => image.Color = green, () => image.Color = red);
        gone.Node.Destroy();
        game.Step(1);

        SKColor[] centres = [.. Enumerable.Range(0, 3).Select(_ => RehearsedCentre())];
        // One pose for each call in the order queued, then black because none is left.
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Black], centres);
        Assert.Equal(red, image.Color);
        Assert.False(FramePainter.HasRehearsal);
    });

    [Fact]
    public void A_look_is_rehearsed_alone_and_once_while_its_owner_lives() => Sandbox.Empty(game =>
    {
        var blue = Color.Hex("#0000ff");
        var image = new Image(Color.Hex("#ff0000"));
        var gone = new Image(blue);
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(
            new Widget("Face", image) { Anchor = Anchor.Fill }, new Widget("Gone", gone)));
        game.Step(1);

        // A square of 2 by 2 around the centre, so the corner at (0, 0) stays black unless
        // something besides the look is drawn.
        var middle = new Rect(Screen.Size / 2 - Vector2.One, 2 * Vector2.One);
        FramePainter.Rehearse(gone, painter => painter.Fill(middle, blue));
        FramePainter.Rehearse(image, painter => painter.Fill(middle, blue));
        gone.Node.Destroy();
        game.Step(1);

        SKColor[] drawn = [.. Enumerable.Range(0, 2).SelectMany(_ => Rehearsed(Vector2.Zero, Screen.Size / 2))];
        // Corner and centre of the first rehearsal, then of the second. A black corner shows that
        // the red image was not drawn with the look, and a black second centre that the destroyed
        // owner's identical look was dropped.
        Assert.Equal([SKColors.Black, SKColors.Blue, SKColors.Black, SKColors.Black], drawn);
    });

    /// <summary>Black when nothing was rehearsed.</summary>
    private static SKColor RehearsedCentre() => Rehearsed(Screen.Size / 2)[0];

    /// <summary>The colours of one rehearsal at those points of the screen, black where nothing was drawn.</summary>
    private static SKColor[] Rehearsed(params Vector2[] points)
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Clearing first makes black mean that nothing was drawn at that point.
            canvas.Clear(SKColors.Black);
            FramePainter.DrawRehearsal(canvas);
        }

        return [.. points.Select(point => bitmap.GetPixel((int)point.X, (int)point.Y))];
    }
}
