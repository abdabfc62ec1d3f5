/*
 * Covers the small helpers that the rest of the game builds on: number and name formatting, a
 * point-in-shape test, timed counters, a rotation and the object pool. The first ones are pure
 * functions checked by tables. Counters and pooled objects depend on game time, so their tests
 * step or wait through the driver before they look.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class UtilityKitTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999,999 gives 999K and 1,500,000 gives 1M. Shortening starts at
    /// 10,000, and the negative amount stays written out.
    /// </summary>
    [Theory]
    [InlineData(-50_000, "-50000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_500_000, "1M")]
    [InlineData(2_000_000_000, "2B")]
    public void Money_is_shortened_downwards(long money, string text) =>
        Assert.Equal(text, Helper.ConvertMoneyToString(money));

    [Theory]
    [InlineData("UIStickerItem", "ui_sticker_item")]
    [InlineData("level2Done", "level2_done")]
    [InlineData(null, null)]
    public void Names_become_snake_case(string? name, string? snake) => Assert.Equal(snake, Helper.ToSnakeCase(name));

    /// <summary>
    /// The corners lie on the axes at the given reach, so a point is inside while |x| + |y| is
    /// below it: 0.6 + 0.6 = 1.2 is outside 1, and 20 + 20 = 40 is inside 50.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 0.6f, 0.6f, false)]
    [InlineData(50, 20, -20, true)]
    [InlineData(50, -30, 30, false)]
    public void A_diamond_of_any_size_knows_its_inside(float reach, float x, float y, bool isInside) => Assert.Equal(
        isInside, new Quadrangle(new(0, reach), new(0, -reach), new(-reach, 0), new(reach, 0)).IsContains(new(x, y)));

    [Fact]
    public void Counters_complete_once_unless_stopped_and_are_then_reused() => Sandbox.Empty(game =>
    {
        List<string> done = [];
        var first = Helper.CreateCounter(0, () => done.Add("at once"));
        Helper.CreateCounter(0.5f, () => done.Add("paused")).IsPause = true;
        var cancelled = Helper.CreateCounter(0.5f, () => done.Add("cancelled"));
        // This step completes the first counter, which frees its object for the Same check below.
        game.Step();
        cancelled.Cancel();
        Assert.Same(first, Helper.CreateCounter(0.5f, () =>
        {
            // Starts new counters from within a completion, so the set of counters grows while it
            // is being worked through. All three must still run.
            for (int i = 0; i < 3; i++)
                Helper.CreateCounter(0, () => done.Add("chained"));
        }));
        game.Wait(1);
        Assert.Equal(["at once", "chained", "chained", "chained"], done);
    });

    [Fact]
    public void The_rotation_for_a_parent_makes_its_child_face_the_target() => Sandbox.Run(() =>
    {
        var child = new Node("Child") { LocalAngles = new Vector3(0, 30, 0) };
        var parent = new Node("Parent") { LocalAngles = new Vector3(0, 100, 0), Children = { child } };
        var target = new Node("Target") { Position = new Vector3(-4, 7, 0) };
        parent.Rotation = StaticFunction.RotateParentToTarget(parent, child, target);
        // The child's forward axis must point along -X alone. The target's height of 7 has no part
        // in it, so the turn is about the vertical only.
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitZ, child.Rotation).X, 0.001);
    });

    [Fact]
    public void A_pool_reuses_its_copies_and_a_late_return_spares_the_next_borrower() => Sandbox.Empty(game =>
    {
        const string pool = FactoryObject.ObjectPool;
        // The pool is found by its node's name, and "Spark" names the template that gets copied.
        var holder = Scenes.Add(new Node(pool, new NodePool(new Node("Spark", new SpriteRenderer()))));
        var spark = FactoryObject.Spawn<SpriteRenderer>(pool, "Spark", Vector3.One, Quaternion.Identity)!;
        Assert.Equal((true, Vector3.One), (spark.IsRunning, spark.Node.Position));

        // One return is set for a second later, then two come at once. The double return must not
        // put the copy into the pool twice, or both spawns below would share it.
        FactoryObject.Despawn(pool, spark.Node, delay: 1);
        FactoryObject.Despawn(pool, spark.Node);
        FactoryObject.Despawn(pool, spark.Node);
        Assert.Same(spark, FactoryObject.Spawn<SpriteRenderer>(pool, "Spark"));
        var second = FactoryObject.Spawn<SpriteRenderer>(pool, "Spark")!;
        FactoryObject.Despawn(pool, second.Node, delay: 1);
        // Both delays have passed. The first belonged to the earlier loan and must leave the new
        // borrower running; the second is still valid and stops its copy.
        game.Wait(2);
        Assert.Equal((true, false, 2), (spark.IsRunning, second.IsRunning, holder.Children.Count));
    });
}
