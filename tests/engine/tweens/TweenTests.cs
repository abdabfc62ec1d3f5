/*
 * Checks easing values, and how tweens, waits and sequences run over time. Apart from the easing
 * test, which calls EaseEvaluator directly, the tests start tweens in an empty sandbox, let game
 * time pass with game.Wait and compare the node's scale or the list of callbacks. The waits add up
 * within a test, so the expected numbers depend on the time passed since the tweens began.
 */
namespace Tuckaway.Tests;

public class TweenTests
{
    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375. The last case passes a time of 7, beyond the
    /// end, and must give the final value 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146447f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866025f)]
    [InlineData(Ease.OutBack, 0.5f, 1.087697f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.099682f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.25f, 0.011969f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutFlash, 0.5f, 0.5f)]
    [InlineData(Ease.InElastic, 7, 1)]
    public void Eases_follow_the_published_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, EaseEvaluator.Evaluate(ease, time), 0.0001);

    [Fact]
    public void A_stopped_game_holds_scaled_tweens_and_waits_but_not_unscaled_ones() => Sandbox.Empty(game =>
    {
        List<string> done = [];
        var owner = Scenes.Add(new Node("N")).Add(new SpriteRenderer());
        Clock.Scale = 0;
        owner.Node.ScaleTo(2, 1).OnComplete(() => done.Add("scaled tween"));
        owner.After(1.2f, () => done.Add("scaled wait"));
        // Delay is given no Wait.Unscaled, yet it is expected to run while the clock is stopped,
        // unlike After with a plain number.
        Tweens.Delay(1, () => done.Add("delay"));
        owner.After(Wait.Unscaled(1.2f), () => done.Add("unscaled wait"));

        game.Wait(5);
        Assert.Equal(["delay", "unscaled wait"], done);

        Clock.Scale = 1;
        // The stopped five seconds must not count for the scaled pair, so both need their full 1
        // and 1.2 seconds from here.
        game.Wait(1.3f);
        Assert.Equal(["scaled tween", "scaled wait"], done[2..]);
        Assert.Equal(2, owner.Node.Scale);
    });

    [Fact]
    public void A_looped_sequence_plays_each_step_from_where_the_last_left_off_and_calls_once_a_loop() =>
        Sandbox.Empty(game =>
        {
            var node = Scenes.Add(new Node("N"));
            List<float> seen = [];
            var sequence = Tweens.Sequence()
                .Append(node.ScaleTo(3, 1).Eased(Ease.Linear))
                .AppendCall(() => seen.Add(node.Scale))
                .AppendWait(1)
                .Append(node.ScaleTo(5, 1).Eased(Ease.Linear))
                .AppendCall(() => seen.Add(node.Scale))
                .Looped(2);

            // One second to reach 3, one of waiting, and half of the way from 3 to 5 gives 4.
            game.Wait(2.5f);
            Assert.Equal(4, node.Scale, 0.05);
            // At 3.5 seconds the second loop is half a second old. It starts again from 1, not
            // from the 5 reached before, so the scale is halfway to 3.
            game.Wait(1);
            Assert.Equal(2, node.Scale, 0.05);
            game.Wait(3);
            Assert.Equal([3, 5, 3, 5], seen);
            Assert.False(sequence.IsActive);
        });

    [Fact]
    public void Killing_by_id_stops_only_those_tweens_and_a_yoyo_comes_back() => Sandbox.Empty(game =>
    {
        var (killed, spared) = (new Node("A"), new Node("B"));
        bool hasCompleted = false;
        killed.ScaleTo(3, 1).Eased(Ease.Linear).WithId("id").OnComplete(() => hasCompleted = true);
        spared.ScaleTo(3, 1).Looped(2, LoopKind.Yoyo);

        // The kill comes halfway from 1 to 3, and the node must stay at 2. The spared one is at
        // its peak of 3 after one second and back at 1 after two.
        game.Wait(0.5f);
        Tweens.Kill("id");
        game.Wait(0.5f);
        Assert.Equal(3, spared.Scale, 0.01);
        game.Wait(2);

        Assert.Equal(2, killed.Scale, 0.05);
        Assert.Equal(1, spared.Scale);
        Assert.False(hasCompleted);
    });
}
