/*
 * Checks the life of nodes and components: the order of hooks, loading and destroying, copying,
 * moving to another parent, and the statics of a sandbox. Probe writes each hook to a shared list,
 * so a test can compare the whole order at once, and can also run an action in each frame. Holder
 * and Step carry references for the copying test. Nothing happens between calls of game.Step or
 * game.Wait, so where those stand decides what has run by each assertion.
 */
namespace Tuckaway.Tests;

public class LifecycleTests
{
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        /// <summary>
        /// Not written to the list, which would otherwise grow with the number of frames.
        /// </summary>
        protected override void OnFrame() => EachFrame?.Invoke();
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    private sealed class Step : ICopiedWithOwner
    {
        /// <summary>
        /// Points at a node through a list of plain objects, to show that a copy follows references
        /// below the component's own fields.
        /// </summary>
        public Node? Target;
    }

    private sealed class Holder : Component
    {
        public Label? Inner;
        public Node? Outer;
        public List<Step> Steps = [];
    }

    [Fact]
    public void A_held_scene_waits_then_runs_all_creation_hooks_before_first_frames_and_before_tasks_see_it() =>
        Sandbox.Empty(game =>
        {
            List<string> calls = [];
            var kept = Scenes.Add(new Node("Kept")).Add(new Holder());
            // The task that waits for the load belongs to this node, so it has to outlive the
            // change of scene.
            kept.Node.KeepAcrossScenes();
            var old = Scenes.Add(new Node("Old"));
            Scenes.Register(new Scene("Next", () => [new Node("A", new Probe("a", calls)), new Node("B", new Probe("b", calls))]));

            var load = Scenes.LoadInBackground(2);
            // Holds the new scene back, so after a full second the old one must still be there.
            load.AllowActivation = false;
            kept.After(Wait.Until(() => load.IsDone), () => calls.Add("done"));
            game.Wait(1);
            Assert.True(old.Exists());

            load.AllowActivation = true;
            game.Step();
            // One step does it all: both nodes are created and enabled before either has its first
            // frame, and the waiting task runs last.
            Assert.Equal(["a create", "a enable", "b create", "b enable", "a first", "b first", "done"], calls);
            Assert.False(old.Exists());
            Assert.True(kept.Exists());
        });

    [Fact]
    public void Tasks_and_tweens_die_with_their_node() => Sandbox.Empty(game =>
    {
        List<string> calls = [];
        var probe = Scenes.Add(new Node("Doomed")).Add(new Probe("p", calls));
        probe.After(1, () => calls.Add("task"));
        probe.Node.MoveTo(Vector3.One, 1).OnComplete(() => calls.Add("tween"));
        // A delay is tied to no node by itself, so it needs an owner to end along with the others.
        Tweens.Delay(1, () => calls.Add("delay")).OwnedBy(probe);

        probe.Node.Destroy();
        // Destroy takes effect later, within the frame, so the component still exists here and
        // even gets its first frame before it is disabled and destroyed.
        Assert.True(probe.Exists());
        // Twice the second after which the task, the tween and the delay were due.
        game.Wait(2);

        Assert.Equal(["p create", "p enable", "p first", "p disable", "p destroy"], calls);
        // The C# reference is still held, but OrNull turns a destroyed component into null.
        Assert.Null(probe.OrNull());
    });

    [Fact]
    public void An_exception_in_a_hook_task_or_tween_is_logged_and_the_frame_goes_on() =>
        Sandbox.Empty(new Setup { ExpectsExceptions = true }, game =>
        {
            static void Fail() => throw new InvalidOperationException();
            bool hasRun = false;
            var node = Scenes.Add(new Node("N", new Probe("bad", []) { EachFrame = Fail }));
            var good = node.Add(new Holder());
            good.After(0, Fail);
            Tweens.Delay(0, Fail);
            // Queued behind a task that throws on the same component, so it shows that one failure
            // does not stop the rest.
            good.After(0, () => hasRun = true);

            game.Step();

            Assert.True(hasRun);
            // One each from the frame hook, the task and the tween, in a single step.
            Assert.Equal(3, game.Exceptions.Count);
        });

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_what_lies_outside() => Sandbox.Empty(_ =>
    {
        var (outside, label) = (new Node("Outside"), new Label("text"));
        var child = new Widget("Child", label);
        var holder = new Holder { Inner = label, Outer = outside, Steps = [new Step { Target = child }] };
        Scenes.Add(new Widget("Template", holder) { Children = { child } });

        var copy = holder.CopyNode(null);

        Assert.Same(copy.Node.Children[0], copy.Inner!.Node);
        // The step in the copy must point to the copied child and the one in the template to its
        // own, so the list and its steps cannot be shared between them.
        Assert.Same(copy.Node.Children[0], copy.Steps[0].Target);
        Assert.Same(child, holder.Steps[0].Target);
        Assert.Same(outside, copy.Outer);
    });

    [Fact]
    public void A_node_can_keep_its_place_in_the_world_under_a_new_parent() => Sandbox.Empty(_ =>
    {
        var parent = Scenes.Add(new Node("Parent") { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 0, 90), Scale = 2 });
        var child = parent.Children.Add(new Node("Child") { LocalPosition = Vector3.UnitX });
        // Local (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved by
        // (1, 2, 3) to (1, 4, 3).
        Assert.True(Vector3.Distance(new(1, 4, 3), child.Position) < 0.001f);

        child.SetParent(null, keepWorldPose: true);

        // With no parent, local and world pose are the same, so the child takes over the parent's
        // angle and scale as well.
        Assert.True(Vector3.Distance(new(1, 4, 3), child.LocalPosition) < 0.001f);
        Assert.Equal(90, child.LocalAngles.Z, 0.01);
        Assert.Equal(2, child.Scale, 0.001);
        Assert.True(child.IsLive);
    });

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    public void Each_sandbox_has_statics_of_its_own(Ease captured)
    {
        // The first run leaves the frame count and the time scale changed; the second would fail
        // on its first assertion if it saw them.
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Empty(game =>
            {
                Assert.Equal((0, 1), (Clock.Frame, Clock.Scale));
                // Linear gives exactly 0.5 and OutQuad 0.75. The value comes from outside the
                // sandbox, so this also shows that a captured enum still works inside.
                Assert.True(EaseEvaluator.Evaluate(captured, 0.5f) >= 0.5f);
                Clock.Scale = 0;
                game.Step();
            });
        }
    }
}
