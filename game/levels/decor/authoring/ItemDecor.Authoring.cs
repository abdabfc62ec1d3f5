namespace Tuckaway.Game;

// For setting up an item by hand. Those of the room files get all this from their props.
public sealed partial class ItemDecor
{
    public Size3D size3D { get; private set; } = new();

    /// <summary>A point of the picture on the floor's two axes, both of which grow away from the viewer.</summary>
    public static Vector2 ConvertToGrid(Vector2 p) => new(p.X + 2 * p.Y, 2 * p.Y - p.X);

    /// <summary>Takes over the first animation step of a level's sticker.</summary>
    public void GetAnim(Item item)
    {
        if (item.actions.FirstOf(OnDone.RunAnim) is { } step)
            (action, skeletonAnimation, cst) = (step, step.anim, item.layerID);
    }

    /// <summary>Puts the bottom point in the middle of the longer of the footprint's two back edges.</summary>
    public void GetPoint()
    {
        if (areaCollider.Points.OrderBy(point => point.Y).ToList() is not [_, var second, var third, var back, ..])
            return;
        var far = Vector2.Distance(second, back) > Vector2.Distance(third, back) ? second : third;
        bottomPoint = ((back + far) / 2).WithZ(0);
    }

    public Position3D GetPos3D() => new(Node.Position.X + Node.Position.Z, Node.Position.Y + Node.Position.Z);

    /// <summary>Measures <see cref="size3D"/> from the footprint, where it is now.</summary>
    public void ComputeSize()
    {
        Vector2[] corners = [.. areaCollider.Points.Select(point => areaCollider.Node.ToWorld(point.WithZ(0)).XY)];
        var (seen, onGrid) = (Polygon.Bounds(corners), Polygon.Bounds([.. corners.Select(ConvertToGrid)]));
        size3D = new Size3D(seen.Center, onGrid.Min, onGrid.Max, new Vector2(seen.Min.X, seen.Max.X));
    }
}
