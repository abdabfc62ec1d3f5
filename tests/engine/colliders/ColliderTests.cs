/*
 * Checks polygon geometry on a concave outline, then the scene searches that use such outlines.
 * The first tests call Polygon directly with a cup whose hollow a bounding box would count as
 * solid. The last puts the same cup in a sandbox with a box in front of it, and narrows the search
 * by layer, by Enabled and by Active.
 */
namespace Tuckaway.Tests;

public class ColliderTests
{
    /// <summary>A cup, 3 by 3, with a hollow from x = 1 to 2 above y = 1.</summary>
    private static readonly Vector2[] Cup =
        [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// (1.4, 2) lies in the hollow, 0.4 from the left wall and 0.6 from the right, so it moves to
    /// (1, 2). A point in the solid part is its own answer.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.5f, 1)]
    [InlineData(1.4f, 2, 1, 2)]
    [InlineData(5, 4, 3, 3)]
    [InlineData(1.5f, -2, 1.5f, 0)]
    public void TheClosestPointIsInsideOrOnTheOutline(float x, float y, float closestX, float closestY) =>
        Assert.Equal(new Vector2(closestX, closestY), Polygon.ClosestPoint(Cup, new Vector2(x, y)));

    [Theory]
    [InlineData(1.2f, 1.5f, 1.8f, 4, false)] // in the hollow
    [InlineData(4, 0, 5, 3, false)] // in line with two edges
    [InlineData(-1, 2, 4, 2.5f, true)] // across, with no corner inside the other
    [InlineData(0.2f, 0.2f, 0.8f, 0.8f, true)] // wholly inside
    [InlineData(3, 1, 4, 2, true)] // touching
    public void OverlapFollowsTheOutline(float left, float bottom, float right, float top, bool overlaps)
    {
        Vector2[] box = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
        // Asked both ways round, since the answer must not depend on which polygon comes first.
        Assert.Equal((overlaps, overlaps), (Polygon.Overlap(Cup, box), Polygon.Overlap(box, Cup)));
    }

    [Fact]
    public void TheAreaLeavesOutTheHollowWhicheverWayTheOutlineRuns() =>
        Assert.Equal((7, 7), (Polygon.Area(Cup), Polygon.Area([.. Cup.Reverse()])));

    [Fact]
    public void SearchesRespectPoseLayerDepthAndSwitches() => Sandbox.Empty(_ =>
    {
        var cup = new PolygonCollider { Points = Cup };
        var box = new BoxCollider { Size = new Vector2(4, 4) };
        Scenes.Add(new Node("cup", cup) { Layer = 7, Scale = 2, LocalPosition = new Vector3(10, 0, 1) });
        Scenes.Add(new Node("box", box) { Layer = 9, LocalPosition = new Vector3(10, 0, 0) });
        var point = new Vector2(11, 1);

        // Scale 2 doubles the sides and multiplies the area by four, 7 to 28. The point (11, 1) is
        // (0.5, 0.5) in the cup's own coordinates, so it is in the solid part.
        Assert.Equal((new Rect(10, 0, 6, 6), 28), (cup.Bounds.Rect, cup.Area));
        // The smaller Z comes first: the box at 0, then the cup at 1.
        Assert.Equal([box, cup], Colliders.AllAt(point, Colliders.AllLayers, []));
        Assert.Same(box, Colliders.At(point));
        Assert.Same(cup, Colliders.At(point, 1 << 7));
        Assert.Equal([cup], Colliders.Overlapping(box, Colliders.AllLayers, []));
        Assert.Empty(Colliders.Overlapping(box, 1 << 8, []));

        box.Enabled = false;
        Assert.Same(cup, Colliders.At(point));
        cup.Node.Active = false;
        Assert.Null(Colliders.At(point));
    });
}
