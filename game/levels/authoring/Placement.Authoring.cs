namespace Tuckaway.Game;

public sealed partial class Placement
{
    /// <param name="points">An outline in the world, which is changed to lie around the place.</param>
    public void SetUp(Vector3 pos, Vector2[] points, int id)
    {
        (this.id, layerID, isDone, Node.Position) = (id, id, false, pos);
        foreach (ref var point in points.AsSpan())
            point -= pos.XY;
    }

    public void ChangeLayerId(int layerId) => layerID = layerId;
}
