/*
 * Tries the hand-made controls one at a time in an otherwise empty scene: the endless list, the
 * animation handler, the polled button and pad, and the two-part bar. Each test builds its control
 * in code, adds it to Scenes and lets the Driver advance frames or time before it reads the
 * result. NamedRow writes the index it is given into its node's name, which is how the list test
 * can tell the rows apart.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class ControlTests
{
    [Fact]
    public void The_endless_list_binds_each_row_to_the_entry_whose_place_it_takes() => Sandbox.Empty(game =>
    {
        var content = new Widget("Content") { Dock = Anchor.TopEdge };
        var view = new ScrollView { Content = content };
        var template = Kit.On("Row", new NamedRow()).Sized(400, 90);
        var list = new InfiniteScrollView
        {
            scrollRect = view,
            itemTemplate = template,
            totalDataCount = 100,
            isReversed = true,
        };
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(new Widget("View", view, list).Sized(400, 450).Holding(content)));
        game.Step();
        // Ten row widgets serve all hundred entries. The view is 450 high, so the offset -180 from
        // its middle lies 45 inside the edge where entry 0 starts.
        Assert.Equal((10, "0"), (content.Children.Count, RowAt(-180)));

        // The distance runs from the last entry towards the first. The expected names fit a row
        // every 100 units: 4200 + 45 = 4245 falls in entry 42, and 4200 + 345 = 4545 in entry 45.
        view.Distance = view.MaxDistance - 4200;
        game.Step();
        Assert.Equal(("42", "45"), (RowAt(-180), RowAt(120)));

        view.Distance = 0;
        game.Step();
        Assert.Equal(("99", 5), (RowAt(180), content.Children.Count(row => row.Active)));

        // Single throws unless exactly one active row covers the point, so overlapping rows and
        // gaps fail too.
        string RowAt(float y) =>
            content.Children.OfType<Widget>()
                .Single(row => row.Active && row.Covers(Screen.Size / 2 + new Vector2(0, y))).Name;
    });

    [Fact]
    public void An_animation_calls_back_once_and_may_chain_the_next_from_its_callback() => Sandbox.Empty(game =>
    {
        var handler = Scenes.Add(new Widget("Figure", new SkeletonGraphic(VipTests.Figure("run", "rest"))))
            .Add<AnimHander>();
        List<string> ended = [];
        handler.SetAnim("run", 0, loop: false, () =>
        {
            ended.Add("run");
            // Starts the next animation while the first one's callback is still running; the
            // handler must not lose or repeat either callback because of it.
            handler.SetAnim("rest", 0.2f, loop: true, () => ended.Add("rest"));
        });
        game.Wait(5);
        // The second animation loops within the five seconds, yet its callback may add only one
        // entry.
        Assert.Equal(["run", "rest"], ended);
    });

    [Fact]
    public void A_button_and_a_pad_report_a_press_to_those_who_poll() => Sandbox.Empty(game =>
    {
        var (button, pad) = (new TouchButton(), new TouchPad());
        Scenes.Add(Canvas.Create("Canvas", 0, new Image(), button, pad));
        game.Press(Screen.Size / 2);
        // Reading GetButtonDown uses the press up: the first call gives true and the second false,
        // while GetButton stays true as long as the finger is down.
        Assert.Equal((true, false, true), (button.GetButtonDown(), button.GetButtonDown(), button.GetButton()));

        game.MoveTo(Screen.Size / 2 + new Vector2(100, 0), frames: 1);
        game.Until(() => pad.delta != Vector2.Zero, 0.1f);
        // The delta keeps the full length of the move, 100, whereas the direction is cut to length
        // one.
        Assert.Equal((new Vector2(100, 0), Vector2.UnitX), (pad.delta, TouchPad.direction));
        // The finger is still down but no longer moves, and that alone must bring the direction
        // back to zero.
        game.Step(2);
        Assert.Equal(Vector2.Zero, TouchPad.direction);
        game.Release();
        Assert.False(button.GetButton() || pad.isDragging);
    });

    [Fact]
    public void A_bar_shows_its_value_lets_the_trail_catch_up_and_hides() => Sandbox.Empty(game =>
    {
        var bar = new SpriteBar { fillbar = new Node("Fill"), shrinkBar = new Node("Trail"), shrinkTime = 1 };
        Scenes.Add(new Node("Bar", bar));
        bar.Initialize();
        // A value below the range is held at its lower end, so the fill shrinks to 0 instead of
        // turning over to -1.
        bar.UpdateBar(-1);
        // Just short of the shrinkTime of 1 the trail still has its full size; by 3.1 seconds in
        // all it has shrunk away and the bar has stopped.
        game.Wait(0.9f);
        Assert.Equal((new Vector3(0, 1, 1), 1f, true), (bar.fillbar.LocalScale, bar.shrinkBar.Scale, bar.IsRunning));
        game.Wait(2.2f);
        Assert.True(bar.shrinkBar.Scale < 0.01f && !bar.IsRunning);
    });

    private sealed class NamedRow : ScrollItem
    {
        public override void SetData(int index) => Node.Name = $"{index}";
    }
}
