/*
 * Checks that an opaque curtain over the whole screen spares the painter what lies beneath it. Two
 * canvases hold Witness graphics that note their names when drawn, and the curtain sits in the
 * upper canvas between two of them. One frame is drawn by hand, and the noted names show what was
 * painted and in which order.
 */
using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class CurtainTests
{
    /// <summary>
    /// Both conditions are needed: a clear curtain, or one of 10 by 10, leaves the other widgets in
    /// sight, so all three are drawn.
    /// </summary>
    [Theory]
    [InlineData(true, true, "over")]
    [InlineData(false, true, "low before over")]
    [InlineData(true, false, "low before over")]
    public void What_an_opaque_curtain_over_the_whole_screen_hides_is_not_drawn(
        bool isOpaque, bool isWhole, string drawn) => Sandbox.Empty(game =>
    {
        var seen = new List<string>();
        var curtain = new Image { Material = new Paper(isOpaque) };
        var cover = new Widget("Curtain", curtain);
        Scenes.Add(Canvas.Create("Low", 0).Holding(Seen("low", seen)));
        // "before" shares the curtain's canvas but comes earlier, so it is hidden like the lower
        // canvas, while "over" comes later and stays.
        Scenes.Add(Canvas.Create("Top", 1).Holding(
            Seen("before", seen), isWhole ? Whole(cover) : cover.At(Anchor.Center, 0, 0, 10, 10), Seen("over", seen)));
        FramePainter.Curtain = curtain;
        game.Step(1);

        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
            FramePainter.Draw(canvas);

        Assert.Equal(drawn, string.Join(' ', seen));
    });

    private static Widget Seen(string name, List<string> seen) => Whole(new Widget(name, new Witness(name, seen)));

    private static Widget Whole(Widget widget)
    {
        widget.Anchor = Anchor.Fill;
        return widget;
    }

    private sealed class Paper(bool isOpaque) : Material
    {
        /// <summary>
        /// Ignores the tint, so that the test case alone decides whether the curtain counts as
        /// opaque.
        /// </summary>
        public override bool IsOpaque(Color tint) => isOpaque;

        public override void Draw(Painter painter, Sprite? sprite, Rect area, Color tint) =>
            painter.Fill(area, tint, 0);
    }

    private sealed class Witness(string name, List<string> seen) : Graphic
    {
        protected internal override void Draw(Painter painter) => seen.Add(name);
    }
}
