/*
 * Checks how widgets take input, where they lie on the screen and in what order things are drawn.
 * The input tests send presses, drags and wheel turns through the driver and count clicks. The
 * drawing tests decode a screenshot and compare pixels, where y runs down from the top although
 * widget offsets run up. The last test watches the memory used by a scene in which nothing new
 * happens.
 */
using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class WidgetTests
{
    [Fact]
    public void A_click_inside_one_frame_still_counts_and_covered_or_disabled_buttons_take_none() => Sandbox.Empty(game =>
    {
        int clicks = 0;
        var button = Kit.TextButton("Go", Palette.Sage);
        button.Clicked += () => clicks++;
        var veil = Kit.Veil();
        Scenes.Add(Canvas.Create("Over", 1).Holding(veil));
        Scenes.Add(Canvas.Create("Under", 0).Holding(button));
        void Click()
        {
            // Press and release are queued before a step is taken, so both arrive in the same
            // frame.
            Input.Push(new InputEvent.Press(Screen.Size / 2));
            Input.Push(new InputEvent.Release(Screen.Size / 2));
            game.Step(2);
        }

        Click();
        // The driver refuses to tap a covered button, whereas Click pushes raw input and shows
        // that the game itself ignores it.
        Assert.Throws<StepException>(() => game.Tap(button));
        // With the veil gone, being disabled is the one thing that can stop the next click.
        veil.Node.Active = button.Interactable = false;
        Click();
        button.Interactable = true;
        // Two presses that must not become clicks: one is dragged off the button before its
        // release, the other is interrupted by leaving the game.
        game.Drag(Screen.Size / 2, Vector2.Zero);
        game.Press(Screen.Size / 2);
        game.Away(1);
        game.Step(2);
        Assert.Equal(0, clicks);

        Click();
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_scroll_view_takes_drags_from_its_buttons_stays_within_its_content_and_masks_the_rest() =>
        Sandbox.Empty(game =>
        {
            int clicks = 0;
            var rows = Enumerable.Range(0, 10).Select(row => Kit.TextButton($"{row}", Palette.Sky).Sized(400, 100)).ToArray();
            Array.ForEach(rows, row => row.Clicked += () => clicks++);
            var content = new Widget("Rows", new StackLayout(Axis.Vertical), new ContentFitter(Axis.Vertical)) { Dock = Anchor.TopEdge };
            var view = new ScrollView { Content = content.Holding(rows) };
            Scenes.Add(Canvas.Create("Canvas", 0).Holding(new Widget("View", view, new Mask()).Sized(400, 400).Holding(content)));
            game.Step();
            // Ten rows of 100 in a view of 400 leave the sixth row below the edge, where the mask
            // must hide it from the pointer too.
            Assert.Null(Sight.PointOn(rows[5].Widget));

            // The drag starts on a button and goes further than the content reaches. After the
            // wait the view must rest at its limit, 1000 - 400 = 600, and the button must have
            // counted no click.
            game.Drag(rows[3].Widget.ScreenPosition, new Vector2(540, 1900));
            game.Wait(3);
            Assert.Equal((600, 0), (view.Distance, clicks));
            game.Tap(rows[9]);
            Assert.Equal(1, clicks);

            game.Wheel(20);
            game.Wait(3);
            Assert.Equal(0, view.Distance);
        });

    [Fact]
    public void Widgets_keep_their_screen_place_whatever_the_screen_and_the_canvas_camera() =>
        Sandbox.Empty(new Setup { Size = new Vector2(540, 1200) }, _ =>
        {
            var camera = Scenes.Add(new Node("Camera") { LocalPosition = new(50, 7, -10) }).Add(new Camera { LayerMask = 0 });
            var corner = new Widget("Corner") { Dock = Anchor.TopRight, Offset = new(-20, -40), Size = new(200, 100) };
            Scenes.Add(new Widget("Canvas", new Canvas { Camera = camera }, new CanvasScaler()).Holding(corner));

            // The canvas is drawn at half size on this screen. The offsets of 20 and 40 become 10
            // and 20, which puts the top right corner at (530, 1180), and half of the widget's
            // size below and left of it is (430, 1130).
            Assert.True(Vector2.Distance(new(430, 1130), corner.ScreenRect.Min) < 0.1f);
            // The same corner, now taken from its world position through the camera, must not be
            // moved by the camera's own place.
            Assert.True(Vector2.Distance(new(530, 1180), camera.WorldToScreen(corner.Position).XY) < 0.1f);
        });

    [Fact]
    public void Sprites_draw_by_layer_then_order_then_depth_under_the_canvases() => Sandbox.Empty(game =>
    {
        var white = new Sprite(Sprite.Paint(4, 4, canvas => canvas.Clear(SKColors.White)));
        Scenes.Add(new Node("Camera", new Camera()));
        Node Add(string color, int order, float z, SortingLayer? layer = null) => Scenes.Add(new Node(color,
            new SpriteRenderer(white) { Color = Color.Hex(color), SortingOrder = order, SortingLayer = layer ?? SortingLayer.Default })
        { LocalPosition = new(0, 0, z) });
        // Each neighbouring pair tests one rule. Red beats green by order although it is further
        // away, green beats blue by depth at equal order, and cyan has the highest order but lies
        // in a lower layer.
        Node[] frontToBack =
        [
            Scenes.Add(Canvas.Create("#ffff00", 0, new Image(Color.Hex("#ffff00")))),
            Add("#ff0000", 2, 9), Add("#00ff00", 1, -1), Add("#0000ff", 1, 0), Add("#00ffff", 9, -9, new SortingLayer("Back", -1)),
        ];

        // Hiding the front node uncovers the next, so one pixel in the middle is enough to read
        // the whole order. The node's name is the colour expected there.
        foreach (var node in frontToBack)
        {
            using var shot = SKBitmap.Decode(FramePainter.Screenshot());
            Assert.Equal(SKColor.Parse(node.Name), shot.GetPixel(540, 960));
            node.Active = false;
        }
    });

    [Fact]
    public void What_a_widget_holds_draws_aside_as_on_screen_but_without_the_widget_itself() => Sandbox.Empty(game =>
    {
        var holder = new Widget("Holder", new Image(Color.Hex("#ff0000")), new CanvasGroup { Alpha = 0.5f })
            .At(Anchor.Center, 40, -20, 200, 100).Holding(
                new Widget("Tilted", new Image(Color.Hex("#0000ff"))) { LocalAngles = new(0, 0, 30) }.At(Anchor.Left, 60, 0, 80, 40),
                new Widget("Corner", new Image(Color.Hex("#00ff00"))).At(Anchor.TopRight, -20, -20, 30, 30));
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(holder));
        game.Step(1);
        using var shot = SKBitmap.Decode(FramePainter.Screenshot());
        using var aside = new SKBitmap(200, 100);
        using (var canvas = new SKCanvas(aside))
        {
            canvas.Clear();
            // Children are drawn around the holder's middle, so the origin moves to the centre of
            // this picture, which is as large as the holder.
            canvas.Translate(100, 50);
            FramePainter.DrawChildren(canvas, holder);
        }

        // On screen the holder's red lies under its children; aside there is nothing under them.
        static int Over(byte ground, byte top, byte alpha) => (top * alpha + ground * (255 - alpha)) / 255;
        for (int y = 0; y < 100; y += 3)
        {
            for (int x = 0; x < 200; x += 3)
            {
                // The holder's top left corner in the screenshot: the screen's middle, moved by 40
                // right and 20 down, less half of its size of 200 by 100.
                var (seen, top) = (shot.GetPixel(540 + 40 - 100 + x, 960 + 20 - 50 + y), aside.GetPixel(x, y));
                // The ground is the holder's own red at half alpha on black, 0x80. The aside pixel
                // is blended over it, and a total of 6 over the three channels is allowed for
                // rounding.
                int difference = Math.Abs(seen.Red - Over(0x80, top.Red, top.Alpha)) +
                    Math.Abs(seen.Green - Over(0, top.Green, top.Alpha)) + Math.Abs(seen.Blue - Over(0, top.Blue, top.Alpha));
                Assert.True(difference <= 6, $"({x}, {y}): {seen} on screen, {top} aside");
            }
        }
    });

    [Fact]
    public void An_idle_frame_allocates_nothing() => Sandbox.Empty(game =>
    {
        var label = Kit.Text("Idle");
        var row = new Widget("Row", new StackLayout(Axis.Horizontal)).Holding(Kit.IconButton(Icon.Home), label);
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(Kit.Ground(), row));
        row.ScaleTo(2, 1).Looped(Tween.Forever, LoopKind.Yoyo);
        // The condition is never true, so this wait stays pending and is part of the idle load, as
        // is the endless tween.
        label.After(Wait.Until(() => false), () => { });
        game.Wait(3);
        // The report on the first seconds is dropped, because starting up may allocate; the one
        // asserted is taken after the second wait.
        game.Frames();

        game.Wait(3);

        Assert.Contains("\"bytesPerFrame\": 0,", game.Frames());
    });
}
